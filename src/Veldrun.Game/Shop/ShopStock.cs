namespace Veldrun.Game.Shop;

/// <summary>What the gold exchange and the guild shop sell.</summary>
public sealed class ShopStock
{
    public const string PATH = "Scriptable Objects/Shop";

    public List<GoldExchangeData> goldExchanges = [];
    public List<ItemShopData> guildItems = [];

    public static ShopStock Load() => Resources.Load<ShopStock>(PATH);
}
