namespace Veldrun.Game.Shop;

/// <summary>What the bundle and package screens say alike, and the one way in which they sell.</summary>
public static class OfferTexts
{
    /// <summary>The gems that one "x" of a value claim stands for.</summary>
    public const int GEMS_PER_VALUE = 500;

    public static string Value(int gems) => Loc.Format("{0}x\nValue", gems / GEMS_PER_VALUE);

    public static string Vip(int points) => $"+{points:n0}";

    /// <summary>A value claim as a share: 5 reads "500%".</summary>
    public static string Share(float valueMultiply) => $"{valueMultiply * 100:n0}%";

    /// <summary>The gold badge of a value claim, with its label set to <paramref name="text"/>.</summary>
    public static Panel ValueBadge(out Label text)
    {
        var badge = Ui.Panel(Surface.Gold,
            Ui.Column(text = Ui.Text(Lettering.Heading), Ui.Text("Value", Lettering.Tiny)).Gapped(Space.NONE));
        return badge.Padded(Space.SMALL, Space.TINY);
    }

    /// <summary>The store's price or, until the store has answered, the list price.</summary>
    public static string PriceOf(string productId, float listPriceUsd) =>
        InAppPurchaseController.Instance.GetProduct(productId)?.localizedPriceString ?? $"{listPriceUsd:0.00}$";

    /// <summary>"Ends in" with the time left, for the rows that do not last.</summary>
    public static string EndsIn(TimeSpan left) => Loc.Format("Bundle disappears in: {0}", left.GetFormattedTimerShort());

    /// <summary>
    /// Starts the purchase of an offer through the store, or says why there is none. The grant runs once the store reports the
    /// purchase, and the store then keeps it on disk with what the grant changed.
    /// </summary>
    public static void Buy(string productId, bool isSoldOut, bool isOnSale, Action grant)
    {
        var manager = UIManager.Instance;
        if (isSoldOut) manager.ShowToastMessage("Sold out");
        else if (!isOnSale) manager.ShowToastMessage("This offer is not on sale now");
        else if (InAppPurchaseController.Instance.GetProduct(productId) == null)
            manager.ShowToastMessage("The store is not ready yet, try again later");
        else InAppPurchaseController.Instance.BuyProductID(productId, _ => grant());
    }
}
