/*
 * Items keep their state in several ways: a trial's end goes to Prefs under the item's id, while a
 * list's choice travels in its saveList. The tests check that both can be read back, that upgrades
 * and levels add up, and which item each query picks. The lists come from NewHats, which builds
 * separate items on each call.
 */
namespace Base.Tests;

public sealed class ItemTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_trial_outlives_a_restart_in_another_culture_and_a_damaged_one_is_over()
    {
        var end = Time.LocalNow.AddDays(1);
        // 23 digits overflow a 64-bit number, so this stored end cannot be read, and the item must
        // count as having no trial instead of throwing.
        Prefs.SetString("damaged", "99999999999999999999999");
        // Written under German rules and read under Turkish ones after the crash, the stored text
        // must not depend on the culture.
        using (new Culture("de-DE")) new ItemData { id = "hat" }.timeTrial = end;
        using var turkish = new Culture("tr-TR");
        app.Crash();

        var hat = new ItemData { id = "hat" };
        Assert.Equal((end, true, false), (hat.timeTrial, hat.isTrial, new ItemData { id = "damaged" }.isTrial));
    }

    [Fact]
    public void An_upgrade_rises_in_equal_steps()
    {
        var upgrade = new UpgradeItem { currentLevel = 3 };
        Assert.Equal((1300, false), (upgrade.price, upgrade.isMax));
        // One level adds 2, so the top value of 270 lies seven steps above level 3.
        Assert.Equal((256f, 258f, 270f), (upgrade.currentValue, upgrade.nextValue, upgrade.maxValue));
    }

    [Fact]
    public void Progress_carries_over_a_level_up_until_the_top_is_reached()
    {
        var progress = new LevelData { levelMax = 2, processStep = 100, process = 1150 };
        Assert.False(progress.isLevelMax);

        progress.LevelUp();
        progress.LevelUp();

        // The two level-ups use up 1100 of the 1150 and leave 50.
        Assert.Equal((2, 50f, true), (progress.level, progress.process, progress.isLevelMax));
    }

    [Fact]
    public void A_choice_is_announced_and_restored_from_the_save_list()
    {
        var (hats, restored) = (NewHats(), NewHats());
        ItemData? announced = null;
        Hats.OnChanged += current => announced = current;
        Assert.Equal("top_hat", hats.current!.id);

        var crown = hats.GetByname("Crown")!;
        (crown.isOwner, crown.count, hats.current) = (true, 4, crown);
        // The second list has items of its own, so its choice of the crown can come from the save
        // data alone.
        restored.UpdateFromSaveData(hats.saveList);

        Assert.Same(crown, announced);
        Assert.Equal([false, false, true], restored.list.Select(hat => hat.isSelected));
        Assert.Equal(("crown", "crown"), (restored.current!.id, restored.favorite!.id));
    }

    [Fact]
    public void Queries_filter_by_unlock_kind_except_for_soft()
    {
        var hats = NewHats();
        var (top, cap, crown) = (hats.list[0], hats.list[1], hats.list[2]);

        CurrencyType[] kinds = [CurrencyType.Soft, CurrencyType.Hard, CurrencyType.VIP];
        // The top hat is unlocked and therefore passed over. Cap is the first locked item, the
        // crown the one that needs Hard, and no item asks for VIP, which gives null.
        Assert.Equal([cap, crown, null], kinds.Select(kind => hats.GetNotUnlockedBy(kind)));
        // An unknown id falls back to the top hat instead of null.
        Assert.Equal((crown, top, top), (hats.GetDiffirentBy(cap), hats.GetUnlockedBy(), hats.GetById("unknown")));
        // Both locked hats have to turn up in 20 draws. If each is equally likely, a run misses
        // one about once in 500,000 times.
        Assert.Equal(2, Enumerable.Range(0, 20).Select(_ => hats.GetNotUnlocked(random: true)).Distinct().Count());
    }

    /// <summary>
    /// The ids come from the names, "Top-Hat" becoming "top_hat", so UpdateIdByName has to run
    /// before anything looks an item up by id.
    /// </summary>
    static Hats NewHats()
    {
        var hats = new Hats
        {
            list =
            [
                new() { name = "Top-Hat", isUnlocked = true },
                new() { name = "Cap" },
                new() { name = "Crown", unlock = CurrencyType.Hard },
            ],
        };
        hats.UpdateIdByName();
        return hats;
    }

    sealed class Hats : ItemDatas<ItemData>;
}
