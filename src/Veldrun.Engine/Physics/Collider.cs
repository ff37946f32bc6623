namespace Veldrun.Engine.Physics;

/// <summary>
/// An invisible trigger on its node's layer. It meets the colliders on the layers that <see cref="Triggers.Meet"/> has paired
/// with it.
/// </summary>
public abstract class Collider : Component
{
    // Room for what one of a crowd touches and is watched by, made with it rather than when its first battle begins.
    private const int FEW_CONTACTS = 4;
    private const int FEW_WATCHERS = 16;

    private protected Collider() { }

    /// <summary>Another collider began to touch this one. Switching either off and on again makes them strangers.</summary>
    public event Action<Collider>? Entered;

    /// <summary>
    /// Another collider moved out of reach, or was switched off: that is told inside the call that does it. A collider that is
    /// switched off itself hears nothing.
    /// </summary>
    public event Action<Collider>? Exited;

    /// <summary>
    /// Makes room ahead for so many touching it at once, as for a shot that passes through a crowd, so that its first flight
    /// through a thicker one than before makes no garbage.
    /// </summary>
    public void ExpectContacts(int count) => Contacts.EnsureCapacity(count);

    /// <summary>Makes room ahead for so many others touching it at once, as for a wall that a whole crowd attacks.</summary>
    public void ExpectWatchers(int count) => Watchers.EnsureCapacity(count);

    /// <summary>The centre, in the node's space.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Remeasure();
        }
    }

    /// <summary>For shots: it also enters whatever it passed through since the last step, nearest first.</summary>
    public bool IsSwept { get; set; }

    /// <summary>The smallest upright rectangle around it in the world.</summary>
    public Rect Bounds => Shape.Bounds;

    /// <summary>Changes whenever the collider is switched on or off.</summary>
    internal int Life { get; private set; }

    internal long Arrival { get; set; }
    internal bool Listens => Entered != null || Exited != null;

    /// <summary>The colliders that this one was told of, each with its place among the footprints of the last step.</summary>
    internal List<(Presence Other, int Index)> Contacts { get; } = new(FEW_CONTACTS);

    /// <summary>Spares a step the look into <see cref="Contacts"/>, which for most of a crowd is empty.</summary>
    internal bool HasContacts { get; set; }

    /// <summary>The colliders that were told of this one, in the order in which they were switched on.</summary>
    internal List<Collider> Watchers { get; } = new(FEW_WATCHERS);

    private Vector2? LastCenter { get; set; }

    /// <summary>The pose of the node that <see cref="Shape"/> was measured at; 0 for none, since a worked-out pose counts from 1.</summary>
    private int measuredAt;

    /// <summary>Measured again only when the node or the collider has changed, as most of a crowd stands still in a tick.</summary>
    internal Shape Shape
    {
        get
        {
            int pose = Node.PoseStamp;
            if (pose != measuredAt) (field, measuredAt) = (Measure(), pose);
            return field;
        }
    }

    public bool Contains(Vector3 point) => Shape.Overlaps(Shape.Circle(point.XY, 0));

    internal abstract Shape Measure();

    /// <summary>For a change to the collider's own size or place, which its node's pose does not show.</summary>
    private protected void Remeasure() => measuredAt = 0;

    internal Footprint BeginStep()
    {
        var shape = Shape;
        var sweptFrom = IsSwept ? LastCenter ?? shape.Center : shape.Center;
        LastCenter = shape.Center;
        return new Footprint(this, shape, sweptFrom);
    }

    internal void Watch(Presence other, int index)
    {
        Contacts.Add((other, index));
        HasContacts = true;
        var watchers = other.Collider.Watchers;
        int place = watchers.Count;
        while (place > 0 && watchers[place - 1].Arrival > Arrival) place--;
        watchers.Insert(place, this);
    }

    internal void Tell(Collider other, bool hasEntered) => Log.Guard(other, hasEntered ? Entered : Exited);

    private protected override void OnRunningChanged()
    {
        Life++;
        LastCenter = null;
        HasContacts = false;
        foreach (var (other, _) in Contacts) other.Collider.Watchers.Remove(this);
        Contacts.Clear();
        if (IsRunning) Runtime.Current.Triggers.Add(this);
        while (Watchers.Count > 0)
        {
            var watcher = Watchers[0];
            Watchers.RemoveAt(0);
            if (watcher.Node.ActiveInHierarchy && !Runtime.Current.Scenes.IsUnloading) watcher.Tell(this, hasEntered: false);
        }
    }
}
