/*
 * Plays rigs and clip machines from a small content folder that each test writes to a temporary
 * directory, and compares what they report and where their bones stand. The constructor writes the
 * drawings and entries, Start opens a runtime on them, and Doll adds a rig whose events go into
 * the heard list. Start has to come first, as Tick drives the current runtime. Log messages land
 * in the same list, so an unexpected one breaks a comparison of it. Clip lengths are in seconds
 * and a tick is a sixtieth of one, so a clip of 0.1 lasts six ticks.
 */
using System.Numerics;
using Veldrun.Engine.Assets;
using Veldrun.Engine.Rigs;
using Veldrun.Engine.Scenes;

namespace Veldrun.Engine.Tests.Rigs;

public sealed class RigTests : IDisposable
{
    /// <summary>
    /// A hundred drawing units make one world unit, and y points down here but up in the world: the
    /// hand at (100, -100) rests at (1, 1), one unit to the right of the arm's pivot at (0, 1).
    /// </summary>
    private const string DOLL = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -200 400 200" data-outline="figure">
          <g id="arm" transform="translate(0 -100)"><circle r="9"/></g>
          <g id="hand" data-parent="arm" transform="translate(100 -100)"/>
        </svg>
        """;

    /// <summary>
    /// Times of events and keys are shares of the clip, so raise passes -45 degrees halfway on its
    /// way to -90. The last three entries must each be reported by the check: a piece the drawing
    /// lacks, aliases that point at each other, and key times that run backwards.
    /// </summary>
    private const string RIGS = """
        [
          { "name": "doll", "clips": {
            "still": { "length": 0.1 },
            "strike": { "length": 0.1, "events": ".5 hit 3" },
            "raise": { "length": 0.1, "keys": { "arm.turn": "1 -90" } } } },
          { "name": "machines/card", "start": "wait", "triggers": { "Flip": "flip" }, "clips": {
            "wait": { "loop": true },
            "flip": { "length": 0.1, "events": ".5 show 7", "next": "rise" },
            "rise": { "length": 0.1, "keys": { "Face.y": "1 -50" } } } },
          { "name": "typo", "art": "doll", "clips": { "wave": { "keys": { "amr.turn": "5" } } } },
          { "name": "circular", "art": "doll", "aliases": { "a": "b", "b": "a" } },
          { "name": "backwards", "art": "doll", "clips": { "wave": { "keys": { "arm.turn": ".6 1, .4 2" } } } }
        ]
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veldrun-rigs");
    private readonly List<string> heard = [];

    public RigTests()
    {
        string art = folder.CreateSubdirectory("art").FullName;
        File.Copy(ContentFolder.Shipped.FullPath("art/palette.json"), Path.Combine(art, "palette.json"));
        File.WriteAllText(Path.Combine(art, "doll.svg"), DOLL);
        File.WriteAllText(Path.Combine(art, "giant.svg"), DOLL.Replace("translate(100", "translate(150"));
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("rigs").FullName, "all.json"), RIGS);
    }

    /// <summary>
    /// xUnit calls this once the test method has returned, when its using declaration has already
    /// disposed the runtime that reads the folder.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// At speed 15 one tick covers 15/60 = 0.25 seconds, two and a half passes of 0.1, so the loop
    /// has to report hit, end, hit, end, hit within that single tick. Without the loop even speed
    /// 50 gives one hit and one end.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 2, "strike")]
    [InlineData(false, 1, 5, "strike hit")]
    [InlineData(false, 1, 6, "strike hit end")]
    [InlineData(false, 50, 9, "strike hit end")]
    [InlineData(true, 15, 1, "strike hit end hit end hit")]
    [InlineData(true, 0, 20, "strike")]
    public void EventsFireOnceAPassAtAnySpeed(bool loop, float speed, int ticks, string expected)
    {
        using var runtime = Start();
        Doll().Set("strike", loop).Speed = speed;
        Tick(ticks);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AnEntryReplacedFromItsOwnEventFiresNothingMore()
    {
        using var runtime = Start();
        var rig = Doll();
        rig.Fired += (_, _) => rig.Set("still");
        rig.Set("strike", loop: true).Speed = 50;
        rig.Queue("raise");
        Tick(20);
        // The first tick at speed 50 would cover over eight passes, but the replacement inside the
        // first hit cuts off the rest. Set also drops the queued raise, and the one end heard is
        // that of still.
        Assert.Equal(["strike", "hit", "still", "end"], heard);
    }

    [Fact]
    public void LentEntriesPlayAsSetOnesAndComeBackWithoutGarbage()
    {
        using var runtime = Start();
        var rig = Doll();
        var kept = rig.Set("still");
        Tick(3);
        for (int round = 0; round < 3; round++)
        {
            rig.Play("strike").Speed = 50;
            Tick(3);
            // Only three of its six ticks are played before the next strike replaces it, so no end
            // follows raise in the list.
            rig.Play("raise");
            Tick(3);
        }

        Assert.Equal(["still", "strike", "hit", "end", "raise", "strike", "hit", "end", "raise", "strike", "hit", "end", "raise"],
            heard);
        (heard.Capacity, rig.Speed) = (600, 1);
        // The list was given its room beforehand, so that the handlers' notes cannot make it grow
        // during the measurement.
        Assert.Equal(0, LeastGarbage(() =>
        {
            for (int round = 0; round < 20; round++)
            {
                rig.Play("strike");
                Tick(3);
                rig.Play("raise");
                Tick(3);
            }
        }));

        // An entry that somebody was given to keep is never handed out again for another clip.
        rig.Play("raise");
        Tick(20);
        Assert.NotSame(kept, rig.Play("strike"));
        Assert.Equal(("still", false), (kept.Name, kept.Loops));
    }

    [Fact]
    public void AnOwnEntryIsPlayedOnAgainOnlyOnceItNoLongerShows()
    {
        using var runtime = Start();
        var rig = Doll();
        var first = rig.Set("strike", loop: true);
        first.Speed = 3;
        Tick(3);

        // Still showing, and then still fading out under the next clip: either way it is left alone.
        var second = rig.Set("raise", reuse: first);
        Assert.NotSame(first, second);
        Assert.NotSame(first, rig.Set("still", reuse: first));
        Tick(30);

        var again = rig.Set("strike", loop: true, reuse: first);
        Assert.Same(first, again);
        // Playing an entry again resets it: the speed of 3 set above is back at 1.
        Assert.Equal((1f, false, 0f), (again.Speed, again.IsComplete, again.Progress));

        // Two entries taking turns, as an attack's poses do, leave nothing for the collector.
        (var latest, var spare) = (again, second);
        heard.Capacity = 1200;
        Assert.Equal(0, LeastGarbage(() =>
        {
            // Each round plays on the entry replaced a round earlier, whose fade has had thirty
            // ticks to finish, and keeps the one it replaces as the next spare.
            for (int round = 0; round < 20; round++)
            {
                (latest, spare) = (rig.Set(round % 2 == 0 ? "raise" : "strike", reuse: spare), latest);
                Tick(30);
            }
        }));
        Assert.Equal("strike", latest.Name);
    }

    [Fact]
    public void QueuedClipsFollowAtTheEndOfAPassUntilCleared()
    {
        using var runtime = Start();
        var rig = Doll();
        rig.Set("still", loop: true);
        rig.Queue("raise");
        rig.Queue("strike");
        // The loop gives way after its pass at tick 6 and raise ends at tick 12, so strike has
        // played for one tick when it is cleared, and neither its hit nor its end may follow.
        Tick(13);
        rig.Clear();
        Tick(20);
        Assert.Equal(["still", "end", "raise", "end", "strike"], heard);
    }

    [Fact]
    public void BonesFollowTheirParentsTheFlipAndAChangeOfDrawing()
    {
        using var runtime = Start();
        var rig = Doll();
        var held = rig.Attach("hand");
        (rig.Position, rig.FlipX) = (new Vector3(5, 0, 0), true);
        // The flip mirrors the hand about the rig's own position: 5 - 1 = 4.
        AssertAt(4, 1, rig.PointOf("hand"));
        rig.Set("raise");
        Tick(6);
        AssertAt(5, 2, held.Position);
        rig.Wear("giant");
        // The arm's quarter turn now carries a reach of 1.5 above the pivot at height 1, and the
        // new drawing takes the pose without another tick.
        AssertAt(5, 2.5f, rig.PointOf("hand"));
    }

    [Fact]
    public void AStillFigureKeepsItsPoseUntilAnOverlayItsEndOrANewDrawingMovesIt()
    {
        using var runtime = Start();
        var rig = Doll();
        rig.Set("raise");
        Tick(3);
        // Half of raise turns the arm by 45 degrees, which puts the hand at (cos 45, 1 + sin 45).
        AssertAt(0.7071f, 1.7071f, rig.PointOf("hand"));
        rig.Current!.Speed = 0;
        Tick(3);
        AssertAt(0.7071f, 1.7071f, rig.PointOf("hand"));
        // The overlay adds to the frozen pose: halfway through, its 45 degrees and the 45 held
        // below make 90. When it ends, the held pose has to come back although the clip below has
        // not moved.
        rig.Overlay("raise");
        Tick(3);
        AssertAt(0, 2, rig.PointOf("hand"));
        Tick(3);
        AssertAt(0.7071f, 1.7071f, rig.PointOf("hand"));
        rig.Wear("giant");
        AssertAt(1.0607f, 2.0607f, rig.PointOf("hand"));
    }

    [Fact]
    public void ClipsBlendExceptWhenTheFigureComesBackFromItsPool()
    {
        using var runtime = Start();
        var rig = Doll();
        rig.Set("raise");
        Tick(6);
        rig.Set("still");
        Tick(3);
        // Three ticks into the blend from raise to still, the arm is halfway back from its 90
        // degrees.
        AssertAt(0.7071f, 1.7071f, rig.PointOf("hand"));
        rig.Set("raise");
        Tick(9);
        // Restart hides the node and shows it again, after which the next clip takes its pose at
        // once, with no blend and no tick.
        rig.Node.Restart();
        rig.Set("still");
        AssertAt(1, 1, rig.PointOf("hand"));
    }

    [Fact]
    public void AMachineMovesNodesThroughItsStatesAndStartsOverWhenShownAgain()
    {
        using var runtime = Start();
        var card = new Node();
        var face = card.AddChild("Face", 1, 1);
        var machine = Scene.Add(card.Add(new ClipMachine("machines/card") { Speed = 2 }));
        machine.Fired += mark => heard.Add($"{mark.Name} {mark.Number}");
        machine.Ended += heard.Add;
        Tick(70);
        machine.Trigger("Flip");
        // At speed 2 flip and rise take three ticks each, so six carry the machine through both.
        Tick(6);
        Assert.Equal(["show 7", "flip", "rise"], heard);
        Assert.True(machine.HasEnded);
        AssertAt(1, 1.5f, face.Position);

        card.Restart();
        Assert.Equal("wait", machine.State);
        AssertAt(1, 1, face.Position);
    }

    [Fact]
    public void ABrokenEntryIsNamedAndPlayGoesOn()
    {
        using var runtime = Start();
        // Assert.Collection wants exactly one problem for each check, in this order, so the sound
        // entries must report nothing.
        Assert.Collection(RigLibrary.Of(runtime.Content).Check(),
            problem => Assert.Equal("rigs/all.json: typo: doll has no piece amr", problem),
            problem => Assert.StartsWith("rigs/all.json: circular:", problem),
            problem => Assert.StartsWith("rigs/all.json: backwards:", problem));

        // A clip that the rig lacks is logged but still gives an entry that starts and ends, so
        // whoever waits for the end is not left hanging.
        Doll().Set("dance");
        Tick(60);
        Assert.Equal(["The rig doll has no clip dance.", "dance", "end"], heard);
    }

    [Fact]
    public void EntriesBuiltAheadAnswerAlsoWhenOneIsBroken()
    {
        using var runtime = Start();
        bool isReady = false;
        RigLibrary.BuildAhead(["doll", "circular", "nobody"], () => isReady = true);
        runtime.Background.Settle(TimeSpan.FromSeconds(10));
        // Settle finishes the background work only; the callback is held back until the next tick.
        Assert.False(isReady);

        Tick(1);
        Assert.True(isReady);
        // A failure while building ahead stays out of the log until a rig asks for the entry.
        Assert.Empty(heard);
        Scene.Add(new Rig("nobody"));
        Assert.Single(heard, problem => problem.Contains("nobody", StringComparison.Ordinal));
    }

    private static void Tick(int ticks)
    {
        for (int i = 0; i < ticks; i++) Runtime.Current.Tick();
    }

    private static void AssertAt(float x, float y, Vector3 point) =>
        Assert.True(Vector3.Distance(new Vector3(x, y, 0), point) < 0.01f, $"It is at {point}.");

    private Runtime Start() =>
        new(new RuntimeOptions { Content = new ContentFolder(folder.FullName), LogSink = entry => heard.Add(entry.Message) });

    private Rig Doll()
    {
        var rig = Scene.Add(new Rig("doll"));
        rig.Started += entry => heard.Add(entry.Name);
        rig.Fired += (_, mark) => heard.Add(mark.Name);
        rig.Completed += _ => heard.Add("end");
        return rig;
    }

    /// <summary>
    /// The least that three spells of the work allocate on this thread: the runtime itself now and then allocates there while
    /// it compiles a method again, which no one spell should be blamed for.
    /// </summary>
    private static long LeastGarbage(Action work)
    {
        // One clean spell is enough for a result of zero, while an allocation that the work makes
        // each time shows in all three and so in the least. The counter covers this thread only,
        // so work in the background is not measured.
        long least = long.MaxValue;
        for (int spell = 0; spell < 3; spell++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
