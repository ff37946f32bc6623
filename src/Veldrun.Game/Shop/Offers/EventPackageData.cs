namespace Veldrun.Game.Shop;

/// <summary>A package that is sold once, while the server's window for its holiday is open.</summary>
public sealed class EventPackageData
{
    public const string PATH = "Scriptable Objects/Event Packages";

    public EventPackageID packageId;
    [Localized] public string displayName = "";
    public Sprite? picture;
    public float percentBonus;
    public float percentSale;
    public float priceUsd;
    public int vipPoints;
    public List<RewardData> rewards = [];

    /// <summary>Copies of its rewards, and its VIP points last, even none.</summary>
    public List<RewardData> GetRewards() => [.. rewards.Clone(), new(ItemType.VIP_POINT, vipPoints)];

    public string GetProductId() => packageId switch
    {
        EventPackageID.HALLOWEEN_2021 => ProductDefine.PACKAGE_EVENT_HALLOWEEN.productId,
        _ => "",
    };

    /// <summary>The window that the server gives it, if any.</summary>
    public EventPackageModelData? Window => RemoteConfigManager.Instance.response.GetEventPackage((int)packageId);
}
