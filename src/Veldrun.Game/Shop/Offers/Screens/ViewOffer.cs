namespace Veldrun.Game.Shop;

/// <summary>
/// The offers of one period as a list of rows. The list is chosen and ordered once, when the view is made; each showing refreshes
/// every row from the player's purchases, and the daily and weekly views count down to their restock.
/// </summary>
public sealed class ViewOffer(OfferPackageType period) : BaseUI
{
    private readonly List<ElementOffer> elements = [];
    private List<OfferPackageData>? dataPackages;
    private Column groupElements = null!;
    private Label txTimeRefresh = null!;

    public OfferPackageType period { get; } = period;

    public IReadOnlyList<ElementOffer> Elements => elements;

    /// <summary>The offers that the view lists, in their order.</summary>
    public IReadOnlyList<OfferPackageData> Packages => dataPackages ??= LoadDataPackages(period);

    /// <summary>
    /// Those of the period that are on sale from the player's stage, the weekend's only at the weekend, ordered for the period's
    /// shelf.
    /// </summary>
    public static List<OfferPackageData> LoadDataPackages(OfferPackageType period)
    {
        var purchases = GameData.userData.purchases;
        int stage = GameData.userData.campaign.currentStageId;
        bool isWeekend = OfferLabels.IsWeekend;
        var kept = GameData.staticData.offerPackages.Where(package => package.period == period && package.isAvailable
            && package.stageUnlock <= stage && (!package.isOnlyWeekend || isWeekend));
        return period switch
        {
            OfferPackageType.LIMITED => [.. kept
                .OrderBy(package => purchases.IsCompletedPurchasePackage(package.id))
                .ThenByDescending(package => package.dateExpiredInMiliseconds)
                .ThenByDescending(package => package.hourExpiredAfterUnlock)
                .ThenByDescending(package => package.indexDisplay)
                .ThenByDescending(package => package.saleLabel, StringComparer.Ordinal)
                .ThenByDescending(package => package.tier)],
            OfferPackageType.DAILY => [.. kept
                .OrderByDescending(package => package.isFree)
                .ThenBy(package => purchases.IsCompletedPurchasePackage(package.id))
                .ThenByDescending(package => package.saleLabel, StringComparer.Ordinal)
                .ThenBy(package => package.valueMultiply)],
            _ => [.. kept],
        };
    }

    public void ReloadPackages()
    {
        var packages = Packages;
        while (elements.Count < packages.Count) elements.Add(groupElements.AddChild(new ElementOffer()));
        foreach (var (i, element) in elements.Index())
        {
            element.Active = false;
            if (i < packages.Count) element.Load(packages[i]);
        }
    }

    protected override Widget Layout() => Ui.Column(
        txTimeRefresh = Ui.Text(Lettering.Label).Hidden(),
        Ui.Scroll(groupElements = Ui.Column().Gapped(Space.SMALL)).Fills());

    protected override void OnEnable()
    {
        txTimeRefresh.Active = period is OfferPackageType.DAILY or OfferPackageType.WEEKLY;
        if (txTimeRefresh.Active) this.EverySecond(SetTextTime);
        ReloadPackages();
    }

    private void SetTextTime()
    {
        var tracker = TrackerController.Instance;
        txTimeRefresh.Text = Loc.Format("Refreshed after {0}",
            period == OfferPackageType.DAILY ? tracker.FormattedTimeLeftNewDay : tracker.FormattedTimeLeftNewWeek);
    }
}
