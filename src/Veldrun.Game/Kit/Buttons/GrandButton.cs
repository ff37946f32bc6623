/*
 * Stacks the caption over a subtitle that starts hidden, so a screen only has to set the
 * subtitle's text to show it.
 */
namespace Veldrun.Game.Kit;

/// <summary>The gold call to action, with room for a small line below its caption.</summary>
public sealed class GrandButton : KitButton
{
    private readonly Label subtitle = Ui.Text(Prose.OnPaper(Lettering.Label) with { IsLight = false }).Hidden();

    public GrandButton([Localized] string key)
    {
        Label = Ui.Text(key, Lettering.Grand);
        Face.AddChild(Ui.Column(Label, subtitle).Gapped(Space.SMALL));
        (Face.Background, Face.Padding) = ("ui/button-grand", new Insets(Space.HUGE, 0, Space.HUGE, 18));
        (Width, Height) = (376, 142);
    }

    public Label Label { get; }

    public string Subtitle
    {
        get => subtitle.Text;
        // An empty string hides the line again; null throws at the length, before either
        // assignment is made.
        set => (subtitle.Text, subtitle.Active) = (value, value.Length > 0);
    }
}
