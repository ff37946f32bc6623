/*
 * Builds a column with one ElementBuyGold for each gold exchange offer in the loaded stock.
 */
namespace Veldrun.Game.Shop;

/// <summary>The shop's gold exchange.</summary>
public sealed class ViewShopGold : BaseUI
{
    protected override Widget Layout() =>
        Ui.Column([.. ShopStock.Load().goldExchanges.Select(offer => new ElementBuyGold(offer).Fills())]);
}
