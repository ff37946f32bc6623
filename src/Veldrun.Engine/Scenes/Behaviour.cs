namespace Veldrun.Engine.Scenes;

/// <summary>What nodes and components share: life-cycle hooks, routines and a life that ends.</summary>
public abstract class Behaviour
{
    private bool enabled = true;
    private bool isCreated;
    private bool isStarted;

    private protected Behaviour() => Hooks = HookScheduler.HooksOf(GetType());

    /// <summary>Raised after <see cref="OnEnable"/>, for code that is not a subclass.</summary>
    public event Action? Activated;

    /// <summary>Raised after <see cref="OnDisable"/>.</summary>
    public event Action? Deactivated;

    /// <summary>Raised after <see cref="OnDestroy"/>.</summary>
    public event Action? Destroyed;

    /// <summary>The node that this is, or is on.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>False once destroyed. A dead object can still be touched; it just does nothing.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Enabled, on a node that is active in the scene: its hooks are being called.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Switches the hooks on and off. Routines go on regardless.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncRunning();
        }
    }

    internal int Hooks { get; }
    internal int ListedHooks { get; set; }

    /// <summary>Routines remember this number and end when it changes.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs the steps up to their first wait. They end when the node is hidden; on a hidden node nothing starts.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => CanWait ? Runtime.Current.Routines.Start(this, steps) : default;

    /// <summary>
    /// Runs the action after some game time, at the earliest on the next tick, unless the node is hidden first.
    /// </summary>
    public Routine Delay(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    /// <summary>Runs the action after this tick's layout, unless the node is hidden first.</summary>
    public Routine AtEndOfFrame(Action action) => After(Wait.EndOfFrame, action);

    public Routine After(Wait wait, Action action) => CanWait ? Runtime.Current.Routines.Schedule(this, wait, action) : default;

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Once, when the node first becomes active in a scene. Children are created before their parents.</summary>
    protected virtual void OnCreate() { }

    /// <summary>On every activation, inside the call that activates. Parents are enabled before their children.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-tick hook.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before contacts are found; not while game time stands still.</summary>
    protected virtual void FixedStep() { }

    protected virtual void Update() { }

    /// <summary>After tweens and routines: where rigs and other animations advance.</summary>
    protected virtual void Animate() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if it was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised, or restored.</summary>
    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>The engine's own part of enabling and disabling, which a subclass cannot forget to call.</summary>
    private protected virtual void OnRunningChanged() { }

    private bool CanWait => IsAlive && Node is { ActiveInHierarchy: true };

    internal void CreateOnce()
    {
        if (isCreated || !CanWait) return;
        isCreated = true;
        Log.Guard(this, static self => self.OnCreate());
    }

    internal void SyncRunning()
    {
        bool shouldRun = enabled && isCreated && CanWait;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        OnRunningChanged();
        if (shouldRun)
        {
            Runtime.Current.Hooks.Add(this);
            Log.Guard(this, static self => self.OnEnable());
            if (IsRunning) Log.Guard(Activated);
        }
        else
        {
            Log.Guard(this, static self => self.OnDisable());
            Log.Guard(Deactivated);
        }
    }

    internal void StartOnce()
    {
        if (isStarted) return;
        isStarted = true;
        Log.Guard(this, static self => self.OnStart());
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedStep: FixedStep(); break;
                case Hook.Update: Update(); break;
                case Hook.Animate: Animate(); break;
                case Hook.LateUpdate: LateUpdate(); break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    internal void NotifyPause(bool isPaused) => OnApplicationPause(isPaused);

    internal void NotifyQuit() => OnApplicationQuit();

    internal void EndLife()
    {
        if (!IsAlive) return;
        IsAlive = false;
        StopAllRoutines();
        SyncRunning();
        if (isCreated) Log.Guard(this, static self => self.OnDestroy());
        Log.Guard(Destroyed);
        Activated = Deactivated = Destroyed = null;
    }
}
