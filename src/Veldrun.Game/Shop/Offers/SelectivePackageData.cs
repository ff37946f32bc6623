/*
 * Describes a package that joins fixed rewards with player-picked ones, and works out its store
 * product, remaining purchases and reward lists. The package id drives both the product and the
 * extra options, so a new kind may need a case in each switch. Both reward getters start from
 * clones of the configured lists, and the purchase count is read from the player's data at each
 * call.
 */
namespace Veldrun.Game.Shop;

/// <summary>A package whose fixed rewards come with a few that the player picks from its options.</summary>
public sealed class SelectivePackageData
{
    public const string PATH = "Scriptable Objects/Selective Packages";

    private const int HERO_FRAGMENTS = 30;

    public OfferPackageID packageId;
    [Localized] public string displayName = "";
    public int limit = 1;
    public float priceDollars;
    public int countSelectRewards = 2;
    public List<RewardData> constantRewards = [];
    public List<RewardData> optionalRewards = [];
    public int vipPoints;

    /// <summary>
    /// Null for an id outside these three; ProductNames then finds no match for the package.
    /// </summary>
    public ProductIAP? Product => packageId switch
    {
        OfferPackageID.SELECTIVE_HEROES => ProductDefine.SELECTIVE_HEROES,
        OfferPackageID.SELECTIVE_GEMSTONES => ProductDefine.SELECTIVE_GEMSTONES,
        OfferPackageID.SELECTIVE_CONSUMABLES => ProductDefine.SELECTIVE_CONSUMABLES,
        _ => null,
    };

    /// <summary>How many more times it can be bought.</summary>
    public int Remaining => Math.Clamp(limit - GameData.userData.purchases.GetPurchasedTimes(packageId), 0, limit);

    /// <summary>
    /// VIP points are kept as a plain number and become a reward only when above zero.
    /// </summary>
    public List<RewardData> GetConstantRewards() =>
        vipPoints > 0 ? [.. constantRewards.Clone(), new(ItemType.VIP_POINT, vipPoints)] : constantRewards.Clone();

    /// <summary>The listed options, then those of its kind: gemstones of levels 2 to 4, or fragments of every SR and R hero.</summary>
    public List<RewardData> GetOptionalRewards()
    {
        var options = optionalRewards.Clone();
        var catalogue = GameData.staticData;
        switch (packageId)
        {
            case OfferPackageID.SELECTIVE_GEMSTONES:
                // The level filter leaves the quantity switch three cases: 15 pieces at level 2, 4
                // at level 3, and 1 at level 4 through the discard arm.
                options.AddRange(catalogue.gemstones
                    .Where(gemstone => gemstone.level is >= 2 and <= 4)
                    .OrderBy(gemstone => gemstone.typeData.type).ThenBy(gemstone => gemstone.level)
                    .Select(gemstone => new RewardData(ItemType.GEMSTONE, gemstone.level switch { 2 => 15, 3 => 4, _ => 1 })
                    {
                        gemstoneDetail = new RewardGemstoneDetail(gemstone.id),
                    }));
                break;
            case OfferPackageID.SELECTIVE_HEROES:
                var heroes = catalogue.units.heroes;
                // Sorting after the join puts the higher tier value first and, within a tier, the
                // higher id.
                options.AddRange(heroes.GetSummonPoolHeroes(Tier.SR).Concat(heroes.GetSummonPoolHeroes(Tier.R))
                    .OrderByDescending(hero => hero.tier).ThenByDescending(hero => hero.id)
                    .Select(hero => new RewardData(ItemType.HERO_FRAGMENTS, HERO_FRAGMENTS)
                    {
                        heroFragmentDetail = new RewardHeroFragmentDetail(hero.id),
                    }));
                break;
        }
        return options;
    }
}
