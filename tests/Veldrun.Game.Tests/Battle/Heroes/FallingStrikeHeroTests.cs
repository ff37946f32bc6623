using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle.Heroes;

/// <summary>Lily's novas and Kain's iron balls, which strike from above, and what their heroes' shots add.</summary>
public sealed class FallingStrikeHeroTests
{
    /// <summary>How long the rain lasts at an interval of a second, and its volleys, the first 0.3 seconds after the press.</summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(2.5f, 3)]
    [InlineData(0, 0)]
    public void LilysNovasFallInAVolleyEachSecondWhileTheRainLasts(float duration, int volleys)
    {
        using var battle = Start(HeroID.LILY, level: 1);
        var rain = (AS_Lily)battle.Hero.unitData!.skills[0];
        (rain.duration, rain.interval) = ([duration], 1);
        for (int i = 0; i < 24; i++) battle.Dummy(i % 4 * 1.8f - 2.7f, i / 4 * 1.5f - 1);
        List<double> times = [];
        double start = battle.Game.Runtime.Clock.Now;
        battle.Controller.Listen<ProcessedAttackData>(EventID.EnemyTakeDamage, hit =>
        {
            if (hit.type == DamageType.ACTIVE_SKILL) times.Add(battle.Game.Runtime.Clock.Now - start);
        });
        battle.Cast(battle.Hero, 0, 0);
        battle.Wait(0.25 + volleys);
        Assert.True(battle.Hero.isPlayingSkill);
        battle.Wait(0.15);

        Assert.False(battle.Hero.isPlayingSkill);
        Assert.Equal(Enumerable.Range(0, volleys).Select(volley => 0.3 + volley), times.Select(time => Math.Round(time, 1)).Distinct());
    }

    /// <summary>The neighbour's distance from the victim of Lily's shot, and whether it is slowed and splashed; the victim always is slowed.</summary>
    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(3, false)]
    public void LilysShotSlowsItsVictimAndSplashesOnlyThoseNearIt(float distance, bool isReached)
    {
        using var battle = Start(HeroID.LILY, level: 41);
        BaseEnemy victim = battle.Dummy(0, 2), other = battle.Dummy(distance, 2);
        float speed = victim.stats.moveSpeed;
        var hits = battle.RecordHits();
        victim.TakeDamage(new ProcessedAttackData(battle.Hero, victim, DamageType.NORMAL_ATTACK, 100));

        Assert.Equal(speed * 0.85f, victim.stats.moveSpeed, 3);
        Assert.Equal((isReached, isReached), (other.stats.moveSpeed < speed, hits.Exists(hit => hit.type == DamageType.SPLASH)));
        Assert.Equal(isReached ? 20 : 0, battle.DamageTo(other), 3);
    }

    /// <summary>Lily's level, and by how much the castle's mana regenerates faster.</summary>
    [Theory]
    [InlineData(41, 0)]
    [InlineData(81, 0.1f)]
    [InlineData(181, 0.2f)]
    public void LilysSongQuickensTheCastlesMana(int level, float bonus)
    {
        using var battle = Start(HeroID.LILY, level);
        Assert.Equal(bonus, battle.Castle.bonusMpRegenPercent, 4);
    }

    /// <summary>
    /// Kain's level, the share of its health that the enemy has, and whether his ball stuns it; half its health is the bound here.
    /// </summary>
    [Theory]
    [InlineData(101, 0.2f, false)]
    [InlineData(141, 0.5f, true)]
    [InlineData(141, 0.51f, false)]
    public void KainsBallsStunOnlyAtTheHighestLevelAndOnlyTheWeak(int level, float health, bool stuns)
    {
        using var battle = Start(HeroID.KAIN, level);
        var balls = (SK_Kain_Active)battle.Hero.unitData!.skills[0];
        (balls.numberBalls, balls.radius, balls.percentHpGetStun) = (1, [3], 0.5f);
        (balls.damageMultiplyPerBall, balls.rateSlow) = (0, 1);
        var dummy = battle.Dummy(0, 2);
        (dummy.hp, float speed) = (dummy.stats.maxHp * health, dummy.stats.moveSpeed);
        battle.Cast(battle.Hero, 0, 2);
        battle.Wait(1.15);
        Assert.Equal((speed, false), (dummy.stats.moveSpeed, dummy.ccController.IsStun));
        battle.Wait(0.1);

        Assert.Equal((speed * 0.7f, stuns), (dummy.stats.moveSpeed, dummy.ccController.IsStun));
    }

    [Fact]
    public void KainWithoutBallsDropsNothingButIsSeenToCast()
    {
        using var battle = Start(HeroID.KAIN, level: 1);
        ((SK_Kain_Active)battle.Hero.unitData!.skills[0]).numberBalls = 0;
        var dummy = battle.Dummy(0, 2);
        List<int> casters = [];
        battle.Controller.Listen<int>(EventID.UseActiveSkill, casters.Add);
        battle.Cast(battle.Hero, 0, 2);
        battle.Wait(2);

        Assert.Equal([battle.Hero.battleId], casters);
        Assert.Equal(0, battle.DamageTo(dummy));
    }

    /// <summary>Whether Kain's shot is critical, and whether its victim's neighbour takes a share and attacks more slowly.</summary>
    [Theory]
    [InlineData(false, DamageType.NORMAL_ATTACK, false)]
    [InlineData(true, DamageType.NORMAL_ATTACK, true)]
    [InlineData(true, DamageType.ACTIVE_SKILL, false)]
    public void KainsCriticalShotsSplashAndSlowTheAttacksOfThoseTheyReach(bool isCrit, DamageType type, bool splashes)
    {
        using var battle = Start(HeroID.KAIN, level: 41);
        BaseEnemy victim = battle.Dummy(0, 2), beside = battle.Dummy(0.8f, 2);
        float speed = beside.stats.attackPerSecond;
        victim.TakeDamage(new ProcessedAttackData(battle.Hero, victim, type, 100, isCrit));

        Assert.Equal(splashes ? 60 : 0, battle.DamageTo(beside), 3);
        Assert.Equal(splashes ? speed * 0.85f : speed, beside.stats.attackPerSecond, 3);
        Assert.Equal(speed, victim.stats.attackPerSecond);
    }

    private static BattleDriver Start(HeroID id, int level)
    {
        var battle = BattleDriver.Start(BattleOptions.Quiet with { Heroes = [id], Level = level });
        battle.Hero.ClearTarget();
        return battle;
    }
}
