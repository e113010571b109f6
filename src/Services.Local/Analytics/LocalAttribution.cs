/*
 * Writes launches and advertising revenue to a journal and plays the conversion answer that a
 * service would send. Configure and WaitForTrackingAnswer only store values that Start reads, so
 * they belong before it. Start logs the launch at once, then the courier brings the listener a
 * success or a failure after the scripted delay.
 */
namespace Services.Local;

/// <summary>Attribution that goes no further than a file in the data folder. Every install is the player's own idea.</summary>
public sealed class LocalAttribution(ServiceScript script, Courier courier) : IAttributionClient, IDisposable
{
    public const string FileName = "attribution.jsonl";

    readonly Journal journal = new(FileName);
    IConversionListener? listener;
    TimeSpan trackingWait;
    string appleAppId = "";
    bool hasKey;

    public string InstallId => "this_install";
    public bool IsDebug { get; set; }

    public void WaitForTrackingAnswer(TimeSpan limit) => trackingWait = limit;

    // The key is a secret, so all that is kept of it is that there was one.
    public void Configure(string developerKey, string appleAppId, IConversionListener? listener) =>
        (hasKey, this.appleAppId, this.listener) = (developerKey.Length > 0, appleAppId, listener);

    public void Start()
    {
        // The tracking wait is only recorded and holds nothing up: a limit of one minute is
        // written as 60.
        journal.WriteEvent("launch", [new("apple_app_id", appleAppId), new("tracking_wait", trackingWait.TotalSeconds)]);
        var (delay, fails) = script.OverNetwork(script.Attribution);
        courier.Deliver(() =>
        {
            // A missing key is reported ahead of a network failure. The key flag and listener are
            // read on delivery, but the delay and failure were settled when Start was called.
            if (!hasKey) listener?.onConversionDataFail("There is no developer key.");
            else if (fails) listener?.onConversionDataFail("The service cannot be reached.");
            else listener?.onConversionDataSuccess("""{"source":"organic"}""");
        }, delay);
    }

    public void ReportAdRevenue(AdRevenue revenue) => journal.WriteEvent("ad_revenue",
    [
        new("monetization_network", revenue.MonetizationNetwork),
        new("mediation_network", revenue.MediationNetwork.ToString()),
        new("currency", revenue.Currency),
        new("revenue", revenue.Revenue),
        .. revenue.Extras.Select(extra => new EventParameter(extra.Key, extra.Value)),
    ]);

    public void WriteLog(string subject, string text)
    {
        if (IsDebug) Log.Info(subject + text);
    }

    public void Dispose() => journal.Dispose();
}
