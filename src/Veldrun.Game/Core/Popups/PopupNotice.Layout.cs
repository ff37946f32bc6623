/*
 * Builds the message box with empty texts and keeps its widgets in fields, which Show fills for
 * each notice.
 */
namespace Veldrun.Game.Core;

public sealed partial class PopupNotice
{
    public TextButton btnYes = null!;
    private TextButton btnNo = null!;
    private PopupFrame frame = null!;
    private Label textContent = null!;

    /// <summary>
    /// The close button gets its handler afterwards, so that a click runs closeCallback through
    /// OnClickBtnClose.
    /// </summary>
    protected override Widget Layout() => frame = Ui.Popup("", close: null,
        textContent = Ui.Paragraph("", Lettering.Heading).Padded(Space.SMALL, Space.LARGE),
        Ui.Row(
            btnNo = Ui.Button("", Tone.Secondary).OnClick(OnClickBtnNo),
            btnYes = Ui.Button("").Named("btnYes").OnClick(OnClickBtnYes))
    ).With(popup => popup.CloseButton.OnClick(OnClickBtnClose));
}
