namespace Veldrun.Engine.Scenes;

/// <summary>The scene that is showing, and the way to another.</summary>
public static class Scene
{
    /// <summary>Raised with the scene's name after it was built.</summary>
    public static event Action<string> Loaded
    {
        add => Graph.Loaded += value;
        remove => Graph.Loaded -= value;
    }

    /// <summary>Raised with the scene's name after its nodes were destroyed, before the next is built.</summary>
    public static event Action<string> Unloaded
    {
        add => Graph.Unloaded += value;
        remove => Graph.Unloaded -= value;
    }

    public static string Name => Graph.Name;

    public static IReadOnlyList<Node> Roots => Graph.Roots;

    private static SceneGraph Graph => Runtime.Current.Scenes;

    public static void Register(string name, Action build) => Graph.Builders[name] = build;

    /// <summary>Whether a scene of that name can be loaded, for what is only there in some builds.</summary>
    public static bool IsRegistered(string name) => Graph.Builders.ContainsKey(name);

    /// <summary>Replaces the scene at the end of this tick. Of two requests in one tick the later holds.</summary>
    public static void Load(string name) => Graph.Pending = name;

    /// <summary>Puts a node, or a component on a node of its own, into the scene. Its create and enable hooks run now.</summary>
    public static T Add<T>(T behaviour) where T : Behaviour
    {
        if (behaviour is Component { Node: null } component) new Node(behaviour.GetType().Name).Add(component);
        behaviour.Node!.Root.SetParent(null);
        return behaviour;
    }

    /// <summary>
    /// Goes up whenever a node comes into or leaves the scene's active part, moves, or gets a component: while it stays the
    /// same, a search of the scene finds what it found before, in the same order.
    /// </summary>
    public static int Version => Graph.Version;

    /// <summary>The first <typeparamref name="T"/> on an active node. It walks the scene, so keep the result.</summary>
    public static T? Find<T>() where T : Behaviour
    {
        var roots = Graph.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            if (roots[i].FirstActive<T>() is { } found) return found;
        }

        return null;
    }

    /// <summary>
    /// Fills the list with what <see cref="FindAll{T}()"/> finds, in the same order, without a list or a closure of its own: the
    /// list is cleared first, and one kept by the caller makes no garbage however often it is filled.
    /// </summary>
    public static void FindAll<T>(List<T> into) where T : Behaviour
    {
        into.Clear();
        var roots = Graph.Roots;
        for (int i = 0; i < roots.Count; i++) roots[i].CollectActive(into);
    }

    public static IEnumerable<T> FindAll<T>() where T : Behaviour => Graph.Roots
        .Where(root => root.Active).SelectMany(root => root.AllInChildren<T>()).Where(found => found.Node.ActiveInHierarchy);
}
