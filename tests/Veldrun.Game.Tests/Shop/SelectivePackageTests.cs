/*
 * Checks the packages whose buyer picks the rewards: which options they offer, how picks fill the
 * two slots, what a purchase grants and what happens when a grant fails. Package reads a package's
 * data from GameConfig, while Open shows the special tab and returns the card, whose slots and
 * selection the tests then read. Clicks address the card as selective92, which is
 * SELECTIVE_CONSUMABLES.
 */
using Veldrun.Tools.Play;
using static Veldrun.Game.Tests.Shop.OfferShelves;

namespace Veldrun.Game.Tests.Shop;

/// <summary>The selective packages: their options, the picking into slots, and a purchase that marks the card bought out.</summary>
public sealed class SelectivePackageTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public SelectivePackageTests() => HomeStaging.Arrive(game, STAGE);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheGemstonePackageOffersLevelsTwoToFourOfEachTypeAndTheHeroPackageSrBeforeR()
    {
        var gemstones = Package(OfferPackageID.SELECTIVE_GEMSTONES).GetOptionalRewards();
        var catalogue = GameData.staticData.gemstones;
        Assert.Equal(catalogue.Count(gemstone => gemstone.level is >= 2 and <= 4), gemstones.Count);
        // The quantity falls as the level rises: 15 at level 2, 4 at level 3 and 1 at level 4.
        Assert.All(gemstones, option => Assert.Equal(
            catalogue.GetData(option.gemstoneDetail!.id)!.level switch { 2 => 15, 3 => 4, _ => 1 }, option.quantity));
        Assert.Equal(gemstones.Select(option => (int)option.gemstoneDetail!.id).Order(),
            gemstones.Select(option => (int)option.gemstoneDetail!.id));

        var heroes = Package(OfferPackageID.SELECTIVE_HEROES).GetOptionalRewards();
        var tiers = heroes.Select(option => GameData.staticData.units.GetHeroData(option.heroFragmentDetail!.id)!.tier).ToList();
        // Only the tiers are compared, so the order of heroes within a tier is left open.
        Assert.Equal(tiers.OrderByDescending(tier => tier), tiers);
        Assert.All(heroes, option => Assert.Equal((ItemType.HERO_FRAGMENTS, 30), (option.type, option.quantity)));
        // Without this a list holding only R heroes would pass the order check too.
        Assert.Equal(Tier.SR, tiers[0]);
    }

    [Fact]
    public void TwoPicksFillTheSlotsInOrderAndAFreedSlotTakesTheNext()
    {
        var card = Open(OfferPackageID.SELECTIVE_CONSUMABLES);
        game.Click("selective92 > option0");
        game.Click("selective92 > option1");
        // Both slots are taken by now, so this third pick is ignored and pushes nothing out.
        game.Click("selective92 > option2");
        Assert.Equal([0, 1], card.SelectedIndexes);
        game.Click("selective92 > option0");
        game.Click("selective92 > option3");
        // Dropping option 0 frees the first slot, and option 3 goes there, not to the end. Slots
        // keep their places, giving 3 then 1, while SelectedIndexes gives the same picks in
        // ascending order.
        Assert.Equal([3, 1], card.Slots.Select(slot => slot.index));
        Assert.Equal([1, 3], card.SelectedIndexes);
    }

    [Fact]
    public void APackageIsBoughtWithTwoPicksAndThenMarkedBoughtOutWithItsButtonKept()
    {
        var card = Open(OfferPackageID.SELECTIVE_CONSUMABLES);
        // With no picks made the buy button only shows a toast and never reaches the store.
        game.Click("selective92 > btBuy");
        Assert.Equal("Select your wanted gifts", UIManager.Instance.toast.Text);
        Assert.False(game.Sees("btConfirmPurchase"));

        GameData.userData.profile.vipPoints = MAX_VIP;
        var (scrolls, gems) = (ItemUtils.GetQuantityHave(ItemType.SUMMON_SCROLL), ItemUtils.GetQuantityHave(ItemType.GEMS));
        // Picked in reverse order on purpose of the sum: the two options together must pay 10
        // scrolls and 1000 gems whichever slot each one took.
        game.Click("selective92 > option1");
        game.Click("selective92 > option0");
        Buy(game, "selective92 > btBuy");
        Assert.Equal((1, scrolls + 10, gems + 1000), (Purchases.GetPurchasedTimes(OfferPackageID.SELECTIVE_CONSUMABLES),
            ItemUtils.GetQuantityHave(ItemType.SUMMON_SCROLL), ItemUtils.GetQuantityHave(ItemType.GEMS)));
        Assert.Empty(card.SelectedIndexes);
        game.Expect("selective92 > Purchased");

        // The bought-out card shows its mark beside the buy button, which stays on and goes to the store as before.
        Assert.True(card.ShowsBuy);
        game.Click("selective92 > option2");
        game.Click("selective92 > option3");
        game.Click("selective92 > btBuy");
        game.Click("btCancelPurchase");
        Assert.Equal(1, Purchases.GetPurchasedTimes(OfferPackageID.SELECTIVE_CONSUMABLES));

        Reopen(game);
        Assert.Equal(1, Purchases.GetPurchasedTimes(OfferPackageID.SELECTIVE_CONSUMABLES));
        // Neither a new day nor a new week restores the stock, so nothing remains to buy.
        Purchases.RefreshNewDay();
        Purchases.RefreshNewWeek();
        Assert.Equal(0, Package(OfferPackageID.SELECTIVE_CONSUMABLES).Remaining);
    }

    [Fact]
    public void AGrantThatFailsIsLoggedAndToldAndThePurchaseStillBooked()
    {
        bool booked = false;
        // Announced before the grant, because the error is logged while the grant runs.
        game.Log.ExpectError("Granting veldrun.selective.heroes (selective_package_90) failed");
        OfferLabels.Grant(Failing(), "selective_package_90", ProductDefine.SELECTIVE_HEROES.productId, () => booked = true);
        game.Wait(0.1);
        Assert.True(booked);
        Assert.True(UIManager.Instance.toast.Active);

        // An iterator runs only as it is walked, so the exception rises inside Grant, after one
        // reward has been yielded, and not at the call that passes the list.
        static IEnumerable<RewardData> Failing()
        {
            yield return new RewardData(ItemType.GEMS, 1);
            throw new InvalidOperationException("no such reward");
        }
    }

    private static SelectivePackageData Package(OfferPackageID id) =>
        GameConfig.Instance.selectivePackages.Single(package => package.packageId == id);

    private ElementSelectivePackage Open(OfferPackageID id)
    {
        LShopOffers.curView = OfferPackageType.SPECIAL;
        var screen = UIManager.Instance.LoadUI<LShopOffers>(UIKey.SHOP_OFFERS)!;
        game.Wait(0.5);
        return ((ViewOfferSpecial)screen.ViewOf(OfferPackageType.SPECIAL)).Packages.Single(card => card.packageData.packageId == id);
    }
}
