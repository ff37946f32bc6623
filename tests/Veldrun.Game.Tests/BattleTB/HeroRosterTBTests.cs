/*
 * Covers rules that hold across the roster instead of one hero's skill. A table of heroes and
 * qualities is handed to AssertStatPassives, the skill texts are read from static data without any
 * battle, and one seeded five-against-five battle is played to its end. The first two need no
 * turns played by the test, so only the last shows the heroes working together.
 */
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;
using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>What every turn-based hero shares: its passives by quality, its texts, and a battle of them all to its end.</summary>
public sealed class HeroRosterTBTests
{
    /// <summary>
    /// Only the skill text check walks this list; the other tests name their heroes themselves, so
    /// adding one here widens that check alone.
    /// </summary>
    private static readonly HeroID[] heroes = [HeroID.SOSUKE, HeroID.MIZAKI, HeroID.ALLERIA, HeroID.ERISS, HeroID.RAIDEN];

    /// <summary>The stats a hero's passives give at a quality, by the place of each passive in its list.</summary>
    [Theory]
    [InlineData(HeroID.MIZAKI, Quality.RARE, new[] { StatsModifierType.ARMOR_BREAK_TB })]
    [InlineData(HeroID.MIZAKI, Quality.ELITE, new[] { StatsModifierType.ARMOR_BREAK_TB, StatsModifierType.EXTRA_DAMAGE_TO_STRENGTH_TB })]
    [InlineData(HeroID.ALLERIA, Quality.UNCOMMON, new StatsModifierType[0])]
    [InlineData(HeroID.ALLERIA, Quality.RARE,
        new[] { StatsModifierType.BLOCK_TB, StatsModifierType.MAX_HP_PERCENT_TB, StatsModifierType.SPEED_TB })]
    [InlineData(HeroID.ALLERIA, Quality.ELITE, new[]
    {
        StatsModifierType.BLOCK_TB, StatsModifierType.MAX_HP_PERCENT_TB, StatsModifierType.SPEED_TB,
        StatsModifierType.EXTRA_DAMAGE_TO_BLEEDING_UNIT_TB,
    })]
    [InlineData(HeroID.ERISS, Quality.RARE, new StatsModifierType[0])]
    [InlineData(HeroID.ERISS, Quality.ELITE, new[] { StatsModifierType.MAX_HP_PERCENT_TB })]
    [InlineData(HeroID.RAIDEN, Quality.RARE, new[]
    {
        StatsModifierType.MAX_HP_PERCENT_TB, StatsModifierType.ATTACK_PERCENT_TB, StatsModifierType.CRIT_RATE_TB,
        StatsModifierType.ARMOR_BREAK_TB,
    })]
    [InlineData(HeroID.SOSUKE, Quality.ELITE, new[] { StatsModifierType.MAX_HP_PERCENT_TB })]
    [InlineData(HeroID.BRUN, Quality.RARE,
        new[] { StatsModifierType.ATTACK_PERCENT_TB, StatsModifierType.MAX_HP_PERCENT_TB, StatsModifierType.ARMOR_PERCENT_TB })]
    [InlineData(HeroID.BRUN, Quality.ELITE, new[]
    {
        StatsModifierType.ATTACK_PERCENT_TB, StatsModifierType.MAX_HP_PERCENT_TB, StatsModifierType.ARMOR_PERCENT_TB,
        StatsModifierType.EXTRA_DAMAGE_TO_STRENGTH_TB,
    })]
    [InlineData(HeroID.CHAD, Quality.ELITE, new[] { StatsModifierType.ATTACK_PERCENT_TB, StatsModifierType.ARMOR_BREAK_TB })]
    [InlineData(HeroID.CHAD, Quality.LEGENDARY,
        new[] { StatsModifierType.ATTACK_PERCENT_TB, StatsModifierType.ARMOR_BREAK_TB, StatsModifierType.EXTRA_DAMAGE_TO_PARALYZED_UNIT_TB })]
    [InlineData(HeroID.LILY, Quality.LEGENDARY, new[]
    {
        StatsModifierType.ATTACK_PERCENT_TB, StatsModifierType.MAX_HP_PERCENT_TB, StatsModifierType.CRIT_RATE_TB, StatsModifierType.ACCURACY_TB,
    })]
    public void StatPassivesCountFromTheQualityOfTheirPlace(HeroID hero, Quality quality, StatsModifierType[] types) =>
        AssertStatPassives(hero, quality, types);

    /// <summary>Each skill's text fills every place at level 1 and is empty when the skill is off.</summary>
    [Fact]
    public void EverySkillTextIsFilledAtLevelOneAndEmptyBelow()
    {
        // Nothing below refers to this variable, but it keeps the game alive until the test ends
        // while the data is read through the static GameData.
        using var game = GameDriver.Bare();
        foreach (var id in heroes)
        {
            var skills = GameData.staticData.units.GetHeroData(id)!.turnBasedSkills;
            // Raiden has three passives beside his ultimate and the others two, so a hero added to
            // the list with another count needs its own case here.
            Assert.Equal(id is HeroID.RAIDEN ? 4 : 3, skills.Length);
            // The place matters because other code picks the ultimate as the first entry. One test
            // covers the whole list, so the message names the hero that failed.
            Assert.True(skills[0].isActiveSkill, $"{id} lists its ultimate first");
            foreach (var skill in skills)
            {
                string text = skill.GetDescription(1);
                Assert.False(string.IsNullOrWhiteSpace(text), $"{skill.GetType().Name} says nothing");
                Assert.DoesNotContain("{", text);
                // Level 0 stands for a skill that is switched off, and its text must be exactly
                // empty, not merely blank.
                Assert.Equal("", skill.GetDescription(0));
            }
        }
    }

    [Fact]
    public void ASparOfEveryShooterAndRaidenPlaysToItsEndWithEveryTurnEnded()
    {
        // Both sides field the same five heroes in a different order, and the fixed seed keeps the
        // random choices repeatable, so the count of casters below does not drift between runs.
        using var battle = BattleDriverTB.Start(
            BattleDriverTB.Team(true, Quality.LEGENDARY, 40, HeroID.ERISS, HeroID.RAIDEN, HeroID.MIZAKI, HeroID.ALLERIA, HeroID.SOSUKE),
            BattleDriverTB.Team(false, Quality.LEGENDARY, 40, HeroID.RAIDEN, HeroID.ERISS, HeroID.ALLERIA, HeroID.MIZAKI, HeroID.SOSUKE),
            seed: 3);
        // Keeps battle ids, not hero types, so the two copies of a hero count separately and up to
        // ten can be reached.
        var casters = new HashSet<int>();
        battle.Mode.Listen<int>(EventID.HeroUseUltimateTB, id => casters.Add(id));
        battle.PlayToEnd();

        Assert.True(battle.Mode.isEndGame);
        // Checks the result both ways: a win for team A needs a survivor there, and a loss needs
        // the whole team dead.
        Assert.Equal(battle.Mode.isTeamAWin, battle.TeamA.Any(unit => !unit.isDead));
        // Half of the ten is enough, since a unit may die before its ultimate is ready.
        Assert.True(casters.Count >= 5, $"only {casters.Count} heroes released an ultimate");
        // A unit still marked as acting here would mean that an action was begun and never closed.
        Assert.DoesNotContain(battle.Mode.GetAllHeroes(), unit => unit.isActing);
    }
}
