using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>
/// Rubeus, whose falling swords hit harder by the target's maximum health and heal him, whose frenzy pays off when a bleeding enemy
/// strikes, and whose death makes the enemy team bleed.
/// </summary>
public sealed class RubeusTests
{
    [Fact]
    public void EachSkillSaysWhatItDoesWithEveryNumberInPlace() => AssertDescribed(HeroID.RUBEUS);

    /// <summary>
    /// Hand-worked with a multiplier of 2 and a cap of 15: a big boss takes 6 and no extra; anyone else an extra of the rate times
    /// its maximum health, never below nothing, at most (15 - 2) of that health.
    /// </summary>
    [Theory]
    [InlineData(false, 0.06f, 2f, 0.06f)]
    [InlineData(false, -0.5f, 2f, 0f)]
    [InlineData(false, 20f, 2f, 13f)]
    [InlineData(true, 0.06f, 6f, 0f)]
    public void TheSwordHitsByTheTargetsMaximumHealthUpToTheCap(bool bigBoss, float extraRate, float multiplier, float extraShare)
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.RUBEUS], HeroID.RAIDEN);
        var (rubeus, foe) = ((HeroRubeusTB)battle.TeamA[0], battle.TeamB[0]);
        var skill = rubeus.Skill<SK_RubeusTB_Active>();
        (skill.damageMultiply, skill.extraDamageByHpPercent, skill.maxDamageCapacity) = ([2], [extraRate], 15);
        foe.isBigBoss = bigBoss;
        var record = rubeus.UltimateRecord(foe);
        Assert.Equal(multiplier, record.damageMultiply, 3);
        Assert.Equal(extraShare * foe.stats.maxHpTB, record.initialDamage, 1);
    }

    /// <summary>His ultimate's blows heal him by the damage dealt; its bleed's ticks and his normal attacks do not.</summary>
    [Theory]
    [InlineData(AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 30f)]
    [InlineData(AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.BLEED, 0f)]
    [InlineData(AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, 0f)]
    public void HisUltimatesBlowsHealHim(AttackTypeTB type, DamageTypeTB damageType, float heal)
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.RUBEUS], HeroID.RAIDEN);
        var (rubeus, foe) = (battle.TeamA[0], battle.TeamB[0]);
        rubeus.Skill<SK_RubeusTB_Active>().hpRestoreByDamageDealt = [0.3f];
        rubeus.hp = 100;
        foe.TakeDamage(new ProcessedAttackDataTB(rubeus, foe, type, damageType, 100, false, false));
        Assert.Equal(100 + heal, rubeus.hp, 1);
    }

    /// <summary>A frenzied ally struck by a bleeding enemy gains attack and loses the frenzy, also once Rubeus is dead; else it keeps it.</summary>
    [Theory]
    [InlineData(true, false, AttackTypeTB.NORMAL_ATTACK, true)]
    [InlineData(true, true, AttackTypeTB.NORMAL_ATTACK, true)]
    [InlineData(false, false, AttackTypeTB.NORMAL_ATTACK, false)]
    [InlineData(true, false, AttackTypeTB.PASSIVE_SKILL, false)]
    public void ABleedingEnemysBlowSpendsTheFrenzy(bool attackerBleeds, bool rubeusDead, AttackTypeTB type, bool paysOff)
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.RUBEUS, HeroID.RAIDEN], HeroID.SOSUKE);
        var (rubeus, ally, foe) = (battle.TeamA[0], battle.TeamA[1], battle.TeamB[0]);
        var skill = rubeus.Skill<SK_RubeusTB_Active>();
        ally.TakeEffectOverTime(skill.GetEffectOverTimeDataTB(1, rubeus));
        if (attackerBleeds) foe.TakeDOTs(skill.GetDamageOverTimeDataTB(1, rubeus));
        if (rubeusDead) rubeus.Kill();
        ally.TakeDamage(Blow(foe, ally, 50, type));
        Assert.Equal(!paysOff, ally.effectOverTimeController.Has(EffectOverTimeType.RUBEUS_FRENZY));
        Assert.Equal(paysOff ? 1 : 0, ally.buffController.GetStacks(StatsModifierType.ATTACK_PERCENT_TB));
    }

    /// <summary>With passive 3, his death makes every enemy bleed and frenzies his living team; without it, nothing more happens.</summary>
    [Theory]
    [InlineData(Quality.LEGENDARY, true)]
    [InlineData(Quality.ELITE, false)]
    public void HisDeathMakesTheEnemiesBleed(Quality quality, bool curses)
    {
        using var battle = Fight(quality, [HeroID.RUBEUS, HeroID.RAIDEN], HeroID.SOSUKE, HeroID.MIZAKI);
        var (rubeus, foe) = (battle.TeamA[0], battle.TeamB[0]);
        rubeus.TakeDamage(Blow(foe, rubeus, rubeus.hp + 1));
        Assert.All(battle.TeamB, enemy => Assert.Equal(curses, enemy.damageOverTimeController.IsBleeding));
        Assert.Equal(curses, battle.TeamA[1].effectOverTimeController.Has(EffectOverTimeType.RUBEUS_FRENZY));
    }
}
