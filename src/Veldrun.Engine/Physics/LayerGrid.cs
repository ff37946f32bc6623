namespace Veldrun.Engine.Physics;

/// <summary>
/// The footprints of one layer in one step, by their indices, each filed under the cell of its centre so that a search finds it
/// once. Those too large for that are always candidates, and the outermost cells hold all that lies beyond them.
/// </summary>
internal sealed class LayerGrid
{
    private const int SIDE = 32;
    private const float CELL = 0.75f;

    /// <summary>Up to this many colliders, trying each is quicker than walking cells.</summary>
    private const int FEW = 12;

    private readonly List<int> members = [];
    private readonly List<int> large = [];
    private readonly List<int> nextInCell = [];
    private readonly int[] firstInCell = new int[SIDE * SIDE];
    private Vector2 largestExtent;
    private bool isFiled;

    // The corners of the rectangle around all members.
    private Vector2 lowest = Vector2.PositiveInfinity;
    private Vector2 highest = Vector2.NegativeInfinity;

    public void Clear()
    {
        members.Clear();
        lowest = Vector2.PositiveInfinity;
        highest = Vector2.NegativeInfinity;
        isFiled = false;
    }

    public void Add(int index, in Footprint footprint)
    {
        members.Add(index);
        (lowest, highest) = (Vector2.MinNative(footprint.Min, lowest), Vector2.MaxNative(footprint.Max, highest));
    }

    /// <summary>Appends the index of every footprint that may touch the rectangle between two corners.</summary>
    public void Collect(Vector2 min, Vector2 max, ReadOnlySpan<Footprint> footprints, List<int> candidates)
    {
        if (Vector2.GreaterThanAny(min, highest) || Vector2.LessThanAny(max, lowest)) return;
        if (members.Count <= FEW)
        {
            candidates.AddRange(members);
            return;
        }

        if (!isFiled) File(footprints);
        candidates.AddRange(large);
        (min, max) = (min - largestExtent, max + largestExtent);
        for (int row = Cell(min.Y), lastRow = Cell(max.Y); row <= lastRow; row++)
        {
            for (int column = Cell(min.X), lastColumn = Cell(max.X); column <= lastColumn; column++)
            {
                for (int i = firstInCell[row * SIDE + column]; i >= 0; i = nextInCell[i]) candidates.Add(members[i]);
            }
        }
    }

    private static int Cell(float coordinate) => Math.Clamp((int)(coordinate / CELL + SIDE / 2), 0, SIDE - 1);

    private void File(ReadOnlySpan<Footprint> footprints)
    {
        isFiled = true;
        largestExtent = Vector2.Zero;
        large.Clear();
        nextInCell.Clear();
        Array.Fill(firstInCell, -1);
        for (int i = 0; i < members.Count; i++)
        {
            ref readonly var footprint = ref footprints[members[i]];
            var center = footprint.Shape.Center;
            var extent = footprint.Shape.Extent + Vector2.Abs(center - footprint.SweptFrom);
            ref int first = ref firstInCell[Cell(center.Y) * SIDE + Cell(center.X)];
            nextInCell.Add(first);
            if (extent is { X: <= CELL, Y: <= CELL })
            {
                first = i;
                largestExtent = Vector2.Max(largestExtent, extent);
            }
            else large.Add(members[i]);
        }
    }
}
