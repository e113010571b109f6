namespace Services;

/// <summary>
/// What the game expects of the advertising network's client. No answer comes inside the call that asked for it.
/// </summary>
public interface IAdClient
{
    /// <summary>The application came to the foreground or left it.</summary>
    event Action<AppState>? AppStateChanged;

    /// <summary>Does not hold for native advertisements, whose events always come from another thread.</summary>
    bool RaisesEventsOnMainThread { get; set; }

    /// <summary>Only Apple's platforms heed this.</summary>
    bool PausesAppInBackground { get; set; }

    /// <summary>Screen pixels per unit of the client.</summary>
    float DeviceScale { get; }

    /// <summary>The width of the screen's safe area, in the client's units.</summary>
    float SafeWidth { get; }

    bool IsCoveringScreen { get; }

    /// <summary>Answers with the state of each of its adapters by name, or with nothing when it could not start.</summary>
    void Start(Action<IReadOnlyDictionary<string, string>?> done);

    /// <summary>A unit id that always fills and never earns.</summary>
    string TestUnitId(AdType format, bool forApple);

    /// <summary>Loads a full-screen advertisement, and answers with it or with an error.</summary>
    void Load(AdType format, string unitId, Action<IFullScreenAd?, AdError?> answer);

    IBannerView CreateView(string unitId, BannerSize size, BannerPos position);

    INativeAdLoader CreateNativeLoader(string unitId);
}

public enum AppState { Background, Foreground }

public sealed record AdError(string Message);

/// <summary>What an impression earned, in millionths of a currency's unit.</summary>
public sealed record AdValue(long Micros, string CurrencyCode);
