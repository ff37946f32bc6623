namespace Veldrun.Game.Shop;

/// <summary>One store product.</summary>
public sealed record ProductIAP(string productId, float priceUsd, ProductType productType = ProductType.Consumable)
{
    /// <summary>The store's price or, until the store has answered, the list price.</summary>
    public string GetPriceText() =>
        InAppPurchaseController.Instance.GetProduct(productId)?.localizedPriceString ?? $"{priceUsd:0.00}$";
}
