/*
 * Plays battles with a single hero and checks what the band-shaped skills hit, how often and how
 * hard. A battle test starts a driver through Start, places dummies, begins recording hits before
 * the cast so that none is missed, lets battle time pass and then reads the list. The list also
 * holds hits that are not the skill's, so the tests filter it by damage type before they count
 * strikes. The test of the fan's angles needs no battle.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle.Heroes;

/// <summary>The skills that strike a band across the field: Rouge's rain, Nymbus's wall and Ben's glaives.</summary>
public sealed class BandSkillTests
{
    [Theory]
    [InlineData(HeroID.ROUGE, 3)]
    [InlineData(HeroID.NYMBUS, 1.5)]
    [InlineData(HeroID.BEN, 3.5)]
    public void TheBandFollowsOnlyThePointersHeight(HeroID id, double seconds)
    {
        using var battle = Start(id, level: 1);
        BaseEnemy farSide = battle.Dummy(-3, 1), above = battle.Dummy(-3, 3.2f);
        var hits = battle.RecordHits();
        // The pointer is 5.5 to the right of both dummies, so a hit on the far one shows that its
        // x plays no part. The other stands 2.2 above the pointer's height and has to stay
        // untouched.
        battle.Cast(battle.Hero, x: 2.5f, y: 1);
        battle.Wait(seconds);

        Assert.Equal((true, false), (SkillHit(hits, battle, farSide), SkillHit(hits, battle, above)));
        Assert.IsAssignableFrom<ButtonSkillBand>(battle.Hero.buttonActiveSkill);
    }

    [Fact]
    public void TheRainFallsInSixWavesOfTwentyArrowsThatShareItsDamage()
    {
        using var battle = Start(HeroID.ROUGE, level: 1);
        var rouge = (HeroRouge)battle.Hero;
        var rain = Skill<SK_Rouge_Active>(battle);
        var dummy = battle.Dummy(1, 2);
        var hits = battle.RecordHits();
        battle.Cast(rouge, x: 0, y: 2);
        // The count is sampled 0.41 seconds after the cast, when exactly one wave of 20 is
        // expected in the air; at another moment arrows may have landed or joined it.
        battle.Wait(0.36 + 0.05);
        int arrowsInTheAir = rouge.fallingArrows;
        battle.Wait(4);
        var strikes = hits.FindAll(hit => hit.victim == dummy && hit.type == DamageType.ACTIVE_SKILL);

        Assert.Equal((20, 6, 6), (arrowsInTheAir, rain.Waves, strikes.Count));
        // Each wave carries a sixth of the total, so the six strikes on one dummy add up to
        // totalDamageMultiply times the hero's damage per second.
        Assert.All(strikes, strike => Assert.Equal(
            rain.totalDamageMultiply / 6 * rouge.stats.DamagePerSecond, strike.damage, 0.01));
    }

    [Theory]
    [InlineData(1, 6, 0)]
    [InlineData(141, 10, 0.35f)]
    public void ALongerWallHitsMoreOftenAtTheSameRateAndTheCastleHealsFaster(int level, int ticks, float castleBonus)
    {
        using var battle = Start(HeroID.NYMBUS, level);
        var wall = Skill<SK_Nymbus_Active>(battle);
        var dummy = battle.Dummy(3, 1);
        // The dummy has to outlive up to ten ticks, since a death would cut the count short.
        dummy.hp = 1e12f;
        var hits = battle.RecordHits();
        battle.Cast(battle.Hero, x: -1, y: 1);
        battle.Wait(6);
        var strikes = hits.FindAll(hit => hit.victim == dummy && hit.type == DamageType.ACTIVE_SKILL);

        Assert.Equal(ticks, strikes.Count);
        // The first level's duration is the divisor at both levels, so a tick keeps its strength
        // and a longer wall deals more in total: ten ticks give 10/6 of what six do.
        Assert.All(strikes, strike => Assert.Equal(
            wall.damageMultiply / wall.duration[0] * wall.intervalApplyDamage * battle.Hero.stats.DamagePerSecond,
            strike.damage, 0.01));
        Assert.Equal(castleBonus, battle.Castle.bonusHpRegenPercent, 0.001);
        // Six seconds outlast the wall at both levels, so its position is cleared, while the
        // castle's bonus checked above still holds.
        Assert.Null(((HeroNymbus)battle.Hero).wallPosition);
    }

    [Theory]
    [InlineData(1, new[] { 0f })]
    [InlineData(2, new[] { -2.5f, 2.5f })]
    [InlineData(3, new[] { -5f, 0, 5 })]
    [InlineData(4, new[] { -7.5f, -2.5f, 2.5f, 7.5f })]
    public void BensFanIsSymmetric(int shots, float[] turns)
    {
        List<float> fan = [];
        // With a step of 5 the first turn is -(shots - 1) * 5 / 2. Four shots start at -7.5 and go
        // on to -2.5, 2.5 and 7.5, so an even count sends none straight ahead.
        foreach (float turn in new Fan(shots, 5, Centred: true)) fan.Add(turn);

        Assert.Equal(turns, fan);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(41, 2, 0.55f)]
    [InlineData(101, 3, 0.4f)]
    public void BensMultishotSplitsHisDamage(int level, int shots, float share)
    {
        using var battle = Start(HeroID.BEN, level);
        battle.Hero.stats.critRate = 0;
        battle.Dummy(battle.Hero.Position.X, -1.6f);
        var hits = battle.RecordHits();
        battle.Game.WaitUntil(() => hits.Count > 0, seconds: 5);
        // The first hit ends the wait above; this moment lets the rest of the same volley land
        // without reaching the next attack.
        battle.Wait(0.05);

        Assert.Equal(shots, hits.Count);
        Assert.All(hits, hit => Assert.Equal(share * battle.Hero.stats.attack, hit.damage, 0.01));
    }

    [Fact]
    public void EveryGlaiveSlowsAndThreeWavesLeaveASecondApart()
    {
        using var battle = Start(HeroID.BEN, level: 1);
        var dummy = battle.Dummy(0, 1);
        var hits = battle.RecordHits();
        List<double> times = [];
        battle.Cast(battle.Hero, x: 0, y: 1);
        // Battle time advances in steps of 0.1 up to 4 seconds, and a step in which the number of
        // skill hits grew is noted as its nearest whole second. Hits found after 1.0 and 1.1
        // seconds both become 1, which Distinct then merges into one wave.
        for (int i = 0; i < 40; i++)
        {
            int before = hits.Count(hit => hit.type == DamageType.ACTIVE_SKILL);
            battle.Wait(0.1);
            if (hits.Count(hit => hit.type == DamageType.ACTIVE_SKILL) > before) times.Add(Math.Round((i + 1) * 0.1));
        }

        Assert.Equal([1, 2, 3], times.Distinct());
        Assert.True(dummy.debuffController.IsSlowMovement);
    }

    /// <summary>
    /// The damage type matters as well as the attacker, because the hero may fire normal shots
    /// while the skill runs.
    /// </summary>
    private static bool SkillHit(List<ProcessedAttackData> hits, BattleDriver battle, BaseEnemy victim) =>
        hits.Exists(hit => hit.attacker == battle.Hero && hit.victim == victim && hit.type == DamageType.ACTIVE_SKILL);

    private static T Skill<T>(BattleDriver battle) => battle.Hero.unitData!.skills.OfType<T>().Single();

    private static BattleDriver Start(HeroID id, int level) =>
        BattleDriver.Start(BattleOptions.Quiet with { Heroes = [id], Level = level });
}
