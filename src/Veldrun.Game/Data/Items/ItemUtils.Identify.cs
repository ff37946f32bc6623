namespace Veldrun.Game.Data;

// Settling what a reward comes to for this player, now.
public static partial class ItemUtils
{
    private static StaticGameData Catalogue => GameData.staticData;

    /// <summary>
    /// Turns idle hours into amounts, owned units and outfits into fragments and random rewards into drawn ones, and merges the
    /// result. It works on copies, and judges every entry by what the player has before any of them.
    /// </summary>
    public static List<RewardData> IdentifyItems(IEnumerable<RewardData?> items) =>
        items.SelectMany(item => IdentifyItem(item?.Clone())).Shorten();

    /// <summary>
    /// What one reward comes to; nothing for one that lacks its detail or names something that the game does not have.
    /// </summary>
    public static List<RewardData> IdentifyItem(RewardData? item)
    {
        if (item == null) return [];
        if (!item.IsKnown)
        {
            DebugCustom.LogError("A reward cannot be granted and is left out: " + Json.Write(item));
            return [];
        }

        // Planned content may already name a hero whose battle this game does not have yet.
        if (HeroOf(item.Detail) is { } granted && !Catalogue.units.heroes.IsObtainable(granted)) return [];

        int quantity = item.quantity;
        return item.type switch
        {
            ItemType.GOLD_MULTIPLY_BY_IDLE => [new(ItemType.GOLD, CampaignUtils.GetIdleGold(quantity))],
            ItemType.TOKEN_MULTIPLY_BY_IDLE => [new(ItemType.TOKEN_LEVEL_UP, CampaignUtils.GetIdleTokens(quantity))],
            ItemType.CHEST_BATTLE_PASS_NORMAL =>
                RewardLists.Draw(quantity, GameConfig.Instance.battlePassData.GetChestNormalRewards),
            ItemType.EVOLUTION_STONE_RANDOM => RewardLists.Draw(quantity, RandomEvolutionStone),
            _ => IdentifyByDetail(item.Detail, quantity) ?? [item],
        };
    }

    /// <summary>Null when the reward stands as it is.</summary>
    private static List<RewardData>? IdentifyByDetail(object? detail, int quantity) => detail switch
    {
        RewardHeroDetail hero when Player.heroes.acquiredHeroes.ContainsKey(((int)hero.id).ToDictionaryKey()) =>
            [RewardData.HeroFragments(hero.id, FragmentsWorth(Catalogue.units.GetHeroData(hero.id)!.tier))],
        RewardTurretDetail turret when Player.turrets.acquiredTurrets.ContainsKey(((int)turret.id).ToDictionaryKey()) =>
            [RewardData.TurretFragments(turret.id, FragmentsWorth(Catalogue.units.GetTurretData(turret.id)!.tier))],
        RewardHeroFragmentDetail { id: HeroID.NONE } random =>
            Catalogue.units.heroes.GetSummonRandomHeroID(random.tierRandom) is { } hero
                ? [RewardData.HeroFragments(hero.id, quantity)]
                : [],
        RewardTurretFragmentDetail { id: TurretID.NONE } random =>
            Catalogue.units.turrets.GetSummonRandomTurretID(random.tierRandom) is { } turret
                ? [RewardData.TurretFragments(turret.id, quantity)]
                : [],
        RewardOutfitDetail { outfitId: not 0 } outfit when Player.heroes.IsAcquiredOutfit((int)outfit.heroId, outfit.outfitId) =>
            [RewardData.HeroFragments(outfit.heroId, StaticValue.FRAGMENT_RETURN_IF_OUTFIT_ACQUIRED)],
        RewardGearChestDetail chest => RewardLists.Draw(quantity, () => RewardData.RandomGear(chest.id)),
        RewardGemstoneDetail { id: GemstoneID.NONE } random =>
            RewardLists.Draw(quantity, () => RewardData.RandomGemstone(Math.Max(1, random.level))),
        _ => null,
    };

    /// <summary>The hero that a reward gives or gives a part of, if it names one.</summary>
    private static HeroID? HeroOf(object? detail) => detail switch
    {
        RewardHeroDetail hero => hero.id,
        RewardHeroFragmentDetail { id: not HeroID.NONE } fragments => fragments.id,
        RewardOutfitDetail outfit => outfit.heroId,
        _ => null,
    };

    private static int FragmentsWorth(Tier tier) => tier == Tier.R ? StaticValue.FRAGMENTS_TIER_R : StaticValue.FRAGMENTS_TIER_SR;

    private static RewardData RandomEvolutionStone() =>
        new((ItemType)Rand.Rules.Range((int)ItemType.EVOLUTION_STONE_FIRE, (int)ItemType.EVOLUTION_STONE_DARK + 1), 1);
}
