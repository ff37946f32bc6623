/*
 * Builds the widget tree of the summon screen and keeps the widgets that the summoning logic
 * updates. Layout assigns the fields, so it has to run before CheckGuarantee, ReloadTickets or
 * RegisterListeners touch them. The buttons lead back into Summon, ClickBtRewardGuarantee and
 * ClickBtBuyTicket.
 */
namespace Veldrun.Game.Equipment;

public sealed partial class LArtifactSummon
{
    private Bar imgGuarantee = null!;
    /// <summary>
    /// txTicketHave is the label inside the ticket pill, picked out through With, so changing its
    /// text leaves the pill's icon alone.
    /// </summary>
    private Label txGuarantee = null!, txGuaranteeNote = null!, notifyGuarantee = null!, txTicketHave = null!;
    /// <summary>
    /// CheckGuarantee shows this badge while at least one guarantee reward is waiting, with their
    /// number in notifyGuarantee.
    /// </summary>
    private Widget badgeGuarantee = null!;
    private PopupBuyArtifactTicket popupBuyTicket = null!;
    private ArtifactReveal reveal = null!;

    /// <summary>
    /// The reveal and the ticket popup share the outer Stack with the screen, so they are not laid
    /// out in its column of content. Back looks at both before it leaves the screen.
    /// </summary>
    protected override Widget Layout() => Ui.Stack(
        Ui.Screen("Artifact Summon", Back,
            Ui.Stack(
                Ui.Rays(Extent.SHOWPIECE * 1.6f),
                new Picture("ui/glow") { Look = Look.Additive, Color = Color.Hex(0xB58CFF) }
                    .Sized(Extent.SHOWPIECE * 1.3f, Extent.SHOWPIECE * 1.3f).At(Spot.Center),
                Ui.Row(
                    Ui.Icon("icons/artifacts/100", Extent.LARGE).With(new Bob()),
                    Ui.Icon("icons/artifacts/209", Extent.SHOWPIECE).With(new Bob()),
                    Ui.Icon("icons/artifacts/1", Extent.LARGE).With(new Bob())).Gapped(Space.LARGE).At(Spot.Center),
                Ui.Paragraph("Whole artifacts, fragments of one kind, or dust that feeds them.").Docked(Spot.Bottom)
            ).Fills(),
            Ui.Panel(Surface.Plate,
                Ui.Row(
                    Ui.Column(
                        txGuaranteeNote = Ui.Text(Lettering.Heading).Left(),
                        Ui.Stack(imgGuarantee = Ui.Bar(Tone.Magic).High(Extent.TINY).Stretched(),
                            txGuarantee = Ui.Text(Lettering.Label).Named("txGuarantee"))
                    ).Gapped(Space.TINY).Fills(),
                    Ui.Clickable(
                        Ui.Icon("icons/chest-gold", Extent.LARGE),
                        badgeGuarantee = Ui.Stack(notifyGuarantee = Ui.Text(Lettering.Label))
                            .Sized(34, 34).Pinned(Spot.TopRight).With(badge => badge.Background = "ui/dot")
                    ).Named("btRewardGuarantee").OnClick(ClickBtRewardGuarantee)
                ).Gapped(Space.MEDIUM)),
            Ui.Row(
                Ui.Pill("icons/items/artifact-summon-ticket", Lettering.Heading).With(pill => txTicketHave = pill.Label)
                    .Named("txTicketHave"),
                Ui.SquareButton("icons/plus", Tone.Primary, 56).Named("btBuyTicket").OnClick(ClickBtBuyTicket)
            ).Gapped(Space.SMALL),
            Ui.Row(
                SummonButton("Summon x1", 1).Named("btSummonX1"),
                SummonButton("Summon x10", 10).Named("btSummonX10")
            ).Gapped(Space.LARGE)
        ).WithHeader(ItemPurse.Of(ItemType.ARTIFACT_SUMMON_TICKET), ItemPurse.Of(ItemType.GEMS)),
        reveal = new ArtifactReveal(),
        popupBuyTicket = new PopupBuyArtifactTicket().Hidden());

    /// <summary>
    /// The lambda captures times, so the two buttons share one handler: Summon(1) and Summon(10).
    /// The tone follows the same number.
    /// </summary>
    private TextButton SummonButton([Localized] string key, int times) =>
        Ui.Button(key, times > 1 ? Tone.Magic : Tone.Primary, "icons/items/artifact-summon-ticket").Quiet()
            .OnClick(() => Summon(times));
}
