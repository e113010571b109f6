namespace Base;

// Asked for the unlock kind Soft, a query takes items of any kind.
public abstract partial class ItemDatas<T>
{
    /// <summary>The first of the items with the highest count.</summary>
    public T? favorite => list.MaxBy(item => item.count);

    public T? GetById(string id) => list.Find(item => item.id == id) ?? current;

    public T? GetByname(string name) => list.Find(item => item.name == name) ?? current;

    /// <summary>A random other item that is locked or unlocked as asked; with none to differ from, the first such.</summary>
    public T? GetDiffirentBy(ItemData? itemData = null, bool isUnlocked = false) =>
        (itemData is null ? list : GetAllDiffirentBy(itemData)).Find(item => item.isUnlocked == isUnlocked) ?? current;

    /// <summary>All other items, in random order.</summary>
    public List<T> GetAllDiffirentBy(ItemData itemData) => [.. Items(random: true).Where(item => item.id != itemData.id)];

    public T? GetNotUnlocked(bool random = false) => GetNotUnlockedBy(CurrencyType.Soft, random);

    public T? GetNotUnlockedBy(CurrencyType unlockType = CurrencyType.Soft, bool random = false) =>
        First(item => !item.isUnlocked, unlockType, random);

    public T? GetUnlockedBy(CurrencyType unlockType = CurrencyType.Soft, bool random = false) =>
        First(item => item.isUnlocked, unlockType, random);

    public T? GetOwnerBy(CurrencyType unlockType = CurrencyType.Soft, bool random = false) =>
        First(item => item.isOwner, unlockType, random);

    T? First(Func<T, bool> fits, CurrencyType unlockType, bool random) =>
        Items(random).FirstOrDefault(item => fits(item) && (unlockType == CurrencyType.Soft || item.unlock == unlockType));

    IEnumerable<T> Items(bool random) => random ? list.OrderBy(_ => Rng.Value) : list;
}
