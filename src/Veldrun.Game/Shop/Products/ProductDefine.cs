/*
 * Lists the store products with their ids and dollar prices, and finds a price by product id. Each
 * product is created once, when the class is initialised, and the package catalogues and name
 * tables refer to these instances. Static initialisers run in textual order, so arr has to stay
 * below the properties it gathers; placed above them it would capture nulls. GetPriceUsd scans arr
 * alone, so a product declared here but not added there would be priced at 0. No entry passes a
 * product type, so all take the record's default, Consumable.
 */
namespace Veldrun.Game.Shop;

/// <summary>Everything that is sold for money. The dollar prices are for the books; a store shows its own.</summary>
public static class ProductDefine
{
    /// <summary>
    /// The number in each gem product's name stands again as a quantity in ProductNames, which
    /// builds the label from it: GEM_1200 is listed there with 1200 gems. The two have to be kept
    /// in step.
    /// </summary>
    public static ProductIAP GEM_100 { get; } = new("veldrun.gem100", 0.99f);
    public static ProductIAP GEM_500 { get; } = new("veldrun.gem500", 4.99f);
    public static ProductIAP GEM_1200 { get; } = new("veldrun.gem1200", 9.99f);
    public static ProductIAP GEM_2500 { get; } = new("veldrun.gem2500", 19.99f);
    public static ProductIAP GEM_6500 { get; } = new("veldrun.gem6500", 49.99f);
    public static ProductIAP GEM_14000 { get; } = new("veldrun.gem14000", 99.99f);
    /// <summary>
    /// Paid daily products start at 2, and StaticOfferPackageData maps DAILY_2 to DAILY_8 onto them
    /// one to one. Prices do not rise with the number: 5 costs 1.99 and 6 costs 0.99.
    /// </summary>
    public static ProductIAP PACKAGE_DAILY_2 { get; } = new("veldrun.package.daily2", 0.99f);
    public static ProductIAP PACKAGE_DAILY_3 { get; } = new("veldrun.package.daily3", 0.99f);
    public static ProductIAP PACKAGE_DAILY_4 { get; } = new("veldrun.package.daily4", 0.99f);
    public static ProductIAP PACKAGE_DAILY_5 { get; } = new("veldrun.package.daily5", 1.99f);
    public static ProductIAP PACKAGE_DAILY_6 { get; } = new("veldrun.package.daily6", 0.99f);
    public static ProductIAP PACKAGE_DAILY_7 { get; } = new("veldrun.package.daily7", 2.99f);
    public static ProductIAP PACKAGE_DAILY_8 { get; } = new("veldrun.package.daily8", 4.99f);
    public static ProductIAP PACKAGE_WEEKLY_1 { get; } = new("veldrun.package.weekly1", 4.99f);
    public static ProductIAP PACKAGE_WEEKLY_2 { get; } = new("veldrun.package.weekly2", 4.99f);
    public static ProductIAP PACKAGE_WEEKLY_3 { get; } = new("veldrun.package.weekly3", 19.99f);
    /// <summary>
    /// The ids of the weekly specials lack the package segment that the plain weekly ones have, so
    /// an id cannot be composed from the property's name.
    /// </summary>
    public static ProductIAP PACKAGE_WEEKLY_SPECIAL_1 { get; } = new("veldrun.weekly.special1", 19.99f);
    public static ProductIAP PACKAGE_WEEKLY_SPECIAL_2 { get; } = new("veldrun.weekly.special2", 39.99f);
    public static ProductIAP PACKAGE_WEEKLY_SPECIAL_3 { get; } = new("veldrun.weekly.special3", 49.99f);
    /// <summary>
    /// The id says beginner where the property says starter. Lookups go by the id string, so
    /// renaming the property is harmless to them while changing the id is not.
    /// </summary>
    public static ProductIAP PACKAGE_TERM_STARTER { get; } = new("veldrun.package.beginner", 1.99f);
    public static ProductIAP PACKAGE_TERM_OLD_SCHOOL_TEAM { get; } = new("veldrun.package.old.school.team", 4.99f);
    public static ProductIAP PACKAGE_ESSENTIAL_UPGRADE { get; } = new("veldrun.package.essential.upgrade", 3.99f);
    public static ProductIAP PACKAGE_TERM_UNIVERSIAL_HERO { get; } = new("veldrun.package.universal.heroes", 9.99f);
    /// <summary>
    /// The ids tell turrets from heroes, which the property names of these six bundles do not.
    /// </summary>
    public static ProductIAP PACKAGE_BUNDLE_ASTRAL { get; } = new("veldrun.package.turret.astral", 9.99f);
    public static ProductIAP PACKAGE_BUNDLE_GLACIAR { get; } = new("veldrun.package.turret.glaciar", 9.99f);
    public static ProductIAP PACKAGE_BUNDLE_BALISTA { get; } = new("veldrun.package.turret.balista", 9.99f);
    public static ProductIAP PACKAGE_BUNDLE_ATOM { get; } = new("veldrun.package.turret.atom", 9.99f);
    public static ProductIAP PACKAGE_BUNDLE_LAPIS { get; } = new("veldrun.package.hero.lapis", 9.99f);
    public static ProductIAP PACKAGE_BUNDLE_NEPTUNE { get; } = new("veldrun.package.hero.neptune", 9.99f);
    public static ProductIAP PACKAGE_BUNDLE_GEMSTONE_LV1_X3 { get; } = new("veldrun.package.bundle.gemstone.lv1.x3", 1.99f);
    public static ProductIAP PACKAGE_BUNDLE_GEMSTONE_LV2_X3 { get; } = new("veldrun.package.bundle.gemstone.lv2.x3", 4.99f);
    public static ProductIAP PACKAGE_BUNDLE_GEARS_LV1 { get; } = new("veldrun.package.gears.lv1", 2.99f);
    /// <summary>
    /// StaticOfferPackageData maps no package to this product, and ProductNames has a fixed title
    /// for it, Gem Fund.
    /// </summary>
    public static ProductIAP PACKAGE_CAMPAIGN_GEMS { get; } = new("veldrun.package.campaign.gems", 4.99f);
    /// <summary>
    /// In the world boss and golden spin tickets the X suffix is the quantity that ProductNames
    /// shows; the world boss ids carry the number without the x.
    /// </summary>
    public static ProductIAP TICKET_WORLD_BOSS_X2 { get; } = new("veldrun.ticket.world.boss2", 2.99f);
    public static ProductIAP TICKET_WORLD_BOSS_X6 { get; } = new("veldrun.ticket.world.boss6", 5.99f);
    public static ProductIAP TICKET_GOLDEN_SPIN_X1 { get; } = new("veldrun.ticket.golden.spin.x1", 0.99f);
    public static ProductIAP TICKET_GOLDEN_SPIN_X12 { get; } = new("veldrun.ticket.golden.spin.x12", 9.99f);
    /// <summary>
    /// The number is one above the map index: BUNDLE_CAMPAIGN_2 sits at index 1 in
    /// StaticBundleCampaignData, whose index 0 holds null because the first map has no bundle.
    /// </summary>
    public static ProductIAP BUNDLE_CAMPAIGN_2 { get; } = new("veldrun.bundle.campaign.2", 4.99f);
    public static ProductIAP BUNDLE_CAMPAIGN_3 { get; } = new("veldrun.bundle.campaign.3", 9.99f);
    public static ProductIAP BUNDLE_CAMPAIGN_4 { get; } = new("veldrun.bundle.campaign.4", 9.99f);
    public static ProductIAP BUNDLE_CAMPAIGN_5 { get; } = new("veldrun.bundle.campaign.5", 19.99f);
    public static ProductIAP BUNDLE_CAMPAIGN_6 { get; } = new("veldrun.bundle.campaign.6", 19.99f);
    public static ProductIAP BUNDLE_CAMPAIGN_7 { get; } = new("veldrun.bundle.campaign.7", 19.99f);
    public static ProductIAP BUNDLE_CAMPAIGN_8 { get; } = new("veldrun.bundle.campaign.8", 49.99f);
    public static ProductIAP BUNDLE_CAMPAIGN_9 { get; } = new("veldrun.bundle.campaign.9", 49.99f);
    public static ProductIAP BUNDLE_CAMPAIGN_10 { get; } = new("veldrun.bundle.campaign.10", 49.99f);
    public static ProductIAP LOGIN_8_DAY { get; } = new("veldrun.login.8day", 4.99f);
    /// <summary>
    /// Both event passes have an id prefix of their own, and ProductNames gives them the same
    /// title, Event Pass. Until the store answers, GetPriceText pads the price to two decimals, so
    /// 19.9 is shown with a trailing zero.
    /// </summary>
    public static ProductIAP EVENT_BATTLE_PASS_10_DAYS { get; } = new("com.quarnel.event.battle.pass.10.days", 19.9f);
    public static ProductIAP EVENT_BATTLE_PASS_14_DAYS { get; } = new("com.quarnel.event.battle.pass.14.days", 24.99f);
    /// <summary>
    /// Medals, slot tickets and legion horns are sold by count, and each count stands again in the
    /// quantities table of ProductNames.
    /// </summary>
    public static ProductIAP MEDAL_TREASURE_HUNT_X50 { get; } = new("veldrun.medal.treasure.hunt.x50", 4.99f);
    public static ProductIAP MEDAL_TREASURE_HUNT_X250 { get; } = new("veldrun.medal.treasure.hunt.x250", 19.99f);
    public static ProductIAP TICKET_SLOT_MACHINE_X10 { get; } = new("veldrun.ticket.slot.x10", 4.99f);
    public static ProductIAP TICKET_SLOT_MACHINE_X120 { get; } = new("veldrun.ticket.slot.x120", 49.99f);
    public static ProductIAP EVENT_LEGION_HORN_X4 { get; } = new("veldrun.legion.horn.x4", 4.99f);
    public static ProductIAP EVENT_LEGION_HORN_X20 { get; } = new("veldrun.legion.horn.x20", 19.99f);
    /// <summary>
    /// The X3 does not reach the player through ProductNames, which gives this product a fixed
    /// title without a number.
    /// </summary>
    public static ProductIAP IDLE_REWARDS_X3 { get; } = new("veldrun.idle.rewards.x3", 1.99f);
    public static ProductIAP BATTLE_PASS { get; } = new("veldrun.battle.pass", 9.99f);
    public static ProductIAP LEVEL_INVESTMENT { get; } = new("veldrun.level.investment", 19.99f);
    /// <summary>
    /// SelectivePackageData.Product pairs these three with the selective package ids. The store ids
    /// end in the singular for gemstone and consumable but in the plural for heroes.
    /// </summary>
    public static ProductIAP SELECTIVE_HEROES { get; } = new("veldrun.selective.heroes", 9.99f);
    public static ProductIAP SELECTIVE_GEMSTONES { get; } = new("veldrun.selective.gemstone", 9.99f);
    public static ProductIAP SELECTIVE_CONSUMABLES { get; } = new("veldrun.selective.consumable", 9.99f);
    public static ProductIAP PACKAGE_MONTHLY_GROWTH { get; } = new("veldrun.package.monthly.growth", 4.99f);
    /// <summary>
    /// StaticOfferPackageData maps no package to the three hero packs, and ProductNames has no
    /// fixed title for them, so their name comes from a configured package or falls back to the id.
    /// </summary>
    public static ProductIAP PACKAGE_HERO_PACK_1 { get; } = new("veldrun.package.hero.pack1", 4.99f);
    public static ProductIAP PACKAGE_HERO_PACK_2 { get; } = new("veldrun.package.hero.pack2", 9.99f);
    public static ProductIAP PACKAGE_HERO_PACK_3 { get; } = new("veldrun.package.hero.pack3", 19.99f);
    public static ProductIAP PACKAGE_EVENT_HALLOWEEN { get; } = new("veldrun.package.event.halloween", 9.99f);

    /// <summary>In the order in which they are registered with the store.</summary>
    public static IReadOnlyList<ProductIAP> arr { get; } =
    [
        GEM_100, GEM_500, GEM_1200, GEM_2500, GEM_6500, GEM_14000, PACKAGE_DAILY_2, PACKAGE_DAILY_3, PACKAGE_DAILY_4,
        PACKAGE_DAILY_5, PACKAGE_DAILY_6, PACKAGE_DAILY_7, PACKAGE_DAILY_8, PACKAGE_WEEKLY_1, PACKAGE_WEEKLY_2,
        PACKAGE_WEEKLY_3, PACKAGE_WEEKLY_SPECIAL_1, PACKAGE_WEEKLY_SPECIAL_2, PACKAGE_WEEKLY_SPECIAL_3, PACKAGE_TERM_STARTER,
        PACKAGE_TERM_OLD_SCHOOL_TEAM, PACKAGE_ESSENTIAL_UPGRADE, PACKAGE_TERM_UNIVERSIAL_HERO, PACKAGE_BUNDLE_ASTRAL,
        PACKAGE_BUNDLE_GLACIAR, PACKAGE_BUNDLE_BALISTA, PACKAGE_BUNDLE_ATOM, PACKAGE_BUNDLE_LAPIS, PACKAGE_BUNDLE_NEPTUNE,
        PACKAGE_BUNDLE_GEMSTONE_LV1_X3, PACKAGE_BUNDLE_GEMSTONE_LV2_X3, PACKAGE_BUNDLE_GEARS_LV1, PACKAGE_CAMPAIGN_GEMS,
        TICKET_WORLD_BOSS_X2, TICKET_WORLD_BOSS_X6, TICKET_GOLDEN_SPIN_X1, TICKET_GOLDEN_SPIN_X12, BUNDLE_CAMPAIGN_2,
        BUNDLE_CAMPAIGN_3, BUNDLE_CAMPAIGN_4, BUNDLE_CAMPAIGN_5, BUNDLE_CAMPAIGN_6, BUNDLE_CAMPAIGN_7, BUNDLE_CAMPAIGN_8,
        BUNDLE_CAMPAIGN_9, BUNDLE_CAMPAIGN_10, LOGIN_8_DAY, EVENT_BATTLE_PASS_10_DAYS, EVENT_BATTLE_PASS_14_DAYS,
        MEDAL_TREASURE_HUNT_X50, MEDAL_TREASURE_HUNT_X250, TICKET_SLOT_MACHINE_X10, TICKET_SLOT_MACHINE_X120,
        EVENT_LEGION_HORN_X4, EVENT_LEGION_HORN_X20, IDLE_REWARDS_X3, BATTLE_PASS, LEVEL_INVESTMENT, SELECTIVE_HEROES,
        SELECTIVE_GEMSTONES, SELECTIVE_CONSUMABLES, PACKAGE_MONTHLY_GROWTH, PACKAGE_HERO_PACK_1, PACKAGE_HERO_PACK_2,
        PACKAGE_HERO_PACK_3, PACKAGE_EVENT_HALLOWEEN,
    ];

    /// <summary>0 for an id that is not in the catalogue.</summary>
    public static float GetPriceUsd(string productId) =>
        arr.FirstOrDefault(product => product.productId == productId)?.priceUsd ?? 0;
}
