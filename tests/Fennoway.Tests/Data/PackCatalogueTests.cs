/*
 * Checks a pack's price with and without its discount, and the catalogue's lookup by kind, on
 * plain objects with no game running.
 */
namespace Fennoway.Tests;

public class PackCatalogueTests
{
    [Theory]
    [InlineData(2, 50, 0, 3)]
    [InlineData(2, 50, 10, 2)]
    [InlineData(4.99f, 0, 0, 4.99f)]
    public void A_pack_costs_its_price_while_the_discount_runs_and_the_full_price_after(
        float price, int discount, float timeLeft, float expected)
    {
        // The stored price is the discounted one: 2 at 50 percent becomes 2 * 1.5 = 3 once no time
        // is left.
        var pack = new DataPack { price = price, discount = discount };
        Assert.Equal(expected, pack.GetPriceNotDiscount(timeLeft), tolerance: 1e-4);
    }

    [Fact]
    public void The_catalogue_finds_the_first_entry_of_a_kind_and_nothing_for_an_absent_one()
    {
        // The reward of 1999.9 must read as 1999, cut off rather than rounded.
        DataPack first = new() { pack = EPack.coin1, reward = 1999.9f }, second = new() { pack = EPack.coin1 };
        var catalogue = new DataPackAsset { DataPacks = [new() { pack = EPack.SuperGold }, first, second] };
        Assert.Equal((first, 1999), (catalogue.GetDataPack(EPack.coin1), first.Reward));
        Assert.Null(catalogue.GetDataPack(EPack.NoAds_Sub));
        Assert.Null(new DataPackAsset().GetDataPack(EPack.coin1));
    }
}
