namespace Services.Local;

/// <summary>
/// An advertising client whose advertisements are drawn by the game itself, are for invented products and earn nothing.
/// </summary>
public sealed class LocalAds : IAdClient
{
    /// <summary>The client's units across a phone's screen, and down it.</summary>
    static readonly Vector2 PhoneSize = new(400, 400 * 16 / 9f);

    readonly Courier courier;
    bool hasStarted;

    public LocalAds(ServiceScript script, Courier courier, ProductShelf shelf)
    {
        (Script, this.courier, Shelf) = (script, courier, shelf);
        courier.PauseChanged += isPaused => AppStateChanged?.Invoke(isPaused ? AppState.Background : AppState.Foreground);
    }

    public event Action<AppState>? AppStateChanged;

    public bool RaisesEventsOnMainThread { get; set; }
    public bool PausesAppInBackground { get; set; }
    public float DeviceScale => Math.Min(Screen.Width / PhoneSize.X, Screen.Height / PhoneSize.Y);
    public float SafeWidth => Screen.SafeArea.Width / DeviceScale;
    public bool IsCoveringScreen => OnScreen is not null;

    /// <summary>The full-screen advertisement that is up.</summary>
    public FullScreenAdView? OnScreen { get; internal set; }

    internal static AdValue NoEarnings { get; } = new(0, "USD");

    internal ServiceScript Script { get; }
    internal ProductShelf Shelf { get; }

    public void Start(Action<IReadOnlyDictionary<string, string>?> done)
    {
        var (delay, fails) = Script.AdsStart;
        Raise(() =>
        {
            hasStarted = !fails;
            done(fails ? null : new Dictionary<string, string> { ["Local"] = "Ready" });
        }, delay);
    }

    public string TestUnitId(AdType format, bool forApple) =>
        $"test/{(forApple ? "ios" : "android")}/{format}".ToLowerInvariant();

    public void Load(AdType format, string unitId, Action<IFullScreenAd?, AdError?> answer)
    {
        var (delay, error) = Decide(format);
        Raise(() => answer(error is null ? new LocalFullScreenAd(this, format, unitId) : null, error), delay);
    }

    public IBannerView CreateView(string unitId, BannerSize size, BannerPos position) =>
        new LocalBannerView(this, size, position);

    public INativeAdLoader CreateNativeLoader(string unitId) => new LocalNativeAd(this, courier);

    /// <summary>When a load that begins now ends, and with what error.</summary>
    internal (float Delay, AdError? Error) Decide(AdType format)
    {
        if (!hasStarted) return (0, new AdError("The client has not been started."));
        if (Script.IsOffline) return (0, new AdError("There is no connection."));
        var (delay, fails) = Script.Loads.GetValueOrDefault(format);
        return (delay, fails ? new AdError("No fill.") : null);
    }

    /// <summary>
    /// Events arrive in the order in which they are raised. A client that has not started has no thread of its own.
    /// </summary>
    internal void Raise(Action notify, float delay = 0)
    {
        if (RaisesEventsOnMainThread || !hasStarted) courier.Deliver(notify, delay);
        else courier.DeliverOffThread(notify, delay);
    }

    internal void OnMainThread(Action work) => courier.Deliver(work);
}
