namespace Fennoway;

public enum EPack
{
    noads_forever = 0, UnlockParking = 1, SuperGold = 2, NoAds_Sub = 3, NoAds_Inter = 4,
    coin1 = 5, coin2 = 6, coin3 = 7, coin4 = 8, coin5 = 9, coin6 = 10,
}

/// <summary>The catalogue of packs.</summary>
public sealed class DataPackAsset : ScriptableID
{
    public List<DataPack> DataPacks = [];

    public DataPack? GetDataPack(EPack pack) => DataPacks.Find(entry => entry.pack == pack);

    public List<DataPack> GetListDataPack() => DataPacks;
}

/// <summary>One entry of the catalogue. The discount is in percent, its time in seconds.</summary>
[Serializable]
public sealed class DataPack
{
    public EPack pack;
    public float price;
    public float reward;
    public string description = "";
    public int discount;
    public float timeDiscount;

    public EPack Pack => pack;
    public float Price => price;
    public int Reward => (int)reward;
    public string Description => description;
    public int Discount => discount;
    public float TimeDiscount => timeDiscount;

    /// <summary>The price once the discount is over.</summary>
    public float CalculatorDiscount() => price + price * discount / 100;

    /// <param name="time">What is left of the discount.</param>
    public float GetPriceNotDiscount(float time) => time != 0 ? price : CalculatorDiscount();
}
