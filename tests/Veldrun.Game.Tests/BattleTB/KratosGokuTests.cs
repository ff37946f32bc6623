using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Brandr's charge at the healthiest of the front line, his armour trade and round-end fury; Tamarin's beam and his palms.</summary>
public sealed class KratosGokuTests
{
    private const StatsModifierType ARMOUR = StatsModifierType.ARMOR_PERCENT_TB;

    /// <param name="hps">The enemies' hit points by slot; 0 is dead.</param>
    /// <param name="expected">The slots of the rule's list, in its order.</param>
    [Theory]
    [InlineData(HeroID.KRATOS, new[] { 300f, 500, 900, 100, 100 }, new[] { 1, 0 })]
    [InlineData(HeroID.KRATOS, new[] { 400f, 400, 900, 100, 100 }, new[] { 0, 1 })]
    [InlineData(HeroID.KRATOS, new[] { 0f, 500, 900, 100, 100 }, new[] { 1 })]
    [InlineData(HeroID.KRATOS, new[] { 0f, 0, 200, 700, 500 }, new[] { 3, 4, 2 })]
    [InlineData(HeroID.KRATOS, new[] { 0f, 0, 300, 0, 300 }, new[] { 2, 4 })]
    [InlineData(HeroID.GOKU, new[] { 0f, 500, 900, 0, 100 }, new[] { 1, 2, 4 })]
    [InlineData(HeroID.GOKU, new[] { 0f, 0, 0, 0, 0 }, new int[0])]
    public void EachUltimateFindsItsOwnTargets(HeroID hero, float[] hps, int[] expected)
    {
        using var battle = Fight(Quality.UNCOMMON, [hero], fiveFoes);
        foreach (var (foe, hp) in battle.TeamB.Zip(hps)) foe.hp = hp;
        Assert.Equal(expected, battle.TeamA[0].GetActiveSkillTargets()!.Select(unit => unit.slotIndex));
    }

    /// <summary>A share of the target's maximum health while he has strictly more hit points than it, never on a great boss.</summary>
    [Theory]
    [InlineData(1000f, 1000f, false, false)]
    [InlineData(1001f, 1000f, false, true)]
    [InlineData(1001f, 1000f, true, false)]
    [InlineData(500f, 1000f, false, false)]
    public void BrandrsChargeAddsTheTargetsHealthOnlyWhenHeHasMoreLeft(float own, float target, bool isBigBoss, bool adds)
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.KRATOS], HeroID.RAIDEN);
        var (kratos, foe) = ((HeroKratosTB)battle.TeamA[0], battle.TeamB[0]);
        (kratos.hp, foe.hp, foe.isBigBoss) = (own, target, isBigBoss);
        float share = kratos.Skill<SK_KratosTB_Active>().extraDamageByTargetMaxHp[0];
        Assert.True(share > 0);
        Assert.Equal(adds ? foe.stats.maxHpTB * share : 0, kratos.ExtraDamageOn(foe), 3);
    }

    /// <summary>He charges the healthiest of the front line, stuns it for sure here, and walks back a second later.</summary>
    [Fact]
    public void BrandrsChargeStrikesOnceStunsAndWalksBack()
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.KRATOS], fiveFoes);
        var kratos = (HeroKratosTB)battle.TeamA[0];
        kratos.Skill<SK_KratosTB_Active>().rateStun[0] = 1;
        battle.TeamB[0].hp = battle.TeamB[1].hp - 1;
        var probe = new UltimateProbe(battle, kratos).Play();
        Assert.Equal([battle.TeamB[1]], probe.Hits.Select(hit => hit.victim!));
        Assert.Same(battle.TeamB[1], kratos.ultimateTarget);
        Assert.True(battle.TeamB[1].ccController.isStun);
        Assert.Equal(kratos.objSlot.Position, kratos.Position);
    }

    /// <summary>Seconds from the release to the first blow and to the end of the turn, the walk back included.</summary>
    [Theory]
    [InlineData(HeroID.KRATOS, 0, 1.15)]
    [InlineData(HeroID.GOKU, 0, 2.15)]
    public void UltimatesLandAndEndTheTurnOnTime(HeroID hero, double firstHit, double end) =>
        AssertUltimateTimes(hero, enemiesAlive: true, firstHit, end);

    /// <summary>An answer to his blow kills him mid-ultimate: his turn still ends once, on the battle's clock, and the beam goes.</summary>
    [Theory]
    [InlineData(HeroID.KRATOS)]
    [InlineData(HeroID.GOKU)]
    public void ACounterThatKillsHimMidUltimateStillEndsHisTurnOnce(HeroID hero)
    {
        using var battle = PlayUltimateKilledByCounter(hero, settle: 1);
        var caster = battle.TeamA[0];
        Assert.Equal((1, false), (caster.turnsEnded, caster.isActing));
        if (caster is HeroGokuTB goku) Assert.False(goku.objKame!.Node.ActiveInHierarchy);
    }

    /// <summary>Each normal blow strips armour, at most three stacks, a fourth pushing out the oldest; he hardens after each attack.</summary>
    [Theory]
    [InlineData(Quality.UNCOMMON, 0)]
    [InlineData(Quality.RARE, 1)]
    public void BrandrsNormalAttackTradesArmourFromRareOn(Quality quality, int stacks)
    {
        using var battle = Fight(quality, [HeroID.KRATOS], HeroID.RAIDEN);
        var (kratos, foe) = (battle.TeamA[0], battle.TeamB[0]);
        kratos.TakeBuffs([new(kratos, new StatsModifier(StatsModifierType.SPEED_TB, 10000), 5)]);
        battle.Game.WaitUntil(() => battle.Mode.turnsEnded >= 1, 10);
        Assert.Equal((stacks, stacks), (foe.debuffController.GetStacks(ARMOUR), kratos.buffController.GetStacks(ARMOUR)));
        if (stacks == 0) return;

        foreach (int _ in Enumerable.Range(0, 4)) foe.TakeAttack(kratos.GetNormalAttackData());
        Assert.Equal(3, foe.debuffController.GetStacks(ARMOUR));
        var debuff = kratos.GetNormalAttackData().listStatsAdjustmentData!.Single();
        var skill = kratos.Skill<SK_KratosTB_Passive_1>();
        Assert.Equal((-skill.debuffDef[0], skill.duration, 3), (debuff.modifier.value, debuff.duration, debuff.maxStacks));
    }

    /// <summary>One stack of each round-end buff at every round's end he lives through, as many at once as one lasts rounds.</summary>
    [Theory]
    [InlineData(Quality.LEGENDARY, 1, 1)]
    [InlineData(Quality.LEGENDARY, 12, 10)]
    [InlineData(Quality.ELITE, 12, 0)]
    public void BrandrGathersHisFuryAtEachRoundsEnd(Quality quality, int rounds, int stacks)
    {
        using var battle = Fight(quality, [HeroID.KRATOS], HeroID.RAIDEN);
        var kratos = battle.TeamA[0];
        Assert.Equal(10, kratos.Skill<SK_KratosTB_Passive_3>().duration);
        foreach (int _ in Enumerable.Range(0, rounds)) kratos.OnEndRound();
        StatsModifierType[] fury = [StatsModifierType.ARMOR_BREAK_TB, StatsModifierType.CRIT_RATE_TB, StatsModifierType.CRIT_DAMAGE_TB];
        Assert.Equal([stacks, stacks, stacks], fury.Select(kratos.buffController.GetStacks));
    }

    /// <summary>Every living enemy is hit in the release's own frame, before the beam shows, never critically, and loses armour.</summary>
    [Fact]
    public void TamarinsBeamHitsEveryLivingEnemyAtOnceAndNeverCrits()
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.GOKU], [.. fiveFoes, HeroID.RAIDEN]);
        var goku = (HeroGokuTB)battle.TeamA[0];
        goku.TakeBuffs([new(goku, new StatsModifier(StatsModifierType.CRIT_RATE_TB, 5), 5)]);
        bool beamAtHits = true;
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hit =>
        {
            if (hit.attacker == goku) beamAtHits &= goku.objKame == null;
        });
        var probe = new UltimateProbe(battle, goku).WaitForRelease();
        Assert.Equal(6, probe.Hits.Count);
        Assert.True(beamAtHits);
        Assert.DoesNotContain(probe.Hits, hit => hit.isCrit);
        Assert.All(battle.TeamB, foe => Assert.Equal(1, foe.debuffController.GetStacks(ARMOUR)));
        Assert.True(goku.objKame!.Node.ActiveInHierarchy);
        Assert.Equal(battle.Mode.map.centerPoint.Position.X, goku.Position.X, 3);

        probe.Play();
        battle.Wait(0.5);
        Assert.False(goku.objKame.Node.ActiveInHierarchy);
        Assert.Equal(goku.objSlot.Position, goku.Position);
    }

    /// <summary>From rare on his blows weaken and slow; from legendary each attack powers him up, at most two stacks of each.</summary>
    [Theory]
    [InlineData(Quality.UNCOMMON, 1, 0, 0)]
    [InlineData(Quality.RARE, 1, 2, 0)]
    [InlineData(Quality.LEGENDARY, 1, 2, 1)]
    [InlineData(Quality.LEGENDARY, 3, 2, 2)]
    public void TamarinsPalmsWeakenTheirTargetAndPowerHimUp(Quality quality, int attacks, int debuffs, int stacks)
    {
        using var battle = Fight(quality, [HeroID.GOKU], HeroID.RAIDEN);
        var (goku, foe) = (battle.TeamA[0], battle.TeamB[0]);
        var record = goku.GetNormalAttackData();
        Assert.Equal(
            debuffs == 0 ? [] : [StatsModifierType.ATTACK_PERCENT_TB, StatsModifierType.SPEED_TB],
            (record.listStatsAdjustmentData ?? []).Select(debuff => debuff.modifier.type));
        Assert.All(record.listStatsAdjustmentData ?? [], debuff => Assert.True(debuff.modifier.value < 0));

        // His bar is kept empty and his turns come first, so each of them is a normal attack; his buffs outlast the test.
        goku.Skill<SK_GokuPassiveTB_3>().duration = 10;
        goku.TakeBuffs([new(goku, new StatsModifier(StatsModifierType.SPEED_TB, 10000), 20)]);
        int blows = 0;
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hit =>
        {
            if (hit.attacker == goku && hit.attackType == AttackTypeTB.NORMAL_ATTACK) goku.LoseEnergy(BaseUnitTB.ENERGY_FULL);
            if (hit.attacker == goku) blows++;
        });
        battle.Game.WaitUntil(() => blows >= attacks && !goku.isActing, 60);
        StatsModifierType[] power = [StatsModifierType.ATTACK_PERCENT_TB, StatsModifierType.CRIT_RATE_TB];
        Assert.Equal([stacks, stacks], power.Select(goku.buffController.GetStacks));
    }

    /// <summary>The stats their passive 2 gives from elite on, in its order.</summary>
    [Theory]
    [InlineData(HeroID.KRATOS, Quality.RARE, new StatsModifierType[0])]
    [InlineData(HeroID.KRATOS, Quality.ELITE,
        new[] { StatsModifierType.MAX_HP_PERCENT_TB, StatsModifierType.ATTACK_PERCENT_TB, StatsModifierType.ARMOR_PERCENT_TB })]
    [InlineData(HeroID.GOKU, Quality.ELITE, new[]
    {
        StatsModifierType.ATTACK_PERCENT_TB, StatsModifierType.MAX_HP_PERCENT_TB, StatsModifierType.SKILL_DAMAGE_TB,
        StatsModifierType.CC_RESISTANCE_TB,
    })]
    public void StatPassivesCountFromElite(HeroID hero, Quality quality, StatsModifierType[] types) =>
        AssertStatPassives(hero, quality, types);

    [Theory]
    [InlineData(HeroID.KRATOS)]
    [InlineData(HeroID.GOKU)]
    public void EverySkillSaysWhatItDoes(HeroID hero) => AssertDescribed(hero);
}
