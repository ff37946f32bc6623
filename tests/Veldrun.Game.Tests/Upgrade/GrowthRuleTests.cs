/*
 * Checks the rules that let heroes, turrets and the castle grow by calling the growth classes
 * directly, without a screen. The constructor fills the player's purse with gold, gems and
 * level-up tokens, so a refusal comes from the gate under test, and spending can be read as RICH
 * minus what is left. A test then sets levels, stage or materials, makes the call, and compares
 * the outcome with the state left behind, so that a refusal which still takes payment is caught
 * too.
 */
namespace Veldrun.Game.Tests.Upgrade;

public sealed class GrowthRuleTests : NewPlayerTest
{
    private const int RICH = 1_000_000_000;

    private static readonly HeroID[] companions = [HeroID.ALLERIA, HeroID.RAIDEN, HeroID.MIZAKI];

    public GrowthRuleTests()
    {
        (Player.items.gold, Player.items.gem) = (RICH, RICH);
        ItemUtils.Receive(ItemType.TOKEN_LEVEL_UP, RICH);
    }

    /// <summary>
    /// At level 10 the castle must stand higher than the hero: castle 10 refuses and castle 11
    /// passes, while level 9 passes at castle 1. Late-game rules let level 200 go on at castle 200,
    /// but at level 220 the companions must have reached 200, so 199 refuses.
    /// </summary>
    [Theory]
    [InlineData(Quality.COMMON, 9, 1, 1, true, Refusal.None)]
    [InlineData(Quality.COMMON, 10, 10, 1, true, Refusal.CastleLevel)]
    [InlineData(Quality.COMMON, 10, 11, 1, true, Refusal.None)]
    [InlineData(Quality.COMMON, 60, 200, 1, true, Refusal.Unavailable)]
    [InlineData(Quality.IMMORTAL_II, 200, 200, 1, true, Refusal.None)]
    [InlineData(Quality.IMMORTAL_II, 200, 200, 1, false, Refusal.CastleLevel)]
    [InlineData(Quality.IMMORTAL_II, 220, 200, 199, true, Refusal.TeamLevel)]
    [InlineData(Quality.IMMORTAL_II, 220, 200, 200, true, Refusal.None)]
    [InlineData(Quality.IMMORTAL_VI, 320, 200, 320, true, Refusal.Unavailable)]
    public void AHeroLevelsOnlyThroughItsGates(
        Quality quality, int level, int castle, int team, bool isLateGame, Refusal expected)
    {
        var hero = Recruit(HeroID.JAKE, quality, level);
        foreach (var companion in companions) Recruit(companion, level: team);
        Player.castle.level = castle;

        Assert.Equal(expected, new HeroGrowth(hero.id) { HasLateGameRules = isLateGame }.LevelUp());

        Assert.Equal(expected == Refusal.None ? level + 1 : level, hero.level);
        // The table is indexed by the level being left, so a hero at level 9 pays gold[8]; a
        // refusal must cost nothing.
        Assert.Equal(expected == Refusal.None ? Shipped.heroLevelUpCost.gold[level - 1] : 0, RICH - Player.items.gold);
    }

    /// <summary>
    /// With 70 fragments and 20 stones asked, 19 stones refuse and leave both piles whole, and 21
    /// leave one over. Without late-game rules the stones are neither asked for nor taken.
    /// </summary>
    [Theory]
    [InlineData(true, 19, Refusal.Resources, 70, 19)]
    [InlineData(true, 21, Refusal.None, 0, 1)]
    [InlineData(false, 19, Refusal.None, 0, 19)]
    public void EvolvingCostsWhatTheOldQualityAsks(
        bool isLateGame, int stones, Refusal expected, int fragmentsLeft, int stonesLeft)
    {
        var growth = new HeroGrowth(Recruit(HeroID.JAKE, Quality.LEGENDARY).id) { HasLateGameRules = isLateGame };
        (growth.QualityData.fragmentEvolveNextLevel, growth.QualityData.requireEvolutionStones) = (70, 20);
        Player.heroes.ReceiveFragments(growth.Id, 70);
        ItemUtils.Receive(growth.StonePrice.Item, stones);

        Assert.Equal(expected, growth.Evolve());

        Assert.Equal(expected == Refusal.None ? Quality.MYTHIC : Quality.LEGENDARY, growth.Quality);
        Assert.Equal((fragmentsLeft, stonesLeft), (growth.Fragments, ItemUtils.GetQuantityHave(growth.StonePrice.Item)));
    }

    [Fact]
    public void AResetReturnsHalfOnceAndAnUnlockIsPaidOnce()
    {
        var turret = new TurretGrowth((int)TurretID.ASTRAL);
        Assert.Equal([Refusal.None, Refusal.Unavailable], [turret.UnlockByGems(), turret.UnlockByGems()]);
        Assert.Equal(Refusal.Unavailable, new TurretGrowth((int)TurretID.ATOM).UnlockByAds());
        for (int i = 0; i < 8; i++) turret.LevelUp();
        // Read before the reset, because the reset gives gold back.
        long spent = RICH - Player.items.gold;

        Assert.Equal([Refusal.None, Refusal.Unavailable], [turret.ResetLevel(), turret.ResetLevel()]);

        Assert.Equal((1, turret.Definition.priceGems + 100), (turret.Level, RICH - Player.items.gem));
        // An odd sum cannot be halved evenly: of 101 spent, 50 or 51 may stay spent, and both
        // pass.
        Assert.InRange(RICH - Player.items.gold, spent / 2, spent / 2 + 1);
    }

    /// <summary>
    /// The stage gate shows at castle 20, where 110 refuses and 111 passes. At castle 80 it takes
    /// four heroes as well as a turret at 60; falling one short on either refuses.
    /// </summary>
    [Theory]
    [InlineData(19, 101, 0, 1, Refusal.None)]
    [InlineData(20, 110, 0, 1, Refusal.CampaignStage)]
    [InlineData(20, 111, 0, 1, Refusal.None)]
    [InlineData(79, 999, 0, 1, Refusal.None)]
    [InlineData(80, 999, 3, 60, Refusal.TeamLevel)]
    [InlineData(80, 999, 4, 59, Refusal.TeamLevel)]
    [InlineData(80, 999, 4, 60, Refusal.None)]
    [InlineData(200, 999, 4, 200, Refusal.Unavailable)]
    public void TheCastleLevelsOnlyThroughItsGates(int level, int stage, int heroes, int turretLevel, Refusal expected)
    {
        (Player.castle.level, Player.campaign.currentStageId) = (level, stage);
        // Heroes the player already has would count towards the four, so the case starts from
        // none.
        Player.heroes.acquiredHeroes.Clear();
        foreach (var hero in Shipped.units.heroes.Take(heroes)) Recruit(hero.id, level: 200);
        Player.turrets.GetHighestLevelTurret()!.level = turretLevel;

        Assert.Equal(expected, CastleGrowth.LevelUp());

        Assert.Equal(
            expected == Refusal.None ? (level + 1, false) : (level, true), (Player.castle.level, Player.items.gold == RICH));
    }

    [Theory]
    [InlineData(1, 9, 0)]
    [InlineData(1, 10, 100)]
    [InlineData(10, 200, 1000)]
    [InlineData(11, 200, 3300)]
    [InlineData(19, 200, 20900)]
    [InlineData(20, 200, 0)]
    public void ManaRegenerationWaitsForTheCastleAndGrowsDear(int regenLevel, int castleLevel, int paid)
    {
        (Player.castle.regenMpLevel, Player.castle.level) = (regenLevel, castleLevel);
        // The outcome is read from gems and level alone: a refused upgrade must move neither.
        CastleGrowth.UpgradeRegenMp();
        Assert.Equal((paid, paid > 0 ? regenLevel + 1 : regenLevel), (RICH - Player.items.gem, Player.castle.regenMpLevel));
    }
}
