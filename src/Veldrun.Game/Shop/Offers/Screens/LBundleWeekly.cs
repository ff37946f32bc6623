namespace Veldrun.Game.Shop;

/// <summary>
/// The week's bundles, and at the weekend those sold only then. The list is chosen and ordered when the screen is made; a screen
/// with nothing to sell closes as it opens.
/// </summary>
public sealed partial class LBundleWeekly : BaseUI
{
    private readonly List<ElementBundleWeekly> elements = [];
    private List<OfferPackageData> dataPackages = [];

    public IReadOnlyList<ElementBundleWeekly> Elements => elements;

    /// <summary>The weekly offers, the weekend's only at the weekend: unsold first, then the weekend's, then by price.</summary>
    public static List<OfferPackageData> InitData()
    {
        var purchases = GameData.userData.purchases;
        bool isWeekend = OfferLabels.IsWeekend;
        return [.. GameData.staticData.offerPackages
            .Where(package => package.period == OfferPackageType.WEEKLY && (!package.isOnlyWeekend || isWeekend))
            .OrderBy(package => purchases.IsCompletedPurchasePackage(package.id))
            .ThenByDescending(package => package.isOnlyWeekend)
            .ThenBy(package => package.priceUSD)];
    }

    public void ReloadPackages()
    {
        while (elements.Count < dataPackages.Count) elements.Add(groupElements.AddChild(new ElementBundleWeekly()));
        foreach (var (i, element) in elements.Index())
        {
            element.Active = false;
            if (i < dataPackages.Count) element.Load(dataPackages[i]);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        dataPackages = InitData();
    }

    protected override void OnEnable()
    {
        if (dataPackages.Count == 0)
        {
            AtEndOfFrame(Close);
            return;
        }
        ReloadPackages();
    }
}
