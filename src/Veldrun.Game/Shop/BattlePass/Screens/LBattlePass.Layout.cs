/*
 * Builds the battle pass screen and stores the widgets that the reload methods of the class fill,
 * so Layout has to run before them. Texts, bar and rows start empty here and get their content
 * when the screen is enabled. Two pairs share a stack each and trade places: the progress row with
 * the maximum level text, and the purchase button with the premium label.
 */
namespace Veldrun.Game.Shop;

public sealed partial class LBattlePass
{
    private Label txTime = null!, txSeason = null!, txNextLevel = null!, txCurrentLevel = null!;
    private Bar imgExp = null!;
    private Widget objMaxLevel = null!, objInfoLevel = null!, objPurchased = null!;
    /// <summary>
    /// Follows HasReady in ReloadButtons, and goes out as soon as Claim All is clicked.
    /// </summary>
    private Picture notifyClaimAll = null!;
    private TextButton btPurchase = null!;
    /// <summary>
    /// Starts without rows; ReloadElements adds them up to MAX_LEVEL inclusive, then reuses them on
    /// later reloads.
    /// </summary>
    private Column groupElement = null!;
    /// <summary>
    /// JumpTo computes the offset from ROW_HEIGHT and ROW_GAP, so the column's gap must stay
    /// ROW_GAP or the jump lands off the row.
    /// </summary>
    private ScrollView scroll = null!;
    /// <summary>
    /// Last in the outer stack, beside the screen rather than inside it; while it is open, Back
    /// closes it instead of the screen.
    /// </summary>
    private PopupHelpBattlePass popupHelp = null!;

    protected override Widget Layout() => Ui.Stack(
        Ui.Screen("Battle Pass", Back,
            Ui.Panel(Surface.Gold,
                Ui.Row(
                    Ui.Column(
                        txSeason = Ui.Text(Lettering.Title).Left(),
                        txTime = Ui.Text(Lettering.Label).Left()).Gapped(Space.NONE).Fills(),
                    Ui.IconButton("icons/question", 56).Named("btHelp").OnClick(() => popupHelp.Present())),
                Ui.Row(
                    Ui.Clickable(Ui.Stack(Ui.Icon("icons/star", Extent.LARGE), txCurrentLevel = Ui.Text(Lettering.Title)))
                        .Named("icExp").OnClick(ClickIconExp),
                    Ui.Stack(
                        objInfoLevel = Ui.Row(
                            imgExp = Ui.Bar(Tone.Battle).Stretched().Fills(),
                            Ui.Stack(Ui.Icon("icons/star", Extent.MEDIUM), txNextLevel = Ui.Text(Lettering.Body))
                        ).Gapped(Space.SMALL),
                        objMaxLevel = Ui.Text("Max Level", Lettering.Heading.Gold).Hidden()).Fills()
                ).Gapped(Space.SMALL)),
            Ui.Row(
                Ui.Text("Free", Lettering.Heading).Fills(),
                Ui.Spacer(),
                Ui.Stack(
                    btPurchase = Ui.Button("", Tone.Battle, "icons/crown").Named("btPurchase").OnClick(ClickBtPurchase),
                    objPurchased = Ui.Text("Premium", Lettering.Heading.Gold).Hidden()).Fills()
            ).Gapped(Space.SMALL),
            Ui.Panel(Surface.Well,
                scroll = Ui.Scroll(groupElement = Ui.Column().Gapped(ROW_GAP))).Justified(Align.Start).Fills(),
            Ui.Button("Claim All").Named("btClaimAllRewards").OnClick(ClickBtClaimAllRewards)
                .Carrying(notifyClaimAll = Ui.Dot())
        ).WithHeader(ItemPurse.Of(ItemType.GEMS)),
        popupHelp = new PopupHelpBattlePass().Hidden());
}
