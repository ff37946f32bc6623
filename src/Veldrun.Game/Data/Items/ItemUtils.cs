namespace Veldrun.Game.Data;

/// <summary>
/// The one road for granting, spending and counting items: it hands each to the saved section that holds it. A tracking
/// source is a lower-case label for analytics, such as "mode_campaign"; a product id names the purchase that a grant pays for.
/// </summary>
public static partial class ItemUtils
{
    private static UserData Player => GameData.userData;

    /// <summary>Grants a counted item as it is; rewards that must be drawn or converted go through the other overloads.</summary>
    public static void Receive(ItemType type, int quantity, string trackingSource = "", string productId = "")
    {
        if (quantity < 1) return;
        switch (CategoryOf(type))
        {
            case ItemCategory.PROFILE: Player.profile.Receive(type, quantity, trackingSource, productId); break;
            case ItemCategory.CONSUMABLES: Player.items.Receive(type, quantity, trackingSource, productId); break;
            case ItemCategory.ABILITY: Player.abilites.Receive(type, quantity, trackingSource, productId); break;
            case ItemCategory.EVENTS: Player.events.Receive(type, quantity); break;
            default: DebugCustom.LogError("Receive item not implement type=" + type); break;
        }
    }

    /// <summary>Gives what is missing for the player to hold at least <paramref name="total"/>.</summary>
    public static void TopUp(ItemType type, int total) => Receive(type, total - GetQuantityHave(type));

    /// <summary>
    /// Settles what the rewards come to (<see cref="IdentifyItems"/>) and grants that. The list is not changed.
    /// </summary>
    public static void Receive(
        IEnumerable<RewardData?>? items, bool showPopup, bool playSfx = true, string trackingSource = "", string productId = "")
    {
        var resolved = IdentifyItems(items ?? []);
        foreach (var item in resolved) Grant(item, trackingSource, productId);
        if (showPopup && resolved.Count > 0) UIManager.Instance.ShowRewards(resolved, playSfx);
    }

    public static void Receive(
        RewardData? item, bool showPopup, bool playSfx = true, string trackingSource = "", string productId = "") =>
        Receive([item], showPopup, playSfx, trackingSource, productId);

    /// <summary>Spends without testing the balance: ask <see cref="GetQuantityHave"/> first.</summary>
    public static void Consume(ItemType type, int quantity, string trackingSource = "")
    {
        if (quantity < 1) return;
        switch (CategoryOf(type))
        {
            case ItemCategory.CONSUMABLES: Player.items.Consume(type, quantity, trackingSource); break;
            case ItemCategory.ABILITY: Player.abilites.Consume(type, quantity, trackingSource); break;
            case ItemCategory.EVENTS: Player.events.Consume(type, quantity); break;
            default: DebugCustom.LogError("Consume item not implement type=" + type); break;
        }
    }

    /// <summary>The balance; more gold than an integer holds reads as the largest integer.</summary>
    public static int GetQuantityHave(ItemType type) => CategoryOf(type) switch
    {
        ItemCategory.PROFILE => Player.profile.GetQuantityHave(type),
        ItemCategory.CONSUMABLES => int.CreateSaturating(Player.items.GetQuantityHave(type)),
        ItemCategory.ABILITY => Player.abilites.GetQuantityHave(type),
        ItemCategory.EVENTS => Player.events.GetQuantityHave(type),
        _ => 0,
    };

    private static ItemCategory CategoryOf(ItemType type) =>
        GameData.staticData.items.GetData(type)?.category ?? ItemCategory.NONE;

    private static void Grant(RewardData item, string source, string productId)
    {
        int quantity = item.quantity;
        switch (item.Detail)
        {
            case RewardHeroDetail hero: Player.heroes.ReceiveHero((int)hero.id, (int)hero.quality, hero.level); break;
            case RewardHeroFragmentDetail hero: Player.heroes.ReceiveFragments((int)hero.id, quantity, source, productId); break;
            case RewardTurretDetail turret:
                Player.turrets.ReceiveTurret((int)turret.id, (int)turret.quality, turret.level);
                break;
            case RewardTurretFragmentDetail turret:
                Player.turrets.ReceiveFragments((int)turret.id, quantity, source, productId);
                break;
            case RewardGemstoneDetail gemstone: Player.items.ReceiveGemstone(gemstone.id, quantity, source, productId); break;
            case RewardGearDetail gear: Player.gears.ReceiveGear(gear.id, quantity, source, productId); break;
            case RewardOutfitDetail outfit: Player.heroes.UnlockHeroOutfit((int)outfit.heroId, outfit.outfitId); break;
            case RewardFrameDetail frame: Player.profile.UnlockFrame((int)frame.id); break;
            case RewardArtifactDetail { isFragment: true } part: Player.artifacts.ReceiveFragment((int)part.id, quantity); break;
            case RewardArtifactDetail artifact: Player.artifacts.ReceiveNewArtifact((int)artifact.id, quantity); break;
            default: Receive(item.type, quantity, source, productId); break;
        }
    }
}
