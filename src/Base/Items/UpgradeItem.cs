using System.Text.Json.Serialization;

namespace Base;

/// <summary>The part of an <see cref="UpgradeItem"/> that a player changes.</summary>
[Serializable]
public class UpgradeItemSave
{
    public string name = "";
    public string id = "";

    [JsonInclude] int _currentLevel;

    public int currentLevel { get => _currentLevel; set => _currentLevel = value; }
}

/// <summary>An attribute whose value and price rise in equal steps with its level.</summary>
[Serializable]
public class UpgradeItem : UpgradeItemSave
{
    public int maxLevel = 10;
    public CurrencyType updateType = CurrencyType.Soft;
    public int priceBase = 1000;
    public int priceStep = 100;
    public float priceScale = 1;

    /// <summary>The price as it was last worked out.</summary>
    public int _price;

    public int pay = 1;
    public CurrencyType currencyType = CurrencyType.Soft;
    public float valueBase = 250;
    public float valueMax = 270;
    public int rewardPointBase = 50;

    public int price => _price = (int)MathF.Floor(priceScale * (currentLevel * priceStep) + priceBase);
    public float valueStep => (valueMax - valueBase) / maxLevel;
    public float currentValue => ValueAt(currentLevel);
    public float rewardPoint => currentValue;
    public float nextValue => ValueAt(currentLevel + 1);
    public float maxValue => ValueAt(maxLevel);
    public float changedValue => nextValue - currentValue;
    public bool isMax => currentLevel >= maxLevel;

    float ValueAt(int level) => valueBase + valueStep * level;
}
