/*
 * Hands the key and app id from the settings to the attribution client, starts it and logs what it
 * reports back. OnStart sets how long reports may wait for the tracking answer, and ATTHelper
 * calls StartSDK. The client is looked up at each use, which throws when none is connected.
 */
namespace Services;

/// <summary>Starts the attribution client and logs its answers.</summary>
public sealed class AppsFlyerHelper : Component, IConversionListener
{
    const string Tag = "[AppsFlyer] ";
    const float AuthorizationSeconds = 0.1f;

    public bool isDebug;
    public bool getConversionData = true;

    static IAttributionClient Client => Clients.Attribution;
    static string devKey => AdsSettings.Instance?.AppsFlyerDevKey ?? "";
    static string appID => AdsSettings.Instance?.AppleAppId ?? "";

    public void StartSDK()
    {
        // Set before the other calls, since the client writes its own log only while this is on.
        Client.IsDebug = isDebug;
        // With a null listener, no conversion or attribution answers come back to this object.
        Client.Configure(devKey, appID, getConversionData ? this : null);
        Client.Start();
        if (isDebug) Client.WriteLog($"{Tag}StartSDK", $" AppleAppId: {appID}");
    }

    public IEnumerator<Wait> RequestAuthorization()
    {
        Log.Info($"{Tag}RequestAuthorization...");
        yield return Wait.Seconds(AuthorizationSeconds);
    }

    public void onConversionDataSuccess(string data) => Client.WriteLog($"{Tag}onConversionDataSuccess", data);

    public void onConversionDataFail(string error) => Log.Error($"{Tag}onConversionDataFail: {error}");

    public void onAppOpenAttribution(string data) => Client.WriteLog($"{Tag}onAppOpenAttribution", data);

    public void onAppOpenAttributionFailure(string error) => Log.Error($"{Tag}onAppOpenAttributionFailure: {error}");

    protected override void OnStart() => Client.WaitForTrackingAnswer(TimeSpan.FromMinutes(1));
}
