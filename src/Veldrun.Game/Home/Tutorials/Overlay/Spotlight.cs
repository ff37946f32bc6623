namespace Veldrun.Game.Home;

/// <summary>
/// Dims the screen around a lit area, around the popup that holds it and around what else the step names, and stops every
/// click that would not land on one button.
/// </summary>
public sealed class Spotlight : Widget
{
    private const float DIM_SHARE = 0.9f;
    private const float GLOW_REACH = 14;
    private const float GLOW_SECONDS = 1;

    /// <summary>The most areas that stay bright at once; any further are dimmed.</summary>
    private const int MOST_HOLES = 8;

    private readonly Sprite corners = "ui/spotlight";
    private readonly Sprite ring = "ui/highlight";
    private bool isLookingThrough;

    public Spotlight() => BlocksPointer = true;

    public Button? Target { get; set; }

    /// <summary>
    /// Another button that takes clicks through the dim, as one that a step before taught. It is neither lit nor ringed: only the
    /// live step's button is.
    /// </summary>
    public Button? Passes { get; set; }

    /// <summary>In interface units around the middle of the screen. Without one, nothing is dimmed.</summary>
    public Rect? Lit { get; set; }

    /// <summary>What stays bright around the lit area, as the whole of a popup that the lit button is on.</summary>
    public Rect? Kept { get; set; }

    /// <summary>
    /// What stays bright apart from the lit area, in interface units, as the words on the screen that the guide speaks of: the
    /// player must read them, and nothing between them and the lit area is lit for their sake.
    /// </summary>
    public List<Rect> Shown { get; } = [];

    /// <summary>What is left undimmed around the lit area, in interface units; null while nothing is dimmed.</summary>
    public Rect? Hole => Lit is { } lit && Kept is { } kept ? lit.Union(kept) : Lit;

    /// <summary>
    /// The lit area with its edges off every label and plate, so that the dim never cuts words or a plate in two: it draws back
    /// from one that lies mostly outside, where that leaves the button whole and cuts nothing that it held whole, and otherwise
    /// grows to take it in, as the wave's tag at the edge of the field. Plates as large as half the screen, as a list's rows,
    /// are left to be crossed. Over a battle the wave's bar, skull and all, and each enemy's figure count as plates.
    /// </summary>
    /// <param name="lit">The light around <paramref name="core"/>, in interface units.</param>
    /// <param name="core">What must stay lit whatever the edge crosses, as the button.</param>
    public static Rect Mended(Rect lit, Rect core)
    {
        var screens = Scene.FindAll<BaseUI>().Where(screen => screen.ActiveInHierarchy).ToList();
        List<Rect> pieces = [];
        var half = BubbleRoom.InPixels(Camera.View).Size / 2;
        foreach (var widget in Scene.FindAll<Widget>())
        {
            if (widget is Label label && BubbleRoom.IsShown(label, screens)) pieces.Add(BubbleRoom.InPixels(label.InkBounds));
            else if (widget.Background != null && BubbleRoom.IsShown(widget, screens)
                && BubbleRoom.InPixels(widget.WorldBounds) is { } plate && plate.Width < half.X && plate.Height < half.Y)
                pieces.Add(plate);
        }
        if (UIGamePlay.Exists && UIGamePlay.Instance.waveProgress is var wave && BubbleRoom.IsShown(wave, screens))
            pieces.Add(BubbleRoom.InPixels(Whole(wave)));
        int firstFigure = pieces.Count;
        AddFigures(pieces);
        for (int i = firstFigure; i < pieces.Count; i++) pieces[i] = BubbleRoom.InPixels(pieces[i]);
        // Mending one edge may cross another piece: go on until nothing is crossed, or as long as the pieces allow.
        for (int pass = 0; pass <= pieces.Count; pass++)
        {
            bool isMended = false;
            foreach (var piece in pieces)
            {
                if (!lit.Overlaps(piece) || lit.Intersect(piece) == piece) continue;
                lit = Area(lit.Intersect(piece)) < Area(piece) / 2 && Back(lit, core, piece) is { } back && !CutsAny(back, lit, pieces)
                    ? back
                    : lit.Union(piece);
                isMended = true;
            }
            if (!isMended) break;
        }
        return lit;
    }

    /// <summary>
    /// Adds where the battle's living enemies are drawn, in the world: nothing off the battle, nor from the march that the home
    /// plays behind its screens, whose enemies walk on under a screen or dialog that hides them.
    /// </summary>
    public static void AddFigures(List<Rect> into)
    {
        if (!GameController.Exists || GameController.Instance.mode is not { type: not GameMode.IDLE }) return;
        foreach (var enemy in GameController.Instance.enemies)
        {
            if (enemy.hp <= 0 || !enemy.Node.ActiveInHierarchy) continue;
            into.Add(enemy.skeletonAnimation.WorldReach);
        }
    }

    /// <summary>What a widget and all that shows on it cover, in the world, as a bar with its tag hanging below.</summary>
    private static Rect Whole(Widget widget)
    {
        var whole = widget.WorldBounds;
        foreach (var part in widget.AllInChildren<Widget>())
        {
            if (part.ActiveInHierarchy) whole = whole.Union(part.WorldBounds);
        }
        return whole;
    }

    /// <summary>Whether the smaller light would cut a piece that the light held whole.</summary>
    private static bool CutsAny(Rect smaller, Rect lit, List<Rect> pieces)
    {
        foreach (var piece in pieces)
        {
            if (lit.Intersect(piece) == piece && smaller.Overlaps(piece) && smaller.Intersect(piece) != piece) return true;
        }
        return false;
    }

    /// <summary>The light drawn back from the piece by the one edge that loses least, if one can without cutting into the core.</summary>
    private static Rect? Back(Rect lit, Rect core, Rect piece)
    {
        Rect? best = null;
        Consider(piece.X >= core.Max.X, Rect.Between(lit.Min, new Vector2(piece.X, lit.Max.Y)));
        Consider(piece.Max.X <= core.X, Rect.Between(new Vector2(piece.Max.X, lit.Y), lit.Max));
        Consider(piece.Y >= core.Max.Y, Rect.Between(lit.Min, new Vector2(lit.Max.X, piece.Y)));
        Consider(piece.Max.Y <= core.Y, Rect.Between(new Vector2(lit.X, piece.Max.Y), lit.Max));
        return best;

        void Consider(bool isClear, Rect smaller)
        {
            if (isClear && !smaller.IsEmpty && (best is not { } so || Area(smaller) > Area(so))) best = smaller;
        }
    }

    private static float Area(Rect rect) => Math.Max(0, rect.Width) * Math.Max(0, rect.Height);

    /// <summary>Whether an area, in interface units, lies wholly in what is left undimmed.</summary>
    public bool Leaves(Rect area)
    {
        if (Hole is not { } hole) return true;
        if (hole.Intersect(area) == area) return true;
        foreach (var shown in Shown)
        {
            if (shown.Intersect(area) == area) return true;
        }
        return false;
    }

    protected override bool HasHoleAt(Vector3 worldPoint)
    {
        if (isLookingThrough) return true;
        isLookingThrough = true;
        var button = Target == null && Passes == null ? null : Spotter.ButtonAt(worldPoint);
        bool isOnTarget = button != null && (button == Target || button == Passes);
        isLookingThrough = false;
        return isOnTarget;
    }

    protected override void Draw(Painter painter)
    {
        if (Lit is not { } lit || Hole is not { } hole) return;
        var (all, dim) = (LocalBounds.Union(hole), Palette.Dim.Faded(DIM_SHARE));
        Span<Rect> holes = stackalloc Rect[MOST_HOLES];
        int count = 0;
        holes[count++] = hole;
        foreach (var shown in Shown)
        {
            var bright = shown.Intersect(all);
            if (count < MOST_HOLES && !bright.IsEmpty) holes[count++] = bright;
        }
        DimAround(painter, all, holes[..count], dim);

        float glow = Time.Real / GLOW_SECONDS % 1;
        foreach (var bright in holes[..count]) painter.Stretch(corners, bright, ToWorld, dim);
        painter.Stretch(ring, lit.Grow(glow * GLOW_REACH), ToWorld, Color.White.Faded((1 - glow) / 2));
        painter.Stretch(ring, lit, ToWorld, Color.White);
    }

    /// <summary>Dims all but the holes, band by band between the heights where a hole begins or ends.</summary>
    private void DimAround(Painter painter, Rect all, ReadOnlySpan<Rect> holes, Color dim)
    {
        Span<float> heights = stackalloc float[2 + 2 * holes.Length];
        int count = 0;
        heights[count++] = all.Y;
        heights[count++] = all.Max.Y;
        foreach (var hole in holes) (heights[count++], heights[count++]) = (hole.Y, hole.Max.Y);
        SortSmall(heights);

        Span<(float From, float To)> gaps = stackalloc (float, float)[holes.Length];
        for (int i = 0; i + 1 < heights.Length; i++)
        {
            var (bottom, top) = (heights[i], heights[i + 1]);
            if (top <= bottom) continue;
            int across = 0;
            foreach (var hole in holes)
            {
                if (hole.Y <= bottom && hole.Max.Y >= top) gaps[across++] = (hole.X, hole.Max.X);
            }
            SortSmall(gaps[..across]);
            float x = all.X;
            foreach (var (from, to) in gaps[..across])
            {
                if (from > x) painter.Stretch(Sprite.White, new Rect(x, bottom, from - x, top - bottom), ToWorld, dim);
                x = MathF.Max(x, to);
            }
            if (x < all.Max.X) painter.Stretch(Sprite.White, new Rect(x, bottom, all.Max.X - x, top - bottom), ToWorld, dim);
        }
    }

    /// <summary>Sorts the few values of a band in place, in a stable order and without allocating.</summary>
    private static void SortSmall<T>(Span<T> values) where T : IComparable<T>
    {
        for (int i = 1; i < values.Length; i++)
        {
            var value = values[i];
            int j = i - 1;
            for (; j >= 0 && values[j].CompareTo(value) > 0; j--) values[j + 1] = values[j];
            values[j + 1] = value;
        }
    }
}
