using Veldrun.Engine.Widgets;

namespace Veldrun.Engine.Scenes;

/// <summary>
/// An object of the scene tree. A new node is a draft on which no hook runs: build it whole, then hand it to
/// <see cref="Scene.Add{T}"/> or put it under a node that is in the scene.
/// </summary>
public partial class Node : Behaviour
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isSceneRoot;

    public Node(string name = "")
    {
        Node = this;
        Name = name;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The physics layer of the colliders on this node.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public Node Root => Parent?.Root ?? this;
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own flag. Setting it is <see cref="SetActive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value || !IsAlive) return;
            field = value;
            Parent?.OnChildrenChanged();
            Refresh();
        }
    } = true;

    /// <summary>Active, like every node above it, and in the scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>A root with this mark outlives its scene.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    internal List<Component> Components => components;
    internal List<Node> ChildList => children;
    internal bool IsDoomed { get; private set; }

    /// <summary>Shows or hides the node; create, enable and disable hooks run inside this call.</summary>
    public void SetActive(bool active) => Active = active;

    /// <summary>Hides and shows the node, which plays an effect from its start.</summary>
    public void Restart()
    {
        Active = false;
        Active = true;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        Touched();
        component.CreateOnce();
        component.SyncRunning();
        return component;
    }

    /// <summary>Makes the node a child of this one, keeping its local pose.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds an empty child at a local position.</summary>
    public Node AddChild(string name, float x = 0, float y = 0) =>
        AddChild(new Node(name) { LocalPosition = new Vector3(x, y, 0) });

    /// <summary>
    /// Moves the node to the end of another's children or, with none, to the top level of the scene.
    /// A widget always takes the place that its new parent's layout gives it.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (!IsAlive || (parent == Parent && (parent != null || isSceneRoot))) return;
        for (var above = parent; above != null; above = above.Parent)
        {
            if (above == this) throw new InvalidOperationException($"{Name} cannot be put below itself.");
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Unlink();
        Parent = parent;
        isSceneRoot = parent == null;
        Touched();
        if (parent == null) Runtime.Current.Scenes.Roots.Add(this);
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        InvalidatePose();
        if (keepWorldPose && this is not Widget) (Position, Rotation, Scale) = (position, rotation, scale);
        if (parent is { IsAlive: false }) Destroy();
        OnPlaceChanged();
        Refresh();
    }

    /// <summary>The place among the parent's children, which is the order of layout and drawing.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Touched();
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>Ends the node and all below it at the end of this tick.</summary>
    public void Destroy()
    {
        if (IsDoomed || !IsAlive) return;
        IsDoomed = true;
        Runtime.Current.Scenes.Doomed.Add(this);
    }

    /// <summary>Hides the children at once and destroys them.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    /// <summary>This node or its first component, if it is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self) return self;
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this node or below it, hidden ones included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < children.Count; i++) found = children[i].GetInChildren<T>();
        return found;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this node and below it, hidden ones included, in tree order.</summary>
    public IEnumerable<T> AllInChildren<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>
    /// Fills the list with every <typeparamref name="T"/> on this node and below it, hidden ones included, in tree order: the
    /// list is cleared first, and one kept by the caller makes no garbage however often it is filled.
    /// </summary>
    public void AllInChildren<T>(List<T> into) where T : class
    {
        into.Clear();
        Collect(into);
    }

    public Node? FindChild(string name) => children.Find(child => child.Name == name);

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>A child was added, removed, moved, shown or hidden.</summary>
    private protected virtual void OnChildrenChanged() { }

    /// <summary>The node got another parent, or came into or went out of view.</summary>
    private protected virtual void OnPlaceChanged() { }

    internal void DestroyNow()
    {
        if (!IsAlive) return;
        Unlink();
        Parent = null;
        Refresh();
        foreach (var behaviour in AllInChildren<Behaviour>()) behaviour.EndLife();
    }

    /// <summary>Adds every <typeparamref name="T"/> on this node and below it that is active in the scene, in tree order.</summary>
    internal void CollectActive<T>(List<T> found) where T : class
    {
        // Below a node that is out of the scene's active part no node is in it.
        if (!ActiveInHierarchy) return;
        if (this is T self) found.Add(self);
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in children) child.CollectActive(found);
    }

    /// <summary>The first <typeparamref name="T"/> on this node or below it that is active in the scene, in tree order.</summary>
    internal T? FirstActive<T>() where T : class
    {
        if (!ActiveInHierarchy) return null;
        if (Get<T>() is { } found) return found;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].FirstActive<T>() is { } below) return below;
        }

        return null;
    }

    private void Collect<T>(List<T> found) where T : class
    {
        if (this is T self) found.Add(self);
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in children) child.Collect(found);
    }

    /// <summary>
    /// Tells the scene that a search may find otherwise now. A draft may be built on a thread that runs no game, and no search
    /// finds it.
    /// </summary>
    private static void Touched()
    {
        if (Runtime.CurrentOrNull is { } run) run.Scenes.Version++;
    }

    private void Unlink()
    {
        Touched();
        if (isSceneRoot) Runtime.Current.Scenes.Roots.Remove(this);
        isSceneRoot = false;
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
    }

    /// <summary>
    /// Brings the subtree's flags up to date first and runs hooks afterwards, since hooks may change the tree again.
    /// </summary>
    private void Refresh()
    {
        bool shouldBeActive = Active && (Parent?.ActiveInHierarchy ?? isSceneRoot);
        if (shouldBeActive == ActiveInHierarchy) return;
        Touched();

        // Nested activations share the list: each works on the range that it appended.
        var changed = Runtime.Current.Scenes.Changed;
        int first = changed.Count;
        Mark(shouldBeActive, changed);
        int end = changed.Count;
        if (shouldBeActive) CreateSubtree();
        for (int i = first; i < end; i++) changed[i].SyncRunning();
        changed.RemoveRange(first, end - first);
    }

    private void Mark(bool active, List<Behaviour> changed)
    {
        ActiveInHierarchy = active;
        OnPlaceChanged();
        int first = changed.Count;
        changed.Add(this);
        foreach (var component in components) changed.Add(component);
        for (int i = first; !active && i < changed.Count; i++) changed[i].StopAllRoutines();
        foreach (var child in children)
        {
            if (child.Active) child.Mark(active, changed);
        }
    }

    private void CreateSubtree()
    {
        if (!ActiveInHierarchy) return;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.CreateSubtree();
            // A child that moved away in its hook has left its place to the next.
            if (child.Parent != this) i--;
        }

        for (int i = 0; i < components.Count; i++) components[i].CreateOnce();
        CreateOnce();
    }
}
