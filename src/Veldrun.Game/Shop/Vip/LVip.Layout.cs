/*
 * Builds the widget tree of the VIP popup and keeps hold of the widgets that change while it is
 * open. Layout assigns each field in the same expression that places the widget, so until it has
 * run they are null, whatever their types say. Show and ReloadProgress then only set texts, values
 * and Active flags, and the click handlers wired here lead back to Show or out to the shop.
 */
namespace Veldrun.Game.Shop;

public sealed partial class LVip
{
    private Label txCurVipLevel = null!;
    private KitButton btPrev = null!;
    private KitButton btNext = null!;
    /// <summary>
    /// Sits on the left arrow and lights up when a lower level still has rewards to claim;
    /// notifyNext does the same for higher levels.
    /// </summary>
    private Picture notifyPrev = null!;
    private Picture notifyNext = null!;
    private Label txPointToNextLevel = null!;
    private Bar barProgress = null!;
    private Label txVipRewards = null!;
    private RewardGrid cellRewards = null!;
    /// <summary>
    /// Shares one spot with objClaimed and objLocked, so Show must leave just one of the three
    /// active. Its dot is lit for good, and so shows whenever the button does.
    /// </summary>
    private TextButton btClaim = null!;
    private Widget objClaimed = null!;
    private Widget objLocked = null!;
    private Label txLabelBenefits = null!;
    /// <summary>
    /// Show puts its offset back to 0, or a new level's benefits would open scrolled to where the
    /// last ones were left.
    /// </summary>
    private ScrollView scroll = null!;
    private Label txDescription = null!;
    private TextButton btGoShop = null!;

    protected override Widget Layout() => Ui.Popup("VIP", Back,
        Ui.Stack(
            Ui.Rays(Extent.HUGE),
            Ui.Icon("ui/vip", Extent.LARGE),
            txCurVipLevel = Ui.Text(Lettering.Headline).Inset(new Insets(0, Space.MEDIUM, 0, 0)),
            btPrev = Ui.SquareButton("icons/arrow-left").At(Spot.Left).Carrying(notifyPrev = Ui.Dot()).OnClick(ClickBtPrev),
            btNext = Ui.SquareButton("icons/arrow-right").At(Spot.Right).Carrying(notifyNext = Ui.Dot()).OnClick(ClickBtNext)),
        Ui.Column(txPointToNextLevel = Ui.Note(), barProgress = Ui.Bar(Tone.Battle, "icons/items/vip-point")).Gapped(Space.SMALL),
        Ui.Panel(Surface.PaperWell,
            txVipRewards = Ui.Text(Lettering.Heading),
            cellRewards = new RewardGrid().Inset(0, Space.SMALL),
            Ui.Stack(
                btClaim = Ui.Button("Claim").Carrying(Ui.Dot().With(dot => dot.Active = true)).OnClick(ClickBtClaim),
                objClaimed = Ui.Row(Ui.Icon("icons/check", Extent.SMALL), Ui.Text("Claimed", Lettering.Heading.Good)),
                objLocked = Ui.Row(Ui.Icon("icons/lock", Extent.SMALL), Ui.Text("Not reached yet"))
            ).High(Extent.MEDIUM + Space.SMALL)),
        Ui.Panel(Surface.Plate,
            txLabelBenefits = Ui.Text(Lettering.Heading.Gold),
            scroll = Ui.Scroll(txDescription = Ui.Note().Left())
        ).High(Extent.SHOWPIECE),
        btGoShop = Ui.Button("Get VIP Points", Tone.Battle, "icons/gem").OnClick(ClickBtGoShop));
}
