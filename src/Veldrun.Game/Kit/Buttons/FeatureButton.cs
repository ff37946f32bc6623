namespace Veldrun.Game.Kit;

/// <summary>The way into a feature: an icon on a blue tile, a caption and a notification dot.</summary>
public class FeatureButton : KitButton
{
    public FeatureButton([Localized] string key, Sprite icon) : this(key, icon, -Space.MEDIUM) { }

    /// <param name="captionGap">From the tile to its caption: below zero the caption overlaps the tile's foot.</param>
    protected FeatureButton([Localized] string key, Sprite icon, float captionGap)
    {
        Tile = Ui.Stack(Icon = Ui.Icon(icon).Inset(new Insets(0, 0, 0, Space.SMALL)), Dot = Ui.Dot()).Sized(84, 88);
        Tile.Background = "ui/feature";
        Face.AddChild(Ui.Column(Tile, Label = Ui.Text(key, Lettering.Label)).Gapped(captionGap).Justified(Align.Start));
        (Width, AlignY) = (112, Align.Center);
    }

    public Widget Tile { get; }
    public Picture Icon { get; }
    public Label Label { get; }
    public Picture Dot { get; }
}
