using System.Globalization;

namespace Veldrun.Game.Shop;

/// <summary>What the rows of offers, bundles and packages say alike, and the one way in which they are sold and granted.</summary>
public static class OfferLabels
{
    /// <summary>A countdown turns red when less than this is left.</summary>
    public static readonly TimeSpan urgent = TimeSpan.FromHours(12);

    /// <summary>Saturday and Sunday by the server's clock, when the weekend's offers are sold.</summary>
    public static bool IsWeekend => MasterInfo.Instance.GetCurrentDateTime().DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    /// <summary>A fraction as a whole percentage, halves to even: 0.5 reads 50%.</summary>
    public static string Percent(float fraction) => $"{Math.Round(fraction * 100, MidpointRounding.ToEven):0}%";

    public static string Sale(float fraction) => Loc.Format("Sale {0}%", Math.Round(fraction * 100, MidpointRounding.ToEven));

    /// <summary>The purchases left, always in white, whatever the label's own colour.</summary>
    public static string Limit(int remaining, int limit) => $"<color=white>{Loc.Format("Limit: {0}/{1}", remaining, limit)}</color>";

    /// <summary>The store's price or, while the store does not list the product, the list price.</summary>
    public static string PriceOf(string productId, float priceUsd) =>
        InAppPurchaseController.Instance.GetProduct(productId)?.localizedPriceString
        ?? string.Create(CultureInfo.InvariantCulture, $"{priceUsd:0.00}$");

    /// <summary>The store's price before a sale, in whole units; null without a sale or a listed product.</summary>
    public static string? PriceBeforeSale(string productId, float salePercent) =>
        salePercent > 0 && salePercent < 1 && InAppPurchaseController.Instance.GetProduct(productId) is { } product
            ? string.Create(CultureInfo.InvariantCulture,
                $"{product.localizedPrice / (decimal)(1 - salePercent):n0} {product.isoCurrencyCode}")
            : null;

    /// <summary>Writes the time left into the label, in pure red in its last hours.</summary>
    public static void ShowEndsIn(Label label, TimeSpan left)
    {
        label.Text = Loc.Format("Ends in: {0}", (left < TimeSpan.Zero ? TimeSpan.Zero : left).GetFormattedTimerShort());
        label.Color = left >= urgent ? Color.White : Color.Red;
    }

    /// <summary>
    /// Starts the purchase through the store, or says why there is none. The grant runs once the store has been paid, and the store
    /// then keeps it on disk with what the grant changed.
    /// </summary>
    public static void Buy(string productId, bool isSoldOut, Action grant, bool isOnSale = true)
    {
        var manager = UIManager.Instance;
        if (isSoldOut) manager.ShowToastMessage("Sold out");
        else if (!isOnSale || InAppPurchaseController.Instance.GetProduct(productId) == null)
            manager.ShowToastMessage("This offer is not on sale now");
        else InAppPurchaseController.Instance.BuyProductID(productId, _ => grant());
    }

    /// <summary>
    /// Grants what was paid for and books it. A grant that fails is logged and the player told, and the purchase is still booked,
    /// so that it is not sold twice; the store saves both with the purchase.
    /// </summary>
    public static void Grant(IEnumerable<RewardData> rewards, string source, string productId, Action book, bool playSfx = true)
    {
        try
        {
            ItemUtils.Receive(rewards, showPopup: true, playSfx, source, productId);
        }
        catch (Exception error)
        {
            DebugCustom.LogError($"Granting {productId} ({source}) failed: {error}");
            UIManager.Instance.ShowToastMessageError();
        }
        book();
    }
}
