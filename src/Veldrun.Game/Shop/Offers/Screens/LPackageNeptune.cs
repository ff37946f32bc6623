/*
 * Shows and sells one limited hero bundle. The constructor calls LoadRewards to fill in the
 * contents, the hero and the skill buttons; OnEnable renews only the price. Buying goes through
 * OfferTexts.Buy to BuyPackageDone, which grants the rewards, announces the sale and closes. The
 * package and the hero are looked up afresh on each use and may be null, so callers must handle
 * their absence.
 */
namespace Veldrun.Game.Shop;

/// <summary>The limited bundle of the sea hero: the hero with a tap on each skill for what it does, the contents and the price.</summary>
public sealed partial class LPackageNeptune : BaseUI
{
    private const float SFX_DELAY = 0.2f;
    private const int MAX_SKILLS = 4;

    public LPackageNeptune() => LoadRewards();

    public static OfferPackageData? dataPackage =>
        GameData.staticData.offerPackages.GetData(OfferPackageID.LIMITED_BUNDLE_NEPTUNE);

    public IEnumerable<ElementRewardBundle> Rewards => rewardCells.Where(row => row.Active);

    private static ProductIAP Product => ProductDefine.PACKAGE_BUNDLE_NEPTUNE;

    private static HeroData? Hero => GameData.staticData.units.GetHeroData(HeroID.TRITON);

    public void LoadRewards()
    {
        // A missing package counts as one without rewards, and the texts below fall back in the
        // same way.
        var rewards = dataPackage?.GetRewards() ?? [];
        while (rewardCells.Count < rewards.Count) rewardCells.Add(groupRewards.AddChild(new ElementRewardBundle()));
        foreach (var (i, row) in rewardCells.Index())
        {
            // Rows are reused; those beyond the reward count stay hidden.
            row.Active = false;
            if (i < rewards.Count) row.Load(rewards[i]);
        }

        txTitle.Text = dataPackage?.GetName() ?? "";
        txValue.Text = OfferTexts.Share(dataPackage?.valueMultiply ?? 0);
        // A null or empty sale label falls back to "Limited".
        txLabel.Label.Text = dataPackage?.saleLabel is { Length: > 0 } label ? Loc.Get(label) : Loc.Get("Limited");
        // Without hero data the figure and the skills are left out, but the rewards and texts
        // above are already set.
        if (Hero is not { } hero) return;
        figure.Show(hero);
        // Each pass has its own index, so every button's handler opens its own skill.
        foreach (var (index, skill) in hero.skills.Take(MAX_SKILLS).Index())
        {
            groupSkills.AddChild(Ui.SquareButton(skill.icon ?? "icons/talent", Tone.Secondary)
                .Named($"btSkill{index}").OnClick(() => ClickBtSkill(index)));
        }
    }

    public void LoadPrice() => txPrice.Text = OfferTexts.PriceOf(Product.productId, Product.priceUsd);

    protected override void OnEnable()
    {
        LoadPrice();
        Delay(SFX_DELAY, () => AudioManager.Instance.PlaySfx(AudioTag.SFX_NOTIFICATION));
    }

    private void ClickBtSkill(int index)
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        // Looks the hero up again at the tap; a missing hero or an index past the end shows no
        // tooltip.
        if (Hero?.skills.ElementAtOrDefault(index) is { } skill)
            UIManager.Instance.ShowTooltips($"<color=yellow>{skill.GetSkillName()}</color>\n{skill.GetDescription(1)}");
    }

    /// <summary>
    /// A package missing from the catalogue counts as not on sale.
    /// </summary>
    private void ClickBtBuy() => OfferTexts.Buy(Product.productId,
        GameData.userData.purchases.IsCompletedPurchasePackage(OfferPackageID.LIMITED_BUNDLE_NEPTUNE),
        dataPackage?.isAvailable ?? false, BuyPackageDone);

    private void BuyPackageDone()
    {
        if (dataPackage is not { } package) return;
        AudioManager.Instance.PlaySfx(AudioTag.SFX_RECEIVE_REWARD);
        OfferLabels.Grant(package.GetRewards(), "package_neptune", Product.productId,
            () => GameData.userData.purchases.PurchasePackage(package.id));
        // The offers screen listens for this event while enabled and rechecks its tab dots.
        this.PostEvent(EventID.BuyOfferSuccess, package);
        Close();
    }
}
