/*
 * Checks the shop's rules by calling them directly, without clicking through a screen: chest odds,
 * VIP levels and prices, offer dates and the battle pass. Each test gets its own bare game, into
 * which the constructor loads a player before the test body runs. The rules read and write the
 * static GameData, so a test sets up that data first and then calls the rule. Tests of odds draw
 * many rewards and compare the counts with the expected share through AssertShare.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Shop;

public sealed class ShopRulesTests : IDisposable
{
    /// <summary>
    /// AssertShare takes this as the number of draws behind its count, so a test that calls it must
    /// draw exactly this many.
    /// </summary>
    private const int PULLS = 40_000;

    private readonly GameDriver game = GameDriver.Bare();

    public ShopRulesTests() => game.LoadPlayer();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OneHeroPullInTenIsRareAndTheWishlistDoublesAHerosShare()
    {
        GameData.userData.heroes.SaveSummonWishlist([(int)HeroID.ERISS]);
        var pulls = ChestUtils.GetRandomSummonHeroes(PULLS);

        Assert.Single(ChestUtils.GetRandomSummonHeroes(1));
        // Gold and level-up tokens sit among the rewards at indexes 3 and 4, which is why the
        // counts below look only at entries with a hero fragment.
        Assert.Equal([ItemType.GOLD, ItemType.TOKEN_LEVEL_UP], pulls[3..5].Select(reward => reward.type));
        AssertShare(0.1, pulls.Count(pull => pull is { heroFragmentDetail: not null, quantity: 20 }));
        // Both counts vary by chance, so their ratio gets a wide band around the expected 2.
        Assert.InRange((double)Count(HeroID.ERISS) / Count(HeroID.RAIDEN), 1.6, 2.5);
        Assert.Equal(0, Count(HeroID.TRITON));

        int Count(HeroID hero) => pulls.Count(pull => pull.heroFragmentDetail?.id == hero);
    }

    [Fact]
    public void EveryHeroPullMakesThreeDrawsRareOrNot()
    {
        // Where the game's draws stand is found in the same sequence drawn afresh from the seed.
        var fresh = new RandomSource(1);
        // Assumes that the game's rules draw from the same seed, 1. The list must stay longer than
        // all draws made below, or the search finds nothing and returns -1.
        float[] sequence = [.. Enumerable.Range(0, 100_000).Select(_ => fresh.Value())];
        // Looking at the position costs a draw itself, so the index found is that of a value
        // already used up.
        int at = Array.IndexOf(sequence, Rand.Rules.Value());
        List<(int Draws, bool IsRare)> pulls = [];
        // A rare pull is one in ten: a hundred pulls all but surely hold one, whatever the roster.
        for (int i = 0; i < 100; i++)
        {
            var pull = Assert.Single(ChestUtils.GetRandomSummonHeroes(1));
            // With the last probe at 10, a pull that uses 11, 12 and 13 leaves 14 for this probe,
            // and 14 - 10 - 1 gives 3 draws.
            int next = Array.IndexOf(sequence, Rand.Rules.Value(), at + 1);
            pulls.Add((next - at - 1, pull.quantity == StaticValue.FRAGMENTS_TIER_SR));
            at = next;
        }

        Assert.Contains(pulls, pull => pull.IsRare);
        Assert.All(pulls, pull => Assert.Equal(3, pull.Draws));
    }

    [Fact]
    public void TheTutorialsChestAlwaysHoldsSosuke()
    {
        TutorialController.Instance.Begin(TutorialType.SUMMON_AND_EVOLVE_HERO);
        // Ten pulls are asked for, yet the tutorial's chest gives a single reward.
        Assert.Equal(HeroID.SOSUKE, Assert.Single(ChestUtils.GetRandomSummonHeroes(10)).heroFragmentDetail!.id);
        Assert.True(GameData.userData.profile.isOpenedTutorialChest);
    }

    [Fact]
    public void GearPullsKeepTheirAdvertisedShares()
    {
        var pulls = ChestUtils.GetRandomSummonGears(PULLS);
        (int Set, double Share)[] shares =
            [(31, .45), (40, .2475), (41, .135), (42, .0675), (50, .057), (51, .02375), (52, .0095), (53, .00475), (60, .0045),
                (61, .0005)];
        // Dropping an id's last digit gives its set, so 310 to 319 all count as 31. Quantities are
        // summed because one entry may stand for several pulls. The shares add up to 1, leaving no
        // room for another set.
        foreach (var (set, share) in shares)
            AssertShare(share, pulls.Where(pull => (int)pull.gearDetail!.id / 10 == set).Sum(pull => pull.quantity));
        Assert.Equal(56, ChestUtils.GetGearSummonList().Count);
    }

    [Theory]
    [InlineData(null, new[] { .93, .05, .015, .004, .001 })]
    [InlineData(ItemType.GEMSTONE_BAG_LOW_GRADE, new[] { .9, .09, .01, 0, 0 })]
    [InlineData(ItemType.GEMSTONE_BAG_MID_GRADE, new[] { 0, .95, .05, 0, 0 })]
    [InlineData(ItemType.GEMSTONE_BAG_HIGH_GRADE, new[] { 0, 0, .9, .09, .01 })]
    public void GemstoneChestAndBagsKeepTheirSharesByLevel(ItemType? bag, double[] shares)
    {
        // No bag means the chest itself; otherwise the rewards come from using the bag as an item.
        var pulls = bag == null
            ? ChestUtils.GetRandomSummonGemstones(PULLS)
            : GameData.staticData.items.GetData(bag.Value)!.GetUseRewards(PULLS);
        // A gemstone's level is the last digit of its id, and level 1 has its share at index 0.
        for (int level = 1; level <= shares.Length; level++)
            AssertShare(
                shares[level - 1], pulls.Where(pull => (int)pull.gemstoneDetail!.id % 10 == level).Sum(pull => pull.quantity));
    }

    [Fact]
    public void ModeChestsMergeTheirGemsButNotTheirRandomFragments()
    {
        Assert.InRange(Assert.Single(ChestUtils.GetRandomRewardChestWorldBoss(false, 3)).quantity, 12, 45);
        // The rows are found by position, so a change in the order of the rewards breaks these
        // checks.
        var hoard = ChestUtils.GetRandomRewardChestWorldBoss(true, PULLS);
        AssertShare(0.1, hoard[1].quantity);
        AssertShare(0.02, hoard[2].quantity);

        var arena = ChestUtils.GetRandomRewardChestArenaSpecial(2000);
        Assert.Single(arena, reward => reward.type == ItemType.GEMS);
        // Fragments stay as separate entries, so rows are counted here, not quantities.
        Assert.InRange(arena.Count(reward => reward is { type: ItemType.HERO_FRAGMENTS, quantity: 5 }), 140, 240);
    }

    [Theory]
    [InlineData(59, 0, 300, false)]
    [InlineData(60, 1, 298, true)]
    [InlineData(int.MaxValue, 2, 270, true)]
    public void VipPointsGiveALevelWithItsDiscountAndEveryEarlierPerk(int points, int level, int price, bool hasFastAds)
    {
        // The table is replaced so that the cases depend on these three rows alone. A discount of
        // 0.005 on 300 gives 298.5, expected as 298. The last row leaves fast ads unset, so at
        // level 2 that perk can only come from level 1.
        GameData.staticData.vip.Clear();
        GameData.staticData.vip.AddRange(
            new VipData(),
            new VipData { id = 1, point = 60, discountPriceChest = 0.005f, unlockFastWatchAds = true },
            new VipData { id = 2, point = 300, discountPriceChest = 0.1f });
        GameData.userData.profile.ReceiveVipPoints(points);
        Assert.Equal((level, price, hasFastAds),
            (VipUtils.GetCurrentVipLevel(), VipUtils.GetCostDeluxeChestX1(), VipUtils.IsUnlockFastAds()));
    }

    [Theory]
    [InlineData(0.99f, 60)]
    [InlineData(19.99f, 1280)]
    [InlineData(99.99f, 6480)]
    [InlineData(19.9f, 0)]
    [InlineData(100f, 0)]
    [InlineData(3.99f, 0)]
    public void OnlyTheUsualPricesBringVipPoints(float price, int points)
    {
        // A price outside the list gives 0 points and logs an error, which has to be announced
        // before the call.
        if (points == 0) game.Log.ExpectError("Not implements=");
        Assert.Equal(points, VipUtils.GetVipPointByPrice(price));
    }

    [Theory]
    [InlineData(null, null, true)]
    [InlineData(1, null, false)]
    [InlineData(1, 2, false)]
    [InlineData(0, 1, true)]
    [InlineData(-1, 0, false)]
    public void AnOfferIsSoldOnlyBetweenItsDates(int? startsInHours, int? endsInHours, bool isAvailable)
    {
        // A date of 0 leaves that side open. A start of this very moment already counts, while an
        // end of this very moment is already past.
        Assert.Equal(isAvailable,
            new OfferPackageData
            {
                dateUnlockInMiliseconds = At(startsInHours),
                dateExpiredInMiliseconds = At(endsInHours)
            }.isAvailable);

        static long At(int? hours) =>
            hours == null ? 0 : (long)MasterInfo.Instance.GetCurrentDateTime().AddHours(hours.Value).ToMiliseconds();
    }

    [Fact]
    public void TheBattlePassCountsEightADayButKeepsAllAndStopsAtLevelThirty()
    {
        var purchases = GameData.userData.purchases;
        ItemUtils.Receive(ItemType.BATTLE_PASS_EXP, 95);
        purchases.ClaimBattlePassAvailableRewards();
        // The day's counter stops at 8, but all 95 points count towards the rewards. The paid
        // track stays at 0 until the pass is bought.
        Assert.Equal((8, 10, 0), (purchases.battlePassExpToday, purchases.claimedBattlePassFree, purchases.claimedBattlePassPay));

        ItemUtils.Receive(ItemType.BATTLE_PASS_EXP, 400);
        purchases.PurchaseBattlePass();
        purchases.ClaimBattlePassAvailableRewards();
        // The paid track catches up in one claim. Both stop at 31 rewards, levels 0 to 30, however
        // many points are left over.
        Assert.Equal((31, 31), (purchases.claimedBattlePassFree, purchases.claimedBattlePassPay));
    }

    /// <summary>Allows four standard deviations.</summary>
    private static void AssertShare(double share, int count)
    {
        // The spread of a count of independent draws: a share of 0.1 gives 4 * 60 = 240, so 3,760
        // to 4,240 pass. A share of 0 has no slack, so a single such reward fails the test.
        double slack = 4 * Math.Sqrt(PULLS * share * (1 - share));
        Assert.InRange(count, PULLS * share - slack, PULLS * share + slack);
    }
}
