namespace Base;

/// <summary>What something is paid or unlocked with.</summary>
[StoredAs("CurrencyType", StoredAsAttribute.BaseLibrary)]
public enum CurrencyType { Level = 0, Ad = 1, Soft = 2, Hard = 3, VIP = 4, Other = 5 }
