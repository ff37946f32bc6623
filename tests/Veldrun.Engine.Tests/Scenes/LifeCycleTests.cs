/*
 * Checks the order in which a tick runs its phases and component hooks, and what happens to nodes,
 * poses and callbacks when things are hidden, moved, destroyed or reloaded. Probe components and
 * callbacks write into the notes of the base class through Note. TakeNotes hands the notes over
 * and empties them, so each comparison covers only what happened since the one before, and a call
 * whose result is ignored discards the notes of the setup.
 */
using System.Numerics;
using Veldrun.Engine.Scenes;
using Veldrun.Engine.Tweens;

namespace Veldrun.Engine.Tests.Scenes;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void ATickRunsItsPhasesInOrder()
    {
        // The callbacks are set up in another order than the one expected below, so the result
        // shows the order of the phases and not that of registration.
        Scene.Register("next", () => Note("scene"));
        var node = Scene.Add(new Node());
        node.Add(new Probe("a", Note, ticks: true));
        node.AtEndOfFrame(() => Note("end of frame"));
        node.Delay(0, () => Note("delay"));
        Tween.After(0, () => Note("tween"));
        Background.Run(_ => Task.FromResult("result"), Note);
        // Waits until the work is done, so that its result is ready to be delivered at the start
        // of the tick.
        Game.Background.Settle(TimeSpan.FromSeconds(10));
        Scene.Load("never");
        // The later request replaces the earlier one, so the unregistered scene is never looked
        // for.
        Scene.Load("next");
        // Destruction takes effect late in the tick: the node still goes through its updates and
        // its end of frame, and is disabled and destroyed before the new scene is made.
        node.Destroy();
        TakeNotes();

        Tick();

        Assert.Equal(
            "result, a start, a fixed, a update, tween, delay, a animate, a late, end of frame, a disable, a destroy, scene",
            TakeNotes());
    }

    [Fact]
    public void FollowedWorkReportsEachTimeOnTheMainThreadIsNotWaitedForAndIsSilentOnceCancelled()
    {
        var (said, thread) = (new TaskCompletionSource(), Environment.CurrentManagedThreadId);
        var following = Background.Follow<string>(async (report, stop) =>
        {
            report("one");
            report("two");
            // Signals that both reports were made; the work then stays unfinished until it is
            // cancelled.
            said.SetResult();
            await Task.Delay(Timeout.Infinite, stop);
        }, news => Note($"{news} {Environment.CurrentManagedThreadId == thread}"));
        Assert.True(SpinWait.SpinUntil(() => said.Task.IsCompleted, TimeSpan.FromSeconds(10)));
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Game.Background.Settle(TimeSpan.FromSeconds(10));
        // Had Settle waited for the followed work, it would have used up its limit of ten seconds.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5));
        Tick();
        Assert.Equal("one True, two True", TakeNotes());

        following.Cancel();
        Tick();
        Assert.Equal("", TakeNotes());
    }

    [Fact]
    public void HooksFollowActivationThroughParentsInsideTheCall()
    {
        var parent = new Node { Active = false };
        parent.Add(new Probe("parent", Note));
        var child = parent.AddChild("child").Add(new Probe("child", Note));
        Scene.Add(parent);
        Tick();
        Assert.Equal("", TakeNotes());

        parent.Active = true;
        parent.Active = true;
        // Nothing was called while the parent was hidden. Showing it runs the hooks inside the
        // assignment, creating the child first but enabling the parent first, and the second
        // assignment changes nothing. Start is left to the next tick.
        Assert.Equal("child create, parent create, parent enable, child enable", TakeNotes());
        Tick();
        Assert.Equal("parent start, child start", TakeNotes());

        child.Enabled = false;
        parent.Restart();
        Tick();
        // The child was disabled by itself, so restarting its parent does not wake it, and the
        // parent is not started a second time.
        Assert.Equal("child disable, parent disable, parent enable", TakeNotes());
    }

    [Fact]
    public void ANodeShownAgainInTheSameTickIsUpdatedOnce()
    {
        var probe = Scene.Add(new Probe("a", Note, ticks: true));
        Tick();
        probe.Node.Restart();
        TakeNotes();
        // With time standing still no fixed step runs, while the hooks run once per frame still
        // do.
        Time.Scale = 0;
        Tick();
        Assert.Equal("a update, a animate, a late", TakeNotes());
    }

    [Fact]
    public void AFaultyCallbackIsLoggedAndTheTickGoesOn()
    {
        var node = Scene.Add(new Node());
        Tween.After(0, () => throw new InvalidOperationException("first"));
        node.Delay(0, () => throw new InvalidOperationException("second"));
        node.Delay(0, () => Note("went on"));
        Tick();
        Assert.Equal("went on", TakeNotes());
        // The (?s) lets the dot match line breaks, so the pattern can span a logged stack trace.
        // It wants both errors, the tween's before that of the delay.
        Assert.Matches("(?s)first.* at .*second", TakeErrors());
    }

    [Fact]
    public void OnlyMarkedNodesAndTheirTweensOutliveASceneAndTheDeadAreHarmless()
    {
        Scene.Register("next", () => { });
        var (mortal, lasting) = (Scene.Add(new Node()), Scene.Add(new Node { SurvivesSceneLoads = true }));
        lasting.Add(new Probe("lasting", Note));
        mortal.TweenMoveX(1, 0.1f).OnComplete(() => Note("mortal tween"));
        lasting.TweenMoveX(1, 0.1f).OnComplete(() => Note("lasting tween"));
        Scene.Load("next");
        Tick();
        TakeNotes();

        // Calls on a node that died with its scene must neither throw nor have any effect, so no
        // ghost is noted.
        mortal.Restart();
        mortal.Delay(0, () => Note("ghost"));
        mortal.Destroy();
        // The tween takes six ticks in all, so ten are enough for the lasting one to complete, and
        // the mortal one would have shown up as well.
        Tick(10);
        Game.SetPaused(true);
        Game.Quit();
        // Quitting twice must still give a single quit note.
        Game.Quit();

        Assert.False(mortal.IsAlive);
        Assert.Equal("lasting tween, lasting pause, lasting quit", TakeNotes());
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseEvenBelowAMirror()
    {
        var parent = Scene.Add(new Node { LocalPosition = new(1, 0, 0), LocalRotation = 90, LocalScale = new(-2, 2) });
        var child = Scene.Add(new Node { LocalPosition = new(1, 4, 3), LocalRotation = 30 });
        child.SetParent(parent);
        Assert.True(Vector3.Distance(new(1, 4, 3), child.Position) < 1e-4f);
        // The child stands (0, 4) from the parent. Turning that back by 90 degrees gives (4, 0),
        // and dividing by the scale (-2, 2) gives (-2, 0); z stays 3.
        Assert.True(Vector3.Distance(new(-2, 0, 3), child.LocalPosition) < 1e-4f);
        Assert.Equal((30, Vector2.One), (child.Rotation, child.Scale));
    }

    [Theory]
    [InlineData("root moved", "leaf")]
    [InlineData("root moved", "middle, leaf")]
    [InlineData("root turned", "leaf")]
    [InlineData("middle scaled", "leaf")]
    [InlineData("middle scaled", "root, leaf")]
    [InlineData("middle moved to another root", "leaf")]
    public void AChangeAboveReachesEveryLevelBelowWhicheverWasReadSince(string change, string reads)
    {
        var root = Scene.Add(new Node("root") { LocalPosition = new(1, 0, 0) });
        var other = Scene.Add(new Node("other") { LocalPosition = new(0, 10, 0) });
        var middle = root.AddChild(new Node("middle") { LocalPosition = new(0, 2, 0) });
        var leaf = middle.AddChild(new Node("leaf") { LocalPosition = new(3, 0, 0) });
        // This first read works out the pose of the leaf through all levels, so the change below
        // has to reach poses that were already read.
        Assert.Equal(new Vector3(4, 2, 0), leaf.Position);

        Action act = change switch
        {
            "root moved" => () => root.LocalPosition = new(-1, 0, 0),
            "root turned" => () => root.LocalRotation = 90,
            "middle scaled" => () => middle.SetScale(2),
            _ => () => middle.SetParent(other, keepWorldPose: false),
        };
        act();
        var nodes = new[] { root, middle, leaf };
        // Reading is the point here, not the value: a read of a level in between must not make the
        // leaf below it look up to date.
        foreach (string name in reads.Split(", ")) _ = nodes.Single(node => node.Name == name).Position;

        // The leaf starts at (4, 2). Turning the root about (1, 0) takes its offset (3, 2) to (-2,
        // 3), hence (-1, 3). Doubling the middle stretches the leaf's 3 to 6, hence 7. Under the
        // other root the offsets add up to (3, 12).
        var expected = change switch
        {
            "root moved" => new Vector3(2, 2, 0),
            "root turned" => new Vector3(-1, 3, 0),
            "middle scaled" => new Vector3(7, 2, 0),
            _ => new Vector3(3, 12, 0),
        };
        Assert.True(Vector3.Distance(expected, leaf.Position) < 1e-4f, $"{leaf.Position}");
    }

    [Fact]
    public void NothingLeaksFromOneRunToTheNext()
    {
        PerRun<List<int>>.Value.Add(1);
        Scene.Add(new Node());
        float draw = Rand.Rules.Value();
        Game.Dispose();

        using var next = new Runtime();
        // A draw from Looks must not move Rules on, whose first value has to be the same in both
        // runs.
        Rand.Looks.Value();
        Assert.Equal((0, 0, draw), (PerRun<List<int>>.Value.Count, Scene.Roots.Count, Rand.Rules.Value()));
    }

    /// <summary>
    /// Notes its name and the hook at each call. The hooks that run every tick stay silent unless
    /// ticks is set, so tests of activation see only the hooks they are about.
    /// </summary>
    private sealed class Probe(string name, Action<string> note, bool ticks = false) : Component
    {
        protected override void OnCreate() => Say("create");
        protected override void OnEnable() => Say("enable");
        protected override void OnStart() => Say("start");
        protected override void FixedStep() => Say("fixed", ticks);
        protected override void Update() => Say("update", ticks);
        protected override void Animate() => Say("animate", ticks);
        protected override void LateUpdate() => Say("late", ticks);
        protected override void OnDisable() => Say("disable");
        protected override void OnDestroy() => Say("destroy");
        protected override void OnApplicationPause(bool isPaused) => Say("pause");
        protected override void OnApplicationQuit() => Say("quit");

        private void Say(string hook, bool isWanted = true)
        {
            if (isWanted) note($"{name} {hook}");
        }
    }
}
