namespace Services.Local;

/// <summary>Serves every outside client from this computer, without a network.</summary>
public static class LocalServices
{
    /// <summary>Connects the clients for the current run, which also disposes of them.</summary>
    public static void Connect(ServiceScript script)
    {
        var home = new SceneObject("Local services");
        home.KeepAcrossScenes();
        var courier = home.Add<Courier>();
        Clients.Analytics = new LocalAnalytics(script, courier);
        Clients.RemoteConfig = new LocalRemoteConfig(script, courier);
        Clients.Attribution = new LocalAttribution(script, courier);
    }
}
