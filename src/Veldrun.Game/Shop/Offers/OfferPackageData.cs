namespace Veldrun.Game.Shop;

/// <summary>A package on offer: what it holds, when it is sold and how it is advertised.</summary>
public sealed class OfferPackageData
{
    public bool isLocked;
    public bool isFree;
    [Localized] public string displayName = "";
    public OfferPackageID id;
    public OfferPackageType period;
    public bool isOnlyWeekend;
    public int stageUnlock;

    /// <summary>How long a limited offer lasts once its stage is reached; 0 is for ever.</summary>
    public int hourExpiredAfterUnlock;

    // Unix time; 0 is no date.
    public long dateUnlockInMiliseconds;
    public long dateExpiredInMiliseconds;

    public Tier tier;
    public float salePercent;
    [Localized] public string saleLabel = "";
    public float valueMultiply;
    public int indexDisplay;
    public int limitedBuy;
    public float priceUSD;
    public int vipPoints;
    public List<RewardData> rewards = [];

    /// <summary>Whether its dates allow it to be sold now.</summary>
    public bool isAvailable
    {
        get
        {
            double now = MasterInfo.Instance.GetCurrentDateTime().ToMiliseconds();
            return !isLocked && now >= dateUnlockInMiliseconds
                && (dateExpiredInMiliseconds <= 0 || now < dateExpiredInMiliseconds);
        }
    }

    private string? UnitName => id switch
    {
        OfferPackageID.LIMITED_BUNDLE_LAPIS => GameData.staticData.units.GetHeroData(HeroID.LAPIS)?.heroName,
        OfferPackageID.LIMITED_BUNDLE_NEPTUNE => GameData.staticData.units.GetHeroData(HeroID.TRITON)?.heroName,
        >= OfferPackageID.LIMITED_BUNDLE_ASTRAL and <= OfferPackageID.LIMITED_BUNDLE_ATOM =>
            GameData.staticData.units.GetTurretData(TurretID.ASTRAL + (id - OfferPackageID.LIMITED_BUNDLE_ASTRAL))?.turretName,
        _ => null,
    };

    /// <summary>Copies of its rewards, and then its VIP points if it has any.</summary>
    public List<RewardData> GetRewards() =>
        vipPoints > 0 ? [.. rewards.Clone(), new(ItemType.VIP_POINT, vipPoints)] : rewards.Clone();

    public string GetName() => UnitName is { Length: > 0 } unit ? Loc.Get("Bundle") + " " + unit : Loc.Get(displayName);

    /// <summary>Its label, translated; empty for none.</summary>
    public string GetSaleLabel() => saleLabel.Length == 0 ? "" : Loc.Get(saleLabel);

    public string GetProductId() => GameData.staticData.offerPackages.GetPackageProductId(id);
}
