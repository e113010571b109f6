/*
 * Keeps the player's counters and balances, and reports changes as they are set. The setters pass
 * through Store, which skips an equal value, writes the field and then sends the user property;
 * StoreCount, StoreAdCount and Book add their own rules on top. The change events are static, so a
 * handler hears of changes in any record, not one in particular. Setting a value changes memory
 * only, and DataManager.Save brings it to the file.
 */
namespace Base;

/// <summary>The player's flags, currencies and counters. Every change is mirrored as an analytics user property.</summary>
[Serializable]
public partial class UserDataBase : PlayerDataBase
{
    // The names, the order and the access of these fields are the layout of the save file.
    bool _isNew;
    protected bool _isRemovedAds;
    protected bool _isVip;
    protected int _totalSoftCurrency;
    int _totalSoftEarn;
    int _totalSoftSpend;
    int _totalHardCurrency;
    int _totalHardEarn;
    int _totalHardSpend;
    int _versionInstall;
    int _versionCurrent;
    int _session;
    long _totalPlay;
    long _totalTimePlay;
    long _adInterstitial;
    long _adRewarded;
    public long _adBanner;
    string? _abTesting;

    /// <summary>
    /// These four ids are plain storage: setting them sends no user property.
    /// </summary>
    public string? user_id { get; set; }
    public string? advertising_id { get; set; }
    public string? appsflyer_id { get; set; }
    public string? ironSource_id { get; set; }

    public bool isNew { get => _isNew; set => Store(ref _isNew, value, "is_new"); }
    public int versionInstall { get => _versionInstall; set => Store(ref _versionInstall, value, "version_install"); }
    public int versionCurrent { get => _versionCurrent; set => Store(ref _versionCurrent, value, "version_current"); }
    public int session { get => _session; set => StoreCount(ref _session, value, "session"); }
    public long totalPlay { get => _totalPlay; set => StoreCount(ref _totalPlay, value, "total_play"); }
    public long totalTimePlay { get => _totalTimePlay; set => StoreCount(ref _totalTimePlay, value, "total_timePlay"); }
    public long adBanner { get => _adBanner; set => StoreCount(ref _adBanner, value, "ad_banner"); }
    public long adInterstitial { get => _adInterstitial; set => StoreAdCount(ref _adInterstitial, value, "ad_interstitial"); }
    public long adRewarded { get => _adRewarded; set => StoreAdCount(ref _adRewarded, value, "ad_rewarded"); }
    /// <summary>
    /// Banners are left out. DataManager.SoftCurrencyByReward scales its reward by this sum.
    /// </summary>
    public long adTotal => adInterstitial + adRewarded;

    public bool isRemovedAds
    {
        get => _isRemovedAds;
        set
        {
            // Handlers run only on a real change, and after the field is written, so they can read
            // the new value back.
            if (Store(ref _isRemovedAds, value, "is_removed_ads")) removedAdsChanged.Handlers?.Invoke(value);
        }
    }

    public bool isVIP
    {
        get => _isVip;
        set
        {
            if (Store(ref _isVip, value, "is_VIP")) vipChanged.Handlers?.Invoke(value);
        }
    }

    public int totalSoftCurrency
    {
        get => _totalSoftCurrency;
        set => Book(ref _totalSoftCurrency, ref _totalSoftEarn, ref _totalSoftSpend, value, "soft_currency", softChanged);
    }

    public int totalHardCurrency
    {
        get => _totalHardCurrency;
        set => Book(ref _totalHardCurrency, ref _totalHardEarn, ref _totalHardSpend, value, "hard_currency", hardChanged);
    }

    /// <summary>The test group. The first write or, failing that, the first read fixes it for good.</summary>
    public string? abTesting
    {
        get
        {
            // Assigning through the property, not the field, stores the pick and also reports it.
            if (string.IsNullOrEmpty(_abTesting)) abTesting = Rng.Pick(["A", "B", "C"]);
            return _abTesting;
        }
        set
        {
            if (string.IsNullOrEmpty(_abTesting) && !string.IsNullOrEmpty(value)) Store(ref _abTesting, value, "ab_testing");
        }
    }

    static bool Store<T>(ref T stored, T value, string userProperty)
    {
        // Writing the value already held sends nothing; setting isNew to false on a record where
        // it is false is silent.
        if (EqualityComparer<T>.Default.Equals(stored, value)) return false;
        stored = value;
        SetUserProperty(userProperty, value);
        return true;
    }

    /// <summary>
    /// Zero and negative values are ignored, so a counter cannot be reset through its property,
    /// though a smaller positive value is accepted.
    /// </summary>
    static bool StoreCount<T>(ref T stored, T value, string userProperty) where T : INumber<T> =>
        value > T.Zero && Store(ref stored, value, userProperty);

    void StoreAdCount(ref long stored, long value, string userProperty)
    {
        // The reference points at one of the two fields behind adTotal, so the sum must be taken
        // after the store to include the new count.
        if (StoreCount(ref stored, value, userProperty)) SetUserProperty("ad_total", adTotal);
    }

    static void Book(
        ref int balance, ref int earned, ref int spent, int value, string userProperty, RunEvent<DataChangedDelegate> changed)
    {
        if (value == balance) return;
        // Taken before Store overwrites the balance. Going from 100 to 70 gives a change of 30,
        // adds 30 to spent, and handlers receive 30 and 70.
        var change = value < balance ? balance - value : value - balance;
        // The compound assignment updates the running total and passes that total on, so analytics
        // receives the sum so far, not the single change.
        if (value < balance) SetUserProperty($"{userProperty}_spend", spent += change);
        else SetUserProperty($"{userProperty}_earn", earned += change);
        Store(ref balance, value, userProperty);
        changed.Handlers?.Invoke(change, value);
    }
}
