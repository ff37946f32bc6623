/*
 * Sells the level investment and lists its milestones. OnCreate makes one element for each
 * milestone, and OnEnable refreshes the texts, the buy button and the elements. A purchase runs
 * through OfferLabels.Buy to PurchaseSuccess, which grants VIP points, books the purchase and then
 * refreshes the same parts. Whether it is bought is read from the player's purchase data and not
 * kept here.
 */
namespace Veldrun.Game.Shop;

/// <summary>
/// The level investment: bought once for its price, it pays gems at each account level of its list, one milestone after another.
/// </summary>
public sealed class BannerLevelInvestment : View
{
    public const string SOURCE = "level_investment";

    private readonly List<ElementLevelInvestment> elements = [];
    private Label txAccountLevel = null!, txAccumulateGems = null!;
    private TextButton btBuy = null!;
    private Widget objPurchased = null!;
    private Column groupElements = null!;

    public IReadOnlyList<ElementLevelInvestment> Elements => elements;

    private static LevelInvestmentData Investment => GameConfig.Instance.levelInvestmentData;
    private static UserPurchaseData Purchases => GameData.userData.purchases;

    public void ReloadElements()
    {
        // Does nothing until OnCreate has filled the list.
        foreach (var element in elements) element.CheckAvailable();
    }

    protected override Widget Layout() => Ui.Column(
        Ui.Panel(Surface.Gold,
            Ui.Row(
                Ui.Stack(Ui.Rays(Extent.LARGE), Ui.Icon("icons/chart", Extent.MEDIUM).Pinned(Spot.Center)).Sized(Extent.CELL, Extent.CELL),
                Ui.Column(
                    Ui.Text("Level Investment", Lettering.Title).Left(),
                    Ui.Row(Ui.Text("Earn up to", Lettering.Label), Ui.Icon("icons/gem", Extent.TINY),
                        txAccumulateGems = Ui.Text(Lettering.Heading.Gold)).Gapped(Space.TINY).Justified(Align.Start),
                    txAccountLevel = Ui.Text(Lettering.Label).Left()
                ).Gapped(Space.NONE).Fills()),
            Ui.Stack(
                btBuy = Ui.Button("", Tone.Battle).Named("btBuyInvestment").OnClick(ClickBtBuy),
                objPurchased = Ui.Text("Purchased", Lettering.Heading.Gold).Hidden()
            ).Stretched()).Gapped(Space.SMALL),
        groupElements = Ui.Column().Gapped(Space.SMALL)
    ).Gapped(Space.SMALL);

    protected override void OnCreate()
    {
        while (elements.Count < Investment.levels.Count) elements.Add(groupElements.AddChild(new ElementLevelInvestment()));
        // Element i takes milestone i, so the rows follow the configured order, in which the
        // milestones are also claimed. Each gets this banner as well as its milestone.
        foreach (var (i, element) in elements.Index()) element.Init(this, Investment.levels[i]);
    }

    protected override void OnEnable()
    {
        // The sum over the whole list, claimed or not: milestones of 100, 200 and 300 gems read
        // 600.
        txAccumulateGems.Text = $"{Investment.GetAccumulateGems():n0}";
        btBuy.Text = ProductDefine.LEVEL_INVESTMENT.GetPriceText();
        txAccountLevel.Text = Loc.Format("Account level: {0}", GameData.userData.profile.GetAccountLevel());
        CheckPurchased();
        ReloadElements();
    }

    /// <summary>
    /// Exactly one of the two is active, as both follow the same flag.
    /// </summary>
    private void CheckPurchased() => (btBuy.Active, objPurchased.Active) = (!Purchases.isPurchasedLevel, Purchases.isPurchasedLevel);

    /// <summary>
    /// Passing the purchased flag as sold out makes a second purchase end in a message instead of
    /// reaching the store.
    /// </summary>
    private void ClickBtBuy() =>
        OfferLabels.Buy(ProductDefine.LEVEL_INVESTMENT.productId, Purchases.isPurchasedLevel, PurchaseSuccess);

    private void PurchaseSuccess()
    {
        // The purchase itself pays VIP points alone; the gems belong to the milestones.
        OfferLabels.Grant([new(ItemType.VIP_POINT, LevelInvestmentData.VIP_POINTS)], SOURCE,
            ProductDefine.LEVEL_INVESTMENT.productId, Purchases.PurchaseLevelInvestment);
        // By the end of the frame Grant has booked the purchase, so the button and the elements
        // are redrawn from the new state.
        AtEndOfFrame(() =>
        {
            CheckPurchased();
            ReloadElements();
        });
    }
}
