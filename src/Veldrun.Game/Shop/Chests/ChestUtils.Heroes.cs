namespace Veldrun.Game.Shop;

// The hero summon. SSR units are never summoned.
public static partial class ChestUtils
{
    private const int TURRET_FRAGMENTS_PER_PULL = 10;
    private const float BONUS_GOLD_HOURS = 0.5f;
    private const float BONUS_TOKEN_HOURS = 1;

    private static StaticUnitData Units => GameData.staticData.units;

    /// <summary>Fragments for each pull, unmerged. Of several pulls, each brings gold and tokens first.</summary>
    public static List<RewardData> GetRandomSummonHeroes(int times)
    {
        if (TutorialController.Instance.isActivating)
        {
            GameData.userData.profile.OpenTutorialChest();
            return [RewardData.HeroFragments(HeroID.SOSUKE, Units.GetQualityData(Quality.COMMON)!.fragmentEvolveNextLevel)];
        }

        var (gold, tokens) = (CampaignUtils.GetIdleGold(BONUS_GOLD_HOURS), CampaignUtils.GetIdleTokens(BONUS_TOKEN_HOURS));
        var rewards = new List<RewardData>();
        for (int i = 0; i < times; i++)
        {
            bool isRare = Rand.Rules.Chance((1 + VipUtils.GetSummonRateBonus()) * StaticValue.RATE_SR_UNIT);
            if (times > 1)
            {
                rewards.Add(new(ItemType.GOLD, Numbers.Round(Rand.Rules.Range(0.8f * gold, 1.2f * gold))));
                rewards.Add(new(ItemType.TOKEN_LEVEL_UP, Numbers.Round(Rand.Rules.Range(0.5f * tokens, 1.5f * tokens))));
            }
            rewards.Add(Pull(isRare));
        }
        return rewards;
    }

    /// <summary>What the hero chest shows as its contents, in the quantities that a pull gives.</summary>
    public static List<RewardData> GetHeroSummonList() =>
    [
        .. Units.turrets.GetSummonPoolTurrets(Tier.SR).Select(FragmentsOf),
        .. GetSummonableHeroes().ThenBy(hero => hero.id).Select(FragmentsOf),
    ];

    /// <summary>The SR heroes and then the R heroes that a player can have, each by faction.</summary>
    public static IOrderedEnumerable<HeroData> GetSummonableHeroes() =>
        Units.heroes.Where(hero => hero.tier is Tier.R or Tier.SR && Units.heroes.IsObtainable(hero.id))
            .OrderByDescending(hero => hero.tier)
            .ThenBy(hero => hero.factionType);

    /// <summary>
    /// An SR hero on a rare pull; otherwise an R hero or an SR turret, in proportion to how many there are of each. A rare pull
    /// draws for the choice too, so that a seed gives the same pulls draw for draw.
    /// </summary>
    private static RewardData Pull(bool isRare)
    {
        int heroes = Units.heroes.GetSummonPoolHeroes(Tier.R).Count;
        var turrets = Units.turrets.GetSummonPoolTurrets(Tier.SR);
        return Rand.Rules.Chance(isRare ? 1 : (float)heroes / (heroes + turrets.Count))
            ? PullHero(isRare ? Tier.SR : Tier.R)
            : FragmentsOf(Rand.Rules.Pick(turrets));
    }

    /// <summary>A hero on the wishlist is twice as likely as the others of the tier.</summary>
    private static RewardData PullHero(Tier tier)
    {
        var wishlist = GameData.userData.heroes.heroWishlist;
        return FragmentsOf(Rand.Rules.Pick<HeroData>(
            [.. Units.heroes.GetSummonPoolHeroes(tier)
                .SelectMany(hero => Enumerable.Repeat(hero, wishlist.Contains((int)hero.id) ? 2 : 1))]));
    }

    private static RewardData FragmentsOf(HeroData hero) =>
        RewardData.HeroFragments(hero.id, hero.tier == Tier.R ? StaticValue.FRAGMENTS_TIER_R : StaticValue.FRAGMENTS_TIER_SR);

    private static RewardData FragmentsOf(TurretData turret) => RewardData.TurretFragments(turret.id, TURRET_FRAGMENTS_PER_PULL);
}
