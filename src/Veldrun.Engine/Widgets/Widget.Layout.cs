namespace Veldrun.Engine.Widgets;

// Layout takes two passes. Measuring asks each widget what it needs of the room on offer; arranging then gives it a slot. Slots are
// counted from the top left corner of the parent's padded area, with y down.
public partial class Widget
{
    private Vector2 measuredFor = Vector2.NaN;
    private Vector2 needed;
    private bool needsArranging = true;

    /// <summary>The slot it was last given, where it is arranged again when only its content changed.</summary>
    private Rect arrangedIn;

    /// <summary>Its content changed but not its size, so it waits to be arranged again in its own slot.</summary>
    private bool isArrangedAlone;

    /// <summary>A fixed width; without one the widget is as wide as its content, or as its slot when it stretches.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }
    public float MinWidth { get; set => Change(ref field, value); }
    public float MinHeight { get; set => Change(ref field, value); }
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;
    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;
    public Insets Margin { get; set => Change(ref field, value); }
    public Insets Padding { get; set => Change(ref field, value); }
    public Align AlignX { get; set => Change(ref field, value); }
    public Align AlignY { get; set => Change(ref field, value); }

    /// <summary>Its share of the room that a row or column has left over.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>It takes no room: it is aligned on its parent's whole rectangle, like a badge on a corner.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>What the last measuring asked for, margin included.</summary>
    protected internal Vector2 Needed => needed;

    /// <summary>
    /// Lays out the whole tree now instead of at the end of the tick, for code that needs sizes or positions at once.
    /// </summary>
    public void LayoutNow()
    {
        if (Parent is Widget above)
        {
            above.LayoutNow();
            if (isArrangedAlone && needsArranging && ActiveInHierarchy) Arrange(arrangedIn);
        }
        else if (needsArranging || (Parent == null && measuredFor != Camera.ScreenSize))
        {
            var room = Parent == null ? Camera.ScreenSize : Vector2.PositiveInfinity;
            var size = Measure(room);
            Arrange(Rect.Around(Vector2.Zero, Parent == null ? room : size));
        }
    }

    /// <summary>
    /// Lays out a widget that is hidden, and so left out by its parent, as if it showed: in its parent's whole padded area, as a
    /// plain widget stacks its children.
    /// </summary>
    internal void LayoutAhead()
    {
        if (Parent is not Widget above)
        {
            LayoutNow();
            return;
        }
        above.LayoutNow();
        var area = Vector2.Max(above.Size - above.Padding.Total, Vector2.Zero);
        Measure(area);
        above.Place(this, Rect.Between(Vector2.Zero, area));
    }

    public void InvalidateLayout()
    {
        measuredFor = Vector2.NaN;
        needsArranging = true;
        (Parent as Widget)?.InvalidateContent();
    }

    /// <summary>
    /// Whether its size is its own whatever it holds: a widget of fixed width and height asks its parent for the same room
    /// however its content changes.
    /// </summary>
    private bool KeepsItsSize => Width != null && Height != null;

    /// <summary>
    /// Lays out again what depends on this widget's content. It stops at the first widget that keeps its size, which is
    /// arranged again in its own slot at the end of the tick, so a counter that ticks in a button does not lay out the screen.
    /// </summary>
    private void InvalidateContent()
    {
        for (var widget = this; widget != null; widget = widget.Parent as Widget)
        {
            if (widget.KeepsItsSize && widget.Parent is Widget && Runtime.CurrentOrNull is { } runtime)
            {
                if (widget.needsArranging) return;
                widget.needsArranging = widget.isArrangedAlone = true;
                runtime.Stage.ArrangeAlone(widget);
                return;
            }

            widget.measuredFor = Vector2.NaN;
            widget.needsArranging = true;
        }
    }

    /// <summary>Arranges a widget that waits to be arranged alone, or leaves one that is not showing to its parents.</summary>
    internal void ArrangeAlone()
    {
        if (!isArrangedAlone) return;
        if (ActiveInHierarchy) Arrange(arrangedIn);
        else LeaveToParents();
    }

    /// <summary>
    /// Leaves a widget that waits to be arranged alone, but is not showing, to its parents, as any other change is: their
    /// layout then sees to it as it would have before.
    /// </summary>
    internal void LeaveToParentsUnlessShowing()
    {
        if (isArrangedAlone && !ActiveInHierarchy) LeaveToParents();
    }

    private void LeaveToParents()
    {
        isArrangedAlone = false;
        (Parent as Widget)?.InvalidateLayout();
    }

    /// <summary>The children that take part in this widget's own arrangement.</summary>
    protected FlowChildren Flow => new(ChildList);

    protected static Vector2 Measure(Widget child, Vector2 room) => child.Measure(room);

    /// <summary>Gives a child a slot in the padded area.</summary>
    protected void Place(Widget child, Rect slot) =>
        child.Arrange(slot with { X = slot.X + Padding.Left - Size.X / 2, Y = slot.Y + Padding.Top - Size.Y / 2 });

    /// <summary>What the content needs inside the padding. Either side of the room may be infinite.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in Flow) size = Vector2.Max(size, child.Measure(room));
        return size;
    }

    protected virtual void ArrangeContent(Vector2 area)
    {
        foreach (var child in Flow)
        {
            child.Measure(area);
            Place(child, Rect.Between(Vector2.Zero, area));
        }
    }

    /// <summary>Sets a field on which the layout depends.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        InvalidateLayout();
    }

    private protected override void OnChildrenChanged() => InvalidateContent();

    private static (float Start, float Length) Fit(Align align, float start, float room, float need, bool isFixed, float most)
    {
        float length = MathF.Min(align == Align.Stretch && !isFixed ? room : need, most);
        return (start + (room - length) * (align == Align.Start ? 0 : align == Align.End ? 1 : 0.5f), length);
    }

    private Vector2 Measure(Vector2 room)
    {
        if (room == measuredFor) return needed;
        var most = new Vector2(MaxWidth, MaxHeight);
        var offer = Vector2.Min(room - Margin.Total, most);
        var inner = new Vector2(Width ?? offer.X, Height ?? offer.Y) - Padding.Total;
        var size = Width != null && Height != null ? default : MeasureContent(Vector2.Max(inner, Vector2.Zero)) + Padding.Total;
        size = Vector2.Min(Vector2.Max(new Vector2(Width ?? size.X, Height ?? size.Y), new Vector2(MinWidth, MinHeight)), most);
        measuredFor = room;
        return needed = size + Margin.Total;
    }

    private void Arrange(Rect slot)
    {
        arrangedIn = slot;
        isArrangedAlone = false;
        var room = slot.Size - Margin.Total;
        var need = needed - Margin.Total;
        var (x, width) = Fit(AlignX, slot.X + Margin.Left, room.X, need.X, Width != null, MaxWidth);
        var (y, height) = Fit(AlignY, slot.Y + Margin.Top, room.Y, need.Y, Height != null, MaxHeight);
        Origin = new Vector2(x + width / 2, -y - height / 2) / (Parent is Widget ? 1 : Camera.PIXELS_PER_UNIT);
        var size = Vector2.Max(new Vector2(width, height), Vector2.Zero);
        if (size == Size && !needsArranging) return;

        Size = size;
        needsArranging = false;
        ArrangeContent(Vector2.Max(size - Padding.Total, Vector2.Zero));
        foreach (var node in ChildList)
        {
            if (node is not Widget { Floats: true, Active: true } child) continue;
            child.Measure(new Vector2(child.AlignX == Align.Stretch ? size.X : float.PositiveInfinity, float.PositiveInfinity));
            child.Arrange(LocalBounds);
        }
    }
}
