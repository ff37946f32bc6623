namespace Veldrun.Game.Shop;

/// <summary>
/// The bundles of the maps lately completed, each on offer for its hours and sold once, the newest on top. With none left it
/// closes.
/// </summary>
public sealed partial class LBundleCampaign : BaseUI
{
    /// <summary>More rows than this scroll.</summary>
    private const int ROWS_IN_VIEW = 2;

    private readonly List<ElementBundleCampaign> elements = [];

    public IEnumerable<ElementBundleCampaign> Elements => elements.Where(row => row.Active);

    private static UserPurchaseData Purchases => GameData.userData.purchases;

    public void LoadActivedBundles()
    {
        var now = MasterInfo.Instance.GetCurrentDateTime();
        List<(BundleCampaignData Bundle, DateTime Expiry)> offered = [];
        foreach (var (key, activated) in Purchases.activatedCampaignBundles)
        {
            if (GameData.staticData.campaignBundles.GetData(key.ToDictionaryIntValue()) is not { } bundle) continue;
            if (Purchases.IsPurchasedCampaignBundle(bundle.mapIndex)) continue;
            var expiry = activated.AddHours(bundle.timeOutByHours);
            if (now < expiry) offered.Insert(0, (bundle, expiry));
        }

        while (elements.Count < offered.Count) elements.Add(groupElements.AddChild(new ElementBundleCampaign()));
        foreach (var (i, row) in elements.Index())
        {
            if (i < offered.Count) row.Load(this, offered[i].Bundle, offered[i].Expiry);
            else row.Active = false;
        }

        scrollRect.IsLocked = offered.Count <= ROWS_IN_VIEW;
        scrollRect.Offset = 0;
        if (offered.Count == 0) AtEndOfFrame(Close);
    }

    /// <summary>Closes the screen once every row is bought.</summary>
    public void CheckElements()
    {
        if (!elements.Any(row => row.Active)) Close();
    }

    protected override void OnEnable() => LoadActivedBundles();
}
