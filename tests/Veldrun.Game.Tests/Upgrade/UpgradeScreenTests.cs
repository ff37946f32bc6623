/*
 * Plays the upgrade menu as a user would, with clicks, holds and waits on a game driver, and
 * checks both what the screen shows and what the player's data holds afterwards. Arrive comes
 * first in each test: it stages a rich player, lets the test adjust that player, and opens the
 * wanted view. A test that picks the side-by-side or list layout sets it before arriving. Much of
 * the code guards spending, so totals are compared with RICH or with sums from the level-up cost
 * tables, and ClickTwice checks that a quick second click does not act again.
 */
using System.Globalization;
using Veldrun.Engine.Input;
using Veldrun.Engine.Scenes;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Upgrade;

public sealed class UpgradeScreenTests : IDisposable
{
    /// <summary>
    /// What Arrive puts in the purse, so RICH minus the present amount is what a test has spent.
    /// </summary>
    private const int RICH = 500_000_000;

    private readonly GameDriver game = GameDriver.Bare();

    /// <summary>
    /// Read anew at each use, so it follows whatever user data is current, also after Arrive has
    /// staged the player.
    /// </summary>
    private static UserData Player => GameData.userData;

    private static UserHero Sosuke => Player.heroes.GetData(HeroID.SOSUKE)!;

    private static UserTurret Balista => Player.turrets.GetData(TurretID.BALISTA)!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeroIsHeldUpToTheCastleEvolvedAndResetInEitherView(bool isSideBySide)
    {
        GameConfig.Instance.isHeroViewSideBySide = isSideBySide;
        Arrive(MenuUpgradeType.HEROES, player => player.heroes.ReceiveFragments((int)HeroID.MIZAKI, 500));
        var hero = Player.heroes.GetData(HeroID.MIZAKI)!;
        ItemUtils.Receive(new HeroGrowth(hero.id).StonePrice.Item, 500);
        // Noted before the evolution, since the quality data read from the hero afterwards would
        // belong to the next quality.
        var (quality, fragments) = (hero.quality, hero.qualityData.fragmentEvolveNextLevel);
        game.Click("factionFIRE");
        // Ordo is not a fire hero, so the missing card shows that the filter works.
        game.ExpectNo("cardOrdo");
        // The card carries the display name, which differs from the identifier: MIZAKI is shown as
        // Mizuki.
        game.Click("cardMizuki");

        game.Hold("btLevelUp", 2);
        game.Expect("Go to upgrade your base?");
        // The hold buys level after level until the hero is level with the castle, then asks about
        // the base instead of spending on.
        Assert.Equal(Player.castle.level, hero.level);
        game.Click("Cancel");

        ClickTwice("btEvolve");
        game.Key(Key.Back);
        game.Wait(3);
        // One quality up and one payment of fragments, although the button was clicked twice.
        Assert.Equal((quality + 1, 500 - fragments), (hero.quality, Player.heroes.GetQuantityFragmentHave(hero.id)));

        game.Click("btResetLevel");
        ClickTwice("Reset");
        // The reset takes back levels but keeps the quality. It costs 100 gems, charged once in
        // spite of the double click.
        Assert.Equal((1, quality + 1, RICH - 100), (hero.level, hero.quality, Player.items.gem));
    }

    /// <summary>
    /// A turret at 30 under a castle at 30 is held back, and one at 29 is not. A castle at 20 waits
    /// for stage 111.
    /// </summary>
    [Theory]
    [InlineData(MenuUpgradeType.TURRETS, 30, 30, 312, false)]
    [InlineData(MenuUpgradeType.TURRETS, 30, 29, 312, true)]
    [InlineData(MenuUpgradeType.CASTLE, 20, 1, 110, false)]
    [InlineData(MenuUpgradeType.CASTLE, 20, 1, 111, true)]
    public void ALevelUpBehindTheCastleOrAStageIsGreyAndNamesNoPrice(
        MenuUpgradeType view, int castleLevel, int turretLevel, int stage, bool isOffered)
    {
        Arrive(view, player => (player.castle.level, Balista.level) = (castleLevel, turretLevel));
        Player.campaign.currentStageId = stage;
        // The stage was changed after the view had opened, so another view is opened and then this
        // one again; the button checked is then one shown under the new stage.
        HomeManager.Instance.OpenUpgrade(view == MenuUpgradeType.CASTLE ? MenuUpgradeType.TURRETS : MenuUpgradeType.CASTLE);
        HomeManager.Instance.OpenUpgrade(view);
        game.Wait(0.5);

        // Filtering by activity matters because a button of the same name may exist in a view that
        // is hidden; Single fails if two are showing.
        var button = Scene.FindAll<CostButton>().Single(button => button.Name == "btLevelUp" && button.ActiveInHierarchy);
        Assert.Equal((isOffered ? Tone.Primary : Tone.Disabled, isOffered), (button.Tone, button.Cost.Active));
    }

    // A level the player cannot pay for looks off, yet still takes the click that says what is short, and the cost that falls
    // short reads in red, from the moment the level before it has spent what was held.
    [Theory]
    [InlineData(MenuUpgradeType.HEROES, 1)]
    [InlineData(MenuUpgradeType.TURRETS, 1)]
    [InlineData(MenuUpgradeType.CASTLE, 0)]
    public void ALevelUpThatCannotBePaidLooksOffWithTheShortCostInRed(MenuUpgradeType view, int shortCost)
    {
        // A castle at 200 keeps the castle gate away from heroes and turrets, leaving the price as
        // the thing that stops them. The castle view keeps the level it was staged with.
        Arrive(view, player => player.castle.level = view == MenuUpgradeType.CASTLE ? player.castle.level : 200);
        if (view == MenuUpgradeType.HEROES) game.Click("cardSosuke");
        var price = view switch
        {
            MenuUpgradeType.HEROES => new HeroGrowth((int)HeroID.SOSUKE).LevelPrice,
            MenuUpgradeType.TURRETS => new TurretGrowth((int)TurretID.BALISTA).LevelPrice,
            _ => CastleGrowth.LevelPrice,
        };
        // Exactly one level's price is left of the cost under test, gold for 0 and tokens for 1,
        // so the first click succeeds and the next level falls short.
        if (shortCost == 0) Player.items.gold = price.Gold;
        else ItemUtils.Consume(ItemType.TOKEN_LEVEL_UP, ItemUtils.GetQuantityHave(ItemType.TOKEN_LEVEL_UP) - price.Quantity);
        int level = Level();

        game.Click("btLevelUp");
        var button = Scene.FindAll<CostButton>().Single(button => button.Name == "btLevelUp" && button.ActiveInHierarchy);
        // The disabled tone is only a look here: the button must remain interactable so that a
        // click can still be answered.
        Assert.Equal((level + 1, Tone.Disabled, true), (Level(), button.Tone, button.Interactable));
        Assert.Equal((true, GameConfig.Instance.colorRed), (button.Costs[shortCost].Active, button.Costs[shortCost].Label.Color));
        // There are two costs, so 1 - shortCost is the other one, which is still covered and must
        // not be red.
        Assert.NotEqual(GameConfig.Instance.colorRed, button.Costs[1 - shortCost].Label.Color);

        game.Click("btLevelUp");
        // The click on the button that looks off must not buy anything.
        Assert.Equal(level + 1, Level());

        // A local function rather than a stored number, because the level is compared before and
        // after the clicks.
        int Level() => view switch
        {
            MenuUpgradeType.HEROES => Sosuke.level,
            MenuUpgradeType.TURRETS => Balista.level,
            _ => Player.castle.level,
        };
    }

    // The side-by-side view marks the thousands of the fragments; the hero list writes them bare.
    [Theory]
    [InlineData(false, 500, "500")]
    [InlineData(false, 1500, "1500")]
    [InlineData(true, 1500, "1,500")]
    public void FragmentsPastWhatAnEvolutionAsksShowAsTheyAre(bool isSideBySide, int held, string shown)
    {
        GameConfig.Instance.isHeroViewSideBySide = isSideBySide;
        Arrive(MenuUpgradeType.HEROES, player => player.heroes.ReceiveFragments((int)HeroID.MIZAKI, held));
        game.Click("factionFIRE");
        game.Click("cardMizuki");
        int need = Player.heroes.GetData(HeroID.MIZAKI)!.qualityData.fragmentEvolveNextLevel;

        var cost = Scene.FindAll<CostButton>().Single(button => button.Name == "btEvolve" && button.ActiveInHierarchy).Cost;
        // The amount held is written in full and not capped at the need, so 1500 stays 1500 in
        // front of the slash.
        Assert.Equal($"{shown}/{need:n0}", cost.Text);
    }

    [Fact]
    public void AHoldStopsSpendingAtTheLastLevel()
    {
        // The castle and the heroes are raised so that no other gate gets in the way; one level,
        // 319 to 320, is left to buy.
        Arrive(MenuUpgradeType.TURRETS, player =>
        {
            (player.castle.level, Balista.quality, Balista.level) = (200, (int)Quality.IMMORTAL_VI, 319);
            foreach (var hero in player.heroes.acquiredHeroes.Values) hero.level = 300;
        });
        game.Hold("btLevelUp", 2);
        game.Expect("Max Level");
        // gold[318] is the price of going from 319 to 320. A hold that kept paying at the last
        // level would show up as a larger sum.
        Assert.Equal((320, GameData.staticData.turretLevelUpCost.gold[318]), (Balista.level, RICH - Player.items.gold));
    }

    [Fact]
    public void AHeroHeldAtItsLastLevelsPaysForTheOneLevelLeft()
    {
        Arrive(MenuUpgradeType.HEROES, player =>
        {
            player.castle.level = 200;
            // This loop has to run before Sosuke is set to 319, or it would put her back to 300.
            foreach (var hero in player.heroes.acquiredHeroes.Values) hero.level = 300;
            (Sosuke.quality, Sosuke.level) = ((int)Quality.IMMORTAL_VI, 319);
        });
        game.Click("cardSosuke");
        game.Hold("btLevelUp", 2);
        game.Expect("Max Level");
        // At the last level the button is gone altogether, not merely greyed.
        game.ExpectNo("btLevelUp");
        Assert.Equal((320, GameData.staticData.heroLevelUpCost.gold[318]), (Sosuke.level, RICH - Player.items.gold));
    }

    [Fact]
    public void AHoldBuysOnlyWhatCanBePaidAndComplainsOnce()
    {
        // The first three prices plus one coin: the turret climbs from 1 to 4 and a single gold is
        // left, too little for a fourth step.
        Arrive(MenuUpgradeType.TURRETS, player => player.items.gold = GameData.staticData.turretLevelUpCost.gold[..3].Sum() + 1);
        int errors = 0;
        // Subscribed before the hold, so that an error sound at any moment of it is counted.
        game.Runtime.Mixer.Played += (_, clip) => errors += clip.Name.Contains(AudioTag.SFX_ERROR) ? 1 : 0;
        game.Hold("btLevelUp", 3);
        // The hold lasts on after the money has run out, yet the error may sound just once.
        Assert.Equal((4, 1, 1), (Balista.level, Player.items.gold, errors));
    }

    [Fact]
    public void UnitsAreUnlockedByFragmentsGemsAndVideosAndPaidOnce()
    {
        // Astral is taken out of the owned turrets first, so that there is something to unlock.
        Arrive(MenuUpgradeType.TURRETS, player =>
            player.turrets.acquiredTurrets.Remove(((int)TurretID.ASTRAL).ToDictionaryKey()));
        Player.turrets.ReceiveFragments((int)TurretID.ASTRAL, 12);
        // The D format writes the enum's number, which is what the card names use.
        game.Click($"cardTurret{TurretID.ASTRAL:D}");
        ClickTwice("btUnlockByFragments");
        // Unlocking takes 5 of the 12 fragments and leaves 7. A second payment would leave 2. Gold
        // is not touched.
        Assert.Equal((7, RICH), (Player.turrets.GetQuantityFragmentHave((int)TurretID.ASTRAL), Player.items.gold));

        game.Click($"cardTurret{TurretID.ATOM:D}");
        // Too few fragments to unlock read in the configured red, not the markup's own.
        string red = GameUtils.GetColorHexCode(GameConfig.Instance.colorRed);
        int atoms = Player.turrets.GetQuantityFragmentHave((int)TurretID.ATOM);
        Assert.Equal($"<color=#{red}>{atoms}</color>/5", Scene.FindAll<CostButton>()
            .Single(button => button.Name == "btUnlockByFragments" && button.ActiveInHierarchy).Cost.Text);
        game.Click("btUnlockByGems");
        ClickTwice("Confirm");
        // The price is compared exactly, so confirming twice must not charge twice.
        Assert.Equal(Player.turrets.GetData(TurretID.ATOM)!.staticData.priceGems, RICH - Player.items.gem);

        var glaciar = new TurretGrowth((int)TurretID.GLACIAR);
        // Starting at 1 leaves the count one short of the number asked, so the next click on the
        // button supplies the last view.
        for (int i = 1; i < glaciar.Definition.countViewAdsToGet; i++) glaciar.CountAd();
        game.Click($"cardTurret{glaciar.Id}");
        game.Click("btUnlockByAds");
        game.Expect("Claim");
        // The last video only makes the turret claimable; ownership comes with the following
        // click.
        Assert.Null(glaciar.Owned);
        game.Click("btUnlockByAds");
        // Balista and the three turrets unlocked above.
        Assert.Equal(4, Player.turrets.acquiredTurrets.Count);
    }

    [Fact]
    public void TheHeroScreenShowsSkillsOutfitsAndTheFiguresOfTheChosenMode()
    {
        // One piece of gear is handed over so that the quick equip further down has something to
        // put on.
        Arrive(MenuUpgradeType.HEROES, player => player.gears.ReceiveGear(Enum.GetValues<GearID>()[^1], 1));
        game.Click("cardSosuke");
        game.Click("btSkill0");
        game.Expect("(Unlock at lv.141)");
        game.Key(Key.Back);
        game.ExpectNo("Active Skill");

        game.Click("tabGears");
        game.Click("btQuickEquip");
        game.Click("toggleModeTB");
        // Worked out after equipping, so the screen must show the power with the new gear, rounded
        // and with thousands marked.
        game.Expect($"{MathF.Round(Sosuke.GetCombatPowerTB()):n0}");

        int outfit = Sosuke.staticData.outfits[0].id;
        game.Click("btOutfit1");
        // Outfit button 1 stands for outfits[0]. While that outfit is locked, a click leaves
        // usingOutfit at 0.
        Assert.Equal(0, Sosuke.usingOutfit);
        Player.heroes.UnlockHeroOutfit(Sosuke.id, outfit);
        game.Click("btOutfit1");
        Assert.Equal(outfit, Sosuke.usingOutfit);

        game.Click("btPrev");
        // Stepping back from Sosuke lands on the last id of the sorted list, so the list wraps
        // round.
        Assert.Equal(ViewUpgradeHeroList.sortedHeroIds[^1], LHeroInfo.curHeroId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SwitchingToArenaFiguresCountsWhatWasPutOnInTheOtherMode(bool isSideBySide)
    {
        GameConfig.Instance.isHeroViewSideBySide = isSideBySide;
        Arrive(MenuUpgradeType.HEROES, player =>
        {
            // Only a pair of clogs, whose arena bonus is a flat 4 speed, and nothing that could multiply it.
            (player.gears.unequipGears, player.abilites.upgradedTalents) = ([], []);
            (Sosuke.gears, Sosuke.addedGemstones) = ([], []);
            // Artifacts are released from their heroes by setting the wearer to 0, which keeps
            // their bonuses out of the figure as well.
            player.artifacts.inventory.ForEach(artifact => artifact.equippedHeroId = 0);
            player.gears.ReceiveGear(GearID.COMMON_1_BOOTS, 1);
        });
        // Side by side, a hero is already on show, so no card has to be opened.
        if (!isSideBySide) game.Click("cardSosuke");
        game.Click("toggleModeTB");
        // The arena figure is read once before equipping, so that a value remembered from this
        // visit would be noticed later.
        long bare = Figure("Speed");

        game.Click("toggleModeCampaign");
        game.Click("tabGears");
        // Equipped while the campaign figures are chosen: the change has to reach the arena
        // figures too.
        game.Click("btQuickEquip");
        game.Click("toggleModeTB");
        game.Click("tabInfo");
        Assert.Equal(bare + 4, Figure("Speed"));
    }

    [Fact]
    public void QuickEquipsRefusalLiesOnNoCaptionOfTheHeroScreen()
    {
        // With nothing worn and nothing held, quick equip has to refuse with a toast, whose place
        // on the screen is then measured.
        Arrive(MenuUpgradeType.HEROES, player =>
        {
            player.gears.unequipGears = [];
            Sosuke.gears = [];
        });
        game.Click("cardSosuke");
        game.Click("tabGears");
        game.Click("btQuickEquip");
        // Gives the toast time to settle before its bounds are taken.
        game.Wait(0.6);
        Assert.Equal("Gear is found in campaign battles and in gear chests.", UIManager.Instance.toast.Text);
        var bubble = UIManager.Instance.toast.AllInChildren<Panel>().First().WorldBounds;
        // Only captions that can be seen count: hidden and empty labels are skipped, and so is the
        // toast's own text, which would overlap its bubble.
        var captions = Scene.FindAll<Label>().Where(label => label.WorldAlpha > 0 && label.Text.Length > 0
            && label.GetInParents<PopupToastMessage>() == null);
        Assert.All(captions, label => Assert.True(label.WorldBounds.Intersect(bubble).IsEmpty,
            $"\"{label.Text}\" {label.WorldBounds} under {bubble}"));
    }

    [Fact]
    public void EveryHeroCanBeShownWithEverySkillExplained()
    {
        Arrive(MenuUpgradeType.HEROES, _ => { });
        game.Click("cardSosuke");
        // The walk relies on btNext following the same order as InListOrder, beginning at Sosuke.
        // If the two drift apart, the name expected next does not appear.
        foreach (var hero in HeroGrowth.InListOrder())
        {
            game.Expect(hero.Definition.heroName);
            for (int i = 0; i < hero.Definition.skills.Length; i++)
            {
                game.Click($"btSkill{i}");
                game.Expect(hero.Definition.skills[i].GetSkillName());
            }

            game.Click("btNext");
            // Moving to the next hero must also close the skill text left open by the last click.
            game.ExpectNo("btCloseSkill");
        }
    }

    [Theory]
    [InlineData(MenuUpgradeType.HEROES, false, "cardOrdo", "Ordo")]
    [InlineData(MenuUpgradeType.HEROES, true, "cardOrdo", "Ordo")]
    [InlineData(MenuUpgradeType.TURRETS, false, "cardTurret2", "Glaciar")]
    public void ATrialLendsTheUnitShownAndLeadsBackToIt(MenuUpgradeType view, bool isSideBySide, string card, string name)
    {
        GameConfig.Instance.isHeroViewSideBySide = isSideBySide;
        Arrive(view, _ => { });
        game.Click(card);
        ClickTwice("btTrial");
        game.Expect("btPause", seconds: 10);
        game.Wait(3);
        var mode = GameController.Instance.mode;
        // A hero trial must field exactly one hero, which Assert.Single both checks and returns; a
        // turret trial is judged by the mode's turret.
        BasePlayer tried = view == MenuUpgradeType.HEROES ? Assert.Single(mode.heroes) : mode.turret!;
        // The unit is lent at level 200, whatever the player owns.
        Assert.Equal((name, 200), (((AllyData)tried.unitData!).DisplayName, tried.level));

        game.Click("btPause");
        game.Click("btHome");
        game.Expect("btTrial", seconds: 10);
        // The trial flag must be cleared on the way back, and the menu must reopen in the view the
        // trial was started from.
        Assert.Equal((view, false), (MenuUpgrade.curView, DynamicValue.Current.isTrialHero));
        game.Expect(view == MenuUpgradeType.HEROES ? "model" + name : name);
    }

    /// <summary>
    /// Each case meets one condition and misses the other: level 41 without the stars, then the
    /// stars at level 40, one level short.
    /// </summary>
    [Theory]
    [InlineData(Quality.COMMON, 41, "(Unlock at 3 stars)</color>\n")]
    [InlineData(Quality.RARE, 40, ".</color> <color=red>(Unlock at lv.41)")]
    public void ALockedSkillNamesWhatTheUnitStillLacks(Quality quality, int level, string note)
    {
        Arrive(MenuUpgradeType.HEROES, _ => (Sosuke.quality, Sosuke.level) = ((int)quality, level));
        Assert.Contains(note, SkillSlot.Of(new HeroGrowth(Sosuke.id), 1, StatsFold.RealTime)!.Describe());
    }

    [Theory]
    [InlineData(Quality.COMMON, new[] { true, false, false })]
    [InlineData(Quality.RARE, new[] { true, true, false })]
    [InlineData(Quality.ELITE, new[] { true, true, true })]
    public void AHerosStarsOpenItsTurnBasedPassives(Quality quality, bool[] open)
    {
        Arrive(MenuUpgradeType.HEROES, _ => Sosuke.quality = (int)quality);
        // The second argument is the skill's position, so the three positions line up with the
        // three expected flags.
        var slots = Enumerable.Range(0, open.Length).Select(i => SkillSlot.Of(new HeroGrowth(Sosuke.id), i, StatsFold.TurnBased)!);
        Assert.Equal(open, slots.Select(slot => slot.Level >= 1));
        // A closed passive must also say how it is opened.
        Assert.All(slots.Where(slot => slot.Level < 1), slot => Assert.Contains("(Unlock at", slot.Describe()));
    }

    [Fact]
    public void LettingGoOfTheCastlesHoldSpendsNoGems()
    {
        // Finds the last of the first 45 entries with a gem price. Entry i is paid on leaving
        // level i + 1, so an entry at index 39 would give level 40.
        int level = Array.FindLastIndex(GameData.staticData.castleLevelUpCost.gems[..45], gems => gems > 0) + 1;
        // Two levels below leaves the hold some steps to climb before it meets the gem price.
        Arrive(MenuUpgradeType.CASTLE, player => player.castle.level = level - 2);
        game.Hold("btLevelUp", 2);
        // The hold stops at the level that asks for gems and pays none when released; the separate
        // click below does buy it.
        Assert.Equal((level, RICH), (Player.castle.level, Player.items.gem));
        game.Click("btLevelUp");
        Assert.Equal(level + 1, Player.castle.level);
    }

    // Sosuke, the strongest unit, stands at level 25: a held castle climbs only while she waits for it, and a press from a
    // castle that is already above her gives the one level of its click.
    [Theory]
    [InlineData(22, 26)]
    [InlineData(27, 28)]
    public void AHeldCastleStopsOnceNoHeroOrTurretWaitsForIt(int from, int to)
    {
        Arrive(MenuUpgradeType.CASTLE, player =>
        {
            player.castle.level = from;
            // The other units are capped at 12, and Sosuke is set afterwards, so she alone decides
            // how far the castle climbs.
            foreach (var unit in player.heroes.acquiredHeroes.Values.Concat<UserAlly>(player.turrets.acquiredTurrets.Values))
                unit.level = Math.Min(unit.level, 12);
            Sosuke.level = 25;
        });
        game.Hold("btLevelUp", 3);
        game.Wait(0.5);
        // The slice covers the levels left behind: from 22 to 26 it takes indices 21 to 24, four
        // prices. From 27 to 28 it is index 26 alone.
        Assert.Equal(
            (to, GameData.staticData.castleLevelUpCost.gold[(from - 1)..(to - 1)].Sum()), (Player.castle.level, RICH - Player.items.gold));

        game.Click("btLevelUp");
        // A fresh click still buys a level after the hold has stopped.
        Assert.Equal(to + 1, Player.castle.level);
    }

    [Fact]
    public void QuickEquipOnABareTurretWithNoGearHeldSaysTheBestIsWorn()
    {
        // Nothing is worn or held, as in the hero case, but a turret gets a different message.
        Arrive(MenuUpgradeType.TURRETS, player =>
        {
            player.gears.unequipGears = [];
            Balista.gears = [];
        });
        game.Click("tabGears");
        game.Click("btQuickEquip");
        game.Wait(0.6);
        Assert.Equal("Best gears are being equipped", UIManager.Instance.toast.Text);
    }

    [Fact]
    public void AGearChosenInThePopupsGoesOnTheUnitShownAndComesOffAgain()
    {
        var gear = GameData.staticData.gears.GetGearData(Enum.GetValues<GearID>()[^1])!;
        // Two copies, so that one worn leaves one available and the counts below tell the two
        // apart.
        Arrive(MenuUpgradeType.TURRETS, player => player.gears.ReceiveGear(gear.id, 2));
        game.Click("tabGears");
        game.Click($"slot-{gear.slotType}");
        game.Wait(0.5);
        // Inside the popup the gear is found by its icon's name, and the click goes to that spot.
        game.Click(game.PointOf(gear.icon!.Name));
        ClickTwice("btEquip");
        // One copy has moved to the turret. Equipping twice would show as a wrong count.
        Assert.Equal((gear.id, 1), (Balista.GetEquippedGearBySlot(gear.slotType), Player.gears.GetQuantityAvailableEquip(gear.id)));

        game.Wait(0.5);
        game.Click($"slot-{gear.slotType}");
        ClickTwice("btUnequip");
        // Taking it off returns the copy, so both are available again.
        Assert.Equal((0, 2), (Balista.gears.Count, Player.gears.GetQuantityAvailableEquip(gear.id)));
    }

    [Fact]
    public void TheCastleAsksBeforeASkillAndAHoldStopsAtANewSlot()
    {
        Arrive(MenuUpgradeType.CASTLE, player => player.castle.level = 19);
        game.Hold("btLevelUp", 1);
        game.Click("Cancel");
        // The step from 19 to 20 asks first, so a hold followed by Cancel costs no gold and gains
        // no level.
        Assert.Equal((19, RICH), (Player.castle.level, Player.items.gold));
        game.Wait(0.5);
        game.Click("btLevelUp");
        ClickTwice("Unlock");
        Assert.Equal(20, Player.castle.level);

        // The level is set directly, to start a hold three steps below the new slot at 10.
        Player.castle.level = 7;
        game.Hold("btLevelUp", 4);
        game.Click("btConfirmSlot");
        // Four seconds of holding must not run past 10: the slot has to be confirmed first.
        Assert.Equal(10, Player.castle.level);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCastlesTeamGateLeadsToTheChosenHero(bool isSideBySide)
    {
        GameConfig.Instance.isHeroViewSideBySide = isSideBySide;
        // Level 80 is where the castle starts to ask for a team of high enough heroes and turret.
        Arrive(MenuUpgradeType.CASTLE, player => player.castle.level = 80);
        game.Click("btLevelUp");
        // Picks a hero in the gate's popup by the level written on it. RAIDEN is the identifier of
        // the hero shown as Ordo.
        game.Click("Lv.32");
        if (!isSideBySide) game.Expect("btNext");
        game.Expect("modelOrdo");
        Assert.Equal((int)HeroID.RAIDEN, LHeroInfo.curHeroId);
    }

    [Fact]
    public void TalentsAreRolledOneAtATimeAndTheirPointsRecoverAcrossASlowTick()
    {
        Arrive(MenuUpgradeType.TALENT, player => player.abilites.ActiveTalentSystem());
        var abilities = Player.abilites;
        // A long absence in one jump: the points earned over it must all be counted, giving 3 of
        // 20.
        game.Sleep(TimeSpan.FromMinutes(200));
        game.Expect("3/20");
        game.Click("Faster");
        game.Click("Faster");
        game.Expect("4/20");
        ClickTwice("btClaimIdlePoints");

        ClickTwice("btUpgradeTalent");
        game.Wait(3);
        // Of 4 points one is spent, for a single talent level and 1000 gold, though the button was
        // clicked twice.
        Assert.Equal((1, 3, 1000), (abilities.GetTotalTalentLevels(), abilities.talentPoints, RICH - Player.items.gold));
    }

    [Theory]
    [InlineData(MenuUpgradeType.HEROES)]
    [InlineData(MenuUpgradeType.TURRETS)]
    [InlineData(MenuUpgradeType.CASTLE)]
    public void FranticClickingPaysExactlyForTheLevelsGained(MenuUpgradeType view)
    {
        // Little enough to run out during the clicking, so the edge between paying and being
        // refused is crossed as well.
        const int GOLD = 9000;
        GameConfig.Instance.isHeroViewSideBySide = true;
        Arrive(view, player => (player.items.gold, player.castle.level, Sosuke.level) = (GOLD, 11, 1));
        game.Wait(0.5);
        // The spot is looked up once and then pressed blindly, even if something else comes to lie
        // there. The fixed seed makes the run repeatable.
        var (point, random) = (game.PointOf("btLevelUp"), new RandomSource(7));
        for (int i = 0; i < 60; i++) game.Hold(point, 0.02 + random.Value() * 0.45);

        // The castle began at 11, so its spending starts at index 10, the price of leaving that
        // level.
        int castle = GameData.staticData.castleLevelUpCost.gold[10..(Player.castle.level - 1)].Sum();
        Assert.InRange(Player.items.gold, 0, GOLD - 1);
        // What is missing from the purse must equal what the levels reached are worth, so neither
        // a free level nor a lost payment gets by.
        Assert.Equal(GOLD - Player.items.gold, Sosuke.GetTotalGoldUsed() + Balista.GetTotalGoldUsed() + castle);
    }

    private void Arrive(MenuUpgradeType view, Action<UserData> adjust)
    {
        // The purse is filled before adjust runs, so a test can set its own amounts, and the view
        // is opened last, when the data is ready.
        HomeStaging.Arrive(game, stageId: 312, player =>
        {
            player.items.gold = player.items.gem = RICH;
            ItemUtils.Receive(ItemType.TOKEN_LEVEL_UP, RICH);
            adjust(player);
        });
        HomeManager.Instance.OpenUpgrade(view);
    }

    /// <summary>The figure on a shown stat tile, once it has finished counting.</summary>
    private long Figure(string tile)
    {
        game.Wait(1);
        var shown = Scene.FindAll<StatTile>().Single(widget => widget.Name == tile);
        // The tile's last label holds the number. Thousands separators are allowed, so 1,500 reads
        // as 1500.
        return long.Parse(shown.AllInChildren<Label>().Last().Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
    }

    private void ClickTwice(string target)
    {
        game.Wait(0.5);
        // Looked up once: the second click lands on the same spot even when the first has removed
        // or moved the target.
        var point = game.PointOf(target);
        game.Click(point);
        game.Click(point);
    }
}
