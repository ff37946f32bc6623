using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle;

/// <summary>A plain battle, kept full of enemies while every ally fires and casts, makes no garbage once it has warmed up.</summary>
public sealed class SiegeGarbageTests
{
    private const int WARM_UP_TICKS = 3600;
    private const int TICKS = 3600;

    [Fact]
    public void ASiegesTicksMakeNoGarbageAfterAWarmUp()
    {
        // As the bench measures it: painted between ticks, and the field filled up and the casts made inside the tick.
        using var battle = Siege.Start();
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
}
