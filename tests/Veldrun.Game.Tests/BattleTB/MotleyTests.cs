/*
 * Checks one hero, fielded as HeroID.JOKER, through battles run by the test driver. The targeting
 * and attack-record tests call his methods directly, without playing a turn, while the energy test
 * plays his whole ultimate through a probe and the crit test deals killing blows by hand. Expected
 * values are mostly read from the skill objects, so a change of balance numbers there need not
 * break them. Each test disposes of its own battle, so no state passes between them.
 */
using Veldrun.Tools.Battle;
using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Motley: cards that drain energy on a crit, a normal card into the back line, and crit that grows with every other death.</summary>
public sealed class MotleyTests
{
    /// <summary>
    /// Motley is in slot 0 of TeamA and two Sosukes are in slots 1 and 2; the tests index the team
    /// by this order.
    /// </summary>
    private static BattleDriverTB Battle(Quality quality, params HeroID[] foes) =>
        Fight(quality, [HeroID.JOKER, HeroID.SOSUKE, HeroID.SOSUKE], foes);

    /// <param name="dead">Enemy slots killed before he aims; slots 2 and 3 are the back line.</param>
    /// <param name="allowed">The slots his one target may be in.</param>
    [Theory]
    [InlineData("", "2,3")]
    [InlineData("2", "3")]
    [InlineData("2,3", "0,1")]
    [InlineData("0,2,3", "1")]
    public void HisNormalCardPicksOneBackLineEnemyElseAnyone(string dead, string allowed)
    {
        using var battle = Battle(Quality.ELITE, HeroID.RAIDEN, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.SOSUKE);
        var motley = (HeroJokerTB)battle.TeamA[0];
        battle.TeamB.Kill(dead);
        var seen = new HashSet<int>();
        // The pick is random, so it is repeated: if two slots are equally likely, twenty draws
        // miss one of them about twice in a million runs.
        for (int i = 0; i < 20; i++)
        {
            var target = Assert.Single(motley.NormalAttackTargets());
            Assert.Contains(target.slotIndex, allowed.Split(',').Select(int.Parse));
            seen.Add(target.slotIndex);
        }

        // Each slot seen was already checked against the allowed ones, so equal counts mean that
        // all of them came up.
        Assert.Equal(allowed.Split(',').Length, seen.Count);
    }

    [Fact]
    public void BelowEliteHisNormalAttackIsTheBaseOne()
    {
        using var battle = Battle(Quality.RARE, HeroID.RAIDEN, HeroID.RAIDEN, HeroID.SOSUKE);
        var motley = (HeroJokerTB)battle.TeamA[0];
        // The expected target is the wounded enemy in slot 1, not slot 2, the only back line enemy
        // here, so the back line rule would fail this.
        battle.TeamB[1].hp = 10;
        Assert.Same(battle.TeamB[1], Assert.Single(motley.NormalAttackTargets()));
        var record = motley.GetNormalAttackData();
        Assert.Equal((1f, null, null), (record.damageMultiply, record.listStatsAdjustmentData, record.listCrowdControlData));
    }

    [Fact]
    public void FromEliteHisNormalCardLowersArmourAndMayStun()
    {
        using var battle = Battle(Quality.ELITE, HeroID.RAIDEN);
        var passive = battle.TeamA[0].Skill<SK_JokerPassiveTB_2>();
        var record = battle.TeamA[0].GetNormalAttackData();
        var armour = Assert.Single(record.listStatsAdjustmentData!);
        var stun = Assert.Single(record.listCrowdControlData!);
        Assert.Equal(passive.damageMultiply[0], record.damageMultiply);
        // The passive holds the decrease as a positive number; the record must carry it negated to
        // lower armour.
        Assert.Equal((StatsModifierType.ARMOR_PERCENT_TB, -passive.defenseDecrease[0], passive.durationDebuff, 1),
            (armour.modifier.type, armour.modifier.value, armour.duration, armour.maxStacks));
        Assert.Equal((CrowdControlType.STUN, passive.rateStun[0], passive.durationStun), (stun.type, stun.chance, stun.duration));
    }

    /// <summary>
    /// A critical card takes 50 energy before the hit's own 10 comes: 50 − 50 + 10. A plain card takes nothing: 50 + 20.
    /// </summary>
    [Theory]
    [InlineData(1f, 10)]
    [InlineData(0f, 70)]
    public void ACriticalCardDrainsItsVictimsEnergy(float critRate, int energyAfter)
    {
        using var battle = Battle(Quality.UNCOMMON, HeroID.RAIDEN, HeroID.RAIDEN);
        var motley = battle.TeamA[0];
        // The modifier adds to his present rate, so it carries only the difference: from 0.2, say,
        // a wanted 1 needs 0.8 and a wanted 0 needs −0.2.
        motley.TakeBuffs([new StatsAdjustmentDataTB(motley, new StatsModifier(StatsModifierType.CRIT_RATE_TB, critRate - motley.stats.critRateTB), 5)]);
        var probe = new UltimateProbe(battle, motley).Play();
        Assert.Equal(2, probe.Hits.Count);
        Assert.All(probe.Hits, hit => Assert.Equal(critRate > 0, hit.isCrit));
        Assert.All(battle.TeamB, foe => Assert.Equal(energyAfter, foe.energy));
    }

    /// <summary>Two allies and three enemies fall: five stacks, which outlive a stats rebuild; his own death counts for nothing.</summary>
    [Fact]
    public void EveryOtherDeathRaisesHisCritForTheBattle()
    {
        using var battle = Battle(Quality.LEGENDARY, HeroID.RAIDEN, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.SOSUKE);
        var motley = (HeroJokerTB)battle.TeamA[0];
        float crit = motley.stats.critRateTB;
        float step = motley.Skill<SK_JokerPassiveTB_3>().critIncrease[0];
        // The enemy in slot 3 is left out because it deals these blows and the later one on
        // Motley.
        foreach (var unit in new[] { battle.TeamA[1], battle.TeamA[2], battle.TeamB[0], battle.TeamB[1], battle.TeamB[2] })
            unit.TakeDamage(Blow(battle.TeamB[3], unit, 1e9f));

        // Rebuilding before the check shows that the bonus is worked out again from the stacks,
        // not merely left over in the current stats.
        motley.ReloadStats();
        Assert.Equal(5, motley.stackBuffCrit);
        Assert.Equal(crit + 5 * step, motley.stats.critRateTB, 1e-4f);
        motley.TakeDamage(Blow(battle.TeamB[3], motley, 1e9f));
        Assert.Equal(5, motley.stackBuffCrit);
    }
}
