/*
 * Holds the item list, settles which item is current and moves the player's progress in and out of
 * it. Saving goes through saveList, which copies progress into bare items that carry only an id
 * besides; loading goes through UpdateFromSaveData, which matches those ids against the list. Ids
 * must therefore stay the same between saving and loading.
 */
namespace Base;

/// <summary>A catalogue of items, of which one is the player's current choice.</summary>
public abstract partial class ItemDatas<T> : DataAsset where T : ItemData
{
    /// <summary>
    /// A static field of a generic class exists once per item type, so catalogues of different
    /// types do not share handlers.
    /// </summary>
    static readonly RunEvent<DataChangedDelegate> changed = new();

    public List<T> list = [];

    T? chosen;

    public delegate void DataChangedDelegate(T? current);

    public static event DataChangedDelegate? OnChanged { add => changed.Add(value); remove => changed.Remove(value); }

    /// <summary>Until one is chosen, the likeliest item is taken, and becomes owned and selected.</summary>
    public T? current
    {
        get
        {
            // A choice without a name counts as no choice and is looked for again.
            if (!string.IsNullOrEmpty(chosen?.name)) return chosen;
            // Owned and selected comes first, then owned, then the first item; an empty list gives
            // null. No change is announced for this pick.
            chosen = list.Find(item => item.isOwner && item.isSelected)
                ?? list.Find(item => item.isOwner)
                ?? list.FirstOrDefault();
            chosen?.isOwner = true;
            chosen?.isSelected = true;
            return chosen;
        }
        set
        {
            // Compares with the field, not the property, so that assigning does not first trigger
            // the automatic pick.
            if (value == chosen) return;
            chosen?.isSelected = false;
            chosen = value;
            chosen?.isSelected = true;
            Log.Info($"{typeof(T).Name} Current OnChanged {value?.id}");
            SetChanged(value);
        }
    }

    /// <summary>The player's share of every item that they have touched.</summary>
    public List<ItemData> saveList =>
    [
        .. list.Where(item => item.isUnlocked || item.isOwner || item.isOwnerPay > 0)
            .Select(item => CopyProgress(item, new ItemData { id = item.id })),
    ];

    public void SetChanged(T? data) => changed.Handlers?.Invoke(data);

    public void UpdateFromSaveData(IEnumerable<ItemData> saved)
    {
        foreach (var progress in saved)
        {
            // Saved ids that the list no longer has are skipped; with duplicate ids the first item
            // gets the progress.
            if (list.Find(item => item.id == progress.id) is { } item) CopyProgress(progress, item);
        }

        // Reading current after the copying lets a first pick see the loaded flags.
        current?.isSelected = true;
    }

    public virtual void UpdateIdByName()
    {
        // "Red Car-2" gives "red_car_2", whatever the device's culture; a null name gives a null
        // id.
        foreach (var item in list) item.id = item.name?.ToLowerInvariant().Replace(' ', '_').Replace('-', '_').Trim();
    }

    public virtual void UpdateIndex()
    {
        foreach (var (index, item) in list.Index()) item.index = index;
    }

    public virtual void ResetData()
    {
        // Selection and the current choice are left untouched.
        foreach (var item in list) (item.count, item.isUnlocked, item.isOwner, item.isOwnerPay) = (0, false, false, 0);
    }

    /// <summary>
    /// Saving and loading share this copy, so a new progress field added here travels both ways.
    /// </summary>
    static ItemData CopyProgress(ItemData from, ItemData to)
    {
        (to.isUnlocked, to.isOwner, to.isSelected) = (from.isUnlocked, from.isOwner, from.isSelected);
        (to.count, to.isOwnerBy, to.isOwnerPay) = (from.count, from.isOwnerBy, from.isOwnerPay);
        return to;
    }
}
