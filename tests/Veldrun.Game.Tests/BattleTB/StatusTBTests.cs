using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Statuses on real units of a battle that has not begun its first round.</summary>
public sealed class StatusTBTests : IDisposable
{
    private readonly BattleDriverTB battle = BattleDriverTB.Start(
        BattleDriverTB.Team(true, Quality.UNCOMMON, 20, HeroID.SOSUKE, HeroID.RAIDEN),
        BattleDriverTB.Team(false, Quality.UNCOMMON, 20, HeroID.RAIDEN, HeroID.SOSUKE));

    private BaseUnitTB Unit => battle.TeamA[0];
    private BaseUnitTB Foe => battle.TeamB[0];

    public void Dispose() => battle.Dispose();

    private StatsAdjustmentDataTB Buff(BaseUnitTB from, float value, int rounds, int stacks = 1) =>
        new(from, new StatsModifier(StatsModifierType.SPEED_TB, value), rounds, 1, 0, stacks);

    [Fact]
    public void AnExpiredBuffStopsCountingAtOnceWhileAnotherOfItsKindRemains()
    {
        float speed = Unit.stats.speedTB;
        Unit.TakeBuffs([Buff(Unit, 10, 1), Buff(Foe, 20, 3)]);
        Assert.Equal(speed + 30, Unit.stats.speedTB, 3);
        Unit.buffController.ReduceDurationByTurn();
        Assert.Equal(speed + 20, Unit.stats.speedTB, 3);
        Assert.Equal(1, Unit.buffController.GetStacks(StatsModifierType.SPEED_TB));
    }

    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(3, 3, 3)]
    [InlineData(3, 4, 3)]
    public void OneSourceKeepsAtMostItsStackLimitOfLikeBuffs(int maxStacks, int applications, int kept)
    {
        for (int i = 0; i < applications; i++) Unit.TakeBuffs([Buff(Unit, 10, 2, maxStacks)]);
        Assert.Equal(kept, Unit.buffController.GetStacks(StatsModifierType.SPEED_TB));
    }

    [Fact]
    public void TheAmplifyMarkEndsWithItsExtraDamageTaken()
    {
        Foe.TakeEffectOverTime([new EffectOverTimeDataTB(Unit, EffectOverTimeType.SOPHIA_AMPLIFY_DAMAGE, 1, 1)]);
        Foe.ReloadStats();
        Assert.Equal(0.5f, Foe.stats.amplifyDamageTakenTB, 3);
        Foe.effectOverTimeController.ReduceDurationByTurn();
        Assert.Equal(0, Foe.stats.amplifyDamageTakenTB, 3);
    }

    [Fact]
    public void ShieldsAbsorbNewestFirstAndAHitTheyStopStillGivesEnergy()
    {
        var eot = Foe.effectOverTimeController;
        Foe.TakeEffectOverTime([new EffectOverTimeDataTB(Unit, EffectOverTimeType.SHIELD_ABSORB_DAMAGE, 3, 100)]);
        Foe.TakeEffectOverTime([new EffectOverTimeDataTB(Foe, EffectOverTimeType.SHIELD_ABSORB_DAMAGE, 3, 50)]);
        eot.ReduceValueShield(120);
        Assert.Equal([30f], eot.GetData(EffectOverTimeType.SHIELD_ABSORB_DAMAGE)!.Select(entry => entry.value));

        float hp = Foe.hp;
        int energy = Foe.energy;
        Foe.TakeDamage(new ProcessedAttackDataTB(Unit, Foe, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, 20, false, false));
        Assert.Equal((hp, energy + 20), (Foe.hp, Foe.energy));
        Assert.Equal(10, eot.GetValueShield(), 3);
    }

    [Fact]
    public void ARecordWithNoStrengthDealsExactlyOne()
    {
        float hp = Foe.hp;
        Foe.TakeAttack(new AttackDataTB(Unit, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, 0, 0));
        Assert.Equal(hp - 1, Foe.hp, 3);
    }

    [Fact]
    public void TicksOfOneAttackerMergeAcrossKindsAndLastTheirRounds()
    {
        Foe.TakeDOTs([
            new DamageOverTimeDataTB(Unit, AttackTypeTB.ACTIVE_SKILL, DamageOverTimeType.BURN, 1, 0.5f),
            new DamageOverTimeDataTB(Unit, AttackTypeTB.ACTIVE_SKILL, DamageOverTimeType.POISON, 2, 0.5f)]);
        var hits = new List<ProcessedAttackDataTB>();
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hits.Add);
        Foe.damageOverTimeController.ApplyDamageAndReduceDuration();
        battle.Wait(0.5);
        Assert.Equal([DamageTypeTB.BURN], hits.Select(hit => hit.damageType));
        Assert.False(Foe.damageOverTimeController.IsBurning);
        Assert.True(Foe.damageOverTimeController.IsPoisoning);
    }
}
