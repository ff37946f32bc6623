namespace Veldrun.Game.Core;

/// <summary>
/// A service of which the scene has one, made on first use. One that must outlive its scene marks its own node.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>The live instance, else one found in the scene, else a new one on a node of its own.</summary>
    public static T Instance
    {
        get
        {
            var slot = PerRun<Slot>.Value;
            if (slot.instance is { IsAlive: true } live) return live;
            if (Scene.Find<T>() is { } found) return slot.instance = found;

            // Remembered before it enters the scene, since its create hook may ask for it.
            return Scene.Add(slot.instance = new T());
        }
    }

    /// <summary>Whether <see cref="Instance"/> holds a live object; never creates one.</summary>
    public static bool Exists => PerRun<Slot>.Value.instance is { IsAlive: true };

    /// <summary>Forgets the instance without destroying it.</summary>
    public static void Reset() => PerRun<Slot>.Value.instance = null;

    private sealed class Slot
    {
        public T? instance;
    }
}
