namespace Veldrun.Game.Kit;

/// <summary>A title on a cloth ribbon that grows with it.</summary>
public sealed class Ribbon : Widget
{
    public Ribbon([Localized] string key, RibbonColor color)
    {
        Label = AddChild(Ui.Text(key, Lettering.Title));
        (Height, MinWidth, MaxWidth, AlignX) = (90, 400, 600, Align.Center);
        Padding = new Insets(78, 0, 78, 20);
        Cloth = color;
    }

    public Label Label { get; }

    /// <summary>The whole title that the ribbon is part of, as a crest over it, which fades with it under a dialog.</summary>
    public Widget? Title { get; set; }

    public RibbonColor Cloth
    {
        get;
        set => (field, Background) = (value, "ui/ribbon-" + value.ToString().ToLowerInvariant());
    }
}
