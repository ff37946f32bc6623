using Veldrun.Engine.Text;

namespace Veldrun.Game.Kit;

/// <summary>
/// The words in which layouts are written. A text given here is an English key: it is translated, and again when the language
/// changes. A label made without one is filled by code.
/// </summary>
public static partial class Ui
{
    public static Row Row(params ReadOnlySpan<Node?> children) => new(children) { Gap = Space.MEDIUM };

    public static Column Column(params ReadOnlySpan<Node?> children) => new(children) { Gap = Space.MEDIUM };

    /// <summary>Its children on top of each other, the last in front.</summary>
    public static Widget Stack(params ReadOnlySpan<Node?> children) => new(children);

    public static Grid Grid(int columns, params ReadOnlySpan<Node?> children) => new(columns, children) { Gap = Space.MEDIUM };

    /// <summary>Pushes its neighbours apart.</summary>
    public static Widget Spacer(float share = 1) => new() { Grow = share };

    /// <summary>Scrolls its content when that is too long; in a column it takes the height that is left.</summary>
    public static ScrollView Scroll(Widget content) => new(content) { Padding = new Insets(Space.TINY, Space.SMALL) };

    public static ScrollView ScrollSideways(Widget content) => new(content, horizontal: true) { Padding = Space.SMALL };

    /// <summary>A long list or grid that only keeps the cells in view.</summary>
    public static RecyclingList<T> List<T>(Func<T> createCell, float cellHeight, int columns = 1) where T : Widget =>
        new(createCell, cellHeight, columns, Space.SMALL) { Padding = new Insets(Space.TINY, Space.SMALL) };

    /// <summary>A column on a surface.</summary>
    public static Panel Panel(Surface surface, params ReadOnlySpan<Node?> children) => new(surface, children);

    /// <summary>One outlined line, which shrinks rather than wraps.</summary>
    public static Label Text([Localized] string key, TextStyle? style = null) => Translated(Text(style), key);

    public static Label Text(TextStyle? style = null) => new("", style ?? Lettering.Body);

    /// <summary>
    /// The pulsing line under a celebration that the player taps away, in the ink of the surface it is on. Until it may be
    /// closed it is not <see cref="TapHint.IsReady"/>, and blank, since the pulse owns its opacity.
    /// </summary>
    public static TapHint TapToContinue() => TapLine(TAP_TO_CONTINUE);

    /// <summary>
    /// A pulsing line that asks for a tap, in the ink of the surface it is on. Its pulse stays strong enough to be read over a
    /// dim.
    /// </summary>
    public static TapHint TapLine([Localized] string key) =>
        Translated(new TapHint(), key).With(new PingPongAlpha { alphaMin = TapHint.FAINTEST });

    [Localized] private const string TAP_TO_CONTINUE = "Tap to continue";

    /// <summary>Running text that wraps, in the ink that suits the surface below it.</summary>
    public static Prose Paragraph([Localized] string key = "", TextStyle? style = null) => Translated(new Prose(style ?? Lettering.Body), key);

    /// <summary>A smaller paragraph.</summary>
    public static Prose Note([Localized] string key = "") => Paragraph(key, Lettering.Label);

    public static Picture Icon(Sprite? sprite, float extent = Extent.MEDIUM) => new(sprite) { Width = extent, Height = extent };

    /// <summary>A picture at its own size, or less when there is no room.</summary>
    public static Picture Picture(Sprite? sprite = null) => new Picture(sprite).At(Spot.Center);

    /// <summary>A picture that covers its parent, cropped to fit.</summary>
    public static Picture Backdrop(Sprite? sprite) => new Picture(sprite) { Fit = PictureFit.Cover }.Covering();

    public static Picture Divider() => new("ui/divider") { Fit = PictureFit.Stretch, Height = Space.TINY };

    /// <summary>Slowly turning sun rays; put it first in a stack, behind a prize.</summary>
    public static Picture Rays(float extent = Extent.SHOWPIECE) =>
        Icon("ui/rays", extent).Pinned(Spot.Center).With(new AutoRotate { speed = 14, isClockwise = true });

    /// <summary>The notification dot, hidden at first, for <c>Carrying</c>.</summary>
    public static Picture Dot() => Icon("ui/dot", 30).Pinned(Spot.TopRight, Space.SMALL).With(new Bob()).Hidden();

    /// <summary>The gold outline of a chosen cell or card, hidden at first.</summary>
    public static Picture Highlight() => new Picture("ui/highlight").Covering(Space.SMALL).Hidden();

    /// <summary>An icon on the round disc of a skill.</summary>
    public static Widget Medallion(Picture icon, float extent = Extent.CELL) =>
        new Widget(icon.Sized(extent * 0.68f, extent * 0.68f)) { Background = "ui/medallion", Width = extent, Height = extent };

    public static Ribbon Ribbon([Localized] string key = "", RibbonColor color = RibbonColor.Red) => new(key, color);

    public static Bar Bar(Tone tone = Tone.Battle, Sprite? icon = null) => new(tone, icon);

    /// <summary>An icon with a number beside it: a price, a yield, a stat.</summary>
    public static IconLabel Amount(Sprite? icon, TextStyle? style = null) => new(icon, style ?? Lettering.Body);

    /// <summary>An <see cref="Amount"/> on a dark pill: a timer, a power rating.</summary>
    public static IconLabel Pill(Sprite? icon = null, TextStyle? style = null) =>
        Amount(icon, style ?? Lettering.Label).Padded(Space.MEDIUM, Space.TINY).With(pill => pill.Background = "ui/pill");

    /// <summary>What the player has of a currency, with a plus button when there is a way to get more.</summary>
    public static Purse Purse(Sprite icon, Action? getMore = null) => new(icon, getMore);

    public static Stars Stars(float extent = Extent.TINY) => new(extent);

    public static TextInput Input([Localized] string placeholder, int maxLength, bool isSecret = false)
    {
        var input = new TextInput(Prose.OnPaper(Lettering.Heading))
        {
            Background = "ui/field",
            Height = Extent.MEDIUM,
            Padding = new Insets(Space.LARGE, 0),
            MaxLength = maxLength,
            IsSecret = isSecret,
        };
        Translated(input.Placeholder, placeholder);
        return input;
    }

    /// <summary>A dialog in a wooden frame over a dimmed screen.</summary>
    /// <param name="close">What the close button and a click beside the dialog do, usually <c>Back</c>; null for neither.</param>
    public static PopupFrame Popup([Localized] string title, Action? close, params ReadOnlySpan<Node?> body) => new(title, close, body);

    /// <summary>
    /// The panel of a celebration, in a popup's frame that hides what is under it, with its rays kept inside, and the dialogs that
    /// lie beneath hidden whole, so that it is the one panel in sight whatever their height. It takes no clicks, so a tap on it reaches the dim behind, which is how the player goes on.
    /// </summary>
    public static Panel Showcase(params ReadOnlySpan<Node?> body) => Panel(Surface.Frame, body).With(new CoversBeneath { HidesPanels = true })
        .Gapped(Space.MEDIUM)
        .Padded(new Insets(44, 40, 44, 52)).With(panel => (panel.Clips, panel.AlignY, panel.Margin) =
            (true, Align.Center, new Insets(Space.MARGIN, 80, Space.MARGIN, Space.HUGE)));

    /// <summary>A whole screen: backdrop, a header with a back button and the title, and a column below.</summary>
    public static ScreenFrame Screen([Localized] string title, Action back, params ReadOnlySpan<Node?> body) => new(title, back, body);

    /// <summary>Dims the screen and takes the taps that miss what is in front of it; a drag across it is none.</summary>
    public static Button Dim(Action? click = null) =>
        new Button { Background = Sprite.White, BackgroundColor = Palette.Dim, TakesOnlyTaps = true }.With(dim => dim.Clicked += click);

    internal static T Translated<T>(T label, string key) where T : Label => key.Length == 0 ? label : label.With(new LocalizeText(label, key));
}
