/*
 * Drives tweens tick by tick and checks their values, order and callbacks. Sixty ticks make one
 * second, so a test can name the exact tick on which a tween must end. Callbacks leave notes,
 * which TakeNotes returns joined by commas and clears, so one string shows both what ran and in
 * which order.
 */
using System.Numerics;
using Veldrun.Engine.Graphics;
using Veldrun.Engine.Maths;
using Veldrun.Engine.Scenes;
using Veldrun.Engine.Tweens;

namespace Veldrun.Engine.Tests.Tweens;

public sealed class TweenTests : EngineTest
{
    private readonly Node node = new();

    public TweenTests() => Scene.Add(node);

    [Fact]
    public void ATweenEasesOutAndCompletesOnTimeThoughItsTargetIsGone()
    {
        node.TweenMoveX(4, 1).OnComplete(() => Note("done"));
        node.Active = false;
        Tick(30);
        // Half the time has passed, and the default ease is at 1 - 0.5 * 0.5 = 0.75 of the way to
        // 4; a linear one would be at 2.
        Assert.Equal(3, node.Position.X, 1e-4);
        node.Destroy();
        Tick(29);
        Assert.Equal("", TakeNotes());
        Tick();
        Assert.Equal(("done", 4), (TakeNotes(), node.Position.X));
    }

    [Theory]
    [InlineData(false, 0, "")]
    [InlineData(true, 4, "done")]
    public void KillingByTargetCompletesOnlyOnRequest(bool complete, float x, string notes)
    {
        // The kill comes while the delay still runs, so completing has to jump over both delay and
        // movement. The 200 ticks outlast the 120 that the tween would have needed, which shows
        // that nothing of it lives on.
        node.TweenMoveX(4, 1).Delayed(1).OnComplete(() => Note("done"));
        node.KillTweens(complete);
        Tick(200);
        Assert.Equal((x, notes), (node.Position.X, TakeNotes()));
    }

    [Fact]
    public void ASequenceKeepsItsOrderWhenATickJumpsOverSteps()
    {
        // One pass takes 4 ms for the parallel pair, 2 for the wait and 2 for the last move. Two
        // passes take 16 ms and fit in a single tick of 16.7 ms, yet each Call must see x at 1 and
        // alpha at 0.
        Tween.Sequence().Then(node.TweenMoveX(1, 0.002f)).With(node.TweenAlpha(0, 0.004f))
            .Call(() => Note($"{node.Position.X} {node.Alpha}"))
            .Wait(0.002f).Then(node.TweenMoveX(2, 0.002f)).Looped(2).OnComplete(() => Note($"{node.Position.X}"));
        Tick();
        Assert.Equal("1 0, 1 0, 2", TakeNotes());
    }

    [Fact]
    public void PunchesShakesAndYoyosEndWhereTheyBeganAlsoWhilePaused()
    {
        Time.Scale = 0;
        node.PunchScale(0.5f, 0.5f).Unscaled();
        node.Shake(1, 0.5f).Unscaled();
        node.TweenRotate(90, 0.25f).Looped(2, yoyo: true).Unscaled();
        // Without Unscaled this tween stands still while the time scale is 0, so alpha is still 1
        // at the end.
        node.TweenAlpha(0, 0.1f);
        Tick(5);
        Assert.True(node.LocalScale.X > 1 && node.Position != Vector3.Zero && node.Rotation > 0);
        Tick(25);
        Assert.Equal((Vector2.One, Vector3.Zero, 0, 1), (node.LocalScale, node.Position, node.Rotation, node.Alpha));
    }

    [Fact]
    public void AColourTweenStartsFromTheColourItFindsAndEndsOnItsGoal()
    {
        var sprite = node.Add(new SpriteRenderer());
        var tint = node.AddChild(new Node()).Add(new SpriteRenderer());
        sprite.TweenColor(new Color(1, 0, 0, 0), 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => Note("red"));
        tint.TweenFillTint(new Color(0, 0, 1), 1);
        List<Color> shades = [];
        Tween.Color(Color.White, new Color(0, 0.5f, 1, 0), 0.5f, shades.Add).Eased(Ease.Linear);
        // The colour is set after the tween was made, so the tween has to read its start when it
        // begins to run. After 60 ticks it is 0.5 seconds past its delay, halfway from opaque
        // black to transparent red.
        sprite.Color = new Color(0, 0, 0);

        Tick(60);
        Assert.Equal(new Color(0.5f, 0, 0, 0.5f).ToVector(), sprite.Color.ToVector(), Vector4Near);
        // Index 14 is the fifteenth of 30 ticks, again the halfway point.
        Assert.Equal(new Color(0.5f, 0.75f, 1, 0.5f).ToVector(), shades[14].ToVector(), Vector4Near);
        Assert.Equal((new Color(0, 0, 1), new Color(0, 0.5f, 1, 0)), (tint.FillTint, shades[^1]));
        node.KillTweens(complete: true);
        Assert.Equal((new Color(1, 0, 0, 0), "red"), (sprite.Color, TakeNotes()));

        static bool Vector4Near(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < 1e-5f;
    }

    /// <summary>
    /// Steps of 0.001 may change the value by at most 0.02, which even a steep ease keeps but a
    /// jump does not.
    /// </summary>
    [Fact]
    public void NoEaseJumps() => Assert.All(Enum.GetValues<Ease>(), ease =>
        Assert.All(Enumerable.Range(0, 1000), step => Assert.Equal(ease.At(step / 1000f), ease.At((step + 1) / 1000f), 0.02f)));

    [Fact]
    public void ANumberReplayedBetweenNewEndsGlidesAsANewOneWouldAndMakesNoGarbage()
    {
        // Fresh and replayed, each glide is seen the same, step by step; one that still runs is not restarted.
        List<float> fresh = [], replayed = [];
        Tween.Number(2, 5, 0.1f, fresh.Add).Eased(Ease.Linear);
        var glide = Tween.Number(0, 1, 0.1f, replayed.Add).Eased(Ease.Linear);
        Tick(6);
        // Clear keeps the list's capacity, so adding the six new values allocates nothing that
        // would spoil the measurement.
        replayed.Clear();
        long before = GC.GetAllocatedBytesForCurrentThread();
        glide.ReplayNumber(2, 5);
        glide.ReplayNumber(7, 9);
        Tick(6);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(fresh, replayed);
        Assert.Equal(5, replayed[^1]);
    }

    [Fact]
    public void ATweenWhoseCallbackThrowsIsReportedAndStillCompletes()
    {
        Tween.Number(0, 1, 0.1f, _ => throw new InvalidOperationException("cannot apply")).OnComplete(() => Note("done"));
        Tick(6);
        Assert.Equal("done", TakeNotes());
        Assert.Contains("cannot apply", TakeErrors());
    }
}
