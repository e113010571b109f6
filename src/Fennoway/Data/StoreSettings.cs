namespace Fennoway;

/// <summary>The settings asset "StoreSettings".</summary>
public sealed class StoreSettings : DataAsset
{
    /// <summary>The page that a good rating opens. While it is empty, nothing opens.</summary>
    public string storePageUrl = "";

    public static StoreSettings Current => Resources.Load<StoreSettings>(nameof(StoreSettings)) ?? new StoreSettings();
}
