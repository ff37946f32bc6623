/*
 * Sells the gem fund and lists its maps. The constructor builds the rows and the total once from
 * packageData; each OnEnable then refreshes only the row states and the purchase footer. A
 * purchase runs from the button through OfferTexts.Buy to ProcessBuySuccess, which records it and
 * refreshes both again.
 */
namespace Veldrun.Game.Shop;

/// <summary>
/// The campaign gem package: bought once, it pays a fixed sum of gems for each map completed, claimed map by map whenever the
/// map is done. Maps still ahead show their progress in red.
/// </summary>
public sealed partial class LPackageCampaignGem : BaseUI
{
    private readonly List<ElementPackageCampaignGem> elements = [];

    /// <summary>
    /// Needs Layout to have run already, as elementGroup and the labels are assigned only there.
    /// </summary>
    public LPackageCampaignGem() => CreateElements();

    public IReadOnlyList<ElementPackageCampaignGem> Elements => elements;
    public string TotalText => txTotalGems.Text;
    public string ValueText => txPercentBonus.Text;
    public string VipText => txVip.Text;

    public static DataPackageCampaignGem packageData => GameConfig.Instance.campaignGemPackageData;

    private static UserPurchaseData Purchases => GameData.userData.purchases;

    private static ProductIAP Product => ProductDefine.PACKAGE_CAMPAIGN_GEMS;

    public static int GetRewardGems(int mapIndex) => packageData.GetRewardGems(mapIndex);

    public void LoadElementStates()
    {
        foreach (var row in elements) row.LoadState();
    }

    public void LoadPurchaseButton()
    {
        // The button and the row around it switch together, and the next line reads the button's
        // state back to show the purchased mark in its place.
        btnPurchase.Active = objPurchase.Active = !Purchases.isPurchasedPackageCampaignGems;
        objPurchased.Active = !btnPurchase.Active;
        btnPurchase.Text = Product.GetPriceText();
        txVip.Text = OfferTexts.Vip(UserPurchaseData.VIP_POINTS_CAMPAIGN_GEMS);
    }

    protected override void OnEnable()
    {
        LoadElementStates();
        LoadPurchaseButton();
    }

    /// <summary>
    /// Appends without clearing, so it must run only once for each screen.
    /// </summary>
    private void CreateElements()
    {
        foreach (var entry in packageData.Shown)
            elements.Add(elementGroup.AddChild(new ElementPackageCampaignGem()).With(row => row.Init(entry.mapIndex)));
        txTotalGems.Text = $"{packageData.TotalGems:n0}";
        txPercentBonus.Text = OfferTexts.Value(packageData.TotalGems);
    }

    private void OnClickBtnPurchase() => OfferTexts.Buy(Product.productId, Purchases.isPurchasedPackageCampaignGems,
        Purchases.isActivePackageCampaignGems, ProcessBuySuccess);

    private void ProcessBuySuccess()
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_PURCHASE_SUCCESS);
        // Recorded before the reloads, because the footer is drawn from the saved purchase flag.
        Purchases.PurchasePackageCampaignGem();
        LoadPurchaseButton();
        LoadElementStates();
    }
}
