/*
 * Sets Eriss or Raiden against small enemy teams and reads targets, hits, buffs and health
 * afterwards. Ultimates run on the game clock: UltimateProbe brings the battle to the release and
 * gathers the hits, and short waits then bracket the moment at which damage may land. Most passive
 * checks skip the turn order and trigger the rule by hand, through TakeDamage, TakeDOTs or
 * OnEndRound. Where a test listens for hits, it subscribes before the blow, since earlier ones
 * would be missed.
 */
using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Eriss's rockets on the front line and her armour trade; Raiden's bolts, his hardening and answers, his heal.</summary>
public sealed class ErissRaidenTests
{
    /// <param name="dead">Enemy slots killed before the rule looks.</param>
    /// <param name="allowed">The slots the rockets may fall on.</param>
    [Theory]
    [InlineData("", 1, "0,1", 2)]
    [InlineData("", 2, "0,1", 2)]
    [InlineData("1", 2, "0", 1)]
    [InlineData("0,1", 2, "2,3,4", 2)]
    [InlineData("0,1", 5, "2,3,4", 3)]
    public void ErissBombsTheWholeFrontLineAndRandomEnemiesOnceItHasFallen(string dead, int targets, string allowed, int count)
    {
        // Slots 0 and 1 are the front line. While either stands, the number of targets is ignored:
        // asking for 1 still gives both, and asking for 2 with slot 1 dead gives one. Once both
        // have fallen the number counts, limited by who is left, so asking for 5 among three gives
        // 3.
        using var battle = Fight(Quality.LEGENDARY, [HeroID.ERISS], fiveFoes);
        var eriss = battle.TeamA[0];
        eriss.Skill<SK_ErissTB_Active>().targets = targets;
        battle.TeamB.Kill(dead);
        var found = eriss.GetActiveSkillTargets()!.Select(unit => unit.slotIndex).ToList();
        // Both counts have to agree, which rules out one enemy being picked twice.
        Assert.Equal(count, found.Distinct().Count());
        Assert.Equal(count, found.Count);
        Assert.All(found, slot => Assert.Contains(slot, allowed.Split(',').Select(int.Parse)));
    }

    [Fact]
    public void ErissRocketsFallFromTheSkyOntoTheFrontLineAndSetItBurning()
    {
        using var battle = Fight(Quality.LEGENDARY, [HeroID.ERISS], HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE);
        var eriss = battle.TeamA[0];
        var front = battle.TeamB.Take(2).ToList();
        var probe = new UltimateProbe(battle, eriss).WaitForRelease();
        battle.Wait(0.2);
        foreach (var foe in front)
        {
            // Looks for a visible bullet straight above each foe: the same X to within a
            // thousandth, and higher than the middle of its body. Bullets that are not active are
            // ignored.
            Assert.Contains(Scene.FindAll<BaseBulletTB>(), shot => shot.Node.ActiveInHierarchy
                && MathF.Abs(shot.Position.X - foe.Position.X) < 1e-3f && shot.Position.Y > foe.CenterBody.Y);
        }

        // The rockets are still falling 0.2 after the release. By 0.6 they must have landed and
        // her action must be over.
        Assert.Empty(probe.Hits);
        battle.Wait(0.4);
        Assert.False(eriss.isActing);
        // Sorted by slot because the landing order of the two does not matter; a second hit on
        // either foe would still make the lists differ.
        Assert.Equal(front, probe.Hits.Select(hit => hit.victim).OrderBy(unit => unit!.slotIndex));
        Assert.All(front, foe => Assert.True(foe.damageOverTimeController.IsBurning));
        Assert.False(battle.TeamB[2].damageOverTimeController.IsBurning);
    }

    /// <summary>A silenced Eriss only shoots; from rare on each shot strips armour and renews her own buff, never piling either.</summary>
    [Theory]
    [InlineData(Quality.UNCOMMON, 0)]
    [InlineData(Quality.RARE, 1)]
    public void ErissNormalShotsTradeArmourFromRareOn(Quality quality, int stacks)
    {
        using var battle = Fight(quality, [HeroID.ERISS], HeroID.RAIDEN);
        var eriss = battle.TeamA[0];
        var foe = battle.TeamB[0];
        eriss.TakeCCs([new CrowdControlDataTB(foe, CrowdControlType.SILENT, 10, 1)]);
        int shots = 0;
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hit =>
        {
            if (hit.attacker == eriss && hit.attackType == AttackTypeTB.NORMAL_ATTACK) shots++;
        });
        // Also waits until she has stopped acting, so that the third shot is completely finished
        // before stacks are counted. Three shots must still leave a single stack.
        battle.Game.WaitUntil(() => shots >= 3 && !eriss.isActing, 60);

        Assert.Equal(stacks, eriss.buffController.GetStacks(StatsModifierType.ARMOR_PERCENT_TB));
        Assert.Equal(stacks, foe.debuffController.GetStacks(StatsModifierType.ARMOR_PERCENT_TB));
        var debuff = eriss.GetNormalAttackData().listStatsAdjustmentData;
        // Below rare the shot may carry no list or an empty one; both mean that it strips no
        // armour.
        if (stacks == 0) Assert.True(debuff is null or []);
        else Assert.Equal((StatsModifierType.ARMOR_PERCENT_TB, 3), (debuff![0].modifier.type, debuff[0].duration));
    }

    [Fact]
    public void RaidensStormOnTwoLivingEnemiesHitsBothAfterAFifthOfASecondAndEndsHisTurnAfterThreeTenths()
    {
        using var battle = Fight(Quality.LEGENDARY, [HeroID.RAIDEN], HeroID.SOSUKE, HeroID.SOSUKE, HeroID.SOSUKE);
        var raiden = (HeroRaidenTB)battle.TeamA[0];
        Assert.Equal(3, raiden.Skill<SK_RaidenTB_Active>().targets[0]);
        // The storm is set to three targets, so with the middle enemy dead beforehand only two
        // bolts should appear, neither of them on the dead slot.
        battle.TeamB[1].hp = 0;
        var probe = new UltimateProbe(battle, raiden).WaitForRelease();
        // The checks fall at 0.15, 0.25 and 0.35 after the release: bolts visible but no damage,
        // then both hits with the turn still open, then the turn closed.
        battle.Wait(0.15);
        Assert.Empty(probe.Hits);
        Assert.Equal(2, Scene.FindAll<ThunderTB>().Count(bolt => bolt.Node.ActiveInHierarchy));
        battle.Wait(0.1);
        Assert.Equal([0, 2], probe.Hits.Select(hit => hit.victim!.slotIndex).Order());
        Assert.DoesNotContain(probe.Hits, hit => hit.isCrit);
        Assert.True(raiden.isActing);
        battle.Wait(0.1);
        Assert.False(raiden.isActing);
    }

    [Fact]
    public void ABoltStillStrikingIsNeverReusedAndAHiddenOneIs()
    {
        using var battle = Fight(Quality.LEGENDARY, [HeroID.RAIDEN], HeroID.SOSUKE);
        var raiden = (HeroRaidenTB)battle.TeamA[0];
        var first = raiden.GetThunder()!;
        var foot = battle.TeamB[0].Position;
        // A bolt counts as taken only once it is active, so it has to be shown before the second
        // request or the same one could come back.
        first.Active(foot);
        var second = raiden.GetThunder()!;
        Assert.NotSame(first, second);

        // The bolt runs from the top of the screen straight down to the foot, hence a turn of -90
        // degrees.
        Assert.Equal(-90, ThunderTB.LineTurn(first.startObject.Position, first.endObject.Position), 3);
        Assert.Equal((foot.X, CameraController.top.Y), (first.startObject.Position.X, first.startObject.Position.Y));
        // The line is stretched to the height of the drop divided by 3.5, so a drop of 7 would
        // give a scale of 2.
        Assert.Equal((CameraController.top.Y - foot.Y) / 3.5f, first.lineObject.LocalScale.X, 3);
        battle.Wait(0.6);
        Assert.False(first.Node.ActiveInHierarchy);
        // The second bolt was never shown, so both are free by now, and the earlier one is handed
        // out.
        Assert.Same(first, raiden.GetThunder());
    }

    /// <summary>Attacks and ultimates, and the real ticks of an ultimate's burn, harden him; a passive's bleed and answers do not.</summary>
    [Theory]
    [InlineData(AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, true)]
    [InlineData(AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, true)]
    [InlineData(AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.BURN, true)]
    [InlineData(AttackTypeTB.PASSIVE_SKILL, DamageTypeTB.BLEED, false)]
    [InlineData(AttackTypeTB.COUNTER_ATTACK, DamageTypeTB.ATTACK_BASED, false)]
    public void RaidenHardensAndStrikesBackOnlyAtAttacksAndUltimates(AttackTypeTB type, DamageTypeTB damageType, bool reacts)
    {
        // The foe is a Raiden of the same quality, so he could answer too. This shows that a
        // counter neither hardens its victim nor provokes another counter.
        using var battle = Fight(Quality.ELITE, [HeroID.RAIDEN], HeroID.RAIDEN);
        var raiden = battle.TeamA[0];
        var foe = battle.TeamB[0];
        // Makes the answer certain instead of a matter of chance, so a single blow settles each
        // row.
        raiden.Skill<SK_RaidenTB_Passive_2>().rateCounterAttack = 1;
        var answers = new List<ProcessedAttackDataTB>();
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hit =>
        {
            if (hit.victim == foe) answers.Add(hit);
        });

        if (damageType.IsDamageOverTime())
        {
            var kind = damageType == DamageTypeTB.BURN ? DamageOverTimeType.BURN : DamageOverTimeType.BLEED;
            raiden.TakeDOTs([new DamageOverTimeDataTB(foe, type, kind, 2, 0.1f)]);
            // Makes the effect tick now instead of waiting for a turn; the half second after it
            // gives the tick and any answer time to land.
            raiden.damageOverTimeController.ApplyDamageAndReduceDuration();
            battle.Wait(0.5);
        }
        else raiden.TakeDamage(new ProcessedAttackDataTB(foe, raiden, type, damageType, 1, false, false));

        Assert.Equal(reacts ? 1 : 0, raiden.buffController.GetStacks(StatsModifierType.ARMOR_PERCENT_TB));
        Assert.Equal(reacts ? [AttackTypeTB.COUNTER_ATTACK] : [], answers.Select(hit => hit.attackType));
        Assert.DoesNotContain(answers, hit => hit.isCrit);
        Assert.Equal(0, foe.buffController.GetStacks(StatsModifierType.ARMOR_PERCENT_TB));
    }

    [Fact]
    public void ThreeBlowsLeaveRaidenTwoArmourBuffsTheOldestGoingFirst()
    {
        using var battle = Fight(Quality.ELITE, [HeroID.RAIDEN], HeroID.SOSUKE);
        var raiden = battle.TeamA[0];
        var foe = battle.TeamB[0];
        float armour = raiden.stats.defenseTB;
        raiden.TakeDamage(Blow(foe, raiden, 1));
        // Ages the first buff by a round before the others arrive. Without this step all three
        // would have the same time left, and nothing would show which one was dropped.
        raiden.buffController.ReduceDurationByTurn();
        raiden.TakeDamage(Blow(foe, raiden, 1));
        raiden.TakeDamage(Blow(foe, raiden, 1));
        Assert.Equal(2, raiden.buffController.GetStacks(StatsModifierType.ARMOR_PERCENT_TB));
        float twice = raiden.stats.defenseTB;
        Assert.True(twice > armour);

        // The first blow's buff had a round left: had the third blow dropped a newer one, this round's end would leave one.
        raiden.buffController.ReduceDurationByTurn();
        Assert.Equal(2, raiden.buffController.GetStacks(StatsModifierType.ARMOR_PERCENT_TB));
    }

    /// <param name="share">His health before the round ends, as a share of its maximum.</param>
    [Theory]
    [InlineData(Quality.LEGENDARY, 0.5f, false, 0.55f)]
    [InlineData(Quality.LEGENDARY, 0.98f, false, 1f)]
    [InlineData(Quality.LEGENDARY, 0.5f, true, 0.5f)]
    [InlineData(Quality.ELITE, 0.5f, false, 0.5f)]
    [InlineData(Quality.LEGENDARY, 0f, false, 0f)]
    public void RaidenHealsAtTheEndOfEachRoundFromLegendaryOn(Quality quality, float share, bool ignoreHeal, float after)
    {
        // In the rows, 0.5 plus 0.05 gives 0.55, while 0.98 plus 0.05 stops at full health. A heal
        // block, a quality below legendary or having no health left each leave the value
        // unchanged.
        using var battle = Fight(quality, [HeroID.RAIDEN], HeroID.SOSUKE);
        var raiden = battle.TeamA[0];
        // The expected shares are worked out from this 0.05, so a change in the data fails here
        // first, with a clear cause.
        Assert.Equal(0.05f, raiden.Skill<SK_RaidenTB_Passive_3>().healByMaxHpPercent[0]);
        // Applying this modifier logs an error, so the expectation has to be registered before the
        // debuff is given.
        if (ignoreHeal) battle.Game.Log.ExpectError("No define type=IGNORE_HEAL_TB");
        if (ignoreHeal)
            raiden.TakeDebuffs([new StatsAdjustmentDataTB(raiden, new StatsModifier(StatsModifierType.IGNORE_HEAL_TB, 1), 3)]);
        raiden.hp = share * raiden.stats.maxHpTB;
        raiden.OnEndRound();
        Assert.Equal(after, raiden.hpPercent, 3);
    }
}
