namespace Veldrun.Game.Services;

/// <summary>A product as the store offers it, priced in the buyer's currency.</summary>
public sealed record StoreProduct(string id, string localizedTitle, decimal localizedPrice, string localizedPriceString,
    string isoCurrencyCode)
{
    public bool availableToPurchase { get; init; } = true;
}
