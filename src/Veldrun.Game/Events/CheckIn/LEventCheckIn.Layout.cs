/*
 * Builds the check-in popup's widgets and keeps those that change later in fields. Texts, icon and
 * day rows start blank here; Initialize adds the rows and the pass price, the reload methods and
 * the timer write the rest.
 */
namespace Veldrun.Game.Events;

public sealed partial class LEventCheckIn
{
    private Label txGems = null!, txItems = null!, txTimeLeft = null!, txPricePass = null!;
    /// <summary>
    /// Kept whole, not just its label, because the icon is unknown at layout and ReloadItems sets
    /// it from the event's currency.
    /// </summary>
    private IconLabel icItems = null!;
    private Widget btBuyPass = null!;
    private TextButton btClaimAll = null!;
    private Column groupElements = null!;

    /// <summary>
    /// The fields above hold null until this has run, whatever their types say.
    /// </summary>
    protected override Widget Layout() => Ui.Popup("Check-in", Back,
        Ui.Row(
            Ui.Pill("icons/gem", Lettering.Body).With(pill => txGems = pill.Label),
            Ui.Pill(null, Lettering.Body).With(pill => (txItems, icItems) = (pill.Label, pill)),
            Ui.Spacer(),
            txTimeLeft = Ui.Text(Lettering.Label.Good).Named("txTimeLeft")).Gapped(Space.SMALL),
        Ui.Row(
            Ui.Text("Free", Lettering.Heading).Sized(190, 40),
            Ui.Text("Event Pass", Lettering.Heading.Gold).Fills()),
        Ui.Scroll(groupElements = Ui.Column().Gapped(Space.SMALL)).High(640),
        Ui.Row(
            btBuyPass = Ui.Clickable(Ui.Panel(Surface.Gold, Ui.Row(
                Ui.Icon("icons/crown", Extent.SMALL),
                Ui.Column(Ui.Text("Event Pass", Lettering.Heading), txPricePass = Ui.Text(Lettering.Body)).Gapped(Space.NONE)
            ).Gapped(Space.SMALL))).Named("btBuyPass").OnClick(ClickBtBuyPass),
            btClaimAll = Ui.Button("Claim All").Named("btClaimAll").OnClick(ClickBtClaimAll)
        ).Gapped(Space.MEDIUM));
}
