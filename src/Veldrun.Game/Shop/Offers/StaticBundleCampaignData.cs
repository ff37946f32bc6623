namespace Veldrun.Game.Shop;

/// <summary>The catalogue of campaign bundles, without the locked ones.</summary>
public sealed class StaticBundleCampaignData(IEnumerable<BundleCampaignData> assets)
    : List<BundleCampaignData>(assets.Where(bundle => !bundle.isLocked))
{
    public const string PATH = "Scriptable Objects/Campaign Bundles";

    // By map index; the first map has no bundle.
    private static readonly ProductIAP?[] products =
    [
        null, ProductDefine.BUNDLE_CAMPAIGN_2, ProductDefine.BUNDLE_CAMPAIGN_3, ProductDefine.BUNDLE_CAMPAIGN_4,
        ProductDefine.BUNDLE_CAMPAIGN_5, ProductDefine.BUNDLE_CAMPAIGN_6, ProductDefine.BUNDLE_CAMPAIGN_7,
        ProductDefine.BUNDLE_CAMPAIGN_8, ProductDefine.BUNDLE_CAMPAIGN_9, ProductDefine.BUNDLE_CAMPAIGN_10,
    ];

    public BundleCampaignData? GetData(int mapIndex) =>
        Find(bundle => bundle.mapIndex == mapIndex).OrLog($"[StaticBundleCampaignData] Not found={mapIndex}");

    public bool IsMapHasBundle(int mapIndex) => Exists(bundle => bundle.mapIndex == mapIndex);

    public string GetProductId(int mapIndex) => products.ElementAtOrDefault(mapIndex)?.productId ?? "";

    /// <summary>The index of the map whose bundle the product is; -1 for none.</summary>
    public static int MapOf(string productId) => Array.FindIndex(products, product => product?.productId == productId);
}
