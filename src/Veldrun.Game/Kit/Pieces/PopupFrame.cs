namespace Veldrun.Game.Kit;

/// <summary>
/// The frame of every dialog. It is as high as its body, up to the screen's height, where a scroll view in it gives way.
/// While it shows, the ribbons and close buttons of what lies beneath fade out, so that only one title and one way out are seen.
/// </summary>
public sealed class PopupFrame : Widget
{
    public PopupFrame([Localized] string title, Action? close, params ReadOnlySpan<Node?> body)
    {
        Dim = Ui.Dim(close);
        Ribbon = Ui.Ribbon(title).Pinned(Spot.Top, 34);
        CloseButton = Ui.IconButton("ui/close").Pinned(Spot.TopRight, Space.SMALL).Named("btClose");
        (CloseButton.Active, Ribbon.MaxWidth) = (close != null, 530);
        CloseButton.Clicked += close;
        Body = Ui.Panel(Surface.Frame, body).Gapped(Space.MEDIUM).Padded(new Insets(44, 76, 44, 52));
        (Body.BlocksPointer, Body.AlignY, Body.Margin) = (true, Align.Center, new Insets(Space.MARGIN, 80, Space.MARGIN, Space.HUGE));
        this.Carrying(Dim, Body.Carrying(Ribbon, CloseButton).With(new AnimationPopupUI { backdrop = Dim }).With(new CoversBeneath()));
    }

    public Button Dim { get; }
    public Panel Body { get; }
    public Ribbon Ribbon { get; }
    public KitButton CloseButton { get; }
    public Label Title => Ribbon.Label;

    /// <summary>Where the dialog shows in the world: its panel, with the ribbon and the close button that stand out of it.</summary>
    public Rect Outline
    {
        get
        {
            var outline = Body.WorldBounds.Union(Ribbon.WorldBounds);
            return CloseButton.ActiveInHierarchy ? outline.Union(CloseButton.WorldBounds) : outline;
        }
    }
}
