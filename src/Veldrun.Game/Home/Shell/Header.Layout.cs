/*
 * Arranges the header's avatar and level, name and progress, VIP badge, purses and settings
 * button, and keeps the widgets that Refresh fills in. Clicks go to the handlers in the other half
 * of the class.
 */
namespace Veldrun.Game.Home;

public sealed partial class Header
{
    private CellAvatar avatar = null!;
    private Label txUserName = null!;
    private IconLabel txLevel = null!;
    private Bar levelProgress = null!;
    private ObjVip objVip = null!;
    private Purse gold = null!;
    private Purse gems = null!;

    /// <summary>
    /// The row's left inset is wider than a cell, which keeps the name and bar clear of the avatar
    /// in the corner. The purses are given a handler for adding more, and the code relies on their
    /// having a plus button to name. Gems alone are set to show an exact amount.
    /// </summary>
    protected override Widget Layout() => Ui.Stack(
        Ui.Picture("ui/home/header").Pinned(Spot.Top),
        Ui.Stack(
            avatar = new CellAvatar(),
            txLevel = Ui.Pill(style: Lettering.Tiny).Padded(Space.SMALL, 0).Pinned(Spot.Bottom, Space.TINY)
        ).At(Spot.TopLeft).Inset(Space.SMALL, Space.TINY),
        Ui.Row(
            Ui.Column(
                txUserName = Ui.Text().Literal().Left(),
                levelProgress = Ui.Bar().High(Extent.TINY).Padded(6, 6).With(bar => bar.Label.Style = Lettering.Tiny)
            ).Gapped(Space.NONE).Fills(),
            objVip = new ObjVip().OnClick(ClickVip),
            gold = Ui.Purse("icons/gold", ClickBtAddGold).With(purse => purse.Plus!.Name = "btAddGold"),
            gems = Ui.Purse("icons/gem", ClickBtAddGem).With(purse => (purse.Plus!.Name, purse.IsExact) = ("btAddGem", true)),
            Ui.IconButton("icons/settings", 58).Named("btSettings").OnClick(ClickBtSettings)
        ).Gapped(Space.TINY).High(Extent.MEDIUM + Space.MEDIUM).Docked(Spot.Top)
            .Inset(new Insets(Extent.CELL + Space.MEDIUM, 0, Space.SMALL, 0))
    ).High(HEIGHT);
}
