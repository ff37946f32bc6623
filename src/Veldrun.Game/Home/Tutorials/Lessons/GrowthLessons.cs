using Veldrun.Game.Equipment.Gemstones.Screens;
using Veldrun.Game.Upgrade.Heroes;
using Veldrun.Game.Upgrade.Rules;
using Veldrun.Game.Upgrade.Turrets;

namespace Veldrun.Game.Home;

/// <summary>The tutorials on growing stronger: levels, the summon and evolution, and gemstones.</summary>
internal static class GrowthLessons
{
    private static HeroGrowth Sosuke => new((int)HeroID.SOSUKE);

    private static bool HasNoHeroList => GameConfig.Instance.isHeroViewSideBySide;

    public static void Register()
    {
        TutorialController.Register(TutorialType.LEVEL_UP_HERO_AND_TURRET, LevelUp);
        TutorialController.Register(TutorialType.SUMMON_AND_EVOLVE_HERO, SummonAndEvolve);
        TutorialController.Register(TutorialType.GEMSTONE, Gemstone);
    }

    // The player may have left the lost battle for any view of the upgrade tab, for Home, or for the team or the map.
    private static Tutorial LevelUp() => new(
        new StepPointing("Not so fast! Let us grow stronger before we try again.",
            () => Targets.In(UIManager.Instance.TopUI, "btBack"))
        {
            Until = () => UIManager.Instance.TopUI == null,
        },
        OpenUpgrades("Every commander loses a battle. The good ones come back stronger!"),
        OpenSosuke("A little training will turn the tide. Start with Sosuke."),
        GainLevel<HeroDetail>("Each level makes her hit harder. Level her up!", Sosuke),
        CloseHero("Much better! Now for your turret."),
        new StepPointing("Your turrets are here.", () => Targets.In<MenuUpgrade>("tabTurrets")),
        GainLevel<ViewUpgradeTurrets>("Give it a level too.", new TurretGrowth((int)TurretID.BALISTA)),
        new StepPointing("Come back whenever you have gold to spare. Now, to the wall!", Targets.Of<ButtonFooterCampaign>));

    private static Tutorial SummonAndEvolve() => new(
        new StepPointing("The shop has opened, and I have a surprise for you!", Targets.Of<ButtonFooterShop>),
        new StepPointing("Heroes are called from afar with summon scrolls.", () => Targets.In<MenuShop>("tabShopSummon"))
        {
            Until = Targets.IsShowing<ViewShopSummon>,
        },
        new StepPointing("You have a scroll. Let us see who answers!", () => Targets.In<ViewShopSummon>("btOpenHeroX1")),
        new StepPointing("Go on, turn it over!", Targets.Of<CardSummon>),
        new StepPointing("Fragments of Sosuke! With enough of them a hero can evolve.", () => Targets.In<LSummon>("btBack")),
        OpenUpgrades("Let us take them to her."),
        OpenSosuke("There she is. Tap her card."),
        new StepPointing("Evolving makes her stronger and raises her highest level. Try it!",
            () => Targets.In<HeroDetail>("btEvolve"))
        {
            Unless = () => Sosuke.CheckEvolve() != Refusal.None,
        },
        CloseHero("Look at her shine! Any hero can grow like this."),
        new StepPointing("The enemy will not know what hit them. Onward!", Targets.Of<ButtonFooterCampaign>));

    private static Tutorial Gemstone() => new(
        OpenUpgrades("Our miners have struck gemstones! Let me show you what they do."),
        OpenSosuke("Sosuke loves anything that sparkles."),
        new StepPointing("Every hero and turret can carry three gemstones.", () => Targets.In<HeroDetail>("tabGemstones")),
        new StepPointing("Tap a socket.", () => Targets.In<HeroDetail>("gemstoneSocket" + FirstEmptySocket())),
        new StepPointing("Pick the sapphire.", () => Targets.In<ViewEquipGemstone>(nameof(GemstoneID.SAPPHIRE_LEVEL_1))),
        new StepPointing("Equip it, and its power is hers.", () => Targets.In<ViewEquipGemstone>("btEquip")),
        new StepPointing("Spare gemstones are never wasted. Look here.", () => Targets.In<LGemstone>("tabCombine")),
        new StepPointing("You have three topazes. Pick them.",
            () => Targets.In<ViewCombineGemstone>(nameof(GemstoneID.TOPAZ_LEVEL_1))),
        new StepPointing("Three of a kind make a finer one. Combine them!", () => Targets.In<ViewCombineGemstone>("btCombine"))
        {
            Prepare = () => ItemUtils.TopUp(ItemType.GOLD,
                GameData.staticData.gemstones.GetData(GemstoneID.TOPAZ_LEVEL_1)!.levelData.goldCombineToNextLevel),
        });

    private static int FirstEmptySocket() =>
        Enumerable.Range(0, UserAlly.SOCKET_COUNT).FirstOrDefault(i => Sosuke.Owned?.GetGemstone(i) == GemstoneID.NONE);

    private static StepPointing OpenUpgrades([Localized] string key) =>
        new(key, Targets.Of<ButtonFooterUpgrade>) { Unless = Targets.IsShowing<MenuUpgrade> };

    private static StepPointing OpenSosuke([Localized] string key) =>
        new(key, () => Targets.In<ViewUpgradeHeroList>("cardSosuke")) { Unless = () => HasNoHeroList };

    private static StepPointing CloseHero([Localized] string key) =>
        new(key, () => Targets.In<LHeroInfo>("btBack")) { Unless = () => HasNoHeroList };

    /// <summary>Makes up what the player lacks for the level, and is left out when the unit is at a limit.</summary>
    private static StepPointing GainLevel<TScreen>([Localized] string key, AllyGrowth unit) where TScreen : Node =>
        new(key, () => Targets.In<TScreen>("btLevelUp"))
        {
            Prepare = () =>
            {
                if (unit.CheckLevelUp() != Refusal.Resources) return;
                ItemUtils.TopUp(ItemType.GOLD, unit.LevelPrice.Gold);
                ItemUtils.TopUp(unit.LevelPrice.Item, unit.LevelPrice.Quantity);
            },
            Unless = () => unit.CheckLevelUp() != Refusal.None,
        };
}
