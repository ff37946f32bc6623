namespace Veldrun.Game.Kit;

// Every button made here plays the click sound itself.
public static partial class Ui
{
    public static TextButton Button([Localized] string key, Tone tone = Tone.Primary, Sprite? icon = null) => new(key, tone, icon);

    /// <summary>A lower button, for list rows.</summary>
    public static TextButton SmallButton([Localized] string key, Tone tone = Tone.Primary, Sprite? icon = null) =>
        new(key, tone, icon, isSmall: true);

    /// <summary>A button that pays with an advertisement.</summary>
    public static TextButton AdButton([Localized] string key) => Button(key, Tone.Magic, "icons/ad");

    /// <summary>A button with its prices below its caption, one for each currency icon.</summary>
    public static CostButton CostButton([Localized] string key, Tone tone, params Sprite[] currencies) => new(key, tone, currencies);

    /// <summary>The one great gold button of a screen.</summary>
    public static GrandButton GrandButton([Localized] string key) => new(key);

    /// <summary>A bare icon that can be clicked.</summary>
    public static KitButton IconButton(Sprite icon, float extent = Extent.MEDIUM) => Clickable(Icon(icon, extent)).At(Spot.Center);

    /// <summary>An icon on a square button.</summary>
    public static KitButton SquareButton(Sprite icon, Tone tone = Tone.Secondary, float extent = Extent.MEDIUM) =>
        Clickable(Icon(icon, extent * 0.62f).Inset(new Insets(0, 0, 0, extent * 0.14f))).Sized(extent, extent)
            .With(button => button.Face.Background = TextButton.SpriteOf(tone));

    /// <summary>An icon on a blue tile with a caption below and a dot, as along the sides of Home.</summary>
    public static FeatureButton FeatureButton([Localized] string key, Sprite icon) => new(key, icon);

    /// <summary>Makes anything a button: a card, a banner, a row.</summary>
    public static KitButton Clickable(params ReadOnlySpan<Node?> content) => new(content);

    public static Switch Switch() => new();

    public static Tab Tab([Localized] string key, Sprite? icon = null) => new(key, icon);

    /// <summary>Tabs on a rail, of which one is on.</summary>
    public static TabBar Tabs(params Tab[] tabs) => new(tabs);
}
