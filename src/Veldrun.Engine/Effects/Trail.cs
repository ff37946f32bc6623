namespace Veldrun.Engine.Effects;

/// <summary>A tapering, fading ribbon along the way that its node has come. It starts afresh whenever it is shown.</summary>
public sealed class Trail : StripRenderer
{
    private const int MOST_POINTS = 64;

    private readonly Queue<(Vector2 Point, double Time)> way;

    public Trail(Color color, float width = 0.2f, float seconds = 0.2f) : base("fx/band", width)
    {
        Color = color;
        EndColor = color.Faded(0);
        EndWidth = 0;
        // Room for a point a tick for as long as a spot stays lit at the usual speed, so that a flight makes no garbage.
        way = new(Math.Min(MOST_POINTS, (int)Math.Ceiling(seconds / Time.REAL_DELTA) + 2));
        Seconds = seconds;
        SortingOrder = -1;
    }

    /// <summary>How long a spot of the way stays lit.</summary>
    public float Seconds { get; set; }

    /// <summary>Forgets the way, as after a jump.</summary>
    public void Clear() => way.Clear();

    protected override void OnDisable() => Clear();

    protected override void LateUpdate()
    {
        if (Time.Delta <= 0) return;
        double now = Runtime.Current.Clock.Now;
        while (way.TryPeek(out var oldest) && (now - oldest.Time > Seconds || way.Count >= MOST_POINTS)) way.Dequeue();
        way.Enqueue((Position.XY, now));
    }

    protected internal override void Draw(Painter painter)
    {
        Span<Vector2> points = stackalloc Vector2[way.Count];
        int next = points.Length;
        foreach (var (point, _) in way) points[--next] = point;
        DrawThrough(painter, points);
    }
}
