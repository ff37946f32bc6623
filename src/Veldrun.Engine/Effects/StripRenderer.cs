namespace Veldrun.Engine.Effects;

/// <summary>
/// What lines, beams and trails share: a sprite laid along points, with width and colour changing from start to end.
/// </summary>
public abstract class StripRenderer(Sprite sprite, float width) : Renderer(SortingLayer.Effects)
{
    /// <summary>Keeps the sprite's soft rim out of the seams between tiles.</summary>
    private const float INSET = 0.02f;

    private const float SHORTEST_TILE = 0.05f;

    /// <summary>At a sharp corner the ribbon widens no further than this.</summary>
    private const float LONGEST_MITRE = 1.6f;

    /// <summary>Its width lies across the ribbon, and its top is at the start.</summary>
    public Sprite Sprite { get; set => field = value.Checked(); } = sprite.Checked();

    /// <summary>In world units.</summary>
    public float Width { get; set; } = width;

    public float? EndWidth { get; set; }
    public Color Color { get; set; } = Color.White;
    public Color? EndColor { get; set; }
    public Look Look { get; set; }

    /// <summary>The share of the width that is drawn again in white, as the hot core of a bolt.</summary>
    public float Core { get; set; }

    /// <summary>The length after which the sprite repeats; at 0 it is stretched over the whole ribbon.</summary>
    public float TileLength { get; set; }

    /// <summary>How fast the tiles run towards the end, in world units a second.</summary>
    public float Scroll { get; set; }

    private protected void DrawThrough(Painter painter, ReadOnlySpan<Vector2> points)
    {
        float length = 0;
        for (int i = 1; i < points.Length; i++) length += Vector2.Distance(points[i - 1], points[i]);
        if (!(length > 0)) return;
        DrawPass(painter, points, length, isCore: false);
        if (Core > 0) DrawPass(painter, points, length, isCore: true);
    }

    private static Vector2 Across(ReadOnlySpan<Vector2> points, int i)
    {
        var before = new Vector3(points[i] - points[Math.Max(i - 1, 0)], 0).Normalized;
        var after = new Vector3(points[Math.Min(i + 1, points.Length - 1)] - points[i], 0).Normalized;
        var along = (before + after).Normalized;
        float straightness = MathF.Max(Vector3.Dot(along, before), Vector3.Dot(along, after));
        return new Vector2(-along.Y, along.X) / MathF.Max(straightness, 1 / LONGEST_MITRE);
    }

    private void DrawPass(Painter painter, ReadOnlySpan<Vector2> points, float length, bool isCore)
    {
        float tile = TileLength > 0 ? MathF.Max(TileLength, SHORTEST_TILE) : length;
        float shift = TileLength > 0 ? -Scroll * Time.Now / tile % 1 : 0, covered = 0;
        for (int i = 1; i < points.Length; i++)
        {
            Vector2 a = points[i - 1], b = points[i], acrossA = Across(points, i - 1), acrossB = Across(points, i);
            float link = Vector2.Distance(a, b), first = covered / tile + shift, last = first + link / tile;
            for (float start = MathF.Floor(first); start < last && last > first; start++)
                painter.Strip(Sprite, Section(MathF.Max(start, first), start), Section(MathF.Min(start + 1, last), start), Look);
            covered += link;

            StripEnd Section(float tiles, float start)
            {
                float t = (tiles - first) / (last - first), share = (covered + link * t) / length;
                float half = float.Lerp(Width, EndWidth ?? Width, share) * (isCore ? Core : 1) / 2;
                var color = Color.Lerp(Color, EndColor ?? Color, share);
                return new StripEnd(Vector2.Lerp(a, b, t), Vector2.Lerp(acrossA, acrossB, t) * half,
                    float.Lerp(INSET, 1 - INSET, tiles - start), isCore ? Color.White.Faded(color.A) : color);
            }
        }
    }
}
