using Veldrun.Engine.Widgets;

namespace Veldrun.Engine.Rigs;

/// <summary>
/// A small state machine whose states are clips: it starts over whenever it is shown, and triggers and each clip's "next" lead
/// on. It moves either a rig, or its own node ("root") and the nodes below it that its clips name.
/// </summary>
public sealed class ClipMachine : Component
{
    private readonly Rig? rig;
    private readonly RigModel model;
    private readonly ClipPlayer player;
    private Target?[]? targets;

    /// <param name="name">An entry of content/rigs such as "machines/toast".</param>
    public ClipMachine(string name) : this(RigLibrary.GetOrMarker(name), new ClipPlayer { Blends = false }) { }

    /// <summary>Follows the start, triggers and successors in the rig's own entry.</summary>
    public ClipMachine(Rig rig) : this(rig.Model, rig.Player) => this.rig = rig;

    private ClipMachine(RigModel model, ClipPlayer player)
    {
        this.model = model;
        this.player = player;
        player.Fired += (_, mark) => Fired?.Invoke(mark);
        player.Completed += OnCompleted;
    }

    public event Action<ClipEvent>? Fired;

    /// <summary>A state that does not loop has played to its end; the argument is its name.</summary>
    public event Action<string>? Ended;

    public string? State => player.Current?.Name;

    /// <summary>It rests at the end of a state that leads nowhere.</summary>
    public bool HasEnded => player.Current is { IsComplete: true };

    public float Speed
    {
        get;
        set
        {
            field = value;
            rig?.Speed = value;
        }
    } = 1;

    /// <summary>Whether nodes go on moving while game time stands still. A rig has its own switch.</summary>
    public bool UsesRealTime { get; set; }

    private RigModel Model => rig?.Model ?? model;

    public void Trigger(string trigger)
    {
        if (Model.Triggers.TryGetValue(trigger, out string? state)) Play(state);
        else Log.ErrorOnce($"The machine {Model.Name} has no trigger {trigger}.");
    }

    /// <summary>Goes to the start of a state.</summary>
    public void Play(string state)
    {
        var clip = Model.ClipOrStandIn(state);
        player.Set(clip, clip.Loops);
        if (rig == null && IsRunning) MoveNodes();
    }

    protected override void OnEnable()
    {
        if (player.Current == null && Model.Start != null) Play(Model.Start);
    }

    protected override void OnDisable()
    {
        player.Clear();
        if (targets != null) MoveNodes();
    }

    protected override void Animate()
    {
        if (rig != null || player.Current == null || HasEnded) return;
        player.Advance(Speed * (UsesRealTime ? Time.REAL_DELTA : Time.Delta));
        MoveNodes();
    }

    private void OnCompleted(ClipEntry entry)
    {
        if (entry.Loops) return;
        Log.Guard(entry.Name, Ended);
        if (player.Current == entry && entry.Clip.Next != null) Play(entry.Clip.Next);
    }

    private void MoveNodes()
    {
        targets ??= [.. model.Bones.Select(FindTarget)];
        Span<Motion> motions = stackalloc Motion[targets.Length];
        player.Sample(motions);
        for (int i = 0; i < targets.Length; i++) targets[i]?.Apply(motions[i]);
    }

    private Target? FindTarget(Bone bone)
    {
        var node = bone.Parent < 0 ? Node : Node.AllInChildren<Node>().FirstOrDefault(below => below.Name == bone.Name);
        if (node == null) Log.ErrorOnce($"The machine {model.Name} finds no node {bone.Name} below {Node}.");
        return node == null ? null : new Target(node);
    }

    /// <summary>A moved node. Place and turn are changed by differences, so that others can go on placing it.</summary>
    private sealed class Target(Node node)
    {
        private readonly Vector2 restScale = node.LocalScale;
        private readonly float restAlpha = node.Alpha;
        private Motion applied;

        public void Apply(in Motion motion)
        {
            var step = (motion.Offset - applied.Offset) / (node.Parent is Widget ? 1 : Camera.PIXELS_PER_UNIT);
            if (step != Vector2.Zero) node.LocalPosition = node.LocalPosition.Offset(step.X, -step.Y);
            if (motion.Turn != applied.Turn) node.LocalRotation -= motion.Turn - applied.Turn;
            if (motion.Scale != applied.Scale) node.LocalScale = restScale * motion.Scale;
            if (motion.Alpha != applied.Alpha) node.Alpha = restAlpha * motion.Alpha;
            applied = motion;
        }
    }
}
