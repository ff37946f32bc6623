/*
 * Measuring and arranging both go through Walk, so the two passes break rows and size cells by the
 * same rules. Each row is measured in full before it is placed, because its height is known only
 * after its last child. The row list is scratch space, refilled for each row.
 */
namespace Veldrun.Engine.Widgets;

/// <summary>Puts its children into rows of equally wide cells; each row is as high as its highest child.</summary>
public class Grid(int columns, params ReadOnlySpan<Node?> children) : Widget(children)
{
    private readonly List<Widget> row = [];

    public int Columns { get; set => Change(ref field, value); } = columns;
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentersLastRow { get; set => Change(ref field, value); }

    protected override Vector2 MeasureContent(Vector2 room) => Walk(room.X, places: false);

    protected override void ArrangeContent(Vector2 area) => Walk(area.X, places: true);

    private Vector2 Walk(float width, bool places)
    {
        float cell = (width - Gap * (Columns - 1)) / Columns, widest = 0, y = 0;
        var flow = Flow;
        for (bool hasMore = flow.MoveNext(); hasMore;)
        {
            float height = 0;
            for (row.Clear(); hasMore && row.Count < Columns; hasMore = flow.MoveNext())
            {
                var need = Measure(flow.Current, new Vector2(cell, float.PositiveInfinity));
                (widest, height) = (MathF.Max(widest, need.X), MathF.Max(height, need.Y));
                row.Add(flow.Current);
            }

            // A full row gives 0; two children in four columns start one cell in.
            float indent = CentersLastRow ? (Columns - row.Count) / 2f : 0;
            for (int i = 0; places && i < row.Count; i++) Place(row[i], new Rect((indent + i) * (cell + Gap), y, cell, height));
            y += height + Gap;
        }

        // Asks for columns as wide as the neediest child, not as wide as the cells on offer, and
        // takes off the gap after the last column and row.
        return y == 0 ? Vector2.Zero : new Vector2((widest + Gap) * Columns - Gap, y - Gap);
    }
}
