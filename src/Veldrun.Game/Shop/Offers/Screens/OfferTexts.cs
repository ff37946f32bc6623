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

    /// <inheritdoc cref="OfferLabels.PriceOf"/>
    public static string PriceOf(string productId, float listPriceUsd) => OfferLabels.PriceOf(productId, listPriceUsd);

    /// <summary>"Ends in" with the time left, for the rows that do not last.</summary>
    public static string EndsIn(TimeSpan left) => Loc.Format("Bundle disappears in: {0}", left.GetFormattedTimerShort());

    /// <inheritdoc cref="OfferLabels.Buy"/>
    public static void Buy(string productId, bool isSoldOut, bool isOnSale, Action grant) =>
        OfferLabels.Buy(productId, isSoldOut, grant, isOnSale);
}
