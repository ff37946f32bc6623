/*
 * Checks which colliders a sensor reports as entering and leaving, and what direct overlap and
 * line searches find. A test starts a runtime, places bodies and sensors in its scene, then ticks,
 * since a new pair is only reported during a tick. Listening sensors append "+name" and "-name" to
 * one shared list, so an assertion on it covers the order and number of events as well as which
 * bodies met. Searches are called directly and need no tick.
 */
using System.Numerics;
using Veldrun.Engine.Maths;
using Veldrun.Engine.Physics;
using Veldrun.Engine.Scenes;

namespace Veldrun.Engine.Tests.Physics;

public sealed class TriggerTests
{
    /// <summary>
    /// Layer numbers, not masks: a search takes a mask, so SENSOR is passed there as 1 &lt;&lt; 2.
    /// </summary>
    private const int BODY = 1;
    private const int SENSOR = 2;

    /// <summary>
    /// Starts empty for each test and theory case, because xUnit builds a new instance of the class
    /// for each.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void APairEntersOnceAndExitsWhenTheRadiusShrinks()
    {
        using var runtime = Start();
        var sensor = Listen(new CircleCollider(3));
        Put("body", 2, 0);
        // Well within reach, but on the sensors' own layer, which Start does not pair with itself,
        // so it must stay unheard.
        Put("bystander", 1, 0).Node.Layer = SENSOR;
        runtime.Tick();
        runtime.Tick();
        Assert.Equal(["+body"], heard);

        // Reach becomes 1 + 0.2 = 1.2, short of the body at 2. The second tick shows that the
        // exit, like the entry, is told once.
        sensor.Radius = 1;
        runtime.Tick();
        runtime.Tick();
        Assert.Equal(["+body", "-body"], heard);
    }

    [Fact]
    public void ABodySwitchedOffExitsAtOnceButASensorSwitchedOffHearsNothing()
    {
        using var runtime = Start();
        var sensor = Listen(new CircleCollider(3));
        var body = Put("body", 2, 0);
        runtime.Tick();
        // The exit is asserted before another tick, so it has to be raised inside Restart itself.
        body.Node.Restart();
        Assert.Equal(["+body", "-body"], heard);

        runtime.Tick();
        // Restarting the sensor forgets its pair without an exit, so the next tick reports the
        // same body as a second entry in a row.
        sensor.Node.Restart();
        runtime.Tick();
        sensor.Enabled = false;
        body.SetActive(false);
        runtime.Tick();
        Assert.Equal(["+body", "-body", "+body", "+body"], heard);
    }

    [Fact]
    public void LeavingASceneTellsNobody()
    {
        using var runtime = Start();
        Put("body", 0, 0);
        Listen(new CircleCollider(3));
        Scene.Register("Next", () => { });
        Scene.Load("Next");
        runtime.Tick();
        // The entry is heard in the only tick, which comes after Load, so Load cannot have emptied
        // the scene on the spot. No "-body" follows it.
        Assert.Equal(["+body"], heard);
    }

    [Theory]
    [InlineData(true, "+near +far -near -far")]
    [InlineData(false, "+near")]
    public void AFastShotHitsWhatItPassedNearestFirstUntilItIsSpent(bool pierces, string expected)
    {
        using var runtime = Start();
        // Added before the nearer body, so the expected order can only come from distance along
        // the path. The shot and a body touch within 0.1 + 0.2 = 0.3 of the path: "near" at 0.25
        // is hit, "beside" at 0.35 is missed.
        Put("far", 0, 4);
        Put("near", 0.25f, 2);
        Put("beside", 0.35f, 3);
        var shot = Listen(new CircleCollider(0.1f) { IsSwept = true });
        shot.Entered += _ => shot.SetActive(pierces);
        // Gives the sweep its starting point at the origin; the jump to y = 6 is then tested along
        // its whole length.
        runtime.Tick();
        shot.Position = new Vector3(0, 6, 0);
        runtime.Tick();
        runtime.Tick();
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void APooledShotIsNotSweptFromWhereItLastFlew()
    {
        using var runtime = Start();
        Put("between", 0, 2);
        var shot = Listen(new CircleCollider(0.1f) { IsSwept = true });
        runtime.Tick();
        // Without the restart, the move from the origin to y = 6 would sweep through the body at y
        // = 2.
        shot.Node.Restart();
        shot.Position = new Vector3(0, 6, 0);
        runtime.Tick();
        Assert.Empty(heard);
    }

    [Fact]
    public void ABodyKilledByOneShotIsNotHitByTheNext()
    {
        using var runtime = Start();
        Put("body", 0, 0);
        // Listen has already attached its logging handler, so "+body" is noted before this one
        // switches the body off and causes "-body".
        Listen(new CircleCollider()).Entered += body => body.SetActive(false);
        Listen(new CircleCollider());
        runtime.Tick();
        Assert.Equal(["+body", "-body"], heard);
    }

    [Fact]
    public void InAMovingCrowdASensorKnowsExactlyWhoIsInReach()
    {
        using var runtime = Start();
        var random = new RandomSource(1);
        // Every fiftieth body has radius 4 and counts from up to 7 away, the others from up to
        // 3.4.
        var crowd = Enumerable.Range(0, 400).Select(i => Put($"{i}", 0, 0, radius: i % 50 == 0 ? 4 : 0.4f)).ToList();
        var sensor = Listen(new CircleCollider(3));
        HashSet<Collider> near = [];
        sensor.Entered += body => near.Add(body);
        sensor.Exited += body => near.Remove(body);
        for (int round = 0; round < 20; round++)
        {
            sensor.Position = random.InCircle(15);
            foreach (var body in crowd) body.Position = random.InCircle(18);
            runtime.Tick();
            // The set carries over between rounds, so a missed exit shows as well as a missed
            // entry. Filtering the crowd on both sides gives the two sequences the same order.
            Assert.Equal(crowd.Where(body => body.Position.DistanceTo(sensor.Position) <= 3 + body.Radius),
                crowd.Where(near.Contains));
        }
    }

    /// <summary>A sensor's shape is kept from tick to tick, so each way of moving or resizing it must be seen.</summary>
    [Theory]
    [InlineData("parent moved")]
    [InlineData("parent scaled")]
    [InlineData("offset")]
    [InlineData("size")]
    public void ASensorThatStandsStillIsMeasuredAgainWhenAnythingMovesIt(string change)
    {
        using var runtime = Start();
        Put("body", 0, 0);
        // The box spans x from 0.1 to 1.1 and overlaps the body's edge at 0.2 by only 0.1, so
        // shrinking it to a tenth, with its left edge at 0.55, is enough to part them.
        var holder = Scene.Add(new Node("holder") { LocalPosition = new Vector3(0.6f, 0, 0) });
        var sensor = holder.AddChild(new Node { Layer = SENSOR }).Add(new BoxCollider(1, 1));
        sensor.Entered += other => heard.Add("+" + other.Node.Name);
        sensor.Exited += other => heard.Add("-" + other.Node.Name);
        runtime.Tick();
        runtime.Tick();
        Assert.Equal(["+body"], heard);

        Action move = change switch
        {
            "parent moved" => () => holder.LocalPosition = new Vector3(5, 0, 0),
            "parent scaled" => () => holder.SetScale(0.1f),
            "offset" => () => sensor.Offset = new Vector2(0, 5),
            _ => () => sensor.Size = new Vector2(0.1f),
        };
        runtime.Tick();
        Assert.Equal(["+body"], heard);
        move();
        runtime.Tick();
        Assert.Equal(["+body", "-body"], heard);
        Assert.False(sensor.Contains(Vector3.Zero));
    }

    [Fact]
    public void SearchesRespectTurnedBoxesLayersAndTheBuffersSize()
    {
        using var runtime = Start();
        var plank = Scene.Add(new Node("plank") { Layer = BODY, LocalRotation = 45 }.Add(new BoxCollider(4, 0.2f)));
        var ball = Put("ball", 1, -1);
        var found = new Collider[2];

        // The plank lies along y = x. A box at the ball turned 45 degrees runs parallel to it,
        // about 1.41 away, and finds only the ball; turned -45 it crosses the plank too.
        Assert.Equal([plank], found[..Triggers.OverlapCircle(new Vector3(1, 1, 0), 0.1f, found)]);
        Assert.Equal([ball], found[..Triggers.OverlapBox(new Vector3(1, -1, 0), new Vector2(4, 0.2f), 45, found)]);
        Assert.Equal([plank, ball], found[..Triggers.OverlapBox(new Vector3(1, -1, 0), new Vector2(4, 0.2f), -45, found)]);
        // Both colliders are in reach, but the count stops at the length of the buffer.
        Assert.Equal(1, Triggers.OverlapCircle(Vector3.Zero, 9, found.AsSpan(0, 1)));
        Assert.Equal(0, Triggers.OverlapCircle(Vector3.Zero, 9, found, 1 << SENSOR));

        var hit = Triggers.LineCast(new Vector3(1, -3, 0), new Vector3(1, 3, 0))!.Value;
        Assert.Same(ball, hit.Collider);
        // The ball's lower edge is at y = -1.2, 1.8 from the start at -3. From above, the plank's
        // surface is met at 1 + 0.1 × √2 = 1.1414, which a line ending at y = 2 does not reach.
        Assert.Equal(1.8f, hit.Distance, 3);
        Assert.Equal(1.1414f, Triggers.LineCast(new Vector3(1, 3, 0), new Vector3(1, -3, 0))!.Value.Point.Y, 3);
        Assert.Null(Triggers.LineCast(new Vector3(1, 3, 0), new Vector3(1, 2, 0)));
    }

    private static Runtime Start()
    {
        var runtime = new Runtime();
        Triggers.Meet(SENSOR, BODY);
        return runtime;
    }

    private static CircleCollider Put(string name, float x, float y, float radius = 0.2f) =>
        Scene.Add(new Node(name) { Layer = BODY, LocalPosition = new Vector3(x, y, 0) }.Add(new CircleCollider(radius)));

    /// <summary>
    /// Leaves the sensor's node unnamed and at the origin; handlers a test adds afterwards run
    /// after the logging ones.
    /// </summary>
    private CircleCollider Listen(CircleCollider collider)
    {
        collider.Entered += other => heard.Add("+" + other.Node.Name);
        collider.Exited += other => heard.Add("-" + other.Node.Name);
        return Scene.Add(new Node { Layer = SENSOR }.Add(collider));
    }
}
