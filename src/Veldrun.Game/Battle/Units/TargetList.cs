namespace Veldrun.Game.Battle;

/// <summary>
/// What a search of <see cref="Targets"/> found. Walking it skips those who have died since. It is good for this tick only,
/// which is why it cannot be kept in a field or across a wait; <see cref="CopyTo"/> keeps its enemies.
/// </summary>
public readonly ref struct TargetList(List<BaseEnemy> found)
{
    public int Count => found.Count;

    public BaseEnemy this[int index] => found[index];

    public Enumerator GetEnumerator() => new(found);

    public void CopyTo<T>(List<T> list) where T : class
    {
        foreach (var enemy in this)
        {
            if (enemy is T match) list.Add(match);
        }
    }

    public BaseEnemy? Nearest(Vector3 point, float within = float.PositiveInfinity, ICollection<BaseUnit>? except = null)
    {
        (BaseEnemy? nearest, float least) = (null, MathF.BitIncrement(within));
        foreach (var enemy in this)
        {
            float distance = enemy.GetCenterBodyPoint().DistanceTo(point);
            if (distance < least && except?.Contains(enemy) != true) (nearest, least) = (enemy, distance);
        }

        return nearest;
    }

    public BaseEnemy? Random() => Count == 0 ? null : Rand.Rules.Pick(found);

    /// <summary>Keeps so many different enemies, drawn at random.</summary>
    public TargetList Random(int count)
    {
        count = Math.Clamp(count, 0, Count);
        for (int i = 0; i < count; i++)
        {
            int drawn = Rand.Rules.Range(i, Count);
            (found[i], found[drawn]) = (found[drawn], found[i]);
        }

        found.RemoveRange(count, Count - count);
        return this;
    }

    public struct Enumerator(List<BaseEnemy> found)
    {
        private int index = -1;

        public readonly BaseEnemy Current => found[index];

        public bool MoveNext()
        {
            while (++index < found.Count)
            {
                if (Current.IsFighting) return true;
            }

            return false;
        }
    }
}
