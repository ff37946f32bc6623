/*
 * Ties a hero's list of battles to where the hero can be picked and whether the player can obtain
 * it. The theory rewrites that list on one catalogue entry, then asks the team lists, the summon
 * pool and the reward code. The fact checks that the shipped catalogue is complete and that each
 * hero has a real-time class.
 */
namespace Veldrun.Game.Tests.Data;

public sealed class HeroAvailabilityTests : NewPlayerTest
{
    private const BattleKind RT = BattleKind.RealTime, TB = BattleKind.TurnBased;

    /// <summary>
    /// The battles that Lapis is made for; then whether each battle's team screen may list it, and whether a summon or a reward
    /// may bring it. Both battles are in the game.
    /// </summary>
    public static TheoryData<BattleKind[], bool, bool, bool> Cases => new()
    {
        { [RT], true, false, true },
        { [RT, TB], true, true, true },
        { [TB], false, true, true },
        { [], false, false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AHeroIsListedWhereItFightsAndGainedOnlyWhileOneOfItsBattlesIsInTheGame(
        BattleKind[] battles, bool inRealTime, bool inTurnBased, bool isGained)
    {
        var (heroes, lapis) = (Shipped.units.heroes, Shipped.units.GetHeroData(HeroID.LAPIS)!);
        // The catalogue's own entry is altered, so later queries through heroes see the new
        // battles without a reload.
        lapis.battles = [.. battles];

        Assert.Equal((inRealTime, inTurnBased), (heroes.IsPlayable(HeroID.LAPIS, RT), heroes.IsPlayable(HeroID.LAPIS, TB)));
        Assert.Equal(inTurnBased, heroes.PlayableIn(TB).Contains(lapis));
        Assert.Equal(isGained, heroes.GetSummonPoolHeroes(lapis.tier).Contains(lapis));
        // The fragments come first and the hero is not yet owned, so a successful grant leaves
        // exactly 3 fragments and the hero itself. A hero without battles brings neither.
        ItemUtils.Receive([RewardData.HeroFragments(HeroID.LAPIS, 3), RewardData.Hero(HeroID.LAPIS)], showPopup: false);
        Assert.Equal((isGained, isGained ? 3 : 0),
            (Player.heroes.IsAcquired((int)HeroID.LAPIS), Player.heroes.GetQuantityFragmentHave((int)HeroID.LAPIS)));
    }

    [Fact]
    public void EveryHeroOfTheCatalogueFightsInRealTimeAndNoneIsMissing()
    {
        var heroes = Shipped.units.heroes;
        Assert.Equal(36, heroes.Count);
        Assert.Equal(heroes, heroes.PlayableIn(RT));
        Assert.All(heroes, hero => Assert.True(BattleRoutes.HasHeroClass(hero.id, RT), $"{hero.id}"));
        // The enum also holds values outside this range, so the expected ids run from just after
        // NONE up to and including TRITON.
        Assert.Equal(Enum.GetValues<HeroID>().Where(id => id is > HeroID.NONE and <= HeroID.TRITON), heroes.Select(hero => hero.id).Order());
    }
}
