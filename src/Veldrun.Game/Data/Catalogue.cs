using System.Runtime.CompilerServices;

namespace Veldrun.Game.Data;

/// <summary>
/// A list of definitions that are looked up by id. A miss of <see cref="GetData(TId)"/> is logged as a defect and answers null;
/// <see cref="Lookup"/> asks quietly, for what may name a definition that the game no longer has, as an old save.
/// </summary>
public abstract class Catalogue<TId, T> : List<T> where TId : struct, Enum where T : class
{
    public virtual T? GetData(TId id) => Lookup(Unsafe.BitCast<TId, int>(id)).OrLog($"[{GetType().Name}] Not found={id:D}");

    public T? GetData(int id) => GetData(Unsafe.BitCast<int, TId>(id));

    public T? Lookup(int id)
    {
        var wanted = Unsafe.BitCast<int, TId>(id);
        foreach (var entry in this)
        {
            if (EqualityComparer<TId>.Default.Equals(IdOf(entry), wanted)) return entry;
        }
        return null;
    }

    protected abstract TId IdOf(T entry);
}
