/*
 * Gives a late-stage player a full bag and opens one equipment screen on it. Page supplies the
 * shared start, which is the name prefix, the arrival at Home and Stock, and then runs the page's
 * own step. Open covers the common case of loading a screen and clicking through it. UI and Hero
 * read the current game state whenever they are used, so they are only useful once a player is
 * loaded.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>Gear, gemstones, outfits, chests and the inventory.</summary>
internal sealed class EquipmentPages : IGalleryPages
{
    private const int HERO = (int)HeroID.SOSUKE;
    private const int LATE_STAGE = 505;

    public IEnumerable<GalleryPage> Pages =>
    [
        Page("gear-info", _ => ElementGearEquipped.OpenSlot(Hero, GearSlotType.WEAPON)),
        Page("gear-change", _ => UI.LoadUI<LGearChange>(UIKey.GEAR_CHANGE)!.Open(GearSlotType.WEAPON, HERO, 0)),
        Page("gear-sell", game =>
        {
            UI.ShowGearInfo((int)GearID.RARE_1_WEAPON, isActiveBtSell: true);
            game.Click("btSell");
        }),
        Page("forge", game => Open(game, UIKey.GEAR_FORGE, "RARE_2_WEAPON")),
        Page("forge-strike", game => Open(game, UIKey.GEAR_FORGE, "RARE_2_WEAPON", "btForge")) with { Settle = 0.2 },
        Page("gemstone-equip", game => Open(game, UIKey.GEMSTONES, "DIAMOND_LEVEL_2")),
        Page("gemstone-none", _ =>
        {
            // Stock has already filled the gemstones, so they are cleared again before the screen
            // opens.
            GameData.userData.items.gemstones.Clear();
            LGemstone.OpenFor(GameData.userData.turrets.GetHighestLevelTurret()!);
        }),
        Page("gemstone-combine", game => Open(game, UIKey.GEMSTONES, "tabCombine", "RUBY_LEVEL_1")),
        Page("gemstone-merge", game => Open(game, UIKey.GEMSTONES, "tabCombine", "RUBY_LEVEL_1", "btCombine"))
            with { Settle = 0.5 },
        Page("inventory-items", game => Open(game, UIKey.INVENTORY, "icons/items/time-machine-6")),
        Page("inventory-fragments", game => Open(game, UIKey.INVENTORY, "Fragments", "icons/fragment#3")),
        Page("inventory-gemstones", game => Open(game, UIKey.INVENTORY, "Gemstones", "icons/gemstones/31")),
        Page("inventory-gears", game => Open(game, UIKey.INVENTORY, "Gears")),
        new("equipment-inventory-new", game =>
        {
            // Built without Page, because Page would stock the bag; hence the prefix is written
            // out here.
            HomeStaging.Arrive(game, StaticValue.DEFAULT_CAMPAIGN_STAGE_ID);
            UI.LoadUI(UIKey.INVENTORY);
        }),
        Page("choice-cards", game => Open(game, UIKey.INVENTORY, "icons/items/card-select-hero", "btnUse", "btPlus#2")),
        Page("choice-one", _ => UI.LoadUI<LRewardChoice>(UIKey.REWARD_CHOICE)!.Open(RewardChoiceType.EVOLUTION_STONE,
            ((CardChoiceItemData)GameData.staticData.items.GetData(ItemType.CARD_SELECT_EVOLUTION_STONE)!)
                .GetPoolRewards(), false)),
        Page("chest-heroes", _ => UI.OpenPopupChestDetail()),
        Page("chest-gemstones", _ => UI.OpenPopupChestDetail(ChestDetailType.GEMSTONES)),
        Page("chest-gears-locked", _ =>
        {
            // Page arrives at the late stage, so progress is set back to the start before the
            // popup reads it.
            GameData.userData.campaign.currentStageId = StaticValue.DEFAULT_CAMPAIGN_STAGE_ID;
            UI.OpenPopupChestDetail(ChestDetailType.GEARS);
        }),
        Page("outfit", _ => UI.Fix(new PopupUnlockOutfit(), OverlayOrder.NOTICE).Open(Hero.staticData.outfits[0])),
    ];

    private static UIManager UI => UIManager.Instance;
    /// <summary>
    /// The hero must belong to the loaded player, as the result is taken to be non-null.
    /// </summary>
    private static UserHero Hero => GameData.userData.heroes.GetData(HERO)!;

    private static GalleryPage Page(string name, Action<GameDriver> show) => new("equipment-" + name, game =>
    {
        HomeStaging.Arrive(game, LATE_STAGE, Stock);
        show(game);
    });

    /// <summary>
    /// Clicks run in order, so a target may be something that an earlier click brought up.
    /// </summary>
    private static void Open(GameDriver game, string key, params string[] clicks)
    {
        UI.LoadUI(key);
        foreach (string target in clicks) game.Click(target);
    }

    private static void Stock(UserData player)
    {
        // Amounts cycle through 7, 5, 3 and 1, so that stacks of different sizes show side by
        // side.
        foreach (var (i, gear) in GameData.staticData.gears.inventory.Where(gear => gear.id < GearID.LEGENDARY_2_WEAPON).Index())
            player.gears.ReceiveGear(gear.id, 7 - i % 4 * 2);
        // Gear is equipped only after the loop above has handed it out, and the gemstones below
        // follow the same order. Hero reads the global player, so player must be that same one.
        foreach (var gear in new[] { GearID.ELITE_2_WEAPON, GearID.ELITE_2_HEAD, GearID.ELITE_2_ARMOR }) Hero.EquipGear(gear);
        foreach (var gemstone in GameData.staticData.gemstones)
            player.items.ReceiveGemstone(gemstone.id, 11 - gemstone.level * 3);
        Hero.AddGemstone(GemstoneID.AMETHYST_LEVEL_2);
        Hero.AddGemstone(GemstoneID.TOPAZ_LEVEL_1);
        foreach (var (i, item) in GameData.staticData.items.Where(item => item.isUseable || item is EvolutionStoneData).Index())
        {
            // Counts vary between 2 and 24: index 0 gives 2, 1 gives 9 and 4 gives 7. The index
            // also advances over items of other categories, which are skipped here.
            if (item.category == ItemCategory.CONSUMABLES) player.items.Receive(item.type, 2 + i * 7 % 23);
        }
        foreach (var (i, hero) in GameData.staticData.units.heroes.Index())
            player.heroes.ReceiveFragments((int)hero.id, 5 + i * 5);
        player.turrets.ReceiveFragments((int)TurretID.ASTRAL, 30);
        player.heroes.SaveSummonWishlist([(int)HeroID.JANNA, (int)HeroID.RAIDEN]);
    }
}
