/*
 * Shows one hero pack and sells it through the product mapped to its id. The texts, price and
 * rewards are filled when the element is enabled, and LoadPrice and LoadRewards can also refresh
 * their part alone. A successful purchase grants the rewards, records the pack and posts an event,
 * without changing this element itself.
 */
namespace Veldrun.Game.Shop;

/// <summary>One hero pack: its name, what it holds and its price.</summary>
public sealed class ElementPackageGoku(HeroPackData pack) : View
{
    private const float CELL = 72;

    private RewardGrid rewardCells = null!;
    private Label txName = null!, txValue = null!;
    private TextButton txPrice = null!;

    public OfferPackageID packageId => pack.packageId;

    public string productId => ProductOf(packageId)?.productId ?? "";

    /// <summary>Each pack has a product of its own.</summary>
    public static ProductIAP? ProductOf(OfferPackageID id) => id switch
    {
        OfferPackageID.GOKU_1 => ProductDefine.PACKAGE_HERO_PACK_1,
        OfferPackageID.GOKU_2 => ProductDefine.PACKAGE_HERO_PACK_2,
        OfferPackageID.GOKU_3 => ProductDefine.PACKAGE_HERO_PACK_3,
        _ => null,
    };

    public List<RewardData> GetRewards() => pack.rewards.Clone();

    /// <summary>
    /// An id without a product gives an empty productId and a price of 0 as the fallback.
    /// </summary>
    public void LoadPrice() => txPrice.Text = OfferTexts.PriceOf(productId, ProductOf(packageId)?.priceUsd ?? 0);

    public void LoadRewards() => rewardCells.Load(GetRewards());

    protected override Widget Layout() => Ui.Panel(Surface.Paper,
        Ui.Row(
            Ui.Icon("icons/hero", Extent.SMALL),
            txName = Ui.Text(Lettering.Heading).Left().Fills(),
            OfferTexts.ValueBadge(out txValue)),
        Ui.Row(
            rewardCells = new RewardGrid(5, CELL).Fills(),
            txPrice = Ui.SmallButton("", Tone.Battle).Named($"btBuy{(int)pack.packageId}").OnClick(ClickBtBuy))
    ).Gapped(Space.SMALL);

    protected override void OnEnable()
    {
        txName.Text = Loc.Get(pack.displayName);
        txValue.Text = OfferTexts.Share(pack.valueMultiply);
        LoadPrice();
        LoadRewards();
    }

    /// <summary>
    /// The check covers any of the packs, not just this one, so buying one makes the others count
    /// as purchased too.
    /// </summary>
    private void ClickBtBuy() => OfferTexts.Buy(productId, GameData.userData.purchases.IsPurchasedAnyPackageGoku(),
        isOnSale: true, BuySuccess);

    private void BuySuccess()
    {
        // Rewards are taken from GetRewards again, so the grant gets its own clone of the pack's
        // list, separate from the one given to the grid.
        OfferLabels.Grant(GetRewards(), "package_goku", productId, () => GameData.userData.purchases.PurchasePackage(packageId));
        this.PostEvent(EventID.BuyPackageGokuSuccess);
    }
}
