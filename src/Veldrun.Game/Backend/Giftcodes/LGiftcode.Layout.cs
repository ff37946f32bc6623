/*
 * Builds the popup for typing a code: submitting the input and pressing Confirm both run
 * ClickBtConfirm, which reads the text from ipfCode.
 */
namespace Veldrun.Game.Backend;

public sealed partial class LGiftcode
{
    private TextInput ipfCode = null!;

    protected override Widget Layout() => Ui.Popup("Gift code", Back,
        Ui.Stack(Ui.Rays(), Ui.Icon("icons/gift", Extent.LARGE)).Padded(0, Space.MEDIUM),
        Ui.Paragraph("Enter your code to claim a gift."),
        ipfCode = Ui.Input("Code", MAX_CODE_LENGTH).With(input => input.Submitted += ClickBtConfirm),
        Ui.Button("Confirm").At(Spot.Center).OnClick(ClickBtConfirm));
}
