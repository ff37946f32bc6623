/*
 * Holds the damage of turrets and heroes within one ratio of each other, and the cost of skills
 * within the castle's mana.
 */
using Veldrun.Tools.Campaign;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Battle;

public sealed class BalanceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(181)]
    public void TurretsAndTheHeroesOfATierDealComparableDamage(int level) => Assert.All(DamageTrial.Compare(level),
        unit => Assert.InRange(unit.Ratio, 1 / DamageTrial.WIDEST_RATIO, DamageTrial.WIDEST_RATIO));

    [Fact]
    public void EverySkillFitsTheManaOfACastleThatWasNeverImproved()
    {
        using var game = GameDriver.Bare();
        var units = GameData.staticData.units;

        var skills = units.heroes.Concat<AllyData>(units.turrets).SelectMany(unit => unit.skills).OfType<BaseActiveSkillData>();

        // The dearest case meets the poorest castle: the cost at the highest unit and skill levels
        // against the mana at castle level 1.
        Assert.All(skills, skill => Assert.InRange(
            skill.GetMpConsume(StaticValue.MAX_LEVEL_UPGRADE_TEAM, SkillUtils.MAX_SKILL_LEVEL), 1, units.castle.GetMaxMp(1)));
    }
}
