namespace Veldrun.Game.Kit;

/// <summary>The square in a quality frame that shows one item or unit. Its parts keep their proportions at any extent.</summary>
public class Cell : KitButton
{
    private readonly float extent;

    public Cell(float extent = Extent.CELL)
    {
        this.extent = extent;
        float unit = extent / Extent.CELL;
        (Width, Height) = (extent, extent);
        Face.Carrying(
            Frame = Ui.Icon("ui/cell-0", 124 * unit).Pinned(Spot.Center),
            Icon = Ui.Icon(null, 76 * unit),
            Corner = Ui.Icon(null, 36 * unit).Pinned(Spot.TopLeft, 4 * unit),
            Mark = Ui.Icon(null, 36 * unit).Pinned(Spot.TopRight, 4 * unit),
            Stars = Ui.Stars(20 * unit).Pinned(Spot.Bottom, 4 * unit),
            Quantity = Ui.Text(Lettering.Label with { Size = 21 * unit }).Right().Docked(Spot.Bottom).Inset(9 * unit, 6 * unit),
            Outline = Ui.Highlight(),
            Dot = Ui.Dot());
    }

    public Picture Frame { get; }
    public Picture Icon { get; }

    /// <summary>The small badge at the top left, such as a faction.</summary>
    public Picture Corner { get; }

    /// <summary>The small badge at the top right, such as the mark of a fragment.</summary>
    public Picture Mark { get; }

    public Stars Stars { get; }
    public Label Quantity { get; }
    public Picture Outline { get; }
    public Picture Dot { get; }

    /// <summary>Whether it reacts to the pointer; when not, clicks reach what lies behind it.</summary>
    public bool IsClickable
    {
        get => Enabled;
        set => Enabled = BlocksPointer = value;
    }

    /// <summary>Shows an icon in a frame and clears the badge, the stars and the quantity.</summary>
    public void Show(Sprite? frame, Sprite? icon, Sprite? corner = null)
    {
        (Frame.Sprite, Icon.Sprite, Corner.Sprite, Mark.Sprite, Quantity.Text) = (frame ?? "ui/cell-0", icon, corner, null, "");
        ShowStars(0);
    }

    /// <inheritdoc cref="Stars.Show"/>
    public void ShowStars(int count, int slots = 0, int immortal = 0)
    {
        Stars.Show(count, slots, immortal);
        Quantity.LocalPosition = new Vector3(0, Math.Max(count, slots) > 0 ? extent * 0.07f : 0, 0);
    }
}
