/*
 * Draws a banner over the game and reports what happens to it as events. Show, Hide, MoveTo and
 * Destroy each set one field, and a load sets another when it ends; after each change Refresh
 * works out from all of them whether to open, place, hide or destroy the view. So a banner can be
 * moved or hidden before its load has ended. Events pass through Raise, which drops them once the
 * banner is destroyed.
 */
namespace Services.Local;

/// <summary>A banner or a medium rectangle: its load, its place and whether it is wanted on screen.</summary>
sealed class LocalBannerView : IBannerView
{
    // In the client's units.
    const float FullWidthHeight = 1600 / 27f;
    static readonly Vector2 SmallSize = new(320, 50), RectangleSize = new(300, 250);

    readonly LocalAds client;
    readonly bool isRectangle;
    BannerAdView? view;
    Product? product;
    Rect area;
    bool isLoaded, isHidden, isDestroyed;

    public LocalBannerView(LocalAds client, BannerSize size, BannerPos position)
    {
        (this.client, isRectangle) = (client, size == BannerSize.MediumRectangle);
        // Size is in screen pixels, and must be set before MoveTo reads it. On a 1080 by 1920
        // screen the scale is min(1080 / 400, 1920 / 711.1) = 2.7, so a small banner measures 864
        // by 135.
        Size = client.DeviceScale * size switch
        {
            BannerSize.Small => SmallSize,
            BannerSize.MediumRectangle => RectangleSize,
            _ => new Vector2(client.SafeWidth, FullWidthHeight),
        };
        MoveTo(position);
    }

    public event Action? Loaded, Clicked;
    public event Action<AdError?>? LoadFailed;
    public event Action<AdValue>? Paid;

    public Vector2 Size { get; }

    public void Load(IReadOnlyDictionary<string, string>? extras = null)
    {
        var (delay, error) = client.Decide(isRectangle ? AdType.Mrec : AdType.Banner);
        Raise(() =>
        {
            isLoaded = error is null;
            if (isLoaded) Loaded?.Invoke();
            else LoadFailed?.Invoke(error);
            // This callback may run on another thread, while Refresh works on scene objects.
            client.OnMainThread(Refresh);
        }, delay);
    }

    public void Show() => Change(ref isHidden, false);

    public void Hide() => Change(ref isHidden, true);

    public void Destroy() => Change(ref isDestroyed, true);

    public void MoveTo(BannerPos position)
    {
        var anchor = position switch
        {
            BannerPos.Center => Anchor.Center,
            BannerPos.TopCenter => Anchor.Top,
            BannerPos.LeftCenter => Anchor.Left,
            BannerPos.RightCenter => Anchor.Right,
            _ => Anchor.Bottom,
        };
        Change(ref area, new Rect(Screen.SafeArea.PointAt(anchor) - Size * anchor, Size));
    }

    public void MoveTo(int x, int y)
    {
        // The caller's y counts down from the top of the safe area, but screen positions grow
        // upwards, hence the minus.
        var topLeft = Screen.SafeArea.PointAt(Anchor.TopLeft) + new Vector2(x, -y) * client.DeviceScale;
        Change(ref area, new Rect(topLeft - Size * Anchor.TopLeft, Size));
    }

    void Change<T>(ref T field, T value)
    {
        field = value;
        Refresh();
    }

    void Refresh()
    {
        var isVisible = isLoaded && !isHidden && !isDestroyed;
        // A move while the banner is hidden only changes the area, which is applied when it next
        // becomes visible.
        if (isVisible) (view ??= OpenView()).Place(area);
        view?.SceneObject.SetActive(isVisible);
        if (isDestroyed) view?.SceneObject.Destroy();
    }

    BannerAdView OpenView()
    {
        var template = isRectangle ? LocalServices.RectangleTemplate : LocalServices.BannerTemplate;
        var opened = LocalServices.Open<BannerAdView>(template);
        opened.RefreshDue += () =>
        {
            opened.Card.Show(product = client.Shelf.Next(isRectangle ? AdType.Mrec : AdType.Banner));
            Raise(() => Paid?.Invoke(LocalAds.NoEarnings));
        };
        opened.Card.Tapped += () =>
        {
            client.Shelf.LastTapped = product;
            Raise(() => Clicked?.Invoke());
        };
        return opened;
    }

    /// <summary>
    /// The check is made on delivery, so a load still pending when Destroy is called raises neither
    /// Loaded nor LoadFailed.
    /// </summary>
    void Raise(Action notify, float delay = 0) => client.Raise(() =>
    {
        if (!isDestroyed) notify();
    }, delay);
}
