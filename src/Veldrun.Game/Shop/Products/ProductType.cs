namespace Veldrun.Game.Shop;

/// <summary>How a store treats a product.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
