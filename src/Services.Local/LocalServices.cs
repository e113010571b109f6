namespace Services.Local;

/// <summary>Serves every outside client from this computer, without a network.</summary>
public static class LocalServices
{
    // What the clients draw is the game's to design: it registers a template at each of these paths.
    public const string FullScreenTemplate = "Ads/FullScreen", BannerTemplate = "Ads/Banner", RectangleTemplate = "Ads/Rectangle";
    public const string ConsentFormTemplate = "Ads/ConsentForm";

    /// <summary>Connects the clients for the current run, which also disposes of them.</summary>
    public static void Connect(ServiceScript script)
    {
        var home = new SceneObject("Local services");
        home.KeepAcrossScenes();
        var courier = home.Add<Courier>();
        Clients.Analytics = new LocalAnalytics(script, courier);
        Clients.RemoteConfig = new LocalRemoteConfig(script, courier);
        Clients.Attribution = new LocalAttribution(script, courier);
        var consent = new LocalConsent(script, courier);
        Clients.Consent = consent;
        Clients.Ads = new LocalAds(script, courier, new ProductShelf(consent));
    }

    /// <summary>Puts a template on screen, where it outlasts scene loads.</summary>
    internal static T Open<T>(string template) where T : Component
    {
        var view = Resources.Require<T>(template).Clone();
        view.SceneObject.KeepAcrossScenes();
        return view;
    }
}
