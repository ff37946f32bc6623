/*
 * Supplies the gallery with pages of the upgrade screens for heroes, turrets, castle and talents.
 * Every page goes through Arrive, which gives the player a fixed stock of items and levels and
 * then opens the requested tab. Page then clicks its way deeper into the interface, while
 * CastlePage sets a castle level first and presses the level-up button. The stock is shared by all
 * these pages, so a change to it can alter any of them.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>The upgrade tab and what opens from it.</summary>
internal sealed class UpgradePages : IGalleryPages
{
    /// <summary>
    /// Click names are listed in the order a player would press them, since a later target may
    /// exist only on the screen that an earlier click opens. A "with" changes the settling time for
    /// pages whose moment of interest is brief or late.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
    [
        Page("heroes", MenuUpgradeType.HEROES),
        Page("hero", MenuUpgradeType.HEROES, "cardSosuke"),
        Page("hero-arena", MenuUpgradeType.HEROES, "cardSosuke", "toggleModeTB", "tabGemstones", "btAutoEquipGemstone"),
        Page("hero-gears", MenuUpgradeType.HEROES, "cardSosuke", "tabGears", "btQuickEquip"),
        Page("hero-skill", MenuUpgradeType.HEROES, "cardSosuke", "btSkill0"),
        Page("hero-stats", MenuUpgradeType.HEROES, "cardSosuke", "toggleModeTB", "btInfoStats"),
        Page("hero-reset", MenuUpgradeType.HEROES, "cardSosuke", "btResetLevel"),
        Page("hero-level-up", MenuUpgradeType.HEROES, "cardSosuke", "btLevelUp") with { Settle = 0.15 },
        Page("hero-evolve", MenuUpgradeType.HEROES, "cardSosuke", "btEvolve") with { Settle = 1.5 },
        Page("hero-locked", MenuUpgradeType.HEROES, "cardSosuke", "btPrev"),
        new("upgrade-heroes-side-by-side", game =>
            Arrive(game, MenuUpgradeType.HEROES, _ => GameConfig.Instance.isHeroViewSideBySide = true)),
        Page("turret", MenuUpgradeType.TURRETS),
        Page("turret-gemstones", MenuUpgradeType.TURRETS, "cardTurret1", "tabGemstones"),
        Page("turret-locked", MenuUpgradeType.TURRETS, "cardTurret2", "btSkill1"),
        Page("castle", MenuUpgradeType.CASTLE),
        CastlePage("skill", level: 59),
        CastlePage("slot", level: 29) with { Settle = 1.4 },
        CastlePage("team", level: 80),
        Page("talents", MenuUpgradeType.TALENT, "btUpgradeTalent") with { Settle = 3.2 },
    ];

    private static GalleryPage Page(string name, MenuUpgradeType view, params string[] clicks) => new("upgrade-" + name, game =>
    {
        Arrive(game, view);
        // Each click waits for its own target and fails if it cannot be reached, so no pauses are
        // needed between them. Without clicks the page shows the tab as it opens.
        Array.ForEach(clicks, game.Click);
    });

    private static GalleryPage CastlePage(string name, int level) => new("upgrade-castle-" + name, game =>
    {
        // The level given here replaces the 45 that Arrive sets, so "skill" presses the button
        // from level 59.
        Arrive(game, MenuUpgradeType.CASTLE, player => player.castle.level = level);
        game.Click("btLevelUp");
    });

    private static void Arrive(GameDriver game, MenuUpgradeType view, Action<UserData>? adjust = null)
    {
        HomeStaging.Arrive(game, stageId: 312, player =>
        {
            (player.items.gold, player.castle.level, player.castle.mpLevel) = (2_400_000, 45, 12);
            ItemUtils.Receive(ItemType.TOKEN_LEVEL_UP, 5200);
            ItemUtils.Receive(ItemType.TALENT_POINTS, 6);
            // The item is looked up from the hero's own growth, so the 500 stones are of the kind
            // this hero's price asks for.
            ItemUtils.Receive(new HeroGrowth((int)HeroID.SOSUKE).StonePrice.Item, 500);
            player.heroes.ReceiveFragments((int)HeroID.SOSUKE, 400);
            player.items.ReceiveGemstone(GemstoneID.TOPAZ_LEVEL_1, 2, "gallery");
            // Takes the gears at positions 9, 10 and 11 of the enum's values in ascending order;
            // 12 is excluded. A new value sorted before them would change which gears appear, and
            // fewer than 12 values would throw.
            foreach (var gear in Enum.GetValues<GearID>()[9..12]) player.gears.ReceiveGear(gear, 1);
            player.abilites.ActiveTalentSystem();
            player.abilites.RecoverTalentPoints(3);
            for (int i = 0; i < 18; i++) player.abilites.UpgradeRandomTalent();
            // Runs last so that a page's own adjustment wins over the common stock.
            adjust?.Invoke(player);
        });
        HomeManager.Instance.OpenUpgrade(view);
    }
}
