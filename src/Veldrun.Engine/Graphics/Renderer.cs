namespace Veldrun.Engine.Graphics;

/// <summary>
/// A component that draws. In the world it is sorted by layer and order; below a widget it is drawn in tree order.
/// </summary>
public abstract class Renderer(SortingLayer layer = SortingLayer.Units, int order = 0) : Component, IStaged
{
    public SortingLayer SortingLayer { get; set; } = layer;
    public int SortingOrder { get; set; } = order;

    private StageSeat seat;

    StageSeat IStaged.Seat
    {
        get => seat;
        set => seat = value;
    }

    internal Int128 StageKey => StageList<Renderer>.KeyOf(SortingLayer, SortingOrder, seat);

    internal StageSeat Seat => seat;

    /// <summary>From art units around the node to the world.</summary>
    protected Matrix3x2 ArtToWorld => Matrix3x2.CreateScale(1 / Camera.PIXELS_PER_UNIT) * Node.ToWorld;

    /// <summary>Only called when there is something to draw on, so it must change nothing that the rules read.</summary>
    protected internal abstract void Draw(Painter painter);

    private protected override void OnRunningChanged() => Runtime.Current.Stage.Renderers.Set(this, IsRunning);
}
