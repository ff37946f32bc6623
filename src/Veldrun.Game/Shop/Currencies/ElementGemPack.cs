/*
 * Draws one gem product as a tile and sells it. Layout builds the labels and the button with an
 * empty text, OnEnable writes the price into it, and a click hands the product to the store.
 */
namespace Veldrun.Game.Shop;

/// <summary>A pack of gems from the store, with its VIP points and its price.</summary>
public sealed class ElementGemPack(ProductIAP product, int gems, Sprite icon) : View
{
    private TextButton btBuy = null!;

    protected override Widget Layout() => Ui.Panel(Surface.Plate,
        Ui.Text(Lettering.Title).With(amount => amount.Text = $"{gems:n0}"),
        Ui.Stack(Ui.Rays(Extent.HUGE), Ui.Icon(icon, Extent.LARGE + Space.LARGE).Pinned(Spot.Center)).Fills(),
        Ui.Amount("icons/items/vip-point", Lettering.Label.Gold)
            .With(points => points.Text = $"+{VipUtils.GetVipPointByPrice(product.priceUsd)}"),
        btBuy = Ui.SmallButton("").Stretched().Named($"btnBuyGem{gems}").OnClick(RequestBuyGem)
    ).Gapped(Space.TINY);

    protected override void OnEnable() => btBuy.Text = product.GetPriceText();

    /// <summary>
    /// PurchaseGem runs from the store's callback, so the click by itself books no gems.
    /// </summary>
    private void RequestBuyGem() => InAppPurchaseController.Instance.BuyProductID(
        product.productId, _ => GameData.userData.purchases.PurchaseGem(product.productId, gems));
}
