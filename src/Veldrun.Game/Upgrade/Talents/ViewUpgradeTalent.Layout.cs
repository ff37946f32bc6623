/*
 * Declares the widgets of the talent view and builds their tree; the other half of the class fills
 * them and switches them on and off. The tree stacks two alternatives over the backdrop,
 * objInfoTotal with the whole talent panel and objNoticeNetwork with the connection warning, of
 * which Refresh shows one at a time. The fields are assigned inside Layout, so nothing may touch
 * them before it has run.
 */
namespace Veldrun.Game.Upgrade;

public sealed partial class ViewUpgradeTalent
{
    private const int COLUMNS = 4;

    /// <summary>
    /// One tile per talent, made once for each view. The sort is stable, so talents of equal tier
    /// keep their order from the static data.
    /// </summary>
    private readonly ElementTalentSkill[] elements =
        [.. GameData.staticData.talents.OrderBy(talent => talent.tier).Select(talent => new ElementTalentSkill(talent))];
    private Widget objInfoTotal = null!;
    private Widget objNoticeNetwork = null!;
    private Widget groupIdlePoints = null!;
    /// <summary>
    /// Its balance is pulsed when idle points are claimed.
    /// </summary>
    private Purse txPointHave = null!;
    private Label txUpgradedTimes = null!;
    private Label txIdlePoints = null!;
    private Label txNextIdlePoints = null!;
    /// <summary>
    /// Shares a stack with btUpgrade; ReloadButtons shows this note when all talents are maxed and
    /// the button otherwise.
    /// </summary>
    private Label txNoteMaxTalent = null!;
    private Picture notifyClaim = null!;
    private TextButton btFaster = null!;
    private CostButton btUpgrade = null!;

    protected override Widget Layout() => Ui.Stack(
        Ui.Backdrop("scenes/hall"),
        objInfoTotal = UpgradeUi.Body(
            Ui.Row(txUpgradedTimes = Ui.Text().Left().Fills(), txPointHave = ItemPurse.Of(ItemType.TALENT_POINTS))
                .Padded(Space.SMALL),
            Ui.Panel(Surface.Shade, Ui.Grid(COLUMNS, elements).With(grid => grid.Gap = Space.SMALL)).Fills(),
            Ui.Stack(
                btUpgrade = Ui.CostButton("Upgrade", Tone.Primary, "icons/gold", UpgradeUi.IconOf(ItemType.TALENT_POINTS))
                    .Wide(Extent.SHOWPIECE).Named("btUpgradeTalent").OnClick(ClickBtUpgrade),
                txNoteMaxTalent = Ui.Text("Your talent skills are already maxed!", Lettering.Heading.Gold).High(Extent.CELL)),
            groupIdlePoints = Ui.Panel(Surface.Plate,
                Ui.Row(
                    txIdlePoints = Ui.Text().Left().Fills(),
                    Ui.SmallButton("Claim").Wide(Extent.HUGE).Named("btClaimIdlePoints").OnClick(ClickBtClaimIdlePoints)
                        .Carrying(notifyClaim = Ui.Dot())),
                Ui.Row(
                    txNextIdlePoints = Ui.Text().Left().Fills(),
                    btFaster = Ui.SmallButton("Faster", Tone.Magic, "icons/ad").Wide(Extent.HUGE).OnClick(ClickBtFaster))
            ).Gapped(Space.TINY)),
        objNoticeNetwork = Ui.Panel(Surface.Plate,
            Ui.Icon("icons/warning", Extent.LARGE),
            Ui.Paragraph("Unable to connect. Please check your network connection.")
        ).At(Spot.Center).Inset(Extent.CELL, 0));
}
