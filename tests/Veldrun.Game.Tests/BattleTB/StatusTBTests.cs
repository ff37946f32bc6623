/*
 * Puts buffs, crowd controls, damage over time and other timed effects on two units, then reads
 * back the stacks, stats, hits and icons that result. Unit, Foe and battle come from the base
 * class, and no round has run when a test begins, so each test moves durations on itself, through
 * a controller's reducing method or OnEndRound. Statuses enter through the unit's Take methods and
 * are read from its controllers or its stats.
 */
namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Statuses on real units of a battle that has not begun its first round.</summary>
public sealed class StatusTBTests : BeforeFirstRoundTB
{
    /// <summary>
    /// Each buff raises SPEED_TB, so the tests differ only in source, size, rounds and stack limit.
    /// </summary>
    private StatsAdjustmentDataTB Buff(BaseUnitTB from, float value, int rounds, int stacks = 1) =>
        new(from, new StatsModifier(StatsModifierType.SPEED_TB, value), rounds, 1, 0, stacks);

    [Fact]
    public void AnExpiredBuffStopsCountingAtOnceWhileAnotherOfItsKindRemains()
    {
        float speed = Unit.stats.speedTB;
        // The buffs come from two sources, so both count in spite of a stack limit of 1: 10 + 20
        // gives the 30 asserted next.
        Unit.TakeBuffs([Buff(Unit, 10, 1), Buff(Foe, 20, 3)]);
        Assert.Equal(speed + 30, Unit.stats.speedTB, 3);
        // The buff of one round ends here and leaves the 20 of the other. No ReloadStats stands
        // before the next read, so the expiry itself has to renew speedTB.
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
        // All the buffs come from Unit, so they share one limit: with a limit of 3, a fourth
        // application still leaves 3. Only the number is checked, not which of them stay.
        for (int i = 0; i < applications; i++) Unit.TakeBuffs([Buff(Unit, 10, 2, maxStacks)]);
        Assert.Equal(kept, Unit.buffController.GetStacks(StatsModifierType.SPEED_TB));
    }

    [Fact]
    public void TheAmplifyMarkEndsWithItsExtraDamageTaken()
    {
        Foe.TakeEffectOverTime([new EffectOverTimeDataTB(Unit, EffectOverTimeType.SOPHIA_AMPLIFY_DAMAGE, 1, 1)]);
        Foe.ReloadStats();
        Assert.Equal(0.5f, Foe.stats.amplifyDamageTakenTB, 3);
        // The only round runs out here, and the stat has to be back at 0 without a second
        // ReloadStats.
        Foe.effectOverTimeController.ReduceDurationByTurn();
        Assert.Equal(0, Foe.stats.amplifyDamageTakenTB, 3);
    }

    [Fact]
    public void ShieldsAbsorbNewestFirstAndAHitTheyStopStillGivesEnergy()
    {
        var eot = Foe.effectOverTimeController;
        Foe.TakeEffectOverTime([new EffectOverTimeDataTB(Unit, EffectOverTimeType.SHIELD_ABSORB_DAMAGE, 3, 100)]);
        Foe.TakeEffectOverTime([new EffectOverTimeDataTB(Foe, EffectOverTimeType.SHIELD_ABSORB_DAMAGE, 3, 50)]);
        // The two shields hold 150 together, so 120 leaves 30 in a single entry: a shield that is
        // used up leaves the list instead of staying at 0.
        eot.ReduceValueShield(120);
        Assert.Equal([30f], eot.GetData(EffectOverTimeType.SHIELD_ABSORB_DAMAGE)!.Select(entry => entry.value));

        float hp = Foe.hp;
        int energy = Foe.energy;
        // The hit of 20 is less than the 30 still held, so health stays as it was and 10 of the
        // shield remains, while energy rises by 20 although no health was lost.
        Foe.TakeDamage(new ProcessedAttackDataTB(Unit, Foe, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, 20, false, false));
        Assert.Equal((hp, energy + 20), (Foe.hp, Foe.energy));
        Assert.Equal(10, eot.GetValueShield(), 3);
    }

    [Fact]
    public void ARecordWithNoStrengthDealsExactlyOne()
    {
        float hp = Foe.hp;
        // TakeAttack gets an unprocessed record here, unlike TakeDamage above. With 0 in both of
        // its last numbers the hit still costs 1 health.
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
        // The listener must be in place before the tick below, or the hit would be missed.
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hits.Add);
        Foe.damageOverTimeController.ApplyDamageAndReduceDuration();
        battle.Wait(0.5);
        // Burn and poison of one attacker arrive as a single hit, which bears the type BURN. The
        // tick also uses up burn's only round, while poison has one of its two left.
        Assert.Equal([DamageTypeTB.BURN], hits.Select(hit => hit.damageType));
        Assert.False(Foe.damageOverTimeController.IsBurning);
        Assert.True(Foe.damageOverTimeController.IsPoisoning);
    }

    /// <summary>
    /// Each value names one staged case: the test's first switch applies the statuses, and its
    /// second picks the stack count to compare.
    /// </summary>
    public enum Landing
    {
        StunOnTheImmune,
        FreezeOnTheImmuneToStuns,
        FreezeOnTheFullyResistant,
        ThreeStunsOfOneAttacker,
        ThreePoisonsOfOneAttackerWithTwoStacks,
        ThreePoisonsOfTwoAttackersWithTwoStacks,
        UniqueMarkOverThree,
        ShieldOfNothing,
    }

    [Theory]
    [InlineData(Landing.StunOnTheImmune, 0)]
    [InlineData(Landing.FreezeOnTheImmuneToStuns, 1)]
    [InlineData(Landing.FreezeOnTheFullyResistant, 0)]
    [InlineData(Landing.ThreeStunsOfOneAttacker, 3)]
    [InlineData(Landing.ThreePoisonsOfOneAttackerWithTwoStacks, 2)]
    [InlineData(Landing.ThreePoisonsOfTwoAttackersWithTwoStacks, 3)]
    [InlineData(Landing.UniqueMarkOverThree, 1)]
    [InlineData(Landing.ShieldOfNothing, 0)]
    public void AStatusLandsAndStacksByItsKindsRules(Landing landing, int kept)
    {
        var poison = (BaseUnitTB from) => new DamageOverTimeDataTB(from, AttackTypeTB.ACTIVE_SKILL, DamageOverTimeType.POISON, 2, 0.2f, maxStacks: 2);
        var mark = (bool isUnique) => new EffectOverTimeDataTB(Unit, EffectOverTimeType.RUBEUS_FRENZY, 3, 1, isUnique: isUnique);
        switch (landing)
        {
            case Landing.StunOnTheImmune or Landing.FreezeOnTheImmuneToStuns:
                Foe.stats.immunityStunTB = 1;
                // Both cases share this setup and differ in what is counted: immunity to stuns
                // keeps the stun off (0) but lets the freeze land (1).
                Foe.TakeCCs([new(Unit, CrowdControlType.STUN, 2), new(Unit, CrowdControlType.FREEZE, 2)]);
                break;
            case Landing.FreezeOnTheFullyResistant:
                // The value lies above 1, and the freeze must then not land at all.
                Foe.stats.ccResistanceTB = 1.5f;
                Foe.TakeCCs([new(Unit, CrowdControlType.FREEZE, 2)]);
                break;
            case Landing.ThreeStunsOfOneAttacker:
                // No stack limit is passed, so all three stay.
                for (int i = 0; i < 3; i++) Foe.TakeCCs([new(Unit, CrowdControlType.STUN, 2)]);
                break;
            case Landing.ThreePoisonsOfOneAttackerWithTwoStacks:
                for (int i = 0; i < 3; i++) Foe.TakeDOTs([poison(Unit)]);
                break;
            case Landing.ThreePoisonsOfTwoAttackersWithTwoStacks:
                // The limit of 2 holds for each attacker apart: two from Unit and one from its
                // team mate make 3, where three from Unit alone make 2.
                Foe.TakeDOTs([poison(Unit), poison(Unit), poison(battle.TeamA[1])]);
                break;
            case Landing.UniqueMarkOverThree:
                // The unique mark has to come last: it finds three ordinary ones in place, and the
                // count must drop to 1.
                Foe.TakeEffectOverTime([mark(false), mark(false), mark(false), mark(true)]);
                break;
            case Landing.ShieldOfNothing:
                // A shield of value 0 is not kept, whatever its rounds.
                Foe.TakeEffectOverTime([new EffectOverTimeDataTB(Unit, EffectOverTimeType.SHIELD_ABSORB_DAMAGE, 3, 0)]);
                break;
        }

        // The last arm serves both poison cases. A new Landing needs an arm of its own here unless
        // it counts poison, or it would be compared with the wrong stacks.
        int stacks = landing switch
        {
            Landing.StunOnTheImmune or Landing.ThreeStunsOfOneAttacker => Foe.ccController.GetStacks(CrowdControlType.STUN),
            Landing.FreezeOnTheImmuneToStuns or Landing.FreezeOnTheFullyResistant => Foe.ccController.GetStacks(CrowdControlType.FREEZE),
            Landing.UniqueMarkOverThree => Foe.effectOverTimeController.GetStacks(EffectOverTimeType.RUBEUS_FRENZY),
            Landing.ShieldOfNothing => Foe.effectOverTimeController.GetStacks(EffectOverTimeType.SHIELD_ABSORB_DAMAGE),
            _ => Foe.damageOverTimeController.GetStacks(DamageOverTimeType.POISON),
        };
        Assert.Equal(kept, stacks);
    }

    [Fact]
    public void RoundsCountTheRoundOfArrivalAndABarShowsWhatTheyHold()
    {
        Foe.TakeBuffs([Buff(Unit, 10, 0), Buff(Foe, 10, 2)]);
        Assert.Contains((IconStatusTypeTB.BUFF_SPEED, "2"), Foe.StatusBar!.ShownIcons);
        Foe.TakeCCs([new(Unit, CrowdControlType.DISARM, 2)]);
        Assert.Contains((IconStatusTypeTB.DISARM, ""), Foe.StatusBar.ShownIcons);
        Foe.ReloadStats();
        // ReloadStats has taken the icon off the bar while the disarm still holds, so ShownIcons
        // is no measure of what ccController has.
        Assert.DoesNotContain(Foe.StatusBar.ShownIcons, icon => icon.type == IconStatusTypeTB.DISARM);
        Assert.True(Foe.ccController.isDisarm);

        // Low health leaves room for both heals of 40, which take it from 1 to 41 and then to 81.
        Foe.hp = 1;
        Foe.TakeEffectOverTime([new EffectOverTimeDataTB(Unit, EffectOverTimeType.HEAL_OVER_TIME, 2, 40)]);
        var healed = new List<float>();
        // The third round goes one past the effect's two: it heals at the end of the round it came
        // in and of the next, then adds 0. By then the disarm and both buffs have run out too.
        for (int round = 0; round < 3; round++)
        {
            float before = Foe.hp;
            Foe.OnEndRound();
            healed.Add(Foe.hp - before);
        }

        Assert.Equal([40f, 40f, 0f], healed);
        Assert.False(Foe.ccController.isDisarm);
        Assert.Equal(0, Foe.buffController.GetStacks(StatsModifierType.SPEED_TB));
    }
}
