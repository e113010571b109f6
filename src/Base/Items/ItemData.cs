using System.Globalization;

namespace Base;

/// <summary>Something that a player can unlock, own and select.</summary>
[Serializable]
public class ItemData
{
    public string? name;

    /// <summary>Also the preference key of the trial's end.</summary>
    public string? id;

    public string? idThumb;
    public int index;
    public string? description;
    public bool isPublish = true;
    public CurrencyType unlock = CurrencyType.Level;
    public int unlockPrice = 1;
    public bool isUnlocked;
    public CurrencyType currencyType = CurrencyType.Soft;
    public int price = 1;
    public CurrencyType isOwnerBy = CurrencyType.Soft;
    public int isOwnerPay;
    public bool isOwner;
    public bool isSelected;
    public int count = -1;

    long _timeTrial;

    /// <summary>When the trial ends. A stored text that is no moment reads as the earliest one.</summary>
    public DateTime timeTrial
    {
        get
        {
            if (_timeTrial == 0) _timeTrial = ReadTicks(Prefs.GetString(id ?? "", "0"));
            return new DateTime(_timeTrial);
        }
        set
        {
            _timeTrial = value.Ticks;
            Prefs.SetString(id ?? "", _timeTrial.ToString(CultureInfo.InvariantCulture));
            Prefs.Save();
        }
    }

    public bool isTrial => timeTrial > Time.LocalNow;

    static long ReadTicks(string text) => long.TryParse(text, NumberStyles.Number, CultureInfo.CurrentCulture, out var ticks)
        && ticks > 0 && ticks <= DateTime.MaxValue.Ticks ? ticks : 0;
}
