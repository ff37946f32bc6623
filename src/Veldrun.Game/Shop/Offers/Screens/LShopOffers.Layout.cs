/*
 * Builds the offers screen: four tabs over a stack of four views, all hidden until ShowView picks
 * one.
 */
namespace Veldrun.Game.Shop;

public sealed partial class LShopOffers
{
    /// <summary>
    /// These and the tabs below must both follow the numeric order of OfferPackageType, whose
    /// values index them.
    /// </summary>
    private readonly BaseUI[] views =
    [
        new ViewOffer(OfferPackageType.LIMITED), new ViewOffer(OfferPackageType.DAILY), new ViewOffer(OfferPackageType.WEEKLY),
        new ViewOfferSpecial(),
    ];

    private TabBar tabs = null!;

    protected override Widget Layout() => Ui.Screen("Offers", Back,
        tabs = Ui.Tabs(
            Ui.Tab("Limited").Named("tabLimited"),
            Ui.Tab("Daily").Named("tabDaily"),
            Ui.Tab("Weekly").Named("tabWeekly"),
            Ui.Tab("Special").Named("tabSpecial")),
        Ui.Stack([.. views.Select(view => view.Hidden())]).Fills()
    ).WithHeader(ItemPurse.Of(ItemType.GEMS));
}
