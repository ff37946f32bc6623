/*
 * Tests how rewards turn into holdings: granting, spending, drawing random rewards, dropping
 * broken entries, and the levels, events and texts that follow. Most tests pass RewardData through
 * ItemUtils.Receive and read the balance from the shared player data. IdentifyItems is also called
 * alone, to see what a list resolves to without granting it. A fresh driver and player are made
 * for each test, since GameData is static.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Data;

public sealed class RewardTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    /// <summary>
    /// The field initialiser has already started the game when this body runs, and the player can
    /// be loaded only into a running game.
    /// </summary>
    public RewardTests() => game.LoadPlayer();

    private static UserData Player => GameData.userData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryCountedItemCanBeGrantedAndSpent()
    {
        ItemType[] unheld =
        [
            ItemType.EVENT_QUILLAN_DICE_NORMAL, ItemType.EVENT_QUILLAN_DICE_LUCKY,
            ItemType.EVENT_PREDICTION_DICE, ItemType.EVENT_EXCHANGE_ITEM,
        ];
        var counted = GameData.staticData.items.Where(item => item.category != ItemCategory.NONE);
        // These four types have a category but take no part in the grant and spend check.
        foreach (var item in counted.ExceptBy(unheld, item => item.type))
        {
            int before = ItemUtils.GetQuantityHave(item.type);
            ItemUtils.Receive(new RewardData(item.type, 5), showPopup: false);
            // A negative grant must be ignored, so the balance ends at 5 - 2 = 3 above the start.
            ItemUtils.Receive(item.type, -9);
            ItemUtils.Consume(item.type, 2);
            // These three cannot be spent and keep the full 5. Battle pass experience does so
            // silently, while the other two log an error.
            bool onlyGrows = item.type is ItemType.EXP or ItemType.VIP_POINT or ItemType.BATTLE_PASS_EXP;
            if (item.type is ItemType.EXP or ItemType.VIP_POINT) game.Log.ExpectError($"Consume item not implement type={item.type}");
            // The type is part of both tuples so that a failure names the item.
            Assert.Equal((item.type, before + (onlyGrows ? 5 : 3)), (item.type, ItemUtils.GetQuantityHave(item.type)));
        }
    }

    [Fact]
    public void ANegativeQuantityOrAWholeUniversalArtifactGivesAndTakesNothing()
    {
        game.Log.ExpectError("A reward cannot be granted");
        // Comparing the whole player as JSON also catches a side effect outside the item that was
        // granted.
        string before = GameData.GetJsonUserData();
        ItemUtils.Receive(
        [
            RewardData.HeroFragments(HeroID.SOSUKE, -3), RewardData.TurretFragments(TurretID.ATOM, 0),
            RewardData.Artifact(ArtifactID.Crossbow, isFragment: true, -3),
            RewardData.Artifact(ArtifactID.UniversalR, isFragment: false, 1),
        ], showPopup: false);
        Assert.Equal(before, GameData.GetJsonUserData());
    }

    [Theory]
    [InlineData(HeroID.SOSUKE, 5)]
    [InlineData(HeroID.ERISS, 20)]
    [InlineData(HeroID.TRITON, 20)]
    public void AnOwnedHeroComesAsFragments(HeroID hero, int fragments)
    {
        var reward = RewardData.Hero(hero);
        // The quantity must not multiply the result: an owned SOSUKE still turns into 5 fragments,
        // not 15.
        reward.quantity = 3;
        ItemUtils.Receive(reward, showPopup: false);
        Assert.NotNull(Player.heroes.GetData(hero));

        var second = Assert.Single(ItemUtils.IdentifyItems([reward]));
        Assert.Equal((hero, fragments), (second.heroFragmentDetail?.id, second.quantity));
    }

    [Fact]
    public void RandomRewardsAreDrawnIntoRealOnes()
    {
        var resolved = ItemUtils.IdentifyItems(
        [
            RewardData.HeroFragments(Tier.SR, 30),
            new(ItemType.EVOLUTION_STONE_RANDOM, 60),
            new(ItemType.GEMSTONE, 4) { gemstoneDetail = new(GemstoneID.NONE, 1) },
            new(ItemType.GEMSTONE, 1) { gemstoneDetail = new(GemstoneID.NONE, 5) },
            new(ItemType.GEARS_CHEST, 3) { gearChestDetail = new(GearSetID.ELITE_1) },
            new(ItemType.GOLD_MULTIPLY_BY_IDLE, 2),
        ]);

        Assert.Equal((Tier.SR, 30),
            (GameData.staticData.units.GetHeroData(resolved[0].heroFragmentDetail!.id)!.tier, resolved[0].quantity));
        // One random stone reward of 60 is split over all six kinds, which take positions 1 to 6
        // of the result.
        Assert.Equal([41, 42, 43, 44, 45, 46], resolved[1..7].Select(stone => (int)stone.type).Order());
        Assert.Equal(60, resolved[1..7].Sum(stone => stone.quantity));
        // The last digit of a gemstone's id is its level, so four of level 1 and one of level 5
        // add up to 9. Rewards without a gemstone add 0.
        Assert.Equal(4 * 1 + 5, resolved.Sum(reward => (int)(reward.gemstoneDetail?.id ?? 0) % 10 * reward.quantity));
        Assert.Equal(3, resolved.Where(reward => (int?)reward.gearDetail?.id / 10 == 40).Sum(gear => gear.quantity));
        Assert.Equal(ItemType.GOLD, resolved[^1].type);
        Assert.True(resolved[^1].quantity >= 6000);
    }

    [Fact]
    public void BrokenEntriesAreLeftOutAndTheCallersListIsUntouched()
    {
        var missingHero = Enum.GetValues<HeroID>().Last();
        // Only the two gem entries are usable. The others are null, lack the detail their type
        // needs, name a hero absent from the catalogue or have an undefined type.
        List<RewardData?> gift =
        [
            new(ItemType.GEMS, 10), null, new(ItemType.HERO, 1), new(ItemType.GEARS, 1), RewardData.Hero(missingHero),
            new((ItemType)999, 1), new(ItemType.GEMS, 7),
        ];
        int gems = Player.items.gem;
        game.Log.ExpectError("A reward cannot be granted");
        game.Log.ExpectError("Not found=");
        ItemUtils.Receive(gift, showPopup: false);
        ItemUtils.Receive(gift, showPopup: false);

        // Two grants of 10 + 7 gems give 34. The first entry still says 10, so merging equal items
        // must work on copies.
        Assert.Equal((gems + 34, 10), (Player.items.gem, gift[0]!.quantity));
        Assert.Single(ItemUtils.IdentifyItems(gift));
        Assert.Empty(Player.heroes.acquiredHeroes);
    }

    [Fact]
    public void BalancesNeitherWrapNorGoBelowNothing()
    {
        for (int i = 0; i < 2; i++)
            ItemUtils.Receive([new(ItemType.GOLD, int.MaxValue), new(ItemType.GEMS, int.MaxValue)], showPopup: false);
        // Gold is held in a type wider than int and keeps the full sum, whereas GetQuantityHave
        // caps what it reports at int.MaxValue. Gems stop at that cap themselves.
        Assert.Equal(2L * int.MaxValue + GameConfig.Instance.gold, Player.items.gold);
        Assert.Equal(
            (int.MaxValue, int.MaxValue), (ItemUtils.GetQuantityHave(ItemType.GOLD), ItemUtils.GetQuantityHave(ItemType.GEMS)));

        // Spending more than is held empties the entry and removes it, leaving no zero or negative
        // count behind.
        ItemUtils.Consume(ItemType.TOKEN_LEVEL_UP, 1_000_000);
        Assert.Empty(Player.items.consumables);
    }

    [Fact]
    public void CrossingTwoLevelsGivesTwentyGemsInOneLevelUp()
    {
        var levelUps = new List<LevelUpData>();
        EventDispatcher.Instance.RegisterListener(EventID.LevelUp, data => levelUps.Add((LevelUpData)data!));
        int gems = Player.items.gem;
        // This threshold lifts the player from level 1 to 3 in one grant, which must raise a
        // single event and pay 10 gems for each level.
        ItemUtils.Receive(ItemType.EXP, GameData.staticData.accountLevels.expLevels[2]);

        Assert.Equal((1, 3, gems + 20), (Assert.Single(levelUps).levelBefore, levelUps[0].levelAfter, Player.items.gem));
        var achievement = Player.achievements.inventory["z100"];
        Assert.True(achievement.IsReady());
        // Claiming moves the achievement on to its next target, level 5, which level 3 does not
        // meet.
        achievement.Claim();
        Assert.Equal((false, "Reach account level 5"), (achievement.IsReady(), achievement.GetDescription()));
    }

    [Theory]
    [InlineData(-1, 1, 0)]
    [InlineData(50, 1, 0.5)]
    [InlineData(100, 2, 0)]
    [InlineData(10_000, 3, 1)]
    public void ExperienceGivesALevelAndItsProgress(int exp, int level, float progress)
    {
        // With these thresholds 50 is halfway to level 2, and exactly 100 starts level 2 at zero.
        // Experience past the last threshold stays at level 3 with full progress, and negative
        // values count as level 1.
        var table = new StaticAccountLevelData { expLevels = [0, 100, 300] };
        Assert.Equal((level, progress), (table.GetLevelByExp(exp), table.GetLevelProgress(exp)));
    }

    [Fact]
    public void OnlyLabelledGrantsAndSpendsReachAnalytics()
    {
        var analytics = new Recorder();
        GameServices.Current.Analytics = analytics;
        // This grant has no label and leaves no event, yet it counts in the balance: 1 + 5 = 6,
        // then 4 after spending 2.
        ItemUtils.Receive(ItemType.TICKET_ARENA, 1);
        // A grant with a product id is reported twice, once as earned and once as bought.
        ItemUtils.Receive(ItemType.TICKET_ARENA, 5, "shop", "veldrun.pack");
        ItemUtils.Consume(ItemType.TICKET_ARENA, 2, "arena");

        Assert.Equal(
        [
            "earn_resource consumables,TICKET_ARENA,28,shop,,5,6,6",
            "buy_resource consumables,TICKET_ARENA,28,shop,veldrun.pack,5",
            "spend_resource consumables,TICKET_ARENA,28,arena,,2,4,2",
        ], analytics);
    }

    [Fact]
    public void RewardsAreNamedAndDescribed()
    {
        Assert.Equal("<color=#FEBE4B>Gold</color>", new RewardData(ItemType.GOLD_MULTIPLY_BY_IDLE, 1).GetTitle());
        Assert.Equal("Evolution Stone - Fire", new RewardData(ItemType.EVOLUTION_STONE_FIRE, 1).GetTitle(isColored: false));
        Assert.Contains(">Fire</color>", new RewardData(ItemType.EVOLUTION_STONE_FIRE, 1).GetDescription());
        Assert.Equal("Eriss Fragments", RewardData.HeroFragments(HeroID.ERISS, 1).GetTitle(isColored: false));
        Assert.Equal("", new RewardData(ItemType.OUTFIT, 1).GetTitle());
    }

    /// <summary>
    /// The recorder is itself the list of lines, so it can be compared directly. Only parameter
    /// values are kept, which makes their order part of the check but not their names.
    /// </summary>
    private sealed class Recorder : List<string>, IAnalytics
    {
        public void LogEvent(string eventName, IReadOnlyList<(string Name, object Value)> parameters) =>
            Add($"{eventName} {string.Join(',', parameters.Select(parameter => parameter.Value))}");

        public void SetUserProperty(string name, string value) => Add($"{name}={value}");
    }
}
