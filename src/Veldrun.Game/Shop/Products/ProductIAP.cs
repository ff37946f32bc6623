namespace Veldrun.Game.Shop;

/// <summary>One store product.</summary>
public sealed record ProductIAP(string productId, float priceUsd, ProductType productType = ProductType.Consumable);
