using Veldrun.Engine.Audio;
using Veldrun.Engine.Input;
using Veldrun.Engine.Physics;
using Veldrun.Engine.Storage;

namespace Veldrun.Engine;

/// <summary>
/// One run of a game. It belongs to the thread that made it, and all static entry points (<see cref="Time"/>, <see
/// cref="Scene"/>, <see cref="PerRun{T}"/>) lead to that thread's runtime, so nothing survives from one run to the next and
/// runs can go in parallel.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? current;

    private bool hasQuit;

    public Runtime(RuntimeOptions? options = null)
    {
        if (current != null) throw new InvalidOperationException("This thread is already running a game.");
        current = this;
        Options = options ?? new RuntimeOptions();
        Store = Options.Store ?? KeyValueStore.InMemory();
        RulesRandom = new RandomSource(Options.Seed);
        LooksRandom = new RandomSource(~Options.Seed);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public RuntimeOptions Options { get; }
    public ContentFolder Content => Options.Content;
    public IPlatform Platform => Options.Platform;
    public KeyValueStore Store { get; }
    public Clock Clock { get; } = new();
    public Background Background { get; } = new();
    public InputRouter Input { get; } = new();
    public Mixer Mixer { get; } = new();
    public bool IsPaused { get; private set; }

    /// <summary>The screen in interface units, as <see cref="Camera.ShapedFor"/> gives it for the window.</summary>
    public Vector2 ScreenSize { get; set; } = Camera.DesignSize;

    /// <summary>The game has asked to be closed; the host answers with <see cref="Quit"/>.</summary>
    public bool WantsToQuit { get; private set; }

    internal static Runtime? CurrentOrNull => current;
    internal RandomSource RulesRandom { get; }
    internal RandomSource LooksRandom { get; }
    internal RunSlots Slots { get; } = new();
    internal SceneGraph Scenes { get; } = new();
    internal Stage Stage { get; } = new();
    internal HookScheduler Hooks { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal TriggerWorld Triggers { get; } = new();

    /// <summary>Advances the game by a sixtieth of a second.</summary>
    public void Tick()
    {
        Clock.Advance();
        Background.Deliver();
        Input.Dispatch();
        Hooks.RunStarts();
        if (Clock.Scale > 0)
        {
            Hooks.Run(Hook.FixedStep);
            Triggers.Step();
        }

        Hooks.Run(Hook.Update);
        Tweens.Advance(Clock.Delta);
        Routines.Advance(Clock);
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.LateUpdate);
        Stage.Layout();
        Routines.RunEndOfFrame();
        Scenes.Sweep();
        Scenes.LoadPending();
        Mixer.Advance(Time.REAL_DELTA);
        Store.Commit();
        Input.EndTick();
    }

    /// <summary>Tells the game that its window was minimised, or restored.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused) return;
        IsPaused = Mixer.IsPaused = isPaused;
        Scenes.Broadcast(behaviour => behaviour.NotifyPause(isPaused));
    }

    public void RequestQuit() => WantsToQuit = true;

    /// <summary>Gives the game its quit notice, once, and waits until the store is on disk.</summary>
    public void Quit()
    {
        if (hasQuit) return;
        hasQuit = true;
        Scenes.Broadcast(static behaviour => behaviour.NotifyQuit());
        Store.Flush();
    }

    /// <summary>Ends the run. Without a <see cref="Quit"/> before it, the game gets no notice, as in a power cut.</summary>
    public void Dispose()
    {
        if (current != this) return;
        Background.Close();
        Slots.Dispose();
        Store.Dispose();
        current = null;
    }
}
