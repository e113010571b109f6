namespace Services;

/// <summary>What the game expects of the attribution service, which tells where an install came from and what it earns.</summary>
public interface IAttributionClient
{
    string InstallId { get; }
    bool IsDebug { get; set; }

    /// <summary>Holds its reports back for up to this long while the player decides about tracking.</summary>
    void WaitForTrackingAnswer(TimeSpan limit);

    void Configure(string developerKey, string appleAppId, IConversionListener? listener);

    void Start();

    void ReportAdRevenue(AdRevenue revenue);

    /// <summary>The client's own log, which is written only while <see cref="IsDebug"/>.</summary>
    void WriteLog(string subject, string text);
}

/// <summary>Hears the attribution service's answers.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string data);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string data);

    void onAppOpenAttributionFailure(string error);
}

public enum RevenueNetwork { GoogleAdMob = 1 }

/// <summary>What one impression earned.</summary>
public sealed record AdRevenue(
    string MonetizationNetwork,
    RevenueNetwork MediationNetwork,
    string Currency,
    double Revenue,
    IReadOnlyDictionary<string, string> Extras);
