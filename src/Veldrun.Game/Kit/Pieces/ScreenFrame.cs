/*
 * Builds a full screen from a backdrop, a body and a docked header, carried in that order so that
 * the header lies in front. WithBackdrop and WithHeader change the finished frame and return it
 * for chaining.
 */
namespace Veldrun.Game.Kit;

/// <summary>The frame of every full screen.</summary>
public sealed class ScreenFrame : Widget
{
    public ScreenFrame([Localized] string title, Action back, params ReadOnlySpan<Node?> body)
    {
        BlocksPointer = true;
        Header = Ui.Row(
            BackButton = Ui.SquareButton("icons/back").Named("btBack").OnClick(back),
            Title = Ui.Text(title, Lettering.Title).Left().Fills()
        ).High(Extent.HEADER).Padded(new Insets(Space.MARGIN, 0, Space.MARGIN, Space.MEDIUM));
        Header.Background = "ui/header";
        // The top margin is 104 - 8 = 96, so the body starts 8 units under the header's lower edge
        // and leaves no gap there.
        Body = Ui.Column(body).Justified(Align.Start).Padded(Space.MARGIN).Inset(new Insets(0, Extent.HEADER - Space.SMALL, 0, 0));
        this.Carrying(Backdrop = Ui.Backdrop("scenes/hall"), Body, Header.Docked(Spot.Top));
    }

    public Picture Backdrop { get; }

    /// <summary>What is added to it, such as purses, goes to the right.</summary>
    public Row Header { get; }

    public Column Body { get; }
    public KitButton BackButton { get; }
    public Label Title { get; }

    public ScreenFrame WithBackdrop(Sprite sprite) => this.With(frame => frame.Backdrop.Sprite = sprite);

    public ScreenFrame WithHeader(params ReadOnlySpan<Node> extras)
    {
        Header.Carrying(extras);
        return this;
    }

    protected override void OnEnable()
    {
        // Reset on every enabling, so a screen shown again fades in anew.
        Alpha = 0;
        this.TweenAlpha(1, 0.12f).Unscaled();
    }
}
