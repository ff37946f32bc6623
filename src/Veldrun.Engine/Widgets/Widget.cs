namespace Veldrun.Engine.Widgets;

/// <summary>
/// A rectangle of the interface, measured in interface units around its own centre. A plain widget stacks its children on top of
/// each other, and at the top of the scene it covers the screen. Any other node below it is drawn with it, a world unit to 100.
/// </summary>
public partial class Widget : Node, IStaged
{
    public Widget(params ReadOnlySpan<Node?> children)
    {
        foreach (var child in children)
        {
            if (child != null) AddChild(child);
        }
    }

    /// <summary>Stretched behind the children.</summary>
    public Sprite? Background { get; set => field = value?.Checked(); }

    public Color BackgroundColor { get; set; } = Color.White;

    /// <summary>Drains the colour from this widget and all below it.</summary>
    public bool IsGrey { get; set; }

    /// <summary>Cuts off what its children draw, and the clicks they take, outside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>The pointer stops here instead of reaching what is behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>When false, this widget and all below it still stop the pointer but do not react to it.</summary>
    public bool AcceptsInput { get; set; } = true;

    /// <summary>Gives the widget its own place in the drawing order, whatever its place in the tree.</summary>
    public (SortingLayer Layer, int Order)? Sorting
    {
        get;
        set
        {
            field = value;
            OnPlaceChanged();
        }
    }

    public Vector2 Size { get; private set; }

    /// <summary>The rectangle around the widget's own origin.</summary>
    public Rect LocalBounds => Rect.Around(Vector2.Zero, Size);

    public Rect WorldBounds => LocalBounds.Transform(ToWorld);

    /// <summary>The real time at which it last came into view, with its parent or by itself.</summary>
    internal double ShownAt { get; private set; } = double.NegativeInfinity;

    /// <summary>How many pictures the player had been shown when it last came into view: it is in none of them.</summary>
    internal long ShownAfterPicture { get; private set; }

    /// <summary>
    /// For a popup, the length of its opening: for so long after it comes into view it and all it holds take no press, nor do
    /// they take one that the player began before a picture with it had been shown. Zero for a widget that takes presses at once.
    /// </summary>
    public double OpeningSeconds { get; set; }

    /// <summary>
    /// How long, in real seconds, the player has had it in sight since it last came into view: timed from the first picture
    /// that showed it, and negative infinity until one has. An entrance that plays from here is seen whole, however long the
    /// host held its pictures back.
    /// </summary>
    public double SeenFor => Runtime.Current.Input.SeenFor(this);

    /// <summary>It has an opening (<see cref="OpeningSeconds"/>) that the player has not yet seen to its end.</summary>
    public bool IsOpening => OpeningSeconds > 0 && SeenFor < OpeningSeconds - Clock.SLACK;

    /// <summary>Whether it and every widget above it accept input.</summary>
    public bool IsReachable => AcceptsInput && (Parent?.GetInParents<Widget>()?.IsReachable ?? true);

    SortingLayer IStaged.SortingLayer => Sorting?.Layer ?? (Parent == null ? SortingLayer.Interface : SortingLayer.Texts);
    int IStaged.SortingOrder => Sorting?.Order ?? 0;
    StageSeat IStaged.Seat { get; set; }

    private bool wasShown;

    private bool IsSurface => Sorting != null || Parent is not Widget;

    public bool Contains(Vector3 worldPoint) =>
        ToWorld.GetDeterminant() != 0 && LocalBounds.Contains(PointToLocal(worldPoint).XY);

    /// <summary>Draws the widget itself, after its background and before its children.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>Where the pointer goes through a widget that otherwise blocks it.</summary>
    protected virtual bool HasHoleAt(Vector3 worldPoint) => false;

    internal void DrawTree(Painter painter) => DrawTree(painter, isAhead: false);

    /// <summary>
    /// Draws a hidden widget as it would show, laid out where its parent would put it, for its art: faded or sorted apart, all
    /// that it holds is drawn. The painter forgets the quads.
    /// </summary>
    internal void DrawAhead(Painter painter)
    {
        LayoutAhead();
        painter.Reset(Vector2.Zero, 1);
        DrawTree(painter, isAhead: true);
    }

    private void DrawTree(Painter painter, bool isAhead)
    {
        if (Alpha <= 0 && !isAhead) return;
        var outer = painter.State;
        float zoom = MathF.Max(MathF.Abs(LocalScale.X), MathF.Abs(LocalScale.Y));
        painter.State = outer with
        {
            Alpha = outer.Alpha * Alpha,
            Zoom = outer.Zoom * zoom,
            IsGrey = outer.IsGrey || IsGrey,
            IsInterface = true,
        };
        if (Background != null) painter.Stretch(Background, LocalBounds, ToWorld, BackgroundColor);
        Draw(painter);
        if (Clips) painter.State = painter.State with { Clip = outer.Clip.Intersect(painter.ToPixels(LocalBounds, ToWorld)) };
        if (!painter.State.Clip.IsEmpty) DrawContent(this, painter, isAhead);
        painter.State = outer;
    }

    /// <summary>The frontmost widget of this surface that stops the pointer at a point.</summary>
    internal Widget? HitTest(Vector3 point)
    {
        if (Clips && !Contains(point)) return null;
        for (int i = ChildList.Count - 1; i >= 0; i--)
        {
            if (ChildList[i] is Widget { Active: true, IsSurface: false } child && child.HitTest(point) is { } hit) return hit;
        }

        return BlocksPointer && Contains(point) && !HasHoleAt(point) ? this : null;
    }

    private protected override void OnPlaceChanged()
    {
        if (ActiveInHierarchy && !wasShown)
            (ShownAt, ShownAfterPicture) = (Runtime.Current.Clock.Real, Runtime.Current.Input.PicturesShown);
        wasShown = ActiveInHierarchy;
        Runtime.Current.Stage.Surfaces.Set(this, ActiveInHierarchy && IsSurface);
    }

    private static void DrawContent(Node node, Painter painter, bool isAhead)
    {
        foreach (var component in node.Components)
        {
            if (component is Renderer { IsRunning: true } renderer) renderer.Draw(painter);
        }

        foreach (var child in node.ChildList)
        {
            if (!child.Active) continue;
            if (child is Widget widget)
            {
                if (!widget.IsSurface || isAhead) widget.DrawTree(painter, isAhead);
                continue;
            }

            var outer = painter.State;
            painter.State = outer with { Alpha = outer.Alpha * child.Alpha, IsInterface = false };
            DrawContent(child, painter, isAhead);
            painter.State = outer;
        }
    }
}
