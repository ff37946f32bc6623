using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Brun: her grove on random enemies, harder on the strong; her round-end guard; the heal that blows bring her.</summary>
public sealed class BrunTests
{
    [Fact]
    public void EverySkillSaysWhatItDoes() => AssertDescribed(HeroID.BRUN);

    [Theory]
    [InlineData(true, 0.35, 1)]
    [InlineData(false, null, 0)]
    public void HerStrikeLandsAMomentAfterTheReleaseAndTheTurnEndsASecondAfterIt(bool enemiesAlive, double? firstHit, double end) =>
        AssertUltimateTimes(HeroID.BRUN, enemiesAlive, firstHit, end);

    /// <summary>
    /// The same battle twice, with and without the extra for strength: only the strength hero's blow grows, by exactly the extra. Each
    /// enemy is burnt and loses armour and block; no blow crits.
    /// </summary>
    [Fact]
    public void HerGroveHitsStrengthHeroesHarderAndNeverCrits()
    {
        float[] Blows(float extra)
        {
            using var battle = Fight(Quality.UNCOMMON, [HeroID.BRUN], HeroID.SOSUKE, HeroID.MIZAKI);
            var brun = battle.TeamA[0];
            var skill = brun.Skill<SK_BrunActiveTB>();
            skill.damageExtraToStrength = extra;
            brun.TakeBuffs([new StatsAdjustmentDataTB(brun, new StatsModifier(StatsModifierType.CRIT_RATE_TB, 1), 5)]);
            var probe = new UltimateProbe(battle, brun).Play();
            Assert.DoesNotContain(probe.Hits, hit => hit.isCrit);
            Assert.All(battle.TeamB, foe => Assert.Equal((1, 1, 1), (foe.damageOverTimeController.GetStacks(DamageOverTimeType.BURN),
                foe.debuffController.GetStacks(StatsModifierType.ARMOR_PERCENT_TB), foe.debuffController.GetStacks(StatsModifierType.BLOCK_TB))));
            Assert.Equal([AttributeType.STRENGTH, AttributeType.INTELLIGENCE], battle.TeamB.Select(foe => foe.attributeType));
            return [.. battle.TeamB.Select(foe => probe.Hits.Single(hit => hit.victim == foe).damage)];
        }

        var (plain, strong) = (Blows(1), Blows(1.5f));
        Assert.Equal(1.5f, strong[0] / plain[0], 3);
        Assert.Equal(plain[1], strong[1], 3);
    }

    /// <summary>Blows of attacks and ultimates, shielded or ticking, heal her by a share of her attack; answers and passives do not.</summary>
    [Theory]
    [InlineData(AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, false, true)]
    [InlineData(AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.BURN, false, true)]
    [InlineData(AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, true, true)]
    [InlineData(AttackTypeTB.COUNTER_ATTACK, DamageTypeTB.ATTACK_BASED, false, false)]
    [InlineData(AttackTypeTB.PASSIVE_SKILL, DamageTypeTB.ATTACK_BASED, false, false)]
    public void BlowsOfAttacksAndUltimatesHealHer(AttackTypeTB type, DamageTypeTB damageType, bool shielded, bool heals)
    {
        using var battle = Fight(Quality.LEGENDARY, [HeroID.BRUN], HeroID.SOSUKE);
        var (brun, foe) = (battle.TeamA[0], battle.TeamB[0]);
        const float blow = 10;
        brun.hp = brun.stats.maxHpTB / 2;
        if (shielded) brun.TakeEffectOverTime([new EffectOverTimeDataTB(brun, EffectOverTimeType.SHIELD_ABSORB_DAMAGE, 2, 1000)]);
        float before = brun.hp;
        brun.TakeDamage(new ProcessedAttackDataTB(foe, brun, type, damageType, blow, false, false));

        float heal = heals ? brun.stats.attackTB * brun.Skill<SK_BrunPassiveTB_3>().hpRestoreByAttackPercent[0] : 0;
        Assert.Equal(before - (shielded ? 0 : blow) + heal, brun.hp, 2);
    }

    /// <summary>At each round's end a living Brun holds one copy of each guard, however long they last.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void HerRoundEndGuardKeepsOneCopyOfEach(int rounds)
    {
        using var battle = Fight(Quality.ELITE, [HeroID.BRUN], HeroID.SOSUKE);
        var brun = battle.TeamA[0];
        brun.Skill<SK_BrunPassiveTB_2>().durationBuff = rounds;
        for (int i = 0; i < 3; i++) brun.OnEndRound();
        Assert.Equal((1, 1), (brun.buffController.GetStacks(StatsModifierType.ATTACK_PERCENT_TB),
            brun.buffController.GetStacks(StatsModifierType.DAMAGE_REDUCTION_TB)));
    }
}
