namespace Veldrun.Game.Core;

/// <summary>A last-in, first-out pool of objects that wait to be used again. It never makes or destroys one.</summary>
public sealed class ObjectPooling<T>(int capacity = ObjectPooling<T>.KEPT_ON_CLEAR) where T : class
{
    private const int KEPT_ON_CLEAR = 8;

    private readonly Stack<T> objects = new(capacity);

    public int Count => objects.Count;

    /// <summary>The object stored last, or null when the pool is empty.</summary>
    public T? New() => objects.TryPop(out var stored) ? stored : null;

    /// <summary>A caller that might store an object twice asks <see cref="Contains"/> first.</summary>
    public void Store(T obj) => objects.Push(obj);

    public bool Contains(T obj)
    {
        foreach (var stored in objects)
        {
            if (ReferenceEquals(stored, obj)) return true;
        }
        return false;
    }

    /// <summary>Shrinks the pool to the few objects that were stored first.</summary>
    public void Clear()
    {
        while (objects.Count > KEPT_ON_CLEAR) objects.Pop();
        objects.TrimExcess();
    }
}
