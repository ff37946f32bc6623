using Veldrun.Game.Battle.Heroes.Jake;
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle.Heroes;

/// <summary>The normal attacks and passives that have a rule of their own.</summary>
public sealed class HeroPassiveTests
{
    [Theory]
    [InlineData(HeroID.MIZAKI, DamageType.NORMAL_ATTACK, true, 0.4f)]
    [InlineData(HeroID.MIZAKI, DamageType.NORMAL_ATTACK, false, 0)]
    [InlineData(HeroID.ERISS, DamageType.NORMAL_ATTACK, false, 0.15f)]
    [InlineData(HeroID.ERISS, DamageType.BURN, false, 0.15f)]
    [InlineData(HeroID.ERISS, DamageType.ACTIVE_SKILL, false, 0)]
    public void ASplashReachesOnlyTheNeighboursAndNeverSplashesAgain(HeroID id, DamageType type, bool isCrit, float share)
    {
        using var battle = Start(id, level: 41);
        BaseEnemy victim = battle.Dummy(0, 2), neighbour = battle.Dummy(0.7f, 2), far = battle.Dummy(3, 2);
        victim.TakeDamage(new ProcessedAttackData(battle.Hero, victim, type, 1000, isCrit));

        Assert.Equal([1000, MathF.Round(1000 * share), 0], new[] { victim, neighbour, far }.Select(battle.DamageTo));
    }

    [Theory]
    [InlineData(1, 2, 0.55f)]
    [InlineData(41, 3, 0.5f)]
    public void LightningChainsOnceEvenWhileThePassiveIsLocked(int level, int chained, float share)
    {
        using var battle = Start(HeroID.RAIDEN, level);
        battle.Hero.ClearTarget();
        var crowd = Enumerable.Range(0, 5).Select(i => battle.Dummy(i * 0.2f, 2)).ToList();
        var hits = battle.RecordHits();
        crowd[0].TakeAttack(battle.Hero, 1);
        battle.Wait(1);
        var links = hits.FindAll(hit => hit.type == DamageType.SPLASH);

        Assert.Equal(chained, links.Count);
        Assert.All(links, link => Assert.Equal(share, link.damage / battle.Hero.stats.attack, 0.001));
        Assert.DoesNotContain(links, link => link.victim == crowd[0]);
    }

    [Fact]
    public void TheShockTakesAShareOfHealthFromOrdinaryEnemiesOnly()
    {
        using var battle = Start(HeroID.RAIDEN, level: 81);
        BaseEnemy elite = battle.Dummy(0, 2, EnemyType.ELITE), ordinary = battle.Dummy(0.5f, 2);
        elite.TakeDamage(new ProcessedAttackData(battle.Hero, elite, DamageType.NORMAL_ATTACK, 1, isCrit: true));

        Assert.Equal((1, 80_000), (battle.DamageTo(elite), battle.DamageTo(ordinary)));
    }

    [Theory]
    [InlineData(0.3f, 1.3f)]
    [InlineData(0.4f, 0.967f)]
    [InlineData(0.5f, 0.633f)]
    [InlineData(1, 0.633f)]
    public void APelletWeakensInBands(float shareOfRange, float factor) =>
        Assert.Equal(factor, BulletJakeNormal.Falloff(shareOfRange), 0.001);

    [Fact]
    public void JakesSixthShotIsTheStrongOne()
    {
        using var battle = Start(HeroID.JAKE, level: 41);
        battle.Hero.stats.critRate = 0;
        battle.Dummy(battle.Hero.Position.X, 2);
        var hits = battle.RecordHits();
        battle.Game.WaitUntil(() => hits.Count >= 7, seconds: 12);

        Assert.Equal([1, 1, 1, 1, 1, 2.5f, 1], hits.Select(hit => MathF.Round(hit.damage / hits[0].damage, 2)));
    }

    [Theory]
    [InlineData(1, new[] { 1f })]
    [InlineData(41, new[] { 1, 0.35f, 0.35f })]
    public void LapissCrescentPiercesOnceItsPassiveIsUnlocked(int level, float[] shares)
    {
        using var battle = Start(HeroID.LAPIS, level);
        battle.Hero.stats.critRate = 0;
        for (int i = 0; i < 3; i++) battle.Dummy(battle.Hero.Position.X + 0.2f, i);
        var hits = battle.RecordHits();
        battle.Wait(1.2);

        Assert.Equal(shares, hits.Select(hit => MathF.Round(hit.damage / battle.Hero.stats.attack, 2)));
    }

    [Fact]
    public void LapisGrowsWithHerOwnKillsUpToHerLimit()
    {
        using var battle = Start(HeroID.LAPIS, level: 81);
        float attack = battle.Hero.stats.attack;
        battle.Spawn(0, 2).TakeAttack(battle.Turret, 1e9f);
        Assert.Equal(attack, battle.Hero.stats.attack);

        for (int i = 0; i < 20; i++) battle.Spawn(0, 2).TakeAttack(battle.Hero, 1e9f);
        battle.Hero.ReloadStats();
        Assert.Equal(1.3, battle.Hero.stats.attack / attack, 0.001);
    }

    private static BattleDriver Start(HeroID id, int level) =>
        BattleDriver.Start(BattleOptions.Quiet with { Heroes = [id], Level = level });
}
