namespace Veldrun.Engine.Physics;

/// <summary>
/// The colliders of one layer in one step, each filed under the cell of its centre so that a search finds it once. Those too
/// large for that are always candidates, and the outermost cells hold all that lies beyond them.
/// </summary>
internal sealed class LayerGrid
{
    private const int SIDE = 32;
    private const float CELL = 0.75f;

    /// <summary>Up to this many colliders, trying each is quicker than walking cells.</summary>
    private const int FEW = 12;

    private readonly List<Collider> members = [];
    private readonly List<Collider> large = [];
    private readonly List<int> nextInCell = [];
    private readonly int[] firstInCell = new int[SIDE * SIDE];
    private Vector2 largestExtent;
    private bool isFiled;

    public void Clear()
    {
        members.Clear();
        isFiled = false;
    }

    public void Add(Collider collider) => members.Add(collider);

    /// <summary>Appends every collider that may touch the area.</summary>
    public void Collect(Rect area, List<Collider> candidates)
    {
        if (members.Count <= FEW)
        {
            candidates.AddRange(members);
            return;
        }
        if (!isFiled) File();
        candidates.AddRange(large);
        Vector2 min = area.Min - largestExtent, max = area.Max + largestExtent;
        for (int row = Cell(min.Y), lastRow = Cell(max.Y); row <= lastRow; row++)
        {
            for (int column = Cell(min.X), lastColumn = Cell(max.X); column <= lastColumn; column++)
            {
                for (int i = firstInCell[row * SIDE + column]; i >= 0; i = nextInCell[i]) candidates.Add(members[i]);
            }
        }
    }

    private static int Cell(float coordinate) => Math.Clamp((int)(coordinate / CELL + SIDE / 2), 0, SIDE - 1);

    private void File()
    {
        (isFiled, largestExtent) = (true, Vector2.Zero);
        large.Clear();
        nextInCell.Clear();
        Array.Fill(firstInCell, -1);
        for (int i = 0; i < members.Count; i++)
        {
            var collider = members[i];
            var center = collider.Shape.Center;
            var extent = collider.Shape.Extent + Vector2.Abs(center - collider.SweptFrom);
            ref int first = ref firstInCell[Cell(center.Y) * SIDE + Cell(center.X)];
            nextInCell.Add(first);
            if (extent is { X: <= CELL, Y: <= CELL }) (first, largestExtent) = (i, Vector2.Max(largestExtent, extent));
            else large.Add(collider);
        }
    }
}
