/*
 * Acts as loader and advertisement in one object, so Loaded hands out the object itself. Load
 * fills Content from a product and answers through the courier; the game then draws the content
 * with its own elements and passes them to Register, which makes them tappable and starts the one
 * routine that reports the impression. Destroy stops later taps and an impression not yet counted.
 */
namespace Services.Local;

/// <summary>
/// A native advertisement and its own loader. Its impression counts once a registered element has been on screen a while.
/// </summary>
sealed class LocalNativeAd(LocalAds client, Courier courier) : INativeAdLoader, INativeAd
{
    const float ImpressionSeconds = 0.5f;
    const int LogoSize = 48, ImageSize = 280;

    /// <summary>
    /// Taken on construction, so the shelf moves on even if the load fails, and loading again shows
    /// the same product.
    /// </summary>
    readonly Product product = client.Shelf.Next(AdType.Native);
    bool isWatched, isDestroyed;

    public event Action<INativeAd?>? Loaded;
    public event Action<AdError?>? FailedToLoad;
    public event Action? Clicked;
    public event Action<AdValue?>? Paid;

    public NativeContent Content { get; private set; } = new();

    public void Load()
    {
        var (delay, error) = client.Decide(AdType.Native);
        if (error is not null)
        {
            // Answers here go straight to the courier's other thread, whatever the client's
            // RaisesEventsOnMainThread says.
            courier.DeliverOffThread(() => FailedToLoad?.Invoke(error), delay);
            return;
        }

        Content = new NativeContent
        {
            Headline = product.Name,
            Body = product.Slogan,
            Advertiser = "A made-up product",
            CallToAction = product.CallToAction,
            Store = "No shop",
            StarRating = product.Stars,
            Icon = Texture.Render(product.Icon, (int)product.Icon.Size.X, (int)product.Icon.Size.Y),
            AdChoicesLogo = Texture.Render(Resources.Require<Sprite>("icon/info"), LogoSize, LogoSize),
            Images = [Texture.Render(product.Picture, ImageSize, ImageSize)],
        };
        courier.DeliverOffThread(() => Loaded?.Invoke(this), delay);
    }

    public bool Register(NativePiece piece, SceneObject element)
    {
        if (isDestroyed || !element.IsAlive) return false;
        (element.Get<TapSensor>() ?? element.Add<TapSensor>()).Tapped = OnTapped;
        element.Get<Graphic>()?.TakesPointer = true;
        // Only the first element registered is watched: registering a headline and then an icon
        // still gives one Paid event.
        if (!isWatched) courier.StartRoutine(CountImpression(element));
        isWatched = true;
        return true;
    }

    public void Destroy() => isDestroyed = true;

    void OnTapped()
    {
        if (isDestroyed) return;
        client.Shelf.LastTapped = product;
        courier.DeliverOffThread(() => Clicked?.Invoke());
    }

    IEnumerator<Wait> CountImpression(SceneObject element)
    {
        // The half second runs from registration, whether or not the element is active. An element
        // first activated after three seconds is therefore counted at about three seconds. Destroy
        // also ends the wait below, so the routine does not linger.
        yield return Wait.RealSeconds(ImpressionSeconds);
        yield return Wait.Until(() => isDestroyed || element.IsActiveInScene);
        if (!isDestroyed) courier.DeliverOffThread(() => Paid?.Invoke(LocalAds.NoEarnings));
    }

    sealed class TapSensor : Component, IPointerClickHandler
    {
        public Action? Tapped;

        public void OnPointerClick(PointerEvent pointer) => Tapped?.Invoke();
    }
}
