using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle;

/// <summary>A plain battle, kept full of enemies while every ally fires and casts, makes no garbage once it has warmed up.</summary>
[Collection(CountedAlone.NAME)]
public sealed class SiegeGarbageTests
{
    private const int WARM_UP_TICKS = 3600;
    private const int TICKS = 3600;

    [Theory]
    [InlineData(nameof(Siege.Team))]
    [InlineData(nameof(Siege.Newcomers))]
    public void ASiegesTicksMakeNoGarbageAfterAWarmUp(string team)
    {
        // As the bench measures it: painted between ticks, and the field filled up and the casts made inside the tick. The
        // newcomers' crowd grew a list or a pool now and then: a critical hit's word looked for letters through an
        // enumerator, a piercing shot's contacts and a body's watchers grew at each new height, and so did timers, bursts
        // and floating numbers.
        using var battle = Siege.Start(team == nameof(Siege.Team) ? Siege.Team : Siege.Newcomers);
        var painter = new Painter(waitsForArt: true);
        BasePlayer[] allies = [.. battle.Mode.Allies];
        long bytes = 0;
        for (int tick = -WARM_UP_TICKS; tick < TICKS; tick++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Siege.KeepUp(battle, allies, Siege.FIELD, tick);
            battle.Game.Runtime.Tick();
            if (tick >= 0) bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            painter.Paint(1);
        }

        Assert.Equal(0, bytes);
    }

    [Fact]
    public void ChadsBarrageAndGokusBeamMakeNoGarbageTheSecondTime()
    {
        // A barrage was a routine with a closure for each rocket, and the beam's charge and end were closures. What the skill
        // buttons hear of a cast outside the ticks is not counted.
        using var battle = BattleDriver.Start(Siege.Newcomers with { AutoFire = false });
        var (chad, goku) = (battle.Mode.heroes.Single(hero => hero is HeroChad), (HeroGoku)battle.Mode.heroes.Single(hero => hero is HeroGoku));
        battle.Wait(60);
        CastBoth();
        Assert.Equal(0, CastBoth());

        long CastBoth()
        {
            battle.Cast(chad, 0, 2);
            battle.Cast(goku, 0, 2);
            long before = GC.GetAllocatedBytesForCurrentThread();
            battle.Wait(0.5);
            Assert.True(PoolingController.Instance.CountInUse(RocketChad.prefab) > 0);
            battle.Wait(1);
            Assert.NotNull(goku.Kame);
            battle.Wait(10);
            Assert.Null(goku.Kame);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void ZelossStreamMakesNoGarbageOnceItHasBeenPlayedAgain()
    {
        // Each stream of shots was a routine made at the cast, inside the tick; a cast from its button is counted here.
        using var battle = BattleDriver.Start(Siege.Newcomers with { AutoFire = false });
        var zelos = (HeroLucian)battle.Mode.heroes.Single(hero => hero is HeroLucian);
        battle.Wait(60);
        Stream();
        Stream();

        long before = GC.GetAllocatedBytesForCurrentThread();
        int shots = Stream();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // Five seconds at ten a second, and one more for what rounding leaves of the last step.
        Assert.Equal((0, 51), (bytes, shots));

        int Stream()
        {
            int fired = zelos.skillShots;
            battle.Cast(zelos, 0, 2);
            battle.Wait(7);
            return zelos.skillShots - fired;
        }
    }
}
