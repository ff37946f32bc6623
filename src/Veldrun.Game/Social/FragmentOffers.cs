namespace Veldrun.Game.Social;

/// <summary>The rows of hero fragments that the token shops sell.</summary>
internal static class FragmentOffers
{
    /// <summary>The rarest heroes first, then by faction and id.</summary>
    public static IEnumerable<ItemShopData> For(IEnumerable<int> heroIds, int quantity, ItemType token, int priceSr,
        int priceOthers) =>
        heroIds
            .Select(GameData.staticData.units.GetHeroData)
            .OfType<HeroData>()
            .OrderByDescending(hero => hero.tier).ThenBy(hero => hero.factionType).ThenBy(hero => hero.id)
            .Select(hero => new ItemShopData
            {
                receiveData = RewardData.HeroFragments(hero.id, quantity),
                priceType = token,
                price = hero.tier == Tier.SR ? priceSr : priceOthers,
            });
}
