/*
 * Runs particle effects in a headless way, ticking a Runtime by hand and looking at the scene's
 * roots, the Ended event and captured pixels. Run works on Runtime.Current, so each test creates
 * its runtime first and disposes it at the end.
 */
using System.Numerics;
using Veldrun.Engine.Effects;
using Veldrun.Engine.Graphics;
using Veldrun.Engine.Scenes;

namespace Veldrun.Engine.Tests.Effects;

public sealed class ParticlesTests
{
    [Fact]
    public void EveryPresetEndsByItselfOnceSpawnedAndIsUsedAgain()
    {
        using var runtime = new Runtime();
        var library = EffectLibrary.Of(runtime.Content);
        Assert.Empty(library.Check());
        for (int round = 0; round < 2; round++)
        {
            foreach (string name in library.Names) Particles.Spawn(name, Vector3.Zero);
            runtime.Tick();
            Assert.Equal(library.Names.Count(), Scene.Roots.Count(root => root.Active));
            Run(seconds: 10);
            Assert.DoesNotContain(Scene.Roots, root => root.Active);
        }
        // Two rounds of spawning have left only one root for each preset, so the second round took
        // up the inactive ones.
        Assert.Equal(library.Names.Count(), Scene.Roots.Count);
    }

    [Fact]
    public void ALoopGoesOnUntilStoppedAndThenBurnsOut()
    {
        using var runtime = new Runtime();
        var fire = Scene.Add(new Particles("fire"));
        int ends = 0;
        fire.Ended += () => ends++;
        Run(seconds: 5);
        fire.Stop();
        runtime.Tick();
        // Stop ends the emission but not the particles already alive, so the effect still plays
        // one tick later.
        Assert.True(fire.IsPlaying);
        Run(seconds: 2);
        Assert.Equal(1, ends);

        fire.Emit(3);
        // Any pixel other than opaque black shows that the emitted particles were drawn.
        Assert.Contains(new SoftwareScreen(0.25f).Capture(), pixel => pixel != 0xFF000000);
        Run(seconds: 2);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void NeitherPlayingNorDrawingAnEffectDisturbsTheRules()
    {
        static float NextDraw(bool withEffect)
        {
            using var runtime = new Runtime();
            if (withEffect) Particles.Spawn("explosion", Vector3.Zero);
            Run(seconds: 0.2f);
            new SoftwareScreen(0.1f).Capture();
            return Rand.Rules.Value();
        }

        // Both runs tick equally long, so the values differ only if the effect drew from
        // Rand.Rules.
        Assert.Equal(NextDraw(withEffect: false), NextDraw(withEffect: true));
    }

    private static void Run(float seconds)
    {
        // A fraction of a tick counts as a whole one.
        for (int i = 0; i < seconds * Clock.TICKS_PER_SECOND; i++) Runtime.Current.Tick();
    }
}
