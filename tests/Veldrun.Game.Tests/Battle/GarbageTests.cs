using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle;

/// <summary>What a battle does again and again makes no garbage once it has been done once.</summary>
public sealed class GarbageTests : IDisposable
{
    private readonly BattleDriver battle = BattleDriver.Start(Siege.Team with { AutoFire = false });

    public void Dispose() => battle.Dispose();

    [Fact]
    public void ReloadingTheStatsOfAHeroTheTurretOrAnEnemyMakesNoGarbage()
    {
        // Every buff, debuff and rage reloads them: a hero's and the turret's were made anew
        // each time, and the turret looked its definition up by a complaint written in case it was missing.
        BaseUnit[] units = [.. battle.Mode.Allies, battle.Spawn(0, 3, level: 40)];
        foreach (var unit in units) unit.ReloadStats();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < 50; round++)
        {
            foreach (var unit in units) unit.ReloadStats();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void APooledEnemysFirstSpawnSharesItsKindsNumbers()
    {
        PoolingController.Instance.WarmEnemies(EnemyID.ENEMY_2_SKELETON_TANK, 2);
        var first = battle.Spawn(0, 3, EnemyID.ENEMY_2_SKELETON_TANK, level: 70);
        var second = battle.Spawn(1, 3, EnemyID.ENEMY_2_SKELETON_TANK, level: 70);

        Assert.NotSame(first, second);
        Assert.Equal(first.stats.maxHp, second.stats.maxHp);
        long before = GC.GetAllocatedBytesForCurrentThread();
        second.ReloadStats();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TheTurretsRageAndItsEndMakeNoGarbageTheSecondTime()
    {
        Rage();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Rage();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Rage()
        {
            battle.Cast(battle.Turret, 0, 1);
            Assert.True(((RagingTurret)battle.Turret).isRage);
            battle.Wait(12);
            Assert.False(((RagingTurret)battle.Turret).isRage);
        }
    }

    [Fact]
    public void AFlightLandsWhereItWasAimedAndMakesNoGarbageTheSecondTime()
    {
        // Each thrown or falling skill once made its tweens and the closure of its landing.
        var bottle = Fx.Pop("fx/sosuke-grenade", seconds: 0);
        List<Vector3> landings = new(2);
        Action<Vector3> landed = landings.Add;
        battle.Wait(5);
        var (_, early) = Throw(new Vector3(1, 2, 0));

        long before = GC.GetAllocatedBytesForCurrentThread();
        var (flier, earlyAgain) = Throw(new Vector3(-1, 3, 0));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.Equal((0, 1), (early, earlyAgain));
        Assert.Equal([new Vector3(1, 2, 0), new Vector3(-1, 3, 0)], landings);
        Assert.Equal((new Vector3(-1, 3, 0), false), (flier.Position, flier.Node.Active));

        // Not yet landed after most of its flight, and landed after it.
        (BaseEffect, int) Throw(Vector3 to)
        {
            var thrown = Flights.Send(bottle, Vector3.Zero, to, 0.5f, landed);
            battle.Wait(0.4);
            int landedEarly = landings.Count;
            battle.Wait(0.2);
            return (thrown, landedEarly);
        }
    }
}
