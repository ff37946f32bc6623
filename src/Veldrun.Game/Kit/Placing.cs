namespace Veldrun.Game.Kit;

/// <summary>Adjusts a widget inside a layout expression. Lengths come from <see cref="Space"/> and <see cref="Extent"/>.</summary>
public static class Placing
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Takes the room that its row or column has left.</summary>
        public T Fills(float share = 1) => widget.With(w => w.Grow = share);

        public T Sized(float? width, float? height) => widget.With(w => (w.Width, w.Height) = (width, height));

        public T Wide(float width) => widget.With(w => w.Width = width);

        public T High(float height) => widget.With(w => w.Height = height);

        public T Padded(Insets padding) => widget.With(w => w.Padding = padding);

        public T Padded(float horizontal, float vertical) => widget.Padded(new Insets(horizontal, vertical));

        public T Inset(Insets margin) => widget.With(w => w.Margin = margin);

        public T Inset(float horizontal, float vertical) => widget.Inset(new Insets(horizontal, vertical));

        /// <summary>Takes only the room it needs, at a spot of the room it is given.</summary>
        public T At(Spot spot) => widget.With(w => (w.AlignX, w.AlignY) = (Align.Start + (int)spot % 3, Align.Start + (int)spot / 3));

        /// <summary>Keeps its full width and goes to the top or bottom of the room it is given.</summary>
        public T Docked(Spot spot) => widget.At(spot).Stretched();

        public T Stretched() => widget.With(w => w.AlignX = Align.Stretch);

        /// <summary>Takes no room and sits on a spot of its parent, reaching over the edge by <paramref name="overhang"/>.</summary>
        public T Pinned(Spot spot, float overhang = 0) => widget.At(spot).Inset(-overhang).With(w => w.Floats = true);

        /// <summary>Takes no room and covers its parent.</summary>
        public T Covering(float overhang = 0) =>
            widget.Inset(-overhang).With(w => (w.Floats, w.AlignX, w.AlignY) = (true, Align.Stretch, Align.Stretch));

        public T Hidden() => widget.With(w => w.Active = false);

        /// <summary>The name by which play scripts and tutorials find it.</summary>
        public T Named(string name) => widget.With(w => w.Name = name);

        /// <summary>Puts more on top of it, usually pinned: a dot, a lock, a tag.</summary>
        public T Carrying(params ReadOnlySpan<Node> extras)
        {
            foreach (var extra in extras) (widget is KitButton button ? button.Face : (Widget)widget).AddChild(extra);
            return widget;
        }

        public T With(Component component) => widget.With(w => w.Add(component));

        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }

    extension<T>(T line) where T : LinearLayout
    {
        public T Gapped(float gap) => line.With(l => l.Gap = gap);

        public T Justified(Align justify) => line.With(l => l.Justify = justify);
    }

    public static T OnClick<T>(this T button, Action action) where T : Button => button.With(b => b.Clicked += action);

    /// <summary>Sets the text flush left.</summary>
    public static T Left<T>(this T label) where T : Label => label.With(l => l.TextAlign = Align.Start);

    public static T Right<T>(this T label) where T : Label => label.With(l => l.TextAlign = Align.End);

    public static T Wrapping<T>(this T label) where T : Label => label.With(l => l.Wraps = true);

    /// <summary>For names and other players' words: tags in them are not obeyed.</summary>
    public static T Literal<T>(this T label) where T : Label => label.With(l => l.IsLiteral = true);
}
