namespace Services;

/// <summary>A component that holds one AdMob advertisement, loaded on demand, and reports each change of its status.</summary>
public abstract class AdmobSlot(string tag, AdType format) : Component
{
    public string TAG = tag;
    public AdType type = format;
    public AdMediation mediation = AdMediation.ADMOB;
    public string placementName = Texts.Default;
    public string itemName = Texts.Default;
    public string adUnitId = "";

    double timeStartLoad;

    public AdEvent status
    {
        get => _status;
        protected set
        {
            if (_status == value) return;
            _status = value;
            AdsManager.SetStatus(mediation, type, value, placementName, itemName, adUnitId);
        }
    }

    /// <summary>The status, for a change that is not to be reported.</summary>
    private protected AdEvent _status { get; set; }

    /// <summary>The time since the load was asked for, as the log lines give it.</summary>
    private protected string LoadSeconds => Seconds(Time.RealNow - timeStartLoad);

    private protected bool IsLoading => status == AdEvent.LoadRequest;

    private protected static string Seconds(double seconds) => seconds.Format("#0.00");

    private protected void BeginLoad()
    {
        timeStartLoad = Time.RealNow;
        status = AdEvent.LoadRequest;
    }

    private protected bool HasUnitId()
    {
        if (adUnitId.Length == 0) AdsManager.LogError($"{TAG}load FAILED: UnitId NULL or Empty --> RETURN!!!");
        return adUnitId.Length > 0;
    }

    /// <summary>Stops the game, shows an advertisement and waits until a handler has moved the status past the show.</summary>
    private protected Wait Present(IFullScreenAd ad)
    {
        AdsManager.PauseApp(true);
        ad.Show();
        return Wait.Until(() => status is not (AdEvent.Show or AdEvent.ShowSuccess));
    }

    private protected void ReportPaid(AdValue value) => AdsManager.LogImpressionData(mediation, placementName, adUnitId, value);
}
