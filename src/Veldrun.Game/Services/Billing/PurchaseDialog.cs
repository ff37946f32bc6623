/*
 * Shows a product's name and price and passes the player's choice to the answer callback once.
 * Confirm answers true; Cancel, the popup's close action and Back answer false.
 */
namespace Veldrun.Game.Services;

/// <summary>The local store's question whether to buy.</summary>
public sealed class PurchaseDialog(StoreProduct product, string name, Action<bool> answer) : ServiceDialog
{
    public override void Back() => Answer(false);

    protected override Widget Layout() => Ui.Popup("Veldrun Store", Back,
        Ui.Stack(Ui.Rays(), Ui.Icon("icons/shop", Extent.LARGE)).Padded(0, Space.MEDIUM),
        Ui.Panel(Surface.PaperWell,
            Ui.Paragraph("", Lettering.Heading).With(title => title.Text = name),
            Ui.Text(Lettering.Headline.Gold).With(price => price.Text = product.localizedPriceString)),
        Ui.Note("No money is charged. The price is only for show."),
        Ui.Row(
            Ui.Button("Cancel", Tone.Secondary).Named("btCancelPurchase").OnClick(Back),
            Ui.Button("Confirm").Named("btConfirmPurchase").OnClick(() => Answer(true))));

    private void Answer(bool isConfirmed)
    {
        // LocalBilling takes an order off its queue for each answer, so a second press during
        // closing must not answer again.
        if (IsClosing) return;
        Close();
        answer(isConfirmed);
    }
}
