/*
 * Shares out room along one axis, 0 for across and 1 for down. MeasureFixed settles the children
 * that do not grow, and the growing ones split what is left in proportion to Grow. Both passes
 * start with it, as the room at arranging can differ from the room measured, and the loops that
 * follow read the Needed it leaves in each child.
 */
namespace Veldrun.Engine.Widgets;

/// <summary>Puts its children one after another; the base of <see cref="Row"/> and <see cref="Column"/>.</summary>
public abstract class LinearLayout(int axis, ReadOnlySpan<Node?> children) : Widget(children)
{
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children go when none of them grows; Stretch spreads them out evenly.</summary>
    public Align Justify { get; set => Change(ref field, value); } = Align.Center;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var (used, shares, _) = MeasureFixed(room);
        float spare = MathF.Max(0, room[axis] - used), across = 0, share = 0;
        foreach (var child in Flow)
        {
            // Keeps the largest length per unit of Grow, so that no growing child is short: needs
            // of 80 and 120 with Grow 1 and 2 give 80, and together they ask for 240.
            if (child.Grow > 0) share = MathF.Max(share, Measure(child, With(room, spare * child.Grow / shares))[axis] / child.Grow);
            across = MathF.Max(across, child.Needed[1 - axis]);
        }

        return With(new Vector2(across), used + share * shares);
    }

    protected override void ArrangeContent(Vector2 area)
    {
        var (used, shares, gaps) = MeasureFixed(area);
        float spare = area[axis] - used, slack = shares > 0 ? 0 : spare;
        // Three children with 60 to spare stand 20 further apart, the first 10 in.
        float spacing = Justify == Align.Stretch ? MathF.Max(0, slack) / (gaps + 1) : 0;
        float at = Justify switch { Align.Start => 0, Align.End => slack, Align.Center => slack / 2, _ => spacing / 2 };
        foreach (var child in Flow)
        {
            float length = child.Grow > 0 ? MathF.Max(0, spare) * child.Grow / shares : child.Needed[axis];
            // Place works from the last measuring, so that must be the one at the final length.
            if (child.Grow > 0) Measure(child, With(area, length));
            var corner = With(Vector2.Zero, at);
            Place(child, Rect.Between(corner, corner + With(area, length)));
            at += length + Gap + spacing;
        }
    }

    private Vector2 With(Vector2 vector, float along) => vector.WithElement(axis, along);

    /// <summary>
    /// Measures the children that do not grow. In a row that is too narrow, those without a fixed width give way.
    /// </summary>
    private (float Used, float Shares, int Gaps) MeasureFixed(Vector2 room)
    {
        float rigid = 0, yielding = 0, shares = 0;
        int gaps = -1;
        foreach (var child in Flow)
        {
            gaps++;
            shares += child.Grow;
            if (child.Grow > 0) continue;
            float length = Measure(child, With(room, float.PositiveInfinity))[axis];
            if (Yields(child)) yielding += length;
            else rigid += length;
        }

        rigid += Gap * Math.Max(gaps, 0);
        // A column ends here, since none of its children yield.
        if (yielding == 0 || rigid + yielding <= room[axis] + 0.01f) return (rigid + yielding, shares, gaps);

        float squeeze = MathF.Max(0, room[axis] - rigid) / yielding;
        foreach (var child in Flow)
        {
            // With 200 of room, 50 rigid and 300 yielding, each is offered half its length. What
            // it then reports is counted, which MinWidth can keep above the offer.
            if (child.Grow == 0 && Yields(child)) rigid += Measure(child, With(room, child.Needed[axis] * squeeze))[axis];
        }

        return (rigid, shares, gaps);
    }

    private bool Yields(Widget child) => axis == 0 && child.Width == null;
}
