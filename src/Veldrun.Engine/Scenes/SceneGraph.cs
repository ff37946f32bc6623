namespace Veldrun.Engine.Scenes;

/// <summary>
/// The state behind <see cref="Scene"/>: the top-level nodes, those about to be destroyed, and the scene to load next.
/// </summary>
internal sealed class SceneGraph
{
    public List<Node> Roots { get; } = [];
    public List<Node> Doomed { get; } = [];

    /// <summary>Scratch space for activations.</summary>
    public List<Behaviour> Changed { get; } = [];

    /// <summary>Counts the changes to which nodes are in the scene's active part, where they lie, and what they carry.</summary>
    public int Version { get; set; }

    public Dictionary<string, Action> Builders { get; } = [];
    public string Name { get; private set; } = "";
    public int Loads { get; private set; }
    public bool IsUnloading { get; private set; }
    public string? Pending { get; set; }
    public Action<string>? Loaded { get; set; }
    public Action<string>? Unloaded { get; set; }

    public void Sweep()
    {
        for (int i = 0; i < Doomed.Count; i++) Doomed[i].DestroyNow();
        Doomed.Clear();
    }

    public void LoadPending()
    {
        if (Pending is not { } next) return;
        Pending = null;
        if (!Builders.TryGetValue(next, out var build))
        {
            Log.Error($"There is no scene named \"{next}\".");
            return;
        }

        IsUnloading = true;
        // Destroy hooks may make new nodes, and those belong to the old scene too.
        while (Roots.FindAll(root => !root.SurvivesSceneLoads) is { Count: > 0 } leaving)
        {
            foreach (var root in leaving) root.DestroyNow();
        }

        IsUnloading = false;
        Runtime.Current.Tweens.EndScene();
        Runtime.Current.Stage.Preloads.Clear();
        if (Name.Length > 0) Announce(Unloaded, Name);
        Name = next;
        Loads++;
        Log.Guard(build);
        Announce(Loaded, next);
    }

    public void Broadcast(Action<Behaviour> notice)
    {
        foreach (var behaviour in Scene.FindAll<Behaviour>().ToList()) Log.Guard(behaviour, notice);
    }

    private static void Announce(Action<string>? listeners, string scene)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Log.Guard(scene, listener);
    }
}
