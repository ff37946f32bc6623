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

    // The player may have left the lost battle for any view of the upgrade tab, for Home, or for the team or the map. A Sosuke
    // who cannot take a level (she waits for the base, say) is not visited, and nothing is said of her training; nor is the
    // turret, when it cannot take one either.
    private static Tutorial LevelUp()
    {
        bool isTraining = false;
        var ballista = new TurretGrowth((int)TurretID.BALISTA);
        return new(
            new StepPointing("Not so fast! Let us grow stronger before we try again.",
                () => Spotter.In(UIManager.Instance.TopUI, "btBack"))
            {
                Until = () => UIManager.Instance.TopUI == null,
            },
            OpenUpgrades("Every commander loses a battle. Tap Upgrade to come back stronger!"),
            new StepPointing("A little training will turn the tide. Start with Sosuke.",
                () => Spotter.In<ViewUpgradeHeroList>("cardSosuke"))
            {
                Unless = () => HasNoHeroList || !(isTraining = CanTrain(Sosuke)),
            },
            GainLevel<HeroDetail>("Each level makes her hit harder. Level her up!", Sosuke),
            new StepPointing("Much better! Now for your turret.", () => Spotter.In<LHeroInfo>("btBack"))
            {
                Keeps = Face<HeroDetail>,
                Lets = MoreLevels<HeroDetail>,
                Shows = WhyNoMoreLevels<HeroDetail>,
                Unless = () => HasNoHeroList || !isTraining || !CanTrain(ballista),
            },
            new StepPointing("Your turrets are here.", () => Spotter.In<MenuUpgrade>("tabTurrets"))
            {
                Unless = () => !CanTrain(ballista),
            },
            GainLevel<ViewUpgradeTurrets>("Give it a level too.", ballista),
            // The team may have come to the base's level before the defeat and taken no level here, so the last words speak of
            // the gold and not of a level given.
            new StepTelling("Gold makes the team stronger: spend it here before every hard battle!") { Keeps = Spending });
    }

    private static Tutorial SummonAndEvolve() => new(
        new StepPointing("The shop has opened, and I have a surprise for you!", Spotter.Of<ButtonFooterShop>),
        new StepPointing("Heroes are called from afar with summon scrolls.", () => Spotter.In<MenuShop>("tabShopSummon"))
        {
            Until = Spotter.IsShowing<ViewShopSummon>,
        },
        new StepPointing("You have a scroll. Let us see who answers!", () => Spotter.In<ViewShopSummon>("btOpenHeroX1")),
        new StepPointing("Go on, turn it over!", Spotter.Of<CardSummon>)
        {
            Shows = () => Scene.Find<LSummon>()?.Hint is { ActiveInHierarchy: true } hint ? [hint.InkBounds] : null,
        },
        new StepPointing("Fragments of Sosuke! With enough of them a hero can evolve.", () => Spotter.In<LSummon>("btBack"))
        {
            Keeps = into => StepPointing.Sighted(into, Scene.Find<SummonShowcase>()?.Plaque),
            Shows = SummonedFragments,
        },
        OpenUpgrades("Let us take them to her."),
        OpenSosuke("There she is. Tap her card."),
        new StepPointing("Evolving makes her stronger and raises her highest level. Try it!",
            () => Spotter.In<HeroDetail>("btEvolve"))
        {
            Keeps = Growth<HeroDetail>,
            Unless = () => Sosuke.CheckEvolve() != Refusal.None,
        },
        GainLevel<HeroDetail>("Each level makes her hit harder. Level her up!", Sosuke),
        CloseHero("Look at her shine! Any hero can grow like this."),
        new StepTelling("One level is only a start: spend your gold here before every hard battle!") { Keeps = Spending });

    private static Tutorial Gemstone() => new(
        OpenUpgrades("Our miners have struck gemstones! Let me show you what they do."),
        OpenSosuke("Sosuke loves anything that sparkles."),
        new StepPointing("Every hero and turret can carry three gemstones.", () => Spotter.In<HeroDetail>("tabGemstones")),
        new StepPointing("Tap a socket.", () => Spotter.In<HeroDetail>("gemstoneSocket" + FirstEmptySocket())),
        new StepPointing("Pick the sapphire.", () => Spotter.In<ViewEquipGemstone>(nameof(GemstoneID.SAPPHIRE_LEVEL_1))),
        new StepPointing("Equip it, and its power is hers.", () => Spotter.In<ViewEquipGemstone>("btEquip")),
        new StepPointing("Spare gemstones are never wasted. Look here.", () => Spotter.In<LGemstone>("tabCombine")),
        new StepPointing("You have three topazes. Pick them.",
            () => Spotter.In<ViewCombineGemstone>(nameof(GemstoneID.TOPAZ_LEVEL_1))),
        new StepPointing("Three of a kind make a finer one. Combine them!", () => Spotter.In<ViewCombineGemstone>("btCombine"))
        {
            Prepare = () => ItemUtils.TopUp(ItemType.GOLD,
                GameData.staticData.gemstones.GetData(GemstoneID.TOPAZ_LEVEL_1)!.levelData.goldCombineToNextLevel),
        });

    /// <summary>The name of the summoned hero and the count of her fragments, below her on the altar.</summary>
    private static IEnumerable<Rect>? SummonedFragments() =>
        Scene.Find<SummonShowcase>() is { } showcase ? StepPointing.Sighted([showcase.Plaque]) : null;

    private static int FirstEmptySocket() =>
        Enumerable.Range(0, UserAlly.SOCKET_COUNT).FirstOrDefault(i => Sosuke.Owned?.GetGemstone(i) == GemstoneID.NONE);

    private static StepPointing OpenUpgrades([Localized] string key) =>
        new(key, Spotter.Of<ButtonFooterUpgrade>) { Unless = Spotter.IsShowing<MenuUpgrade> };

    private static StepPointing OpenSosuke([Localized] string key) =>
        new(key, () => Spotter.In<ViewUpgradeHeroList>("cardSosuke")) { Unless = () => HasNoHeroList };

    private static StepPointing CloseHero([Localized] string key) =>
        new(key, () => Spotter.In<LHeroInfo>("btBack"))
        {
            Keeps = Face<HeroDetail>,
            Lets = MoreLevels<HeroDetail>,
            Shows = WhyNoMoreLevels<HeroDetail>,
            Unless = () => HasNoHeroList,
        };

    /// <summary>
    /// The Level Up that the step before taught, which the player may go on tapping while the guide moves on, until the base
    /// holds the unit back. A tap there would open a notice offering the base instead, and the guide means to go elsewhere.
    /// </summary>
    private static Button? MoreLevels<TScreen>() where TScreen : AllyDetail => MoreLevelsOn(Scene.Find<TScreen>());

    private static Button? MoreLevelsOn(AllyDetail? screen) =>
        screen != null && screen.CheckLevelUp() != Refusal.CastleLevel ? Spotter.In(screen, "btLevelUp") : null;

    /// <summary>The note beneath a Level Up that the guide no longer lets through, which says why.</summary>
    private static IEnumerable<Rect>? WhyNoMoreLevels<TScreen>() where TScreen : AllyDetail =>
        Scene.Find<TScreen>() is { } screen && MoreLevelsOn(screen) == null ? StepPointing.Sighted([screen.LevelNote]) : null;

    /// <summary>The unit's level and the figures that grow with it, its power among them, and the face of a hero who grows.</summary>
    private static void Growth<TScreen>(List<Rect> into) where TScreen : AllyDetail
    {
        if (Scene.Find<TScreen>() is { } screen) StepPointing.Sighted(into, screen.LevelRow, screen.Stats, screen.Power);
        Face<TScreen>(into);
    }

    /// <summary>
    /// The head of the hero who has just grown, on her dais: a bubble over her face would leave only her hair in sight, as if she
    /// had turned her back.
    /// </summary>
    private static void Face<TScreen>(List<Rect> into) where TScreen : AllyDetail
    {
        if (Scene.Find<TScreen>()?.Head is { } head) into.Add(head);
    }

    /// <summary>Where the gold goes: the shown unit's level, figures and Level Up, or the card of the hero who has grown.</summary>
    private static void Spending(List<Rect> into)
    {
        if (Scene.Find<AllyDetail>() is { } screen)
        {
            StepPointing.Sighted(into, screen.LevelRow, screen.Stats, Spotter.In(screen, "btLevelUp"), screen.LevelNote);
        }
        else StepPointing.Sighted(into, Spotter.In<ViewUpgradeHeroList>("cardSosuke"));
    }

    /// <summary>Whether the unit can take a level now, once what it lacks is made up.</summary>
    private static bool CanTrain(AllyGrowth unit) => unit.CheckLevelUp() is Refusal.None or Refusal.Resources;

    /// <summary>Makes up what the player lacks for the level, and is left out when the unit is at a limit.</summary>
    private static StepPointing GainLevel<TScreen>([Localized] string key, AllyGrowth unit) where TScreen : AllyDetail =>
        new(key, () => Spotter.In<TScreen>("btLevelUp"))
        {
            Keeps = Growth<TScreen>,
            Prepare = () =>
            {
                if (unit.CheckLevelUp() != Refusal.Resources) return;
                ItemUtils.TopUp(ItemType.GOLD, unit.LevelPrice.Gold);
                ItemUtils.TopUp(unit.LevelPrice.Item, unit.LevelPrice.Quantity);
            },
            Unless = () => unit.CheckLevelUp() != Refusal.None,
        };
}
