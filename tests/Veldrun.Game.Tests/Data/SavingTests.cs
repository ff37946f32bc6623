/*
 * Runs a bare game on a temporary folder and checks which player data reaches save.json, how it
 * comes back, and how damaged or out-of-range values are mended. A typical test loads the player,
 * changes something, restarts the game and loads again. A plain Restart closes the game properly
 * and so saves, while quits: false acts as a crash, after which just what was already written
 * survives. Tests that edit the file quit the game first, so that its closing save cannot
 * overwrite the damage.
 */
using System.Text.Json.Nodes;
using Veldrun.Engine.Assets;
using Veldrun.Engine.Scenes;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Data;

public sealed class SavingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts with an empty folder
    /// and no save.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veldrun-saving-");
    private readonly GameDriver game;

    public SavingTests() => game = GameDriver.Bare(new DriverOptions { DataFolder = folder.FullName });

    /// <summary>
    /// Looked up at each use, because the data is held in a static member that outlives any single
    /// load.
    /// </summary>
    private static UserData Player => GameData.userData;

    public void Dispose()
    {
        // The game goes first, because its store works in the folder that is deleted next.
        game.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AFirstStartSavesSixteenSectionsWithTheStartingBelongings()
    {
        Assert.True(game.LoadPlayer().isNewUser);
        // Without a proper quit, the file can exist just because the first load wrote it.
        game.Restart(quits: false);

        // Splitting gives one piece more than there are markers, hence the minus one.
        Assert.Equal(16, File.ReadAllText(Path.Combine(folder.FullName, "save.json")).Split("\"data_user_").Length - 1);
        Assert.False(game.LoadPlayer().isNewUser);
        Assert.Equal(GameConfig.Instance.gold, Player.items.gold);
        Assert.Equal(["z3"], Player.turrets.acquiredTurrets.Keys);
        Assert.Empty(Player.heroes.acquiredHeroes);
        Assert.Equal((7, 11), (Player.missions.daily.missions.Count, Player.achievements.inventory.Count));
    }

    /// <summary>The title reads the save a step a tick; between the steps nothing may count it as loaded or write it half read.</summary>
    [Fact]
    public void ASaveReadStepByStepIsLoadedAndWrittenOnlyAtItsLastStep()
    {
        game.LoadPlayer();
        ItemUtils.Receive(ItemType.SUMMON_SCROLL, 3);
        game.Restart();
        // Here the server's time is known before the first step; the next test lets it arrive
        // midway.
        MasterInfo.Instance.SetServerTime(Time.UtcNow);

        int steps = 0;
        foreach (object? _ in Player.LoadStepByStep())
        {
            steps++;
            Assert.False(Player.IsLoaded);
            // Even a forced save must be ignored at this point. If it wrote half-read data, the
            // three scrolls would be missing after the restart below.
            Player.Save(isForceSave: true);
            game.Tick();
        }
        // IsLoaded was false inside each of the three steps, so it turns true as the enumeration
        // runs out.
        Assert.Equal((3, true), (steps, Player.IsLoaded));
        Assert.Equal(3, ItemUtils.GetQuantityHave(ItemType.SUMMON_SCROLL));
        // The second round reads the file again, which shows that the save is intact and not just
        // the data in memory.
        game.Restart();
        game.LoadPlayer();
        Assert.Equal(3, ItemUtils.GetQuantityHave(ItemType.SUMMON_SCROLL));
    }

    /// <summary>
    /// The server's time may answer between the steps, after the dates were checked but before the data counts as loaded, when
    /// it can no longer catch up: the load itself must then check them against it.
    /// </summary>
    [Fact]
    public void TheServersTimeArrivingBetweenTheStepsStillChecksTheDates()
    {
        // The test means nothing if the time is already known, so this is made sure first.
        Assert.False(MasterInfo.Instance.IsFetchedData);
        int steps = 0;
        foreach (object? _ in Player.LoadStepByStep())
        {
            // After the read and the check: the answer comes, and is told to the data as the title tells it.
            if (++steps == 2) MasterInfo.Instance.SetServerTime(Time.UtcNow);
            Player.CatchUpWithServerTime();
        }
        // A first login still at the default date would mean that the load ended without using the
        // time that came at step two.
        Assert.NotEqual(StaticValue.defaultDate, Player.profile.firstTimeLogin);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void ClosingTheWindowKeepsTheLastRewardUnlessSavingIsOff(bool isSavingOff, int kept)
    {
        game.LoadPlayer();
        ItemUtils.Receive(ItemType.SUMMON_SCROLL, 3);
        // Set before Restart, because the save under test is the one made while closing. The test
        // itself asks for none, so 3 or 0 scrolls remain depending on this flag alone.
        UserData.isDisableSaveDataLocal = isSavingOff;
        game.Restart();
        game.LoadPlayer();
        Assert.Equal(kept, ItemUtils.GetQuantityHave(ItemType.SUMMON_SCROLL));
    }

    [Fact]
    public void ChangesSurviveACrashInAnySceneAndAreWrittenAtMostOnceASecond()
    {
        game.LoadPlayer();
        Player.castle.LevelUp();
        // A plain assignment does not mark the section as changed, so this value is lost in the
        // crash, while the castle's level is kept.
        Player.items.gem = 777;
        game.Wait(0.5);
        // Half a second in, the request is too early: nothing is written and the castle stays
        // marked as changed.
        Player.Save();
        Assert.True(Player.castle.isDataChanged);

        // This makes 1.1 seconds in total. The running game now writes the change by itself, since
        // no further Save is called before the crash.
        game.Wait(0.6);
        game.Restart(quits: false);
        game.LoadPlayer();
        Assert.Equal((2, GameConfig.Instance.gems), (Player.castle.level, Player.items.gem));
    }

    /// <summary>
    /// Three ways to be unreadable: text cut off, a value of the wrong type, and valid JSON that
    /// holds no object.
    /// </summary>
    [Theory]
    [InlineData("{\"level\":")]
    [InlineData("{\"level\":\"high\"}")]
    [InlineData("null")]
    public void AGarbledSectionComesFromTheLastGoodCopyAndThePlayerIsTold(string garbage)
    {
        game.LoadPlayer().castle.LevelUp();
        game.Runtime.Quit();
        string file = Path.Combine(folder.FullName, "save.json");
        var save = JsonNode.Parse(File.ReadAllText(file))!;
        // A section is stored as a text that itself holds JSON, so the garbage goes in as a
        // string.
        save[UserData.DATA_KEY_CASTLE] = garbage;
        File.WriteAllText(file, save.ToJsonString());
        game.Restart();

        // A castle started anew would be at level 1, so level 2 must come from the copy.
        Assert.Equal(2, game.LoadPlayer().castle.level);
        Assert.True(SaveKeeper.Instance.TryTakeNotice(out string? notice));
        Assert.Contains("restored from its last good copy", notice);
        // Flush makes sure that pending writes are on disk before the folder is searched.
        game.Runtime.Store.Flush();
        var kept = JsonNode.Parse(File.ReadAllText(Assert.Single(folder.GetFiles("save.damaged-*")).FullName))!;
        // The unreadable text is set aside exactly as it was found.
        Assert.Equal(garbage, (string?)kept[UserData.DATA_KEY_CASTLE]);
    }

    /// <summary>
    /// The second value is raw JSON put in place of the section's text: a number, an empty string,
    /// a boolean or a bare object. 1e39 exceeds the range of a float, and null removes the key.
    /// </summary>
    [Theory]
    [InlineData(UserData.DATA_KEY_ITEMS, "5")]
    [InlineData(UserData.DATA_KEY_ITEMS, "\"\"")]
    [InlineData(UserData.DATA_KEY_ITEMS, null)]
    [InlineData(UserData.DATA_KEY_HEROES, null)]
    [InlineData(UserData.DATA_KEY_HEROES, "1.5")]
    [InlineData(UserData.DATA_KEY_ITEMS, "true")]
    [InlineData(UserData.DATA_KEY_HEROES, "1e39")]
    [InlineData(UserData.DATA_KEY_HEROES, """{"acquiredHeroes":{}}""")]
    public void ASectionThatIsNoTextEmptyOrMissingComesBackFromTheCopy(string key, string? damage)
    {
        game.LoadPlayer().items.gold = 24_840;
        Player.heroes.ReceiveHero((int)HeroID.SOSUKE, 1, 7);
        game.Restart();
        // A second start reads the good save once more before it is damaged.
        game.LoadPlayer();
        game.Runtime.Quit();
        Damage(key, damage);
        game.Restart();

        Assert.Equal((24_840L, 1), (game.LoadPlayer().items.gold, Player.heroes.acquiredHeroes.Count));
        Assert.True(SaveKeeper.Instance.TryTakeNotice(out string? notice));
        Assert.Contains("restored from its last good copy", notice);
        // No quit here, so the restored sections must already have been written back to the save.
        game.Restart(quits: false);
        Assert.Equal((24_840L, 1), (game.LoadPlayer().items.gold, Player.heroes.acquiredHeroes.Count));
    }

    [Fact]
    public void ASaveThatLostASectionNeverReplacesTheLastGoodCopy()
    {
        game.LoadPlayer().items.gold = 24_840;
        game.Restart();
        game.LoadPlayer();
        game.Runtime.Quit();
        string copy = Path.Combine(folder.FullName, "save.last-good.json");
        var damagedCopy = JsonNode.Parse(File.ReadAllText(copy))!;
        // The same section is emptied in the copy and in the save, so it cannot be restored from
        // either.
        damagedCopy[UserData.DATA_KEY_HEROES] = "";
        File.WriteAllText(copy, damagedCopy.ToJsonString());
        string before = File.ReadAllText(copy);
        Damage(UserData.DATA_KEY_HEROES, "\"\"");
        game.Restart();

        Assert.True(game.LoadPlayer().HasLostSection);
        // The other sections still load from the save; one lost section does not reset them.
        Assert.Equal(24_840L, Player.items.gold);
        // A change, two seconds and a flush give the game every occasion to write. The copy must
        // still be the same text, as it may hold more than the damaged save.
        ItemUtils.Receive(ItemType.GEMS, 1);
        game.Wait(2);
        game.Runtime.Store.Flush();
        Assert.Equal(before, File.ReadAllText(copy));
    }

    [Fact]
    public void ASectionThatTheSaveNeverHadStartsAnewInSilence()
    {
        game.LoadPlayer().items.gold = 24_840;
        game.Restart();
        // Removed through the store and not by editing the file as Damage does. The load then
        // treats the section as new: no loss is marked and no notice is given.
        game.Runtime.Store.DeleteKey(UserData.DATA_KEY_ARTIFACTS);
        game.Restart();

        Assert.Equal(24_840L, game.LoadPlayer().items.gold);
        Assert.False(Player.HasLostSection);
        Assert.False(SaveKeeper.Instance.TryTakeNotice(out _));
    }

    [Fact]
    public void ASectionWithoutAGoodCopyStartsAnewAndNullsDoNoHarm()
    {
        game.Runtime.Store.SetString(UserData.DATA_KEY_CASTLE, "###");
        // The null list must come back usable, as the ticket received below goes into it, and the
        // unknown member must be ignored.
        game.Runtime.Store.SetString(UserData.DATA_KEY_ITEMS, """{"gold":5,"consumables":null,"unheardOf":1}""");
        game.LoadPlayer();
        ItemUtils.Receive(ItemType.TICKET_SPIN, 1);

        Assert.Equal((1, 5L, 1), (Player.castle.level, Player.items.gold, ItemUtils.GetQuantityHave(ItemType.TICKET_SPIN)));
        // Home is registered with an empty body, so the text found afterwards cannot be part of
        // Home's own content.
        Scene.Register(StaticValue.SCENE_HOME, () => { });
        Scene.Load(StaticValue.SCENE_HOME);
        game.Wait(1);
        game.Expect("started anew");
    }

    [Fact]
    public void ValidationMendsWhatIsOutOfRangeOrNoLongerInTheGame()
    {
        var store = game.Runtime.Store;
        store.SetString(
            UserData.DATA_KEY_PROFILE, """{"firstTimeLogin":"2026-10-29T09:00:00","lastDayLogin":"2027-01-12T00:00:00"}""");
        store.SetString(UserData.DATA_KEY_CASTLE, """{"level":250,"mpLevel":95,"regenMpLevel":21}""");
        // z999 names no item and junk is no key at all; z20 alone remains.
        store.SetString(UserData.DATA_KEY_ITEMS, """{"consumables":{"z999":1,"junk":1,"z20":2}}""");
        // Claimed chests are accepted as a number, as plain digits or with the z, and all come
        // back in the z form.
        store.SetString(
            UserData.DATA_KEY_MISSIONS, """{"daily":{"missions":[{"type":77},{"type":11}],"claimedChests":[0,"1","z2"]}}""");
        store.SetString(
            UserData.DATA_KEY_ACHIEVEMENTS, """{"inventory":{"z5":{"type":5},"z120":{"type":120,"claimedTimes":99}}}""");
        game.LoadPlayer();

        // The two logins lie 75 days apart, which gives index 2, although the month's number has
        // moved on by three.
        Assert.Equal(2, Player.profile.loginRewardMonthIndex);
        Assert.Equal((200, 90, 20), (Player.castle.level, Player.castle.mpLevel, Player.castle.regenMpLevel));
        Assert.Equal(["z20"], Player.items.consumables.Keys);
        Assert.Equal(MissionType.OPEN_CHEST, Assert.Single(Player.missions.daily.missions).type);
        Assert.Equal(["z0", "z1", "z2"], Player.missions.daily.claimedChests);
        // z5 is dropped, and z120 stays with its 99 claims cut to 10.
        Assert.Equal(10, Assert.Single(Player.achievements.inventory).Value.claimedTimes);
    }

    [Fact]
    public void LoadedValuesOutOfRangeComeBackIntoItAndAreSaved()
    {
        var store = game.Runtime.Store;
        store.SetString(UserData.DATA_KEY_PROFILE, """{"firstTimeLogin":"9999-12-31T23:00:00Z"}""");
        store.SetString(UserData.DATA_KEY_CAMPAIGN, """{"currentStageId":99999}""");
        store.SetString(UserData.DATA_KEY_ITEMS, """{"gold":-1000,"gem":-5,"consumables":{"z20":-3,"z21":2}}""");
        store.SetString(UserData.DATA_KEY_ABILITIES, """{"lastTimeRecoverTalentPoints":"2027-02-12T12:00:00Z"}""");
        store.SetString(UserData.DATA_KEY_HEROES, """
            {"acquiredHeroes":{"z1":{"id":1,"quality":2147483647,"level":2147483647},"z3":{"id":3,"quality":-2,"level":-4},
            "z4":{"id":4,"quality":0,"level":61}}}
            """);
        game.LoadPlayer();
        var now = MasterInfo.Instance.GetCurrentDateTime();
        // Quality is held between 0 and 11. The level is at least 1 and its cap depends on
        // quality: 320 at quality 11, but 60 at quality 0, so 61 loses one.
        Assert.Equal([(11, 320), (0, 1), (0, 60)], Player.heroes.acquiredHeroes.Values.Select(hero => (hero.quality, hero.level)));

        // A negative balance becomes 0, while a consumable with a negative count loses its entry.
        Assert.Equal((0L, 0, "z21"), (Player.items.gold, Player.items.gem, string.Join(" ", Player.items.consumables.Keys)));
        // Maps and stages count from zero, so the last of each is the count minus one. A stage id
        // beyond the end becomes that last stage, marked as passed.
        int lastMap = GameConfig.Instance.totalCampaignMaps - 1;
        var last = GameData.staticData.campaign.GetMapData(lastMap)!;
        Assert.Equal((CampaignUtils.GetStageId(lastMap, last.numberStages - 1), true),
            (Player.campaign.currentStageId, Player.campaign.isPassedCurrentStage));
        Assert.Equal((now, now), (Player.profile.firstTimeLogin, Player.abilites.lastTimeRecoverTalentPoints));
        // Mending must mark the section as changed, otherwise the next ordinary save would leave
        // the bad value in the file.
        Assert.All(new BaseUserData[] { Player.profile, Player.campaign, Player.items, Player.abilites, Player.heroes },
            section => Assert.True(section.isDataChanged, section.Key));

        // Just 10 below the top, so 1000 more must stop at long.MaxValue instead of wrapping round
        // to a negative number. The running total obeys the same limit.
        Player.items.gold = long.MaxValue - 10;
        ItemUtils.Receive(ItemType.GOLD, 1000);
        Player.items.Earn(ItemType.GOLD, long.MaxValue);
        Assert.Equal((long.MaxValue, long.MaxValue), (Player.items.gold, Player.items.GetTotalEarn(ItemType.GOLD)));
    }

    [Fact]
    public void OtherBalancesTotalsAndDatesOutOfRangeComeBackIntoIt()
    {
        const string FAR = "9999-12-31T23:00:00Z";
        string offer = ((int)OfferPackageID.TERM_STARTER_PACK).ToDictionaryKey();
        var store = game.Runtime.Store;
        store.SetString(UserData.DATA_KEY_ABILITIES, """{"talentPoints":-5,"idleTalentPoints":-1,"totalEarn":{"500":-3}}""");
        // Three dollar signs make {{{ }}} the placeholder, so the braces of the JSON itself stay
        // plain text.
        store.SetString(UserData.DATA_KEY_PROFILE, $$$"""{"vipPoints":-10,"exp":-1,"timeDeactiveLogin8Day":"{{{FAR}}}","totalSpend":{"1":-2}}""");
        store.SetString(UserData.DATA_KEY_PURCHASE,
            $$$"""{"battlePassExp":-7,"totalPurchased":-1,"activatedCampaignBundles":{"z1":"{{{FAR}}}"},"offerExpiredDates":{"{{{offer}}}":"{{{FAR}}}"}}""");
        store.SetString(UserData.DATA_KEY_EVENTS,
            """{"treasureHunt":{"items":-1},"slotMachine":{"items":-2,"stars":-3},"legionWar":{"horns":-4}}""");
        store.SetString(UserData.DATA_KEY_ITEMS, """{"totalEarn":{"10":-4},"spentGemstones":{"1":-1}}""");
        store.SetString(UserData.DATA_KEY_TURRETS, """{"fragments":{"z1":-3},"totalSpend":{"1":-3}}""");
        game.LoadPlayer();
        var now = MasterInfo.Instance.GetCurrentDateTime();

        var (abilities, profile, purchases, events) = (Player.abilites, Player.profile, Player.purchases, Player.events);
        Assert.Equal((0, 0, 0L), (abilities.talentPoints, abilities.idleTalentPoints, abilities.totalEarn.GetValueOrDefault("500")));
        // Each far date falls back to a limit of its own: two days from today here, the present
        // moment for the campaign bundle, and 72 hours ahead for the offer.
        Assert.Equal((0, 0, now.Date.AddDays(2), 0L),
            (profile.vipPoints, profile.exp, profile.timeDeactiveLogin8Day, profile.totalSpend.GetValueOrDefault("1")));
        Assert.Equal((0, 0, now, now.AddHours(72)), (purchases.battlePassExp, purchases.totalPurchased,
            purchases.activatedCampaignBundles["z1"], purchases.offerExpiredDates[offer]));
        Assert.Equal((0, 0, 0, 0), (events.treasureHunt.items, events.slotMachine.items, events.slotMachine.stars, events.legionWar.horns));
        // A negative total reads as 0, and the spent gemstone's entry is gone altogether.
        Assert.Equal((0L, 0), (Player.items.GetTotalEarn(ItemType.GOLD), Player.items.spentGemstones.Count));
        Assert.Equal((0, 0), (Player.turrets.GetQuantityFragmentHave(1), Player.turrets.GetTotalSpend(1)));
        // Home asks this on every arrival, and a date at the end of the calendar threw.
        _ = purchases.IsAnyCampaignBundleActivating();
        Assert.All(new BaseUserData[] { abilities, profile, purchases, events, Player.items, Player.turrets },
            section => Assert.True(section.isDataChanged, section.Key));
    }

    [Fact]
    public void ACopyReplacesTheSaveOnlyWhenWholeAndLoaded()
    {
        var present = game.LoadPlayer();
        var backup = JsonNode.Parse(GameData.GetJsonUserData())!;
        backup["items"]!["gem"] = 4321;
        // Taken before the events are removed, so this text stays complete while the node goes on
        // to serve as the broken copy.
        string whole = backup.ToJsonString();
        backup["events"] = null;
        Assert.False(present.ReplaceWithNewData(Json.Read<UserData>(backup.ToJsonString())));
        Assert.Null(UserData.Parse("{}"));
        // A refused copy must leave the present data object in place.
        Assert.Same(present, Player);

        Assert.True(present.ReplaceWithNewData(UserData.Parse(whole)));
        game.Restart();
        // The game closed before the accepted copy was loaded, so the old save still counts.
        Assert.NotEqual(4321, game.LoadPlayer().items.gem);

        Player.ReplaceWithNewData(UserData.Parse(whole));
        game.LoadPlayer();
        // This time the copy was loaded first. It survives even without a proper quit, so the load
        // itself must have saved it.
        game.Restart(quits: false);
        Assert.Equal(4321, game.LoadPlayer().items.gem);

        Player.ReplaceWithNewData(UserData.CreateDefault());
        Assert.Equal(GameConfig.Instance.gems, game.LoadPlayer().items.gem);
    }

    /// <summary>Writes a value of any kind in the section's place in the save, or removes it for null.</summary>
    private void Damage(string key, string? json)
    {
        // Call this after the game has quit, when the file is complete and will not be written
        // again.
        string file = Path.Combine(folder.FullName, "save.json");
        var save = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        if (json == null) save.Remove(key);
        else save[key] = JsonNode.Parse(json);
        // A string goes in as a JSON string, and anything else keeps its own kind, so a section
        // can become a number or an object.
        File.WriteAllText(file, save.ToJsonString());
    }
}
