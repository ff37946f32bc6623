using Veldrun.Engine.Widgets;

namespace Veldrun.Engine.Graphics;

/// <summary>
/// Turns the running game into a <see cref="DrawList"/>. What is drawn is given in art units with y up, together with the matrix
/// that takes those to the world.
/// </summary>
/// <param name="waitsForArt">Rasterise on the spot instead of on other threads, so that even the first frame is complete.</param>
public sealed partial class Painter(bool waitsForArt = false)
{
    private const float SMALLEST_SCALE = 0.12f;

    /// <summary>A widget scaled beyond this is not just pulsing, and gets larger art.</summary>
    private const float LARGEST_ZOOM = 1.35f;

    /// <summary>A hidden widget that still asks for new art after this many drawings ahead is changing, and is left to show.</summary>
    private const int MOST_PASSES_AHEAD = 8;

    private readonly DrawList frame = new();
    private Atlas? atlas;
    private Matrix3x2 worldToPixels;
    private Rect screen;
    private Vector2 screenCenter;
    private float pixelScale;
    private int sceneNumber;
    private PaintState state;
    private bool isDrawingAhead;

    /// <summary>Whether the last frame had all its art at the right size.</summary>
    public bool IsComplete => Pages.Pending == 0;

    /// <summary>
    /// Whether the last frame draws art whose pixels the device has not all been given yet, so that it must not be shown until
    /// they have, or until <see cref="HandOverAllUploads"/>.
    /// </summary>
    public bool AwaitsUploads => Pages.AwaitsUploads;

    /// <summary>
    /// How many bytes of new art a frame gives the device at most, beyond the oldest piece waiting; the rest goes in the next
    /// frames. Unbounded by default.
    /// </summary>
    public int UploadBytesPerFrame
    {
        get => Pages.UploadBytesPerFrame;
        set => Pages.UploadBytesPerFrame = value;
    }

    /// <summary>Gives the last frame all the new art still waiting, after what it was given, for a frame shown now.</summary>
    public void HandOverAllUploads() => Pages.HandOverAll();

    /// <summary>Whether the last frame left something out because its art was not ready in any size.</summary>
    public bool HasGaps => Pages.Misses > 0;

    /// <summary>How many glyphs the last frame rasterised itself, as nothing had made them ahead.</summary>
    public int GlyphsMadeNow => Pages.GlyphsMadeNow;

    /// <summary>Whether other threads are still making glyphs that later texts are likely to need.</summary>
    internal bool IsMakingGlyphsAhead => Pages.IsMakingGlyphsAhead;

    internal PaintState State
    {
        get => state;
        set => state = value;
    }

    private Atlas Pages => atlas ??= new Atlas(frame, waitsForArt);

    /// <summary>
    /// Draws the game at <paramref name="scale"/> pixels an interface unit. The list is valid until the next call.
    /// </summary>
    public DrawList Paint(float scale)
    {
        var runtime = Runtime.Current;
        pixelScale = scale;
        screen = Rect.Between(Vector2.Zero, Vector2.Round(Camera.ScreenSize * scale));
        screenCenter = Camera.ScreenSize * scale / 2;
        frame.Clear();
        Pages.BeginFrame(isNewScene: sceneNumber != runtime.Scenes.Loads);
        sceneNumber = runtime.Scenes.Loads;
        runtime.Stage.Layout();
        runtime.Stage.Draw(this);
        if (!waitsForArt)
        {
            DrawAhead(runtime.Stage.DrawnAhead);
            Preload.HandTo(this);
        }
        Pages.EndFrame();
        return frame;
    }

    /// <summary>
    /// Draws the first hidden widget that <see cref="Preload.Hidden"/> named, when no art is on the way, and forgets its quads.
    /// What it finds missing is made on other threads and reaches the device as the frames' allowance lets it, without holding
    /// them back. A widget that finds all its art at hand, shows, or goes, is done with.
    /// </summary>
    private void DrawAhead(List<(Widget Widget, int Passes)> ahead)
    {
        while (ahead.Count > 0 && ahead[0].Widget is { IsAlive: false } or { ActiveInHierarchy: true }) ahead.RemoveAt(0);
        if (ahead.Count == 0 || !Pages.IsIdle) return;
        var (widget, passes) = ahead[0];
        var mark = frame.Mark;
        (isDrawingAhead, Pages.IsDrawingAhead) = (true, true);
        try
        {
            Log.Guard(this, widget.DrawAhead);
        }
        finally
        {
            (isDrawingAhead, Pages.IsDrawingAhead) = (false, false);
            frame.Rewind(mark);
        }
        if (Pages.IsIdle || passes + 1 >= MOST_PASSES_AHEAD) ahead.RemoveAt(0);
        else ahead[0] = (widget, passes + 1);
    }

    /// <summary>Has a sprite rasterised before it is first shown at <paramref name="scale"/> times its size.</summary>
    public void Prepare(Sprite sprite, float scale, Look look = Look.Normal) =>
        Pages.Prepare(sprite, look, MathF.Max(scale * pixelScale, SMALLEST_SCALE));

    /// <summary>Draws a sprite at its own size with its pivot at the origin.</summary>
    /// <param name="sharpUpTo">Enlarged further than this, its pixels are stretched instead of being made anew.</param>
    public void Draw(Sprite sprite, in Matrix3x2 toWorld, Color color, Look look = Look.Normal, float sharpUpTo = float.MaxValue)
    {
        KeptSprite kept = default;
        Draw(sprite, toWorld, color, look, ref kept, sharpUpTo);
    }

    /// <summary>As <see cref="Draw(Sprite, in Matrix3x2, Color, Look, float)"/>, for a caller that keeps where its art is.</summary>
    internal void Draw(Sprite sprite, in Matrix3x2 toWorld, Color color, Look look, ref KeptSprite kept,
        float sharpUpTo = float.MaxValue)
    {
        var toPixels = toWorld * worldToPixels;
        DrawInPixels(sprite, toPixels, MathF.Min(ScaleOf(toPixels), sharpUpTo * pixelScale), color, look, ref kept);
    }

    /// <summary>Where something drawn at <paramref name="toWorld"/> lands in pixels, and how much it is enlarged there.</summary>
    internal (Matrix3x2 ToPixels, float Scale) Place(in Matrix3x2 toWorld)
    {
        var toPixels = toWorld * worldToPixels;
        return (toPixels, MathF.Min(ScaleOf(toPixels), float.MaxValue * pixelScale));
    }

    /// <summary>
    /// As <see cref="Draw(Sprite, in Matrix3x2, Color, Look, ref KeptSprite, float)"/>, at a place worked out by
    /// <see cref="Place"/>: a figure draws its outline and its piece at the same place.
    /// </summary>
    internal void DrawInPixels(Sprite sprite, in Matrix3x2 toPixels, float scale, Color color, Look look, ref KeptSprite kept) =>
        DrawInPixels(sprite, toPixels, scale, Pack(color, look), look, ref kept);

    /// <summary>As the overload with a colour, given as <see cref="Pack"/> gives it for the same look.</summary>
    internal void DrawInPixels(Sprite sprite, in Matrix3x2 toPixels, float scale, uint packed, Look look, ref KeptSprite kept)
    {
        if (Find(sprite, look, scale, exact: false, ref kept) is not { } raster) return;
        var area = raster.Frame with { Y = -raster.Frame.Max.Y };
        Emit(raster.Page, area, raster.Texture, toPixels, packed, snap: false);
    }

    /// <summary>Stretches a sprite over an area; a nine-slice keeps its border.</summary>
    public void Stretch(Sprite sprite, Rect area, in Matrix3x2 toWorld, Color color, Look look = Look.Normal)
    {
        if (sprite.Slice == default) Crop(sprite, area, new Rect(0, 0, 1, 1), toWorld, color, look);
        else if (!area.IsEmpty) NineSlice(sprite, area, toWorld * worldToPixels, color, look);
    }

    /// <summary>Stretches a sprite over an area but shows only a part of it, given from 0 to 1 from the bottom left.</summary>
    public void Crop(Sprite sprite, Rect area, Rect part, in Matrix3x2 toWorld, Color color, Look look = Look.Normal)
    {
        var toPixels = toWorld * worldToPixels;
        if (area.IsEmpty || part.IsEmpty || FindStretched(sprite, area, toPixels, look) is not { } raster) return;
        Emit(raster.Page, Portion(area, part), Portion(raster.Texture, part with { Y = 1 - part.Max.Y }), toPixels, Pack(color, look),
            snap: state.IsInterface);
    }

    /// <summary>
    /// Shows a sector of a sprite, clockwise from the top; a negative <paramref name="amount"/> goes the other way.
    /// </summary>
    public void Sector(Sprite sprite, Rect area, float amount, in Matrix3x2 toWorld, Color color, Look look = Look.Normal)
    {
        var toPixels = toWorld * worldToPixels;
        if (FindStretched(sprite, area, toPixels, look) is not { } raster) return;
        uint packed = Pack(color, look);
        float sweep = MathF.Abs(amount) * 360;
        for (float from = 0; from < sweep; from += 90)
        {
            var quad = frame.AddQuad(raster.Page, state.Clip);
            for (int corner = 0; corner < 4; corner++)
            {
                var ray = Angles.Direction(-MathF.CopySign(MathF.Min(from + (corner - 1) * 45, sweep), amount)).XY;
                var point = corner == 0 ? Vector2.Zero : ray / MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)) / 2;
                quad[corner] = new Vertex(Vector2.Transform(area.Center + point * area.Size, toPixels), packed,
                    raster.Texture.Center + point with { Y = -point.Y } * raster.Texture.Size);
            }
        }
    }

    /// <summary>
    /// Draws one link of a trail or beam between two cross-sections in world space. The sprite's width goes across the link and
    /// its height along it.
    /// </summary>
    public void Strip(Sprite sprite, in StripEnd from, in StripEnd to, Look look = Look.Normal)
    {
        if (Find(sprite, look, pixelScale, exact: false) is not { } raster) return;
        var texture = raster.Texture;
        var corners = frame.AddQuad(raster.Page, state.Clip);
        uint first = Pack(from.Color, look), second = Pack(to.Color, look);
        float start = texture.Y + texture.Height * from.Along, end = texture.Y + texture.Height * to.Along;
        corners[0] = new Vertex(Vector2.Transform(from.Center - from.Across, worldToPixels), first, new Vector2(texture.X, start));
        corners[1] = new Vertex(Vector2.Transform(from.Center + from.Across, worldToPixels), first, new Vector2(texture.Max.X, start));
        corners[2] = new Vertex(Vector2.Transform(to.Center + to.Across, worldToPixels), second, new Vector2(texture.Max.X, end));
        corners[3] = new Vertex(Vector2.Transform(to.Center - to.Across, worldToPixels), second, new Vector2(texture.X, end));
    }

    internal void Reset(Vector2 eye, float alpha)
    {
        float scale = pixelScale * Camera.PIXELS_PER_UNIT;
        var center = screenCenter;
        worldToPixels = new Matrix3x2(scale, 0, 0, -scale, center.X - eye.X * scale, center.Y + eye.Y * scale);
        state = new PaintState { Alpha = alpha, Clip = screen, Zoom = 1 };
    }

    internal Rect ToPixels(Rect area, in Matrix3x2 toWorld)
    {
        var pixels = area.Transform(toWorld * worldToPixels);
        return Rect.Between(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
    }

    private static float ScaleOf(in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    private static Rect Portion(Rect whole, Rect part) =>
        Rect.Between(whole.Min + part.Min * whole.Size, whole.Min + part.Max * whole.Size);

    private Raster? FindStretched(Sprite sprite, Rect area, in Matrix3x2 toPixels, Look look)
    {
        if (sprite == Sprite.White) return Pages.Find(sprite, Look.Normal, 1, exact: true);
        var stretch = area.Size / sprite.Size;
        return Find(sprite, look, ScaleOf(toPixels) * MathF.Min(stretch.X, stretch.Y), state.IsInterface);
    }

    private Raster? Find(Sprite sprite, Look look, float scale, bool exact)
    {
        KeptSprite kept = default;
        return Find(sprite, look, scale, exact, ref kept);
    }

    private Raster? Find(Sprite sprite, Look look, float scale, bool exact, ref KeptSprite kept)
    {
        if (!(scale > 0)) return null;
        if (state.IsGrey && look == Look.Normal) look = Look.Grey;
        bool isEnlarged = state.Zoom > LARGEST_ZOOM;
        return Pages.Find(sprite, look, MathF.Max(isEnlarged ? scale : scale / state.Zoom, SMALLEST_SCALE), exact && !isEnlarged,
            ref kept);
    }

    private void NineSlice(Sprite sprite, Rect area, in Matrix3x2 toPixels, Color color, Look look)
    {
        // A sprite sliced along one axis only scales with the other, and a border that does not fit shrinks.
        var (slice, size) = (sprite.Slice, sprite.Size);
        float fit = slice.Total.Y == 0 ? area.Height / size.Y : slice.Total.X == 0 ? area.Width / size.X : 1;
        var squeeze = Vector2.Min(new Vector2(fit), area.Size / Vector2.Max(slice.Total, Vector2.One));
        if (Find(sprite, look, ScaleOf(toPixels) * fit, state.IsInterface) is not { } raster) return;

        ReadOnlySpan<float> xs = [area.X, area.X + slice.Left * squeeze.X, area.Max.X - slice.Right * squeeze.X, area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - slice.Top * squeeze.Y, area.Y + slice.Bottom * squeeze.Y, area.Y];
        ReadOnlySpan<float> us = [0, slice.Left / size.X, 1 - slice.Right / size.X, 1];
        ReadOnlySpan<float> vs = [0, slice.Top / size.Y, 1 - slice.Bottom / size.Y, 1];
        uint packed = Pack(color, look);
        if (packed == 0) return;

        // Every seam is placed in pixels once, and on the interface rounded once, so that the cells on either side of it meet on
        // the same edge. Placed cell by cell, one seam on half a pixel could round up for one cell and down for its neighbour,
        // leaving a row of pixels bare between them, through which what lies under the frame shows.
        bool snaps = state.IsInterface && state.Zoom == 1 && toPixels.M12 == 0;
        Span<Vector2> corners = stackalloc Vector2[16];
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                var corner = Vector2.Transform(new Vector2(xs[column], ys[row]), toPixels);
                corners[row * 4 + column] = snaps ? Vector2.Round(corner) : corner;
            }
        }

        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (!(xs[column + 1] > xs[column] && ys[row] > ys[row + 1])) continue;
                var (topLeft, topRight) = (corners[row * 4 + column], corners[row * 4 + column + 1]);
                var (bottomLeft, bottomRight) = (corners[row * 4 + 4 + column], corners[row * 4 + 5 + column]);
                var bounds = Rect.Between(Vector2.Min(Vector2.Min(topLeft, topRight), Vector2.Min(bottomLeft, bottomRight)),
                    Vector2.Max(Vector2.Max(topLeft, topRight), Vector2.Max(bottomLeft, bottomRight)));
                if (!bounds.Overlaps(state.Clip)) continue;
                var part = Rect.Between(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                AddQuad(raster.Page, Portion(raster.Texture, part), packed, topLeft, topRight, bottomRight, bottomLeft);
            }
        }
    }

    /// <summary>A colour as the vertices hold it, faded by what the widgets above pass down.</summary>
    internal uint Pack(Color color, Look look)
    {
        float alpha = Numbers.Clamp01(color.A * state.Alpha);
        var bytes = Vector4.Clamp(new Vector4(color.R, color.G, color.B, look == Look.Additive ? 0 : 1), Vector4.Zero, Vector4.One)
            * (alpha * 255) + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private void Emit(AtlasPage page, in Rect area, in Rect texture, in Matrix3x2 toPixels, uint color, bool snap)
    {
        var topLeft = Vector2.Transform(new Vector2(area.X, area.Y + area.Height), toPixels);
        var across = new Vector2(toPixels.M11, toPixels.M12) * area.Width;
        var down = new Vector2(toPixels.M21, toPixels.M22) * -area.Height;
        var reach = Vector2.Abs(across) + Vector2.Abs(down);
        if (color == 0 || !Rect.Around(topLeft + (across + down) / 2, reach).Overlaps(state.Clip)) return;

        if (snap && state.Zoom == 1 && toPixels.M12 == 0)
        {
            var far = Vector2.Round(topLeft + across + down);
            topLeft = Vector2.Round(topLeft);
            (across, down) = (new Vector2(far.X - topLeft.X, 0), new Vector2(0, far.Y - topLeft.Y));
        }

        AddQuad(page, texture, color, topLeft, topLeft + across, topLeft + across + down, topLeft + down);
    }

    /// <summary>A quad at corners placed in pixels, clockwise from the one that shows the top left of its texture.</summary>
    private void AddQuad(AtlasPage page, in Rect texture, uint color, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight,
        Vector2 bottomLeft)
    {
        var quad = frame.AddQuad(page, state.Clip);
        quad[0] = new Vertex(topLeft, color, texture.Min);
        quad[1] = new Vertex(topRight, color, new Vector2(texture.X + texture.Width, texture.Y));
        quad[2] = new Vertex(bottomRight, color, texture.Max);
        quad[3] = new Vertex(bottomLeft, color, new Vector2(texture.X, texture.Y + texture.Height));
    }
}
