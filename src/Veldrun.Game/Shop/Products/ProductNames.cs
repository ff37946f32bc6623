/*
 * Finds a display name for a product id by trying three sources in turn: the configured packages,
 * a table of counted items, then fixed screen titles. Each helper returns null when it does not
 * know the product, which passes the search on, and the id itself is the last resort. No name is
 * cached here, so each call looks it up again.
 */
namespace Veldrun.Game.Shop;

/// <summary>
/// What each product is called where it is sold, in the player's language at the time of asking: the name of the package that its
/// row shows, what it holds with the quantity, or the title of the screen that sells it.
/// </summary>
public static class ProductNames
{
    /// <summary>
    /// One row per product that is a plain count of a single item.
    /// </summary>
    private static readonly (ProductIAP Product, ItemType Item, int Quantity)[] quantities =
    [
        (ProductDefine.GEM_100, ItemType.GEMS, 100), (ProductDefine.GEM_500, ItemType.GEMS, 500),
        (ProductDefine.GEM_1200, ItemType.GEMS, 1200), (ProductDefine.GEM_2500, ItemType.GEMS, 2500),
        (ProductDefine.GEM_6500, ItemType.GEMS, 6500), (ProductDefine.GEM_14000, ItemType.GEMS, 14000),
        (ProductDefine.TICKET_WORLD_BOSS_X2, ItemType.TICKET_WORLD_BOSS, 2),
        (ProductDefine.TICKET_WORLD_BOSS_X6, ItemType.TICKET_WORLD_BOSS, 6),
        (ProductDefine.TICKET_GOLDEN_SPIN_X1, ItemType.TICKET_SPIN_GOLDEN, 1),
        (ProductDefine.TICKET_GOLDEN_SPIN_X12, ItemType.TICKET_SPIN_GOLDEN, 12),
        (ProductDefine.MEDAL_TREASURE_HUNT_X50, ItemType.EVENT_TREASURE_HUNT_MEDAL, 50),
        (ProductDefine.MEDAL_TREASURE_HUNT_X250, ItemType.EVENT_TREASURE_HUNT_MEDAL, 250),
        (ProductDefine.TICKET_SLOT_MACHINE_X10, ItemType.EVENT_SLOT_MACHINE_TICKET, 10),
        (ProductDefine.TICKET_SLOT_MACHINE_X120, ItemType.EVENT_SLOT_MACHINE_TICKET, 120),
        (ProductDefine.EVENT_LEGION_HORN_X4, ItemType.EVENT_LEGION_WAR_ITEM, 4),
        (ProductDefine.EVENT_LEGION_HORN_X20, ItemType.EVENT_LEGION_WAR_ITEM, 20),
    ];

    /// <summary>The product's name; its id for one that nothing sells.</summary>
    public static string Of(string productId) =>
        PackageName(productId) ?? QuantityName(productId) ?? ScreenName(productId) ?? productId;

    private static string? PackageName(string productId)
    {
        // The catalogue leaves out locked offers, so a locked package gets no name from this step.
        if (GameData.staticData.offerPackages.Find(package => package.GetProductId() == productId) is { } offer)
            return offer.GetName();
        var config = GameConfig.Instance;
        // ProductOf can give null for a pack; its missing id then fails to match and the search
        // goes on.
        if (config.offerShelves.heroPacks.Find(pack => ElementPackageGoku.ProductOf(pack.packageId)?.productId == productId)
            is { } heroPack)
            return Loc.Get(heroPack.displayName);
        if (config.selectivePackages.FirstOrDefault(package => package.Product?.productId == productId) is { } selective)
            return Loc.Get(selective.displayName);
        if (config.eventPackages.FirstOrDefault(package => package.GetProductId() == productId) is { } holiday)
            return Loc.Get(holiday.displayName);
        // MapOf gives -1 for a product that is no campaign bundle. BUNDLE_CAMPAIGN_10 is at index
        // 9, so adding 1 makes the label read Map 10.
        int map = StaticBundleCampaignData.MapOf(productId);
        return map >= 0 ? Loc.Format("Bundle Complete Map {0}", map + 1) : null;
    }

    /// <summary>
    /// The entries are value tuples, so a miss yields a default tuple rather than null; its null
    /// Product is what the pattern tests. For TICKET_SLOT_MACHINE_X120 the label is the item's
    /// title followed by x120.
    /// </summary>
    private static string? QuantityName(string productId) =>
        quantities.FirstOrDefault(entry => entry.Product.productId == productId) is { Product: not null } sold
            ? $"{new RewardData(sold.Item, sold.Quantity).GetTitle(isColored: false)} x{sold.Quantity:n0}"
            : null;

    /// <summary>
    /// The ids are property values, not constants, so they cannot be the case labels of a switch.
    /// </summary>
    private static string? ScreenName(string productId)
    {
        if (productId == ProductDefine.BATTLE_PASS.productId) return Loc.Get("Battle Pass");
        if (productId == ProductDefine.LEVEL_INVESTMENT.productId) return Loc.Get("Level Investment");
        if (productId == ProductDefine.PACKAGE_MONTHLY_GROWTH.productId) return Loc.Get("Monthly Growth");
        if (productId == ProductDefine.PACKAGE_CAMPAIGN_GEMS.productId) return Loc.Get("Gem Fund");
        if (productId == ProductDefine.IDLE_REWARDS_X3.productId) return Loc.Get("Idle Rewards");
        if (productId == ProductDefine.LOGIN_8_DAY.productId) return Loc.Get("8-Day Login");
        if (productId == ProductDefine.EVENT_BATTLE_PASS_10_DAYS.productId
            || productId == ProductDefine.EVENT_BATTLE_PASS_14_DAYS.productId) return Loc.Get("Event Pass");
        return null;
    }
}
