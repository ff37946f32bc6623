using System.Runtime.CompilerServices;

namespace Veldrun.Game.Data;

/// <summary>A list of definitions that are looked up by id. A miss is logged and answers null.</summary>
public abstract class Catalogue<TId, T> : List<T> where TId : struct, Enum where T : class
{
    public virtual T? GetData(TId id)
    {
        foreach (var entry in this)
        {
            if (EqualityComparer<TId>.Default.Equals(IdOf(entry), id)) return entry;
        }
        DebugCustom.LogError($"[{GetType().Name}] Not found={id:D}");
        return null;
    }

    public T? GetData(int id) => GetData(Unsafe.BitCast<int, TId>(id));

    protected abstract TId IdOf(T entry);
}
