namespace Veldrun.Game.Kit;

/// <summary>
/// The frame of every dialog. It is as high as its body, up to the screen's height, where a scroll view in it gives way.
/// While it shows, the ribbons and close buttons of what lies beneath fade out, so that only one title and one way out are seen.
/// </summary>
public sealed class PopupFrame : Widget
{
    private readonly List<Widget> covered = [];

    public PopupFrame([Localized] string title, Action? close, params ReadOnlySpan<Node?> body)
    {
        Dim = Ui.Dim(close);
        Ribbon = Ui.Ribbon(title).Pinned(Spot.Top, 34);
        CloseButton = Ui.IconButton("ui/close").Pinned(Spot.TopRight, Space.SMALL).Named("btClose");
        (CloseButton.Active, Ribbon.MaxWidth) = (close != null, 530);
        CloseButton.Clicked += close;
        Body = Ui.Panel(Surface.Frame, body).Gapped(Space.MEDIUM).Padded(new Insets(44, 76, 44, 52));
        (Body.BlocksPointer, Body.AlignY, Body.Margin) = (true, Align.Center, new Insets(Space.MARGIN, 80, Space.MARGIN, Space.HUGE));
        this.Carrying(Dim, Body.Carrying(Ribbon, CloseButton).With(new AnimationPopupUI { backdrop = Dim }));
    }

    public Button Dim { get; }
    public Panel Body { get; }
    public Ribbon Ribbon { get; }
    public KitButton CloseButton { get; }
    public Label Title => Ribbon.Label;

    protected override void OnEnable()
    {
        var frames = Scene.FindAll<PopupFrame>().Where(frame => frame != this && frame.ActiveInHierarchy);
        var beneath = Scene.FindAll<Ribbon>().Where(ribbon => ribbon != Ribbon && ribbon.GetInParents<PopupFrame>() != this)
            .Concat<Widget>(frames.Select(frame => frame.CloseButton));
        covered.AddRange(beneath.Where(widget => widget.ActiveInHierarchy && widget.Alpha > 0));
        foreach (var widget in covered) widget.Alpha = 0;
    }

    protected override void OnDisable()
    {
        var stillCovered = Scene.FindAll<PopupFrame>().Where(frame => frame != this && frame.ActiveInHierarchy)
            .SelectMany(frame => frame.covered).ToHashSet();
        foreach (var widget in covered.Where(widget => !stillCovered.Contains(widget))) widget.Alpha = 1;
        covered.Clear();
    }
}
