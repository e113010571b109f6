namespace Services;

/// <summary>The clients of the outside services, as the launcher connected them for this run.</summary>
public static class Clients
{
    static readonly RunLocal<IAnalyticsClient?> analytics = new();
    static readonly RunLocal<IRemoteConfigClient?> remoteConfig = new();
    static readonly RunLocal<IAttributionClient?> attribution = new();
    static readonly RunLocal<IConsentClient?> consent = new();
    static readonly RunLocal<IAdClient?> ads = new();

    /// <summary>The game logs events whether or not anything listens, so it asks this first.</summary>
    public static bool HasAnalytics => analytics.Value is not null;

    public static IAnalyticsClient Analytics { get => Connected(analytics); set => analytics.Value = value; }
    public static IRemoteConfigClient RemoteConfig { get => Connected(remoteConfig); set => remoteConfig.Value = value; }
    public static IAttributionClient Attribution { get => Connected(attribution); set => attribution.Value = value; }
    public static IConsentClient Consent { get => Connected(consent); set => consent.Value = value; }
    public static IAdClient Ads { get => Connected(ads); set => ads.Value = value; }

    static T Connected<T>(RunLocal<T?> client) where T : class =>
        client.Value ?? throw new InvalidOperationException($"No {typeof(T).Name} is connected.");
}
