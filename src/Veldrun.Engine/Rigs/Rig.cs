namespace Veldrun.Engine.Rigs;

/// <summary>
/// A figure of content/rigs that plays one clip at a time. It advances and fires its events whether or not it is drawn.
/// </summary>
public sealed partial class Rig : Renderer
{
    public Rig(string name, SortingLayer layer = SortingLayer.Units, int order = 0) : base(layer, order)
    {
        Model = RigLibrary.GetOrMarker(name);
        Scale = Model.Scale;
    }

    /// <summary>Raised inside the call that sets a clip, or when a queued one gets its turn.</summary>
    public event Action<ClipEntry> Started
    {
        add => Player.Started += value;
        remove => Player.Started -= value;
    }

    /// <summary>Raised once a pass for each event of the clip, also when a tick jumps over it.</summary>
    public event Action<ClipEntry, ClipEvent> Fired
    {
        add => Player.Fired += value;
        remove => Player.Fired -= value;
    }

    /// <summary>Raised at the end of every pass. An entry that was replaced or cleared raises nothing more.</summary>
    public event Action<ClipEntry> Completed
    {
        add => Player.Completed += value;
        remove => Player.Completed -= value;
    }

    public RigModel Model { get; private set; }

    /// <summary>What is playing, or has played and holds its last pose.</summary>
    public ClipEntry? Current => Player.Current;

    /// <summary>Multiplies the speed of every entry.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Goes on while game time stands still, as a figure in a pause menu should.</summary>
    public bool UsesRealTime { get; set; }

    internal ClipPlayer Player { get; } = new();

    /// <summary>
    /// Plays a clip from its start, blending from the last pose, and drops the queue. An entry of the caller's own that this
    /// rig set before and that no longer shows may be given back to play the clip on; one that still shows is left alone.
    /// </summary>
    public ClipEntry Set(string clip, bool loop = false, ClipEntry? reuse = null) =>
        Player.Set(Model.ClipOrStandIn(clip), loop, reuse);

    /// <summary>
    /// As <see cref="Set"/>, for a caller that uses the entry at once and keeps no hold of it: the rig takes it back for a
    /// later clip, so that a crowd's changes of clip make no garbage.
    /// </summary>
    public ClipEntry Play(string clip, bool loop = false) => Player.Play(Model.ClipOrStandIn(clip), loop);

    /// <summary>Makes as many entries for <see cref="Play"/> to lend as a tick of its clips will take.</summary>
    public void ReserveLent(int count) => Player.Reserve(count);

    /// <summary>Plays a clip when those before it have each come to an end of a pass.</summary>
    public ClipEntry Queue(string clip, bool loop = false) => Player.Queue(Model.ClipOrStandIn(clip), loop);

    /// <summary>Adds one pass of a clip's motion, such as a flinch, to whatever plays. It fires nothing.</summary>
    public void Overlay(string clip) => Player.Overlay(Model.ClipOrStandIn(clip));

    /// <summary>Back to the rest pose, with nothing playing or queued.</summary>
    public void Clear() => Player.Clear();

    public bool Has(string clip) => Model.Clips.ContainsKey(clip);

    /// <summary>The name of the clip that a name plays, which differs for an alias.</summary>
    public string ClipName(string clip) => Model.ClipOrStandIn(clip).Name;

    public float LengthOf(string clip) => Model.ClipOrStandIn(clip).Length;

    /// <summary>
    /// Swaps the drawing for another with the same pieces, such as an outfit; null gives the rig's own back. Play goes on.
    /// </summary>
    public void Wear(string? art)
    {
        Model = RigLibrary.GetOrMarker(Model.Name, art);
        Player.MoveTo(Model);
    }

    /// <summary>Turns into another figure, at its scale and at rest.</summary>
    public void Become(string name)
    {
        Player.Clear();
        Model = RigLibrary.GetOrMarker(name);
        Scale = Model.Scale;
    }

    protected override void OnDisable() => Player.ForgetPose();

    protected override void Animate()
    {
        Player.Advance(Speed * (UsesRealTime ? Time.REAL_DELTA : Time.Delta));
        if (followers != null) MoveFollowers(followers);
    }
}
