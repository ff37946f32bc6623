/*
 * Plays short battles with Noir alone on team A and checks the outcome on the units themselves:
 * health, position, buffs and turn count. Each test first rigs health, rates or shields, then lets
 * time run through an UltimateProbe or a wait on the game, and only then asserts. The order
 * matters, since baselines such as his crit rate must be read before he acts.
 */
using Veldrun.Tools.Battle;
using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Noir: his shadow step beside the weakest enemy and its lifesteal, and his bleeding normal hits.</summary>
public sealed class NoirTests
{
    private static BattleDriverTB Battle(Quality quality, params HeroID[] foes) => Fight(quality, [HeroID.NOIR], foes);

    [Fact]
    public void HeShowsBesideTheWeakestStrikesItOnceHealsByAShareOfTheBlowAndWalksBack()
    {
        using var battle = Battle(Quality.UNCOMMON, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.MIZAKI);
        var noir = (HeroNoirTB)battle.TeamA[0];
        var weakest = battle.TeamB[2];
        weakest.hp = 1e4f;
        // With 10,000 points against 20,000 each, the third foe is the least healthy, so picking
        // the first in the team would fail.
        foreach (var foe in battle.TeamB.Where(foe => foe != weakest)) foe.hp = 2e4f;
        noir.hp = 1;
        float share = noir.Skill<SK_NoirTB_Active>().hpRestoreByAttack[0];
        var probe = new UltimateProbe(battle, noir).WaitForRelease();

        // The probe has stopped at the release, so he still stands at his victim's side; his own
        // slot is checked only after the turn ends.
        Assert.Equal(weakest.objSlot.opponentPosition, noir.Position);
        var hit = Assert.Single(probe.Hits);
        Assert.Same(weakest, hit.victim);
        Assert.Equal(1 + share * hit.damage, noir.hp, 0.01f);
        battle.Wait(1);
        Assert.True(noir.isActing);
        battle.Game.WaitUntil(() => !noir.isActing, 1);
        Assert.Equal(noir.objSlot.Position, noir.Position);
        // Counted again after the walk back, so a late second hit would fail here.
        Assert.Single(probe.Hits);
    }

    /// <summary>From rare on each normal hit brings its own bleed, and each normal attack one crit buff, which does not stack.</summary>
    [Theory]
    [InlineData(Quality.UNCOMMON, false)]
    [InlineData(Quality.RARE, true)]
    public void NormalHitsBleedAndEachAttackSharpensHisCrits(Quality quality, bool isOn)
    {
        using var battle = Battle(quality, HeroID.RAIDEN);
        var noir = battle.TeamA[0];
        var passive = noir.Skill<SK_NoirTB_Passive_1>();
        // Taken before he attacks, as is the crit rate below, so the buff shows as a difference.
        var bleeds = noir.GetNormalAttackData().listDamageOverTimeData;
        float crit = noir.stats.critRateTB;
        battle.Game.WaitUntil(() => noir.turnsEnded >= 1, 20);

        if (!isOn)
        {
            Assert.True(bleeds is null or []);
            Assert.Equal(crit, noir.stats.critRateTB);
            return;
        }

        var bleed = Assert.Single(bleeds!);
        Assert.Equal((DamageOverTimeType.BLEED, AttackTypeTB.PASSIVE_SKILL, passive.damageBleed[0], passive.durationBleed, passive.bleedMaxStacks),
            (bleed.dotType, bleed.attackType, bleed.damageMultiply, bleed.duration, bleed.maxStacks));
        // A second call must build a new bleed object, not hand out the one from the first.
        Assert.NotSame(bleed, Assert.Single(noir.GetNormalAttackData().listDamageOverTimeData!));
        Assert.Equal(1, noir.buffController.GetStacks(StatsModifierType.CRIT_RATE_TB));
        Assert.Equal(crit + passive.critIncrease[0], noir.stats.critRateTB, 1e-4f);
    }

    /// <summary>The battle, not his animation, ends his turn: a counter that kills him as he strikes ends it all the same, once.</summary>
    [Fact]
    public void ACounterThatKillsHimMidUltimateStillEndsHisTurnOnce()
    {
        // Built without the helper because the two sides need different qualities.
        using var battle = BattleDriverTB.Start(Team(true, Quality.UNCOMMON, HeroID.NOIR), Team(false, Quality.ELITE, HeroID.RAIDEN));
        var noir = battle.TeamA[0];
        battle.TeamB[0].Skill<SK_RaidenTB_Passive_2>().rateCounterAttack = 1;
        // Without lifesteal he stays at 1 health, so the sure counter kills him.
        noir.Skill<SK_NoirTB_Active>().hpRestoreByAttack[0] = 0;
        noir.hp = 1;
        new UltimateProbe(battle, noir).WaitForRelease();
        Assert.True(noir.isDead);
        battle.Game.WaitUntil(() => !noir.isActing, 3);
        // Leaves time for a second turn end to show up before the count.
        battle.Wait(1);
        Assert.Equal(1, noir.turnsEnded);
    }

    [Fact]
    public void ABlowThatAShieldSwallowsWholeHealsNothing()
    {
        using var battle = Battle(Quality.UNCOMMON, HeroID.RAIDEN);
        var noir = battle.TeamA[0];
        var foe = battle.TeamB[0];
        noir.hp = 1;
        // The shield far exceeds the blow, leaving no damage to take a share of: 1 + share * 0 =
        // 1.
        foe.TakeEffectOverTime([new EffectOverTimeDataTB(foe, EffectOverTimeType.SHIELD_ABSORB_DAMAGE, 3, 1e9f)]);
        new UltimateProbe(battle, noir).Play();
        Assert.Equal(1, noir.hp);
    }
}
