namespace Veldrun.Game.Home;

/// <summary>
/// The height at which the guide speaks: where her bubble and picture hide nothing that the step must leave in sight, then no
/// button's caption and no title, then none of the bars over Home and the battle, then the least of any other words, the
/// footer's tabs and the words on those bars being what they cover last. All lengths are in pixels around the middle of the
/// screen.
/// </summary>
public static class BubbleRoom
{
    /// <summary>How far apart the heights tried are.</summary>
    private const float STEP = 2;

    /// <summary>Less hidden than this, in square pixels, is as good as nothing.</summary>
    private const float NEGLIGIBLE = 0.5f;

    /// <summary>How many amounts a height is weighed by, the most pressing first.</summary>
    private const int WEIGHTS = 16;

    /// <summary>Chooses the height of what moves with the bubble, the side the guide stands on, and whether she shows at all.</summary>
    /// <param name="parts">What the guide hides as she lies at <paramref name="at"/>: her bubble, her picture, a button of hers.</param>
    /// <param name="mirrored">The parts with the guide on the other side of her bubble, which she takes if it hides less.</param>
    /// <param name="alone">The parts without her picture, which she leaves out only where it would lie over a caption, a title,
    /// a card or a button wherever she stood.</param>
    /// <param name="reach">What the hand hides that moves with her, as beside her own button, and the button.</param>
    /// <param name="musts">What must stay in sight, as the lit button and what the step is about.</param>
    /// <param name="room">What is best left free after the captions and titles, as the way of the hand to a lit button.</param>
    /// <param name="preferred">Where she goes among equals.</param>
    /// <param name="ways">The ways the hand may come to its button, the one it takes where it is free first: she keeps off one of
    /// them, and the hand takes that one. A way that hides more of the screen than the first is left to the hand.</param>
    /// <param name="drawnRight">The parts without her picture, the bubble drawn in to its words on one line at the right end of
    /// its band, which she takes where the whole band has no room, as beside a tab of the footer; empty where the words do not
    /// fit so.</param>
    /// <param name="drawnLeft">The same at the left end.</param>
    /// <param name="narrowed">The parts without her picture, the bubble drawn in from both ends to the middle of its band, its words
    /// wrapped again, which she takes where the sides of the screen hold buttons or words and its middle is free.</param>
    /// <param name="narrowest">The same, drawn in further.</param>
    /// <returns>The height, whether the guide stands on the other side, whether her picture is left out, and the end of the band
    /// that the bubble is drawn in to without her, if any.</returns>
    public static (float Y, bool IsMirrored, bool IsAlone, int Drawn) Choose(IReadOnlyList<Rect> parts, IReadOnlyList<Rect> mirrored,
        IReadOnlyList<Rect> alone, IReadOnlyList<Rect> reach, float at, float half, IReadOnlyList<Rect> musts, IReadOnlyList<Rect> room,
        float preferred, IReadOnlyList<Rect>? ways = null, IReadOnlyList<Rect>? drawnRight = null, IReadOnlyList<Rect>? drawnLeft = null,
        IReadOnlyList<Rect>? narrowed = null, IReadOnlyList<Rect>? narrowest = null)
    {
        if (parts.Count == 0 || IsNothing(parts)) return (preferred, false, false, 0);
        var (lowest, highest) = Range(parts, reach, at, half);
        if (lowest > highest) return (at, false, false, 0);
        // Each height is weighed in the same few lists and rows, kept and refilled, as the bubble is placed in every frame.
        var rows = PerRun<Rows>.Value;
        var sight = InSight.Now;
        Texts(sight, rows);
        Spots(sight, rows.FixedSpots, rows.Scrolling);
        Bars(sight, rows);
        var (keys, words, listed, shell, fixedSpots, scrolling, bars, captions) =
            (rows.Keys, rows.Words, rows.Listed, rows.Shell, rows.FixedSpots, rows.Scrolling, rows.Bars, rows.Captions);
        Ways(ways, rows);

        (float Y, bool IsMirrored, bool IsAlone, int Drawn) best = (Math.Clamp(preferred, lowest, highest), false, false, 0);
        var (moved, reaching, both, picture) = (rows.Moved, rows.Reaching, rows.Both, rows.Picture);
        var (hidden, fewest) = (rows.Hidden, rows.Fewest);
        bool isFirst = true;
        for (int way = 0; way < 7; way++)
        {
            var (isMirrored, isAlone, drawn, those) = way switch
            {
                0 => (false, false, 0, parts),
                1 => (true, false, 0, mirrored),
                2 => (false, true, 0, alone),
                3 => (false, true, 1, drawnRight),
                4 => (false, true, -1, drawnLeft),
                5 => (false, true, TutorialMessage.NARROWED, narrowed),
                _ => (false, true, TutorialMessage.NARROWEST, narrowest),
            };
            if (those == null || those.Count == 0) continue;
            // Each way of standing keeps its own parts on the screen: the bubble alone may go higher or lower than her picture.
            var (low, high) = Range(those, reach, at, half);
            if (low > high) continue;
            // The height she stands at now first, then from the lowest up, and the highest last.
            float first = Math.Clamp(best.Y, low, high), next = low;
            bool hasFirst = false, hasLast = false;
            while (true)
            {
                float y;
                if (!hasFirst) (y, hasFirst) = (first, true);
                else if (next < high) (y, next) = (next, next + STEP);
                else if (!hasLast) (y, hasLast) = (high, true);
                else break;

                float shift = y - at;
                Fill(moved, those, shift);
                Fill(reaching, reach, shift);
                both.Clear();
                both.AddRange(moved);
                both.AddRange(reaching);
                // Her picture, the second part, lies over no card and no words, not even in a list, while the bubble may.
                picture.Clear();
                if (!isAlone) picture.Add(moved[1]);
                // What she hides, the most pressing first.
                hidden[0] = Hidden(both, musts);
                hidden[1] = Hidden(moved, keys);
                hidden[2] = Hidden(moved, bars);
                hidden[3] = Hidden(moved, room) + Fewest(moved, rows.Ways);
                hidden[4] = Hidden(moved, fixedSpots);
                hidden[5] = Hidden(picture, scrolling) + Hidden(picture, listed) + Hidden(picture, captions);
                // The hand and a button of hers keep off the words of a list's cards sooner than the bubble does.
                hidden[7] = Hidden(reaching, keys) + Hidden(reaching, captions) + Hidden(reaching, listed);
                hidden[8] = Hidden(moved, words);
                // A card's name and the line below it before the rest of a list's words, as the badge of its rarity.
                hidden[9] = Hidden(moved, captions);
                hidden[10] = Hidden(moved, listed);
                // The footer's captions and the words of the bars over Home and the battle before a list's cards, which the
                // player can scroll into sight.
                hidden[11] = Hidden(moved, shell);
                hidden[12] = Hidden(moved, rows.Tabs);
                hidden[13] = Hidden(moved, scrolling);
                // Hiding nothing at all that the player reads or taps weighs more than her picture: better the bubble alone in the
                // open than beside her over the cards of a list. The bubble drawn in to the middle, higher for its narrower lines,
                // comes after the others where it too hides something.
                hidden[6] = (isAlone ? 1 : 0) + (drawn >= TutorialMessage.NARROWED ? 1 : 0)
                    + (hidden[8] + hidden[9] + hidden[10] + hidden[11] + hidden[12] + hidden[13] > NEGLIGIBLE ? 2 : 0);
                // Among equals she stands on her own side, and the bubble without her takes the whole band.
                hidden[14] = (isMirrored ? 1 : 0) + (drawn != 0 ? 2 : 0);
                hidden[15] = MathF.Abs(y - preferred);
                if (!isFirst && !IsLess(hidden, fewest)) continue;
                (best, isFirst) = ((y, isMirrored, isAlone, drawn), false);
                (hidden, fewest) = (fewest, hidden);
            }
        }
        return best;
    }

    /// <summary>
    /// Sets the side the guide stands on and whether her picture shows, as <see cref="Choose"/> finds them for her parts where
    /// they lie now, and what else moves with her, as a button of hers.
    /// </summary>
    /// <returns>The height of what moves with the bubble.</returns>
    public static float Place(TutorialMessage message, Rect? carried, IReadOnlyList<Rect> reach, float at, float half,
        IReadOnlyList<Rect> musts, IReadOnlyList<Rect> room, float preferred, IReadOnlyList<Rect>? ways = null)
    {
        var sides = message.Sides;
        var rows = PerRun<Rows>.Value;
        var (parts, mirrored, alone, right, left, narrowed, narrowest) =
            (rows.Parts, rows.Mirrored, rows.Alone, rows.DrawnRight, rows.DrawnLeft, rows.Narrowed, rows.Narrowest);
        parts.Clear();
        mirrored.Clear();
        alone.Clear();
        right.Clear();
        left.Clear();
        narrowed.Clear();
        narrowest.Clear();
        parts.Add(InPixels(sides.Bubble));
        parts.Add(InPixels(sides.Guide));
        mirrored.Add(InPixels(sides.Mirrored));
        mirrored.Add(InPixels(sides.MirroredGuide));
        alone.Add(InPixels(sides.Alone));
        // Over the battle the field's sides hold no buttons, and a bubble drawn in to the middle would only stand higher there.
        if (Scene.Name != StaticValue.SCENE_GAME)
        {
            narrowed.Add(InPixels(sides.Narrowed));
            narrowest.Add(InPixels(sides.Narrowest));
        }
        // A button of hers moves with the whole band, in its middle, so the bubble is drawn in to one end only where it has none.
        if (carried is { } with)
        {
            parts.Add(with);
            mirrored.Add(with);
            alone.Add(with);
            if (narrowed.Count > 0) narrowed.Add(with);
            if (narrowest.Count > 0) narrowest.Add(with);
        }
        else if (sides is { DrawnRight: { } toRight, DrawnLeft: { } toLeft })
        {
            right.Add(InPixels(toRight));
            left.Add(InPixels(toLeft));
        }
        (float y, message.IsMirrored, message.IsAlone, message.Drawn) =
            Choose(parts, mirrored, alone, reach, at, half, musts, room, preferred, ways, right, left, narrowed, narrowest);
        return y;
    }

    /// <summary>
    /// What the player taps or looks to beside the words: the cards and buttons that show, the places on the wall that a hero
    /// is put on, and the bar over Home with the avatar and the name; the footer's tabs aside, which the guide may cover where
    /// the screen has no other room. Those in a list come apart, as the player can scroll them into sight.
    /// </summary>
    private static void Spots(InSight sight, List<Rect> still, List<Rect> scrolling)
    {
        var screens = sight.Screens;
        still.Clear();
        scrolling.Clear();
        foreach (var button in sight.Buttons)
        {
            if (IsSpot(button, screens)) (button.GetInParents<ScrollView>() == null ? still : scrolling).Add(InPixels(button.WorldBounds));
        }
        foreach (var header in sight.Headers)
        {
            if (IsShown(header, screens)) still.Add(InPixels(header.WorldBounds));
        }
        foreach (var slot in sight.Slots)
        {
            if (IsShown(slot, screens)) still.Add(InPixels(slot.Stand));
        }
    }

    /// <summary>
    /// The bars the player looks to: the one over Home, a screen's own bars that fill as the player goes, as the points
    /// towards the missions' chests, and over the battle the row with the pause, the stage's badge and the purses, and the
    /// AUTO switch with its word. The guide keeps off them sooner than off a drag's light, which may reach from the wall far up
    /// the field.
    /// </summary>
    private static void Bars(InSight sight, Rows rows)
    {
        var (screens, bars) = (sight.Screens, rows.Bars);
        bars.Clear();
        foreach (var header in sight.Headers)
        {
            if (IsShown(header, screens)) bars.Add(InPixels(header.WorldBounds));
        }
        foreach (var bar in sight.Bars)
        {
            if (IsFilling(bar, screens)) bars.Add(InPixels(bar.WorldBounds));
        }
        if (UIGamePlay.Exists && UIGamePlay.Instance is { } hud)
        {
            if (IsShown(hud.statusBar, screens)) bars.Add(InPixels(hud.statusBar.WorldBounds));
            if (IsShown(hud.toggleAutoFire, screens))
            {
                var bounds = hud.toggleAutoFire.WorldBounds;
                hud.toggleAutoFire.AllInChildren(rows.Labels);
                foreach (var label in rows.Labels) bounds = bounds.Union(label.InkBounds);
                rows.Labels.Clear();
                bars.Add(InPixels(bounds));
            }
            // The wave's bar down the left of the field, with its tag.
            if (IsShown(hud.waveProgress, screens)) bars.Add(InPixels(hud.waveProgress.WorldBounds));
        }
    }

    /// <summary>
    /// Whether the button is one the player may tap, or a card, as a lone turret's that takes no tap, on a screen in sight, and
    /// not a footer's tab or a backdrop's.
    /// </summary>
    public static bool IsSpot(Button button, IReadOnlyList<BaseUI> screens) => (button.TakesClicks || button is Card) && IsShown(button, screens)
        && button.GetInParents<ButtonFooterHome>() == null && button.WorldBounds.Width < Camera.View.Width;

    /// <summary>
    /// Whether the bar is one of a screen's or a popup's own that fills as the player goes, in sight and not in a list or on a
    /// bar over the screen, which are weighed as those; the battle's bars are its units', and move.
    /// </summary>
    public static bool IsFilling(Bar bar, IReadOnlyList<BaseUI> screens) => IsShown(bar, screens) && !IsShell(bar)
        && bar.GetInParents<ScrollView>() == null && bar.GetInParents<BaseUI>() != null;

    /// <summary>
    /// Captions and titles; other words; the words in a list, which the player can scroll into sight, a card's name and level
    /// apart; the words of the footer and the header, which may be covered first; and the footer's tabs themselves.
    /// </summary>
    private static void Texts(InSight sight, Rows rows)
    {
        var (keys, words, listed, shell, captions) = (rows.Keys, rows.Words, rows.Listed, rows.Shell, rows.Captions);
        keys.Clear();
        captions.Clear();
        words.Clear();
        listed.Clear();
        shell.Clear();
        foreach (var label in sight.Labels)
        {
            // The footer and the bar over Home are read even dimmed under a popup, as the gold and the gems beside its reward.
            bool isShell = IsShell(label);
            if (!IsShown(label, isShell ? Array.Empty<BaseUI>() : sight.Screens)) continue;
            var ink = InPixels(label.InkBounds);
            if (isShell) shell.Add(ink);
            else if (label.GetInParents<ScrollView>() != null) (IsCardsCaption(label) ? captions : listed).Add(ink);
            else if (IsKey(label)) keys.Add(ink);
            else words.Add(ink);
        }
        // The footer's tabs, icons and all, after their captions: the bubble lies beside them where it can.
        rows.Tabs.Clear();
        foreach (var button in sight.Buttons)
        {
            if (button is ButtonFooterHome && IsShown(button, Array.Empty<BaseUI>())) rows.Tabs.Add(InPixels(button.WorldBounds));
        }
    }

    /// <summary>
    /// Whether the player reads the label: it shows, is not the guide's own, lies in the window of its list, and under no screen
    /// or popup opened over its own, as the list under a unit's screen or Home under a popup.
    /// </summary>
    public static bool IsShown(Label label, IReadOnlyList<BaseUI> screens) => label.Text.Length > 0 && IsShown(label, label.InkBounds, screens);

    /// <summary>Whether the player sees the widget, as for a label.</summary>
    public static bool IsShown(Widget widget, IReadOnlyList<BaseUI> screens) => IsShown(widget, widget.WorldBounds, screens);

    private static bool IsShown(Widget widget, Rect bounds, IReadOnlyList<BaseUI> screens)
    {
        if (!widget.ActiveInHierarchy || widget.WorldAlpha <= 0) return false;
        if (widget.GetInParents<TutorialStep>() != null) return false;
        var own = widget.GetInParents<BaseUI>();
        var center = bounds.Center;
        // A list shows only what lies in its window; the rest is scrolled out of sight.
        for (var holder = widget.Parent; holder != null; holder = holder.Parent)
        {
            if (holder is Widget { Clips: true } window && !window.WorldBounds.Contains(center)) return false;
        }
        // A loop and not a query: it runs for every label in sight, in every frame that the bubble is placed.
        for (int i = 0; i < screens.Count; i++)
        {
            if (screens[i] != own && IsOver(screens[i], own) && screens[i].WorldBounds.Contains(center)) return false;
        }
        return true;
    }

    private static bool IsOver(BaseUI screen, BaseUI? other) =>
        screen.Sorting is { } over && (other?.Sorting is not { } under || (over.Layer, over.Order).CompareTo((under.Layer, under.Order)) > 0);

    /// <summary>Whether the label is on the footer's tabs, the header over Home or the bar over the battle.</summary>
    public static bool IsShell(Widget label) => label.GetInParents<ButtonFooterHome>() != null || label.GetInParents<Header>() != null
        || (UIGamePlay.Exists && IsWithin(UIGamePlay.Instance.statusBar, label));

    private static bool IsWithin(Node? holder, Node node)
    {
        for (Node? at = node; at != null && holder != null; at = at.Parent)
        {
            if (at == holder) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the label is a button's caption, the largest words on it, as a card's name beside its badges; or a title: a
    /// screen's, a popup's, a unit's name.
    /// </summary>
    public static bool IsKey(Label label) => label.Style.Size >= Lettering.Title.Size || IsHeading(label)
        || (label.GetInParents<Button>() is { TakesClicks: true } button && IsLargestOn(button, label));

    /// <summary>Whether the label is a card's name or the line below it, as its level.</summary>
    private static bool IsCardsCaption(Label label) => label.GetInParents<Card>() is { } card && (label == card.Title || label == card.Caption);

    /// <summary>Whether no words that show on the node or below it are larger than the label's.</summary>
    private static bool IsLargestOn(Node node, Label label)
    {
        if (node is Label { ActiveInHierarchy: true } other && other.Text.Length > 0 && other.Style.Size > label.Style.Size) return false;
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!IsLargestOn(children[i], label)) return false;
        }
        return true;
    }

    /// <summary>Whether the label heads a panel, above more that the panel holds, as "Hero slots" over the slots it counts.</summary>
    private static bool IsHeading(Label label)
    {
        if (label.Parent is not Panel panel) return false;
        int after = -1;
        var children = panel.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not Widget { Active: true, Floats: false } widget) continue;
            if (after < 0 && widget != label) return false;
            after++;
        }
        return after >= 2;
    }

    /// <summary>The lowest and the highest height at which the parts and the hand's reach all lie on the screen.</summary>
    private static (float Lowest, float Highest) Range(IReadOnlyList<Rect> parts, IReadOnlyList<Rect> reach, float at, float half)
    {
        var whole = parts[0];
        for (int i = 1; i < parts.Count; i++) whole = whole.Union(parts[i]);
        for (int i = 0; i < reach.Count; i++) whole = whole.Union(reach[i]);
        return (-half - (whole.Y - at), half - (whole.Max.Y - at));
    }

    /// <summary>
    /// The hand's ways that she may leave it: the first, and those that hide no more of the words and buttons on the screen.
    /// </summary>
    private static void Ways(IReadOnlyList<Rect>? ways, Rows rows)
    {
        rows.Ways.Clear();
        if (ways == null || ways.Count == 0) return;
        float first = 0;
        for (int i = 0; i < ways.Count; i++)
        {
            float hides = Hidden(ways[i], rows.Keys) + Hidden(ways[i], rows.Words) + Hidden(ways[i], rows.Listed)
                + Hidden(ways[i], rows.Captions) + Hidden(ways[i], rows.Shell) + Hidden(ways[i], rows.FixedSpots);
            if (i == 0) first = hides;
            if (hides <= first + NEGLIGIBLE) rows.Ways.Add(ways[i]);
        }
    }

    /// <summary>How little the parts hide of the one of the ways they hide least of.</summary>
    private static float Fewest(List<Rect> parts, List<Rect> ways)
    {
        float fewest = 0;
        for (int i = 0; i < ways.Count; i++)
        {
            float sum = Hidden(ways[i], parts);
            if (i == 0 || sum < fewest) fewest = sum;
        }
        return fewest;
    }

    private static Rect Shifted(Rect rect, float by) => rect with { Y = rect.Y + by };

    private static void Fill(List<Rect> into, IReadOnlyList<Rect> rects, float shift)
    {
        into.Clear();
        for (int i = 0; i < rects.Count; i++) into.Add(Shifted(rects[i], shift));
    }

    private static float Hidden(Rect part, List<Rect> rects)
    {
        float sum = 0;
        for (int i = 0; i < rects.Count; i++)
        {
            if (part.Overlaps(rects[i])) sum += Area(part.Intersect(rects[i]));
        }
        return sum;
    }

    private static float Hidden(List<Rect> parts, IReadOnlyList<Rect> rects)
    {
        float sum = 0;
        foreach (var part in parts)
        {
            for (int i = 0; i < rects.Count; i++)
            {
                if (part.Overlaps(rects[i])) sum += Area(part.Intersect(rects[i]));
            }
        }
        return sum;
    }

    /// <summary>Whether the first amount that differs is the smaller.</summary>
    private static bool IsLess(float[] hidden, float[] than)
    {
        for (int i = 0; i < hidden.Length; i++)
        {
            if (MathF.Abs(hidden[i] - than[i]) > NEGLIGIBLE) return hidden[i] < than[i];
        }
        return false;
    }

    private static bool IsNothing(IReadOnlyList<Rect> parts)
    {
        for (int i = 0; i < parts.Count; i++)
        {
            if (parts[i].Width > 0 && parts[i].Height > 0) return false;
        }
        return true;
    }

    private static float Area(Rect rect) => Math.Max(0, rect.Width) * Math.Max(0, rect.Height);

    /// <summary>Where a part of the world lies in interface units around the middle of the screen, as the guide is laid out.</summary>
    public static Rect InPixels(Rect world) => Rect.Between(world.Min * Camera.PIXELS_PER_UNIT, world.Max * Camera.PIXELS_PER_UNIT);

    /// <summary>The lists and rows that the bubble is weighed in, kept from frame to frame.</summary>
    private sealed class Rows
    {
        public List<Rect> Parts { get; } = [];
        public List<Rect> Mirrored { get; } = [];
        public List<Rect> Alone { get; } = [];
        public List<Rect> DrawnRight { get; } = [];
        public List<Rect> DrawnLeft { get; } = [];
        public List<Rect> Narrowed { get; } = [];
        public List<Rect> Narrowest { get; } = [];
        public List<Rect> Keys { get; } = [];
        public List<Rect> Words { get; } = [];
        public List<Rect> Listed { get; } = [];
        public List<Rect> Captions { get; } = [];
        public List<Rect> Tabs { get; } = [];
        public List<Rect> Shell { get; } = [];
        public List<Rect> FixedSpots { get; } = [];
        public List<Rect> Scrolling { get; } = [];
        public List<Rect> Bars { get; } = [];
        public List<Rect> Moved { get; } = [];
        public List<Rect> Reaching { get; } = [];
        public List<Rect> Both { get; } = [];
        public List<Rect> Picture { get; } = [];
        public List<Rect> Ways { get; } = [];
        public List<Label> Labels { get; } = [];
        public float[] Hidden { get; } = new float[WEIGHTS];
        public float[] Fewest { get; } = new float[WEIGHTS];
    }
}
