/*
 * Builds a caption row on a face whose sprite follows the tone, or the disabled look while the
 * button is not interactable.
 */
namespace Veldrun.Game.Kit;

/// <summary>The ordinary coloured button, with a caption and perhaps an icon.</summary>
public class TextButton : KitButton
{
    public TextButton([Localized] string key, Tone tone, Sprite? icon = null, bool isSmall = false)
    {
        // The picture is made even without an icon, only inactive, so Icon is never null.
        Icon = Ui.Icon(icon, isSmall ? 34 : Extent.SMALL).With(picture => picture.Active = icon != null);
        Label = Ui.Text(key, isSmall ? Lettering.Body : Lettering.Heading);
        // The outer column holds just the one row, which lets a subclass add lines beneath it
        // through Content.
        Content = Face.AddChild(Ui.Column(Ui.Row(Icon, Label).Gapped(Space.SMALL)).Gapped(Space.NONE));
        Face.Padding = new Insets(isSmall ? Space.MEDIUM : Space.LARGE, 0, isSmall ? Space.MEDIUM : Space.LARGE, isSmall ? 10 : 13);
        (Height, MinWidth, MaxWidth) = isSmall ? (64, 140, 230) : (80, 210, 600);
        (AlignX, Tone) = (Align.Center, tone);
    }

    public Label Label { get; }
    public Picture Icon { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Tone Tone
    {
        get;
        set => (field, Face.Background) = (value, SpriteOf(value));
    }

    protected Column Content { get; }

    /// <summary>
    /// The sprite name comes from the enum member's name, so Tone.Disabled gives
    /// "ui/button-disabled", and renaming a member changes the sprite asked for.
    /// </summary>
    internal static Sprite SpriteOf(Tone tone) => "ui/button-" + tone.ToString().ToLowerInvariant();

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        // Tone itself is left alone, so the colour returns with interactability.
        Face.Background = SpriteOf(Interactable ? Tone : Tone.Disabled);
    }
}
