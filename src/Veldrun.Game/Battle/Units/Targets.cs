namespace Veldrun.Game.Battle;

/// <summary>
/// Finds the enemies that a skill reaches: <c>foreach (var enemy in Targets.InCircle(point, radius))
/// enemy.TakeAttack(attack);</c>. Nothing is allocated, and the loop may kill, summon and search again. The searches by shape
/// find bodies that touch the shape.
/// </summary>
public sealed class Targets
{
    private const int BODIES = 1 << StaticValue.LAYER_BODY_ENEMY;

    /// <summary>The searches of a busy tick, whose lists are made with the battle.</summary>
    private const int FEW_SEARCHES = 16;

    // Every search of a tick gets a list of its own, with room for a field; the next tick uses them again.
    private readonly List<List<BaseEnemy>> lists = [.. Enumerable.Range(0, FEW_SEARCHES).Select(_ => NewList())];
    private Collider[] bodies = [];
    private int listsInUse;
    private long tick;

    private static Targets Current => PerRun<Targets>.Value;

    /// <summary>Every living enemy, oldest first, also those that are still above the screen.</summary>
    public static TargetList All() => Where(static _ => true);

    /// <summary>Every living enemy that can be attacked and aimed at.</summary>
    public static TargetList OnField() => Where(IsInSight);

    public static TargetList Where(Func<BaseEnemy, bool> isWanted)
    {
        var found = Current.NextList();
        foreach (var enemy in GameController.Instance.enemies)
        {
            if (!enemy.isDead && isWanted(enemy)) found.Add(enemy);
        }

        return new TargetList(found);
    }

    public static TargetList InCircle(Vector3 center, float radius, int max = int.MaxValue) =>
        Current.Owners(Triggers.OverlapCircle(center, radius, Current.Room(max), BODIES));

    public static TargetList InBox(Vector3 center, Vector2 size, float degrees = 0, int max = int.MaxValue) =>
        Current.Owners(Triggers.OverlapBox(center, size, degrees, Current.Room(max), BODIES));

    public static TargetList OnLine(Vector3 from, Vector3 to, float width = 0, int max = int.MaxValue) =>
        InBox((from + to) / 2, new Vector2(width, Vector2.Distance(from.XY, to.XY)), Angles.Of(to - from), max);

    /// <summary>The enemy on the field whose centre is nearest to a point.</summary>
    public static BaseEnemy? Nearest(
        Vector3 point, float within = float.PositiveInfinity, ICollection<BaseUnit>? except = null) =>
        OnField().Nearest(point, within, except);

    /// <summary>Any enemy on the field.</summary>
    public static BaseEnemy? Random() => OnField().Random();

    /// <summary>
    /// Makes room for so many searches in one tick, each finding up to so many enemies, so that a tick with as many makes none:
    /// a skill that strikes the whole field may search again from every enemy it strikes.
    /// </summary>
    public static void Warm(int searches, int found)
    {
        var targets = Current;
        while (targets.lists.Count < searches) targets.lists.Add(new List<BaseEnemy>(found));
        foreach (var list in targets.lists) list.Capacity = Math.Max(list.Capacity, found);
        if (targets.bodies.Length < found * 2) targets.bodies = new Collider[found * 2];
    }

    private static bool IsInSight(BaseEnemy enemy) => !enemy.isHide && enemy.IsInBattleField();

    private Span<Collider> Room(int max)
    {
        int needed = GameController.Instance.enemies.Count;
        if (bodies.Length < needed) bodies = new Collider[needed * 2];
        return bodies.AsSpan(0, Math.Min(max, bodies.Length));
    }

    private TargetList Owners(int count)
    {
        var found = NextList();
        foreach (var body in bodies.AsSpan(0, count))
        {
            if (GameController.Instance.GetUnit(body) is BaseEnemy { isDead: false } enemy) found.Add(enemy);
        }

        return new TargetList(found);
    }

    private static List<BaseEnemy> NewList() => new(UnitSet<BaseEnemy>.FIELD);

    private List<BaseEnemy> NextList()
    {
        if (tick != Runtime.Current.Clock.Ticks)
        {
            tick = Runtime.Current.Clock.Ticks;
            listsInUse = 0;
        }

        if (listsInUse == lists.Count) lists.Add(NewList());
        var list = lists[listsInUse++];
        list.Clear();
        return list;
    }
}
