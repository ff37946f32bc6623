/*
 * Compares how much damage the heroes of one tier deal to the same steady stream of enemies, at a
 * low and a high level. Each hero fights alone in a battle of its own for SECONDS of battle time,
 * and its total is held against the median of its tier. Heroes without skills and those listed as
 * supports are left out.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle.Heroes;

public sealed class HeroBalanceTests
{
    private const int SECONDS = 90;
    private const float LAST_ROW = -2;

    private static readonly HeroID[] supports = [HeroID.JEANIE];

    [Theory]
    [InlineData(1)]
    [InlineData(181)]
    public void HeroesOfATierDealComparableDamage(int level)
    {
        var tiers = Fighters().GroupBy(hero => hero.tier, hero => (hero.id, Damage: DamageToAMarch(hero.id, level))).ToList();

        foreach (var tier in tiers)
        {
            // With an even number of heroes this takes the upper of the two middle ones: the third
            // of four.
            float median = tier.Select(hero => hero.Damage).Order().ElementAt(tier.Count() / 2);
            Assert.All(tier, hero => Assert.InRange(hero.Damage, median / 2, median * 2));
        }
    }

    private static List<HeroData> Fighters()
    {
        using var game = Tools.Play.GameDriver.Bare();
        return GameData.staticData.units.heroes.FindAll(hero => hero.skills.Length > 0 && !supports.Contains(hero.id));
    }

    /// <summary>
    /// An enemy a second walks down and leaves at the wall. They are elites, from which no passive takes a share.
    /// </summary>
    private static float DamageToAMarch(HeroID id, int level)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Heroes = [id], Level = level });
        var hero = battle.Hero;
        int cooldown = (int)((BaseActiveSkillData)hero.unitData!.skills[0]).GetCooldown(hero.levelActiveSkill);
        for (int second = 1; second <= SECONDS; second++)
        {
            // The x runs through the seven columns from -3 to 3 in a fixed order, starting 0, 3,
            // -1, 2. The huge health keeps damage from ending a target early.
            if (Targets.Where(enemy => enemy.isPauseAction).Count == 0)
                battle.Spawn(second * 3 % 7 - 3, 6, type: EnemyType.ELITE).hp = 1e12f;
            foreach (var enemy in Targets.Where(enemy => enemy.Position.Y < LAST_ROW)) enemy.Die();
            // With a cooldown of 20 the casts fall at 8, 28, 48, 68 and 88. The cooldown has to be
            // above 8, or the remainder never gets there.
            if (second % cooldown == 8) battle.Cast(hero, 0, 1.5f);
            battle.Wait(1);
        }
        return hero.totalDamageDealt;
    }
}
