using System.Globalization;

namespace Base;

public partial class UserDataBase
{
    static readonly RunEvent<VIPChangedDelegate> vipChanged = new();
    static readonly RunEvent<RemovedAdsChangedDelegate> removedAdsChanged = new();
    static readonly RunEvent<DataChangedDelegate> softChanged = new(), hardChanged = new();
    static readonly RunLocal<Action<string, string>?> userPropertySink = new();

    public delegate void VIPChangedDelegate(bool isVip);

    public delegate void RemovedAdsChangedDelegate(bool isRemoveAds);

    /// <param name="changedValue">The size of the change, whichever way it went.</param>
    public delegate void DataChangedDelegate(int changedValue, int newValue);

    public static event VIPChangedDelegate? OnVIPChanged
    {
        add => vipChanged.Add(value);
        remove => vipChanged.Remove(value);
    }

    public static event RemovedAdsChangedDelegate? OnRemovedAdsChanged
    {
        add => removedAdsChanged.Add(value);
        remove => removedAdsChanged.Remove(value);
    }

    public static event DataChangedDelegate? OnSoftCurrencyChanged
    {
        add => softChanged.Add(value);
        remove => softChanged.Remove(value);
    }

    public static event DataChangedDelegate? OnHardCurrencyChanged
    {
        add => hardChanged.Add(value);
        remove => hardChanged.Remove(value);
    }

    /// <summary>Takes the user properties as (name, value). The analytics service fills it; until then they go nowhere.</summary>
    public static Action<string, string>? UserPropertySink
    {
        get => userPropertySink.Value;
        set => userPropertySink.Value = value;
    }

    /// <summary>Names and values are the same under every culture. A failure of the sink is logged and goes no further.</summary>
    public static void SetUserProperty(string name, object? value) => Log.Guard(() =>
        UserPropertySink?.Invoke(name.ToLowerInvariant(), Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));
}
