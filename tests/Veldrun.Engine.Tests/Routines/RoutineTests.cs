/*
 * Checks when routines, delays and end-of-frame callbacks go on, and what ends them. Most of the
 * tests run the endless Count routine on one shared node and read from rounds how often it was
 * resumed.
 */
using Veldrun.Engine.Routines;
using Veldrun.Engine.Scenes;

namespace Veldrun.Engine.Tests.Routines;

public sealed class RoutineTests : EngineTest
{
    private readonly Node node = new();
    private int rounds;

    /// <summary>
    /// Field initialisers run before the base constructor, so the node joins the scene only here,
    /// once that constructor is done.
    /// </summary>
    public RoutineTests() => Scene.Add(node);

    [Theory]
    [InlineData(0.1f, 1, 6)]
    [InlineData(0.5f, 2, 15)]
    [InlineData(0.1f, 0.1f, 60)]
    [InlineData(0, 1, 1)]
    public void AWaitTakesTheSameWholeNumberOfTicksEveryTime(float seconds, float scale, int ticks)
    {
        Time.Scale = scale;
        node.StartRoutine(Count(Wait.Seconds(seconds)));
        Assert.Equal(1, rounds);
        // The first round runs inside StartRoutine, so 1000 rounds mean 999 finished waits. For
        // 0.1 seconds that is tick 5999, and tick 6000 must bring round 1001; a rounding error
        // that added up would shift it.
        Tick(1000 * ticks - 1);
        Assert.Equal(1000, rounds);
        Tick();
        Assert.Equal(1001, rounds);
    }

    [Fact]
    public void OnlyRealWaitsAndEndsOfFramesGoOnWhileTimeStandsStill()
    {
        Time.Scale = 0;
        node.Delay(0.01f, () => Note("game"));
        node.After(Wait.RealSeconds(5), () => Note("real"));
        // The inner callback is added during the end of a frame and has to wait for that of the
        // next tick.
        node.AtEndOfFrame(() => node.AtEndOfFrame(() => Note("second end")));
        Tick();
        Assert.Equal("", TakeNotes());
        Game.Clock.Skip(5);
        Tick();
        Assert.Equal("real, second end", TakeNotes());
    }

    [Fact]
    public void HidingEndsARoutineForGoodButDisablingDoesNot()
    {
        var child = node.AddChild("child");
        var routine = child.StartRoutine(Count(Wait.Tick));
        child.Enabled = false;
        Tick();
        node.Active = false;
        // On a hidden node not even the first round runs, so rounds stays at 2.
        child.StartRoutine(Count(Wait.Tick));
        node.Active = true;
        Tick(3);
        Assert.Equal((2, false), (rounds, routine.IsRunning));
    }

    [Fact]
    public void ARoutineCanStopItselfAndAnOldHandleStopsNoOther()
    {
        var old = node.StartRoutine(Count(Wait.Tick, node.StopAllRoutines));
        Tick(2);
        node.StartRoutine(Count(Wait.Tick));
        old.Stop();
        Tick();
        Assert.Equal(3, rounds);
    }

    private IEnumerator<Wait> Count(Wait wait, Action? each = null)
    {
        while (true)
        {
            rounds++;
            each?.Invoke();
            yield return wait;
        }
    }
}
