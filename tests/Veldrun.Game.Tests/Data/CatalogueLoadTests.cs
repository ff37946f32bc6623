using Veldrun.Engine.Assets;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Data;

public sealed class CatalogueLoadTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The title reads its catalogue on another thread and links it in at a tick: it holds what a reading on the game's own thread
    /// holds, a member that the game read meanwhile stays the one that the game holds, and the game's thread reads none.
    /// </summary>
    [Fact]
    public void ACatalogueReadBehindHoldsTheSameAndKeepsWhatTheGameReadMeanwhile()
    {
        var behind = new StaticGameData();
        bool isLoaded = false;
        behind.LoadBehind(() => isLoaded = true);
        var units = behind.units;
        Assert.False(isLoaded);
        for (int tick = 0; tick < 600 && !isLoaded; tick++) game.Tick();

        Assert.True(isLoaded);
        Assert.Same(units, behind.units);
        long before = GC.GetAllocatedBytesForCurrentThread();
        behind.Load();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 << 10);

        var here = new StaticGameData();
        here.Load();
        Assert.Equal(Json.Write(here), Json.Write(behind));
    }
}
