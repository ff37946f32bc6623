namespace Veldrun.Engine.Physics;

/// <summary>
/// An invisible trigger on its node's layer. It meets the colliders on the layers that <see cref="Triggers.Meet"/> has paired
/// with it.
/// </summary>
public abstract class Collider : Component
{
    private protected Collider() { }

    /// <summary>Another collider began to touch this one. Switching either off and on again makes them strangers.</summary>
    public event Action<Collider>? Entered;

    /// <summary>
    /// Another collider moved out of reach, or was switched off: that is told inside the call that does it. A collider that is
    /// switched off itself hears nothing.
    /// </summary>
    public event Action<Collider>? Exited;

    /// <summary>The centre, in the node's space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>For shots: it also enters whatever it passed through since the last step, nearest first.</summary>
    public bool IsSwept { get; set; }

    /// <summary>The smallest upright rectangle around it in the world.</summary>
    public Rect Bounds => Measure().Bounds;

    /// <summary>Changes whenever the collider is switched on or off.</summary>
    internal int Life { get; private set; }

    internal long Arrival { get; set; }
    internal long Mark { get; set; }
    internal Shape Shape { get; private set; }
    internal Vector2 SweptFrom { get; private set; }
    internal bool Listens => Entered != null || Exited != null;

    /// <summary>The colliders that this one was told of.</summary>
    internal List<Presence> Contacts { get; } = [];

    /// <summary>The colliders that were told of this one.</summary>
    internal List<Presence> Watchers { get; } = [];

    private bool HasStepped { get; set; }

    public bool Contains(Vector3 point) => Measure().Overlaps(Shape.Circle(point.XY, 0));

    internal abstract Shape Measure();

    internal void BeginStep()
    {
        var shape = Measure();
        SweptFrom = IsSwept && HasStepped ? Shape.Center : shape.Center;
        (Shape, HasStepped) = (shape, true);
        Watchers.Clear();
    }

    internal void Tell(Collider other, bool hasEntered) => Log.Guard(other, hasEntered ? Entered : Exited);

    private protected override void OnRunningChanged()
    {
        Life++;
        HasStepped = false;
        Contacts.Clear();
        if (IsRunning) Runtime.Current.Triggers.Add(this);
        while (Watchers.Count > 0)
        {
            var watcher = Watchers[0];
            Watchers.RemoveAt(0);
            if (watcher.Lasts && watcher.Collider.Node.ActiveInHierarchy && !Runtime.Current.Scenes.IsUnloading)
                watcher.Collider.Tell(this, hasEntered: false);
        }
    }
}
