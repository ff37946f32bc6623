using Veldrun.Engine.Input;
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Battle;

public sealed class BattleScreenTests
{
    private static int Gems => ItemUtils.GetQuantityHave(ItemType.GEMS);

    [Theory]
    [InlineData(1080, 1920, 6.4f)]
    [InlineData(1080, 2340, 7.8f)]
    [InlineData(1920, 1080, 6.4f)]
    public void ATallerWindowSeesMoreOfTheFieldWithItsBarsAtTheEdgesAndEnemiesFightOnlyInClearView(int width, int height, float top)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with
        {
            Prepare = () => Runtime.Current.ScreenSize = Camera.ShapedFor((float)height / width),
        });
        Assert.Equal((3.6f, top, -top), (CameraController.right.X, CameraController.top.Y, battle.Castle.Position.Y));
        // They come out of the gate, below the top bar, and not from under it: every kind, and an elite at its larger size too.
        var kinds = Enum.GetValues<EnemyID>().Where(id => id != EnemyID.NONE && BaseEnemy.TypeOf(id) == EnemyType.NORMAL);
        Assert.All(kinds.SelectMany(id => new[] { (id, EnemyType.NORMAL), (id, EnemyType.ELITE) }), kind =>
        {
            var enemy = GameController.SpawnEnemy(kind.id, GameController.GetRandomSpawnPosition(), 1, kind.Item2)!;
            Assert.True(enemy.IsInClearView(), $"{kind} shows {enemy.FigureTop} under the top bar from {UIGamePlay.clearTop}");
            enemy.Deactive();
        });
        Assert.InRange(Camera.ScreenToWorld(battle.Game.PointOf("btPause")).Y, UIGamePlay.clearTop, top);

        // One that finds the castle in its reach while under the top bar walks on into clear view before it strikes.
        var enemy = battle.Spawn(0, UIGamePlay.clearTop);
        enemy.OnUnitEnterSensor(battle.Castle);
        Assert.Equal(UnitState.MOVE, enemy.currentState);
        battle.Game.WaitUntil(() => enemy.currentState == UnitState.ATTACK);
        Assert.True(2 * enemy.GetCenterBodyPoint().Y - enemy.Position.Y < UIGamePlay.clearTop);
    }

    [Fact]
    public void EveryBattlefieldsSceneryReachesTheTopAndBottomOfTheTallestWindow()
    {
        using var game = GameDriver.Bare();
        float top = -Camera.ShapedFor(float.MaxValue).Y / 2;
        var fields = Enumerable.Range(0, GameConfig.Instance.totalCampaignMaps)
            .Select(map => $"maps/{GameData.staticData.campaign.GetMapData(map)!.theme}")
            .Concat(["maps/gold", "maps/dragon", ModeArena.MAP, GuildBossTemplates.MAP]);
        Assert.All(fields, field =>
        {
            var frame = Sprite.Named(field).Frame;
            Assert.True(frame.Y <= top && frame.Max.Y >= -top, $"{field} {frame}");
        });
    }

    [Fact]
    public void ASkillWaitsThreeSecondsNeedsItsMpAndThenCoolsDown()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet);
        var (button, castle) = (battle.Turret.buttonActiveSkill!, battle.Castle);
        Assert.False(button.TakesClicks);
        battle.Wait(3);

        castle.AdjustMp(29 - castle.mp);
        battle.Game.Click(button);
        Assert.False(button.isCooldown);
        castle.AdjustMp(1);
        battle.Game.Click(button);
        Assert.Equal((0, 30), (castle.mp, castle.mpSpent));
        Assert.InRange(button.CooldownLeft, 19.5, 20);
    }

    /// <summary>
    /// Art that a battle first shows late, when the mana first pays for its skills and when it ends, is rasterised while it
    /// plays: the frame that shows it has nothing to make on the spot.
    /// </summary>
    [Fact]
    public void TheLitSkillButtonsAndTheResultsCrestsAreReadyBeforeTheyShow()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Heroes = [HeroID.SOSUKE, HeroID.MIZAKI] });
        var buttons = Scene.FindAll<ButtonActiveSkill>().ToList();
        Assert.True(buttons.Count >= 3);
        battle.Castle.AdjustMp(10 - battle.Castle.mp);
        foreach (var button in buttons) button.CheckMP();
        // Texts make their glyphs on the spot, so they are left out: what this frame uploads is art alone.
        foreach (var label in Scene.FindAll<Label>()) label.Active = false;
        var painter = new Painter();
        Assert.True(SpinWait.SpinUntil(() => painter.Paint(0.25f) is { } _ && painter.IsComplete, TimeSpan.FromSeconds(60)));

        battle.Castle.AdjustMp(90);
        foreach (var button in buttons) button.CheckMP();
        foreach (string name in (string[])["ui/crest-win", "ui/crest-lose", "ui/home/crest"])
        {
            var crest = Scene.Add(new Picture(name));
            (crest.Width, crest.Height) = (crest.Sprite!.Size.X, crest.Sprite.Size.Y);
        }
        var lit = painter.Paint(0.25f);
        Assert.Equal((0, false, true), (lit.Uploads.Count, painter.HasGaps, painter.IsComplete));
    }

    [Theory]
    [InlineData(500, 400, true)]
    [InlineData(500, 1150, false)]
    [InlineData(760, 400, false)]
    public void AnAimedSkillIsCastOnlyWhenLetGoOverTheField(float x, float y, bool isCast)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Turret = TurretID.ASTRAL });
        battle.Wait(3.1);
        battle.Game.Click("btSkill4");
        battle.Game.Drag(battle.Game.PointOf("btSkill4"), new Vector2(x, y));

        var button = (ButtonOrientationSkill)battle.Turret.buttonActiveSkill!;
        Assert.Equal((isCast, isCast ? 30 : 0, false), (button.isCooldown, battle.Castle.mpSpent, button.areaSkill.Active));
    }

    [Fact]
    public void TheFourthRefillIsRefused()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Prepare = () => ItemUtils.Receive(ItemType.GEMS, 100) });
        int before = Gems;
        for (int i = 0; i < 4; i++)
        {
            battle.Castle.AdjustMpPercent(-1);
            battle.Game.Click("btRechargeMp");
        }

        battle.Game.Expect("You can only recharge mp 3 times per match");
        Assert.Equal((before - 30, 0), (Gems, battle.Castle.mp));
    }

    [Theory]
    [InlineData(GameMode.CAMPAIGN, 1, 10)]
    [InlineData(GameMode.TRIAL, 5, 0)]
    public void ARefillAtFullMpIsNotTakenAndATrialRefillsForNothing(GameMode mode, int refills, int price)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with
        {
            Prepare = () =>
            {
                ItemUtils.Receive(ItemType.GEMS, 100);
                if (mode == GameMode.TRIAL) Trial.PrepareTurret((int)TurretID.GLACIAR);
            },
        });
        int before = Gems;
        battle.Game.Click("btRechargeMp");
        Assert.Equal((before, 0), (Gems, GameController.Instance.countRechargeMp));

        for (int i = 0; i < refills; i++)
        {
            battle.Castle.AdjustMpPercent(-1);
            battle.Game.Click("btRechargeMp");
        }

        Assert.Equal((before - price, refills, 1f), (Gems, GameController.Instance.countRechargeMp, battle.Castle.mpPercent));
        Assert.False(battle.Game.Sees("You can only recharge mp"));
    }

    // Escape pauses only a stage that shows its pause button: 1-2 hides it, though its auto fire shows.
    [Theory]
    [InlineData(101, false, false, false)]
    [InlineData(102, false, true, false)]
    [InlineData(103, true, true, false)]
    [InlineData(105, true, true, true)]
    public void TheFirstStagesHoldControlsBack(int stage, bool pause, bool autoFire, bool rescue)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = stage });
        var hud = UIGamePlay.Instance;
        GameConfig.Instance.isEnableTutorial = true;
        hud.Init();
        battle.Game.Key(Key.Back);

        Assert.Equal((pause, pause, autoFire, rescue),
            (hud.btPause.Active, Time.Scale == 0, hud.toggleAutoFire.Active, hud.btRescue.Active));
    }

    [Fact]
    public void InTheFirstStageTheTurretsSkillWaitsForItsTutorialAndIsThenReady()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = 101 });
        var button = battle.Turret.buttonActiveSkill!;
        GameConfig.Instance.isEnableTutorial = true;
        button.Init(battle.Turret);
        Assert.False(button.Active);

        EventDispatcher.Post(EventID.BeginTutorial, TutorialType.USE_SKILL_TURRET);
        battle.Game.Click(button);
        Assert.True(button.isCooldown);
    }

    [Fact]
    public void TextsShownAtOnePlaceRiseApartAndALaterOneKeepsClearOfThose()
    {
        using var battle = BattleDriver.Start();
        var place = new Vector3(0, 1, 0);
        for (int volley = 0; volley < 3; volley++) EffectController.Instance.ShowText(place, "volley", Color.White);
        battle.Game.Wait(0.2);
        EffectController.Instance.ShowText(place, "volley", Color.White);
        battle.Game.Tick(1);

        var heights = Scene.FindAll<Engine.Text.TextRenderer>().Where(text => text.IsRunning && text.Text == "volley")
            .Select(text => text.Node.Position.Y).Order().ToList();
        Assert.Equal(4, heights.Count);
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.3f, 1));
    }

    [Theory]
    [InlineData(1_500_000f, "+1.50M")]
    [InlineData(12_345.6f, "+12,345")]
    [InlineData(2_000_000f, "+2M")]
    [InlineData(0.9f, "+0")]
    public void AHealReadsAsItsShortenedAmount(float amount, string text)
    {
        using var battle = BattleDriver.Start();
        EffectController.Instance.ShowTextHeal(new Vector3(0, 1, 0), amount);
        battle.Game.Tick(1);
        Assert.Contains(Scene.FindAll<Engine.Text.TextRenderer>(), shown => shown.IsRunning && shown.Text == text);
    }

    [Fact]
    public void EscapeAndMinimisingPauseAndThePauseMenuResumesReplaysAndLeaves()
    {
        using var battle = BattleDriver.Start();
        var (game, first) = (battle.Game, battle.Mode);
        game.Key(Key.Back);
        Assert.Equal(0, Time.Scale);
        game.Key(Key.Back);
        game.ExpectNo("Resume");
        Assert.Equal(1, Time.Scale);

        Minimise(battle);
        game.Click("Replay");
        game.Wait(1);
        Assert.NotSame(first, battle.Mode);
        game.Click("btPause");
        game.Click("Home");
        game.Wait(0.1);
        Assert.Equal((StaticValue.SCENE_HOME, 1), (Scene.Name, Time.Scale));
    }

    [Fact]
    public void ThePauseMenusSoundCaptionsStandBelowTheirTiles()
    {
        using var battle = BattleDriver.Start();
        battle.Game.Key(Key.Back);
        battle.Game.Wait(0.5);
        var toggles = Scene.FindAll<SoundToggle>().Where(toggle => toggle.ActiveInHierarchy).ToList();
        Assert.Equal(2, toggles.Count);
        Assert.All(toggles, toggle => Assert.True(toggle.Label.WorldBounds.Max.Y <= toggle.Tile.WorldBounds.Min.Y,
            $"{toggle.Label.Text} {toggle.Label.WorldBounds} over its tile {toggle.Tile.WorldBounds}"));
    }

    [Fact]
    public void ARescueRestoresTheCastleTwiceABattleAndOnlyForAFinishedAdvertisement()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet);
        var (game, castle, gems) = (battle.Game, battle.Castle, Gems);
        var ads = ScriptedAds.Install();
        castle.AdjustHpPercent(-0.7f);
        castle.AdjustMpPercent(-1);

        Watch(ShowResult.Skipped, after: 3);
        Assert.Equal(0.3, castle.hpPercent, 0.01);
        Watch(ShowResult.Finished, after: 0);
        Assert.Equal(0.8, castle.hpPercent, 0.01);
        Assert.Equal((1, gems + 10, 500), (castle.mpPercent, Gems, battle.Controller.goldCollected));
        Assert.False(UIGamePlay.Instance.btRescue.IsReady);
        Watch(ShowResult.Finished, after: 20);
        Assert.False(UIGamePlay.Instance.btRescue.Active);

        void Watch(ShowResult result, double after)
        {
            ads.Result = result;
            game.Wait(after);
            game.Click("btRescue");
            Assert.Equal(0.1f, Time.Scale);
            game.Click("btReciveVideo");
            game.Wait(0.5);
            Assert.True(Time.Scale == 1 && battle.Turret.Enabled);
            battle.Mode.PauseEnemyAndSpawn();
        }
    }

    [Fact]
    public void TheHouseAdvertisementCanBeWatchedWhileTheBattleStandsStill()
    {
        using var game = GameDriver.Start();
        game.Wait(8);
        game.Click("Tap to play");
        game.Wait(3);
        var battle = new BattleDriver(game, BattleOptions.Quiet);
        battle.Castle.AdjustHpPercent(-0.7f);
        game.Wait(4);
        game.Click("btObjectRescue");
        game.Click("btReciveVideo");
        game.Wait(6);
        game.Click("btFinishAd");
        game.Wait(1);

        Assert.Equal(1, Time.Scale);
        Assert.True(battle.Castle.hpPercent > 0.79 && !game.Sees("btObjectRescue"));
    }

    [Theory]
    [InlineData(ShowResult.Finished, 0.05f)]
    [InlineData(ShowResult.Skipped, 0)]
    public void ThePowerUpOfferHoldsTheMatchBackAndOnlyAFinishedAdvertisementEarnsIt(ShowResult result, float critGained)
    {
        using var battle = BattleDriver.Start(new BattleOptions { Mode = GameMode.FARM_GOLD, Heroes = [HeroID.SOSUKE] });
        ScriptedAds.Install().Result = result;
        float before = CritRates();
        battle.Wait(1.5);
        float clock = Clock();
        battle.Wait(3);
        Assert.Equal(0, Targets.All().Count);
        // The match's clock waits for the answer too.
        Assert.Equal((clock, 0), (Clock(), Time.Scale));

        battle.Game.Click("icons/ad");
        if (result == ShowResult.Skipped) battle.Game.Click("Start");
        battle.Game.WaitUntil(() => Targets.All().Count > 0);

        Assert.Equal(before + 2 * critGained, CritRates(), 0.001f);
        Assert.Equal(critGained > 0, UIGamePlay.Instance.icPowerUp.Active);

        Assert.Equal(1, Time.Scale);
        battle.Wait(2);
        Assert.NotEqual(clock, Clock());

        float CritRates() => battle.Mode.Allies.Sum(ally => ally.stats.critRate);
        float Clock() => battle.Mode.playedTime;
    }

    // Whatever panel comes up over a running match stops its clocks, the skills' cooldowns and a timed mode's clock, from its
    // first frame until it goes; and they run again after it.
    [Theory]
    [InlineData(GameMode.CAMPAIGN, "a new account level")]
    [InlineData(GameMode.FARM_GOLD, "the Power Up offer")]
    [InlineData(GameMode.BOSS, "the Power Up offer")]
    public void APanelOverTheMatchHoldsItsClocksUntilItGoes(GameMode mode, string panel)
    {
        using var battle = BattleDriver.Start(new BattleOptions { Mode = mode, Heroes = [HeroID.SOSUKE] });
        ScriptedAds.Install().Result = ShowResult.Skipped;
        if (panel == "a new account level")
        {
            battle.Wait(1);
            // As the tracker shows one that was pending when the battle began.
            UIManager.Instance.LoadUI<LLevelUp>(UIKey.LEVEL_UP)!.Open(new LevelUpData(1, 2, []));
        }

        battle.Game.WaitUntil(() => UIManager.Instance.TopUI is LLevelUp or LPowerUp, 5);
        battle.Wait(0.2);
        var (clock, cooldowns) = (battle.Mode.playedTime, Cooldowns());
        battle.Wait(3);
        Assert.Equal(clock, battle.Mode.playedTime);
        Assert.Equal(cooldowns, Cooldowns());

        UIManager.Instance.TopUI!.Close();
        battle.Wait(1.5);
        Assert.True(battle.Mode.playedTime > clock + 1, $"the clock stands at {battle.Mode.playedTime} after {clock}");
        Assert.All(Cooldowns().Zip(cooldowns), pair => Assert.True(pair.First < pair.Second - 1, $"{pair} did not count on"));

        static float[] Cooldowns() => [.. Scene.FindAll<ButtonActiveSkill>().Select(button => button.CooldownLeft)];
    }

    // A match that opens with the Power Up offer has not begun: from its first frame the match's clock, the skills' cooldowns and
    // the timed mode's clock stand, while the fade into the battle plays out to a clear screen behind the offer.
    [Theory]
    [InlineData(GameMode.FARM_GOLD)]
    [InlineData(GameMode.BOSS)]
    public void ThePowerUpOfferHoldsTheClocksFromTheFirstFrameWhileTheFadeIntoTheBattlePlaysOut(GameMode mode)
    {
        using var battle = BattleDriver.Start(new BattleOptions
        {
            Mode = mode,
            Heroes = [HeroID.SOSUKE],
            Prepare = () => UIManager.Instance.Fade(FadeColor.Black),
        });
        ScriptedAds.Install().Result = ShowResult.Skipped;
        var cooldowns = Cooldowns();
        battle.Game.WaitUntil(() => UIManager.Instance.TopUI is LPowerUp, 5);
        battle.Wait(1);
        Assert.False(UIManager.Instance.isFading, "the fade stands half done behind the offer");
        Assert.Equal(0, battle.Mode.playedTime);
        Assert.Equal(cooldowns, Cooldowns());

        UIManager.Instance.TopUI!.Close();
        battle.Wait(1.5);
        Assert.True(battle.Mode.playedTime > 1, $"the clock stands at {battle.Mode.playedTime}");

        static float[] Cooldowns() => [.. Scene.FindAll<ButtonActiveSkill>().Select(button => button.CooldownLeft)];
    }

    // A finished match does not tick on behind its result, and the rescue offer, which freezes the field, holds the skills'
    // cooldowns, the match's clock and the coins on their way to the counter until the player has answered.
    [Theory]
    [InlineData("Stage Clear")]
    [InlineData("Defeat")]
    [InlineData("the rescue offer")]
    public void TheBattlesClocksStandBehindItsResultAndTheRescueOffer(string panel)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Heroes = [HeroID.SOSUKE] });
        var game = GameController.Instance;
        battle.Wait(3.1);
        foreach (var button in Scene.FindAll<ButtonActiveSkill>()) button.StartCooldown(60);
        for (int coin = 0; coin < 5; coin++) GoldDrop.Spawn(game.castle.Position + new Vector3(0, 4, 0), 20);
        if (panel == "the rescue offer") battle.Game.Click("btRescue");
        else battle.Mode.EndGame(panel == "Stage Clear");
        battle.Game.WaitUntil(() => UIManager.Instance.TopUI is LRescue or BattleResultUI, 5);
        battle.Wait(0.5);

        var (clock, cooldowns, gold) = (battle.Mode.playedTime, Cooldowns(), Gold());
        battle.Wait(90);
        Assert.Equal(clock, battle.Mode.playedTime);
        Assert.Equal(cooldowns, Cooldowns());
        Assert.Equal(gold, Gold());
        if (panel != "the rescue offer") return;

        UIManager.Instance.TopUI!.Close();
        battle.Wait(6);
        Assert.True(battle.Mode.playedTime > clock + 1, $"the clock stands at {battle.Mode.playedTime} after {clock}");
        Assert.All(Cooldowns().Zip(cooldowns), pair => Assert.True(pair.First < pair.Second - 1, $"{pair} did not count on"));
        Assert.Equal(gold + 100, Gold());

        static float[] Cooldowns() => [.. Scene.FindAll<ButtonActiveSkill>().Select(button => button.CooldownLeft)];
        static long Gold() => ((Purse)UIGamePlay.Instance.icGold.Parent!).Amount;
    }

    [Fact]
    public void MinimisingOverTheRescueOfferLeavesTheBattlePaused()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet);
        battle.Wait(3.1);
        battle.Game.Click("btRescue");
        Minimise(battle);

        battle.Game.Expect("Resume");
        Assert.Equal(0, Time.Scale);
    }

    [Theory]
    [InlineData(103, false, false, false)]
    [InlineData(104, false, true, false)]
    [InlineData(106, false, false, true)] // The shop has just opened.
    [InlineData(107, false, true, true)]
    [InlineData(107, true, false, false)]
    public void TheWinScreenOffersNextAndAMultiplierOnlyLaterAndNeverInAReplay(int stage, bool isReplay, bool next, bool ad)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = stage });
        DynamicValue.Current.isPlayingCompletedStage = isReplay;
        var screen = OpenWin(battle);

        Assert.Equal((next, ad), (battle.Game.Sees("Next"), battle.Game.Sees("X5")));
        Assert.Equal([true, true, false], screen.AllInChildren<StarWin>().Select(star => star.IsLit));
    }

    [Fact]
    public void AWinAsksForARatingOnceADayAndInHardModeNextStartsTheNextStage()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = 110 });
        var (game, campaign) = (battle.Game, GameData.userData.campaign);
        (campaign.currentStageId, campaign.currentStageIdHard, DynamicValue.Current.isPlayingCampaignHard) = (301, 110, true);
        battle.Mode.EndGame(true);
        game.Wait(5);
        game.Click("Later");
        game.Click("Next");
        game.Wait(2);
        game.Expect("1-11");

        battle.Mode.EndGame(true);
        game.Wait(5);
        game.ExpectNo("Rate Us");
        Assert.Equal(112, campaign.currentStageIdHard);
    }

    // The Level Up panel is the one panel in sight until it is tapped away, even over the taller Stage Clear of a first win
    // with a multiplier row (106), whose lower frame would show below it; then Stage Clear comes back whole.
    [Theory]
    [InlineData(103)]
    [InlineData(106)]
    public void ANewAccountLevelOverStageClearHidesItWholeUntilItIsTappedAway(int stage)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = stage });
        var win = OpenWin(battle);
        var (title, panel) = (win.AllInChildren<TitleWin>().Single(), win.AllInChildren<PopupFrame>().Single().Body);
        UIManager.Instance.LoadUI<LLevelUp>(UIKey.LEVEL_UP)!.Open(new LevelUpData(1, 2, [new(ItemType.GEMS, 10)]));
        battle.Game.Expect("Level Up!");
        battle.Wait(0.5);
        Assert.Equal((0f, 0f), (title.WorldAlpha, panel.WorldAlpha));

        battle.Wait(2);
        Assert.Equal(0, panel.WorldAlpha);
        battle.Game.Click("Tap to continue");
        battle.Game.ExpectNo("Level Up!");
        Assert.Equal((1f, 1f), (title.WorldAlpha, panel.WorldAlpha));
        battle.Game.Expect("Home");
    }

    // A new account level won in the battle waits for the player to see it: a press held through the battle's end, the taps
    // that go on as it opens and the back key leave it standing until it says it may go, and then a tap takes it away.
    [Fact]
    public void ANewAccountLevelOutlastsTheTapsAndKeysMeantForTheBattle()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = 103 });
        _ = TrackerController.Instance;
        var (profile, input) = (GameData.userData.profile, battle.Game.Runtime.Input);
        profile.ReceiveAccountExp(GameData.staticData.accountLevels.expLevels[1] - 1 - profile.exp);
        var field = new Vector2(360, 1100);
        input.MovePointer(field);
        input.SetPointerDown(true);
        battle.Game.Tick();
        battle.Mode.EndGame(true);
        battle.Game.WaitUntil(() => UIManager.Instance.TopUI is LLevelUp, 5);
        input.SetPointerDown(false);
        battle.Game.Tick();

        for (double shown = 0; shown < 1.8; shown += 0.1)
        {
            input.SetPointerDown(true);
            battle.Game.Tick();
            input.SetPointerDown(false);
            battle.Game.Key(Key.Back);
            battle.Game.Wait(0.05);
            Assert.True(UIManager.Instance.TopUI is LLevelUp { IsClosing: false }, $"the new level went after {shown:0.0} s");
        }

        battle.Game.Expect("Tap to continue");
        battle.Game.Click(field);
        battle.Game.ExpectNo("Level Up!");
    }

    // After a won stage the new account level is asked for before the rating, and so is seen first: the rating waits in turn
    // until the new level has been tapped away, and the tap that takes the level away, still going on, does not answer it.
    [Fact]
    public void ARatingWaitsForTheNewAccountLevelWonWithTheStage()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = 110 });
        _ = TrackerController.Instance;
        var (game, profile, input) = (battle.Game, GameData.userData.profile, battle.Game.Runtime.Input);
        profile.ReceiveAccountExp(GameData.staticData.accountLevels.expLevels[1] - 1 - profile.exp);
        Assert.True(profile.IsAvailableShowRate());
        battle.Mode.EndGame(true);
        game.WaitUntil(() => UIManager.Instance.TopUI is LLevelUp, 5);
        game.Wait(3);
        Assert.IsType<LLevelUp>(UIManager.Instance.TopUI);
        game.ExpectNo("Rate Us");
        Assert.Equal(0, profile.countShowRate);

        // The tap that takes the new level away goes on where the rating's Later will come up, and is let go once it shows.
        var later = new Vector2(247, 860);
        game.Expect("Tap to continue");
        game.Click(later);
        input.SetPointerDown(true);
        game.Tick();
        game.WaitUntil(() => UIManager.Instance.TopUI is LRateUs, 5);
        var rating = UIManager.Instance.TopUI!;
        Assert.Equal(1, profile.countShowRate);
        game.WaitUntil(() => !rating.IsOpening, 5);
        input.SetPointerDown(false);
        game.Wait(0.5);
        Assert.True(rating is { Active: true, IsClosing: false }, "the tap meant for the new level answered the rating");

        game.Click(game.PointOf("Later"));
        game.WaitUntil(() => UIManager.Instance.TopUI is LWin, 5);
    }

    // Skills dragged from the bar onto the field as the battle ends are no tap on the panel that comes up over them: not the one
    // held across the end and let go once the panel takes taps, nor those begun on the panel while it waits or after.
    [Theory]
    [InlineData(1.2)] // The next drag is pressed on the waiting panel and let go after it takes taps.
    [InlineData(2.2)]
    public void ANewAccountLevelOutlastsTheSkillDragsMeantForTheBattle(double firstSeconds)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = 103 });
        _ = TrackerController.Instance;
        var (game, profile, input) = (battle.Game, GameData.userData.profile, battle.Game.Runtime.Input);
        profile.ReceiveAccountExp(GameData.staticData.accountLevels.expLevels[1] - 1 - profile.exp);
        var (bar, field) = (game.PointOf("btSkill4"), new Vector2(360, 700));
        input.MovePointer(bar);
        input.SetPointerDown(true);
        game.Tick();
        battle.Mode.EndGame(true);
        game.WaitUntil(() => UIManager.Instance.TopUI is LLevelUp, 5);
        var panel = UIManager.Instance.TopUI;
        DragTo(field, firstSeconds);

        for (int i = 0; i < 4; i++)
        {
            input.MovePointer(bar);
            input.SetPointerDown(true);
            game.Tick();
            DragTo(field, i == 0 ? 1 : 0.6);
            Assert.True(UIManager.Instance.TopUI == panel && panel is { IsClosing: false }, $"drag {i} took the new level away");
        }

        game.Expect("Tap to continue");
        game.Click(field);
        game.ExpectNo("Level Up!");

        void DragTo(Vector2 to, double seconds)
        {
            var from = bar;
            for (int step = 1; step <= 10; step++)
            {
                input.MovePointer(Vector2.Lerp(from, to, step / 10f));
                game.Wait(seconds / 10);
            }

            input.SetPointerDown(false);
            game.Tick();
        }
    }

    // The Defeat popup comes up as the player aims a tap at the battle where its Heroes tile now lies: the tap, with the pointer
    // moving, is none on it while it opens; one made once it has opened takes the player to the heroes.
    [Fact]
    public void TheDefeatPopupTakesNoTapWhileItOpensButTakesOneOnceOpen()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = 107 });
        var (game, input) = (battle.Game, battle.Game.Runtime.Input);
        battle.Mode.EndGame(false);
        game.WaitUntil(() => UIManager.Instance.TopUI is LLose, 10);
        var popup = UIManager.Instance.TopUI;
        game.Tick(9);
        var heroes = game.PointOf("btUpgradeHeroes");
        input.MovePointer(heroes + new Vector2(-80, 40));
        game.Tick();
        input.MovePointer(heroes);
        input.SetPointerDown(true);
        game.Tick();
        input.SetPointerDown(false);
        game.Wait(3);
        Assert.True(UIManager.Instance.TopUI == popup && Scene.Name == StaticValue.SCENE_GAME, "the opening Defeat took the tap");

        input.MovePointer(heroes + new Vector2(10, 0));
        game.Tick();
        input.SetPointerDown(true);
        game.Tick();
        input.SetPointerDown(false);
        game.WaitUntil(() => Scene.Name == StaticValue.SCENE_HOME, 10);
    }

    // A host that shows pictures runs the castle's fall and the Defeat's opening without showing them, as it waits on art: the
    // opening is timed from the first picture with the popup in it, so a tap just after that picture is none, and one made once
    // the popup has been in sight for its opening takes the player to the heroes at once.
    [Fact]
    public void TheDefeatPopupOpensFromThePictureThatFirstShowsIt()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = 107 });
        var (game, input) = (battle.Game, battle.Game.Runtime.Input);
        void Show(int ticks)
        {
            for (int i = 0; i < ticks; i++)
            {
                game.Tick();
                input.PictureShown();
            }
        }

        Show(1);
        battle.Mode.EndGame(false);
        game.WaitUntil(() => UIManager.Instance.TopUI is LLose, 10);
        var popup = Assert.IsType<LLose>(UIManager.Instance.TopUI);
        game.Wait(0.75);
        input.PictureShown();
        var heroes = game.PointOf("btUpgradeHeroes");
        void Tap(Vector2 from)
        {
            input.MovePointer(from);
            Show(1);
            input.MovePointer(heroes);
            input.SetPointerDown(true);
            Show(1);
            input.SetPointerDown(false);
            Show(1);
        }

        Tap(heroes + new Vector2(-80, 40));
        Show(60);
        Assert.True(UIManager.Instance.TopUI == popup && Scene.Name == StaticValue.SCENE_GAME, "the Defeat took a tap before it was seen open");

        Tap(heroes + new Vector2(10, 0));
        for (int i = 0; i < 600 && Scene.Name != StaticValue.SCENE_HOME; i++) Show(1);
        Assert.Equal(StaticValue.SCENE_HOME, Scene.Name);
    }

    // Taps kept up from a won battle's end on, where the Stage Clear's Next and the gold multiplier come, land on neither until
    // the screen has been seen for a good while; then the next tap on Next goes through at once.
    [Fact]
    public void TapsKeptUpFromAWinsEndLeaveTheStageClearInSight()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = 107 });
        var game = battle.Game;
        battle.Mode.EndGame(true);
        game.WaitUntil(() => Scene.Find<LWin>() is { ActiveInHierarchy: true }, 10);
        var win = Scene.Find<LWin>()!;
        var (next, x5) = (win.AllInChildren<Button>().First(button => button.Name == "btNext"), win.AllInChildren<TextButton>().First(button => button.Text == "X5"));
        var taps = new SteadyTaps(game, () => game.Sees("Stage Clear"), () => GameData.userData.profile.isWatchedAdsCampaign);
        int tap = 0;
        Vector2 Place() => Camera.WorldToScreen((tap++ % 2 == 0 || !x5.ActiveInHierarchy ? next : x5).Position);
        taps.Until(Place, () => Scene.Name != StaticValue.SCENE_GAME);

        Assert.True(taps.Stood(0) >= 1 - Clock.TICK, $"the Stage Clear stood {taps.Stood(0):0.00} s");
        Assert.True(taps.FirstSeen[1] is not { } paid || paid - taps.FirstSeen[0] >= BattleResultUI.BUTTONS_AFTER + Entrance.SECONDS,
            $"X5 took a tap {taps.FirstSeen[1] - taps.FirstSeen[0]:0.00} s after the Stage Clear was seen");
        Assert.NotEqual(StaticValue.SCENE_GAME, Scene.Name);
    }

    [Fact]
    public void TheMultiplierPaysTheRestOnce()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = 106 });
        int gold = ItemUtils.GetQuantityHave(ItemType.GOLD);
        OpenWin(battle);
        battle.Game.Click("X5");

        Assert.Equal(gold + 400, ItemUtils.GetQuantityHave(ItemType.GOLD));
        Assert.False(GameData.userData.profile is { isWatchedAdsCampaign: false } || battle.Game.Sees("X5"));
    }

    [Fact]
    public void AfterTheMultiplierTheTrayTakesTheWholeRowAndShowsWhatTheStageNowPays()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = 106 });
        var screen = UIManager.Instance.LoadUI<LWin>(UIKey.GAME_RESULT_WIN)!;
        screen.Open([new(ItemType.GOLD, 100), new(ItemType.EXP, 50), new(ItemType.TOKEN_LEVEL_UP, 2), new(ItemType.SUMMON_SCROLL, 1)],
            stars: 2);
        battle.Wait(2.5);
        Assert.Equal(2, Rows());
        var frame = screen.GetInChildren<PopupFrame>()!;
        float height = frame.Body.Size.Y;
        battle.Game.Click("X5");
        battle.Wait(1);

        Assert.Equal(1, Rows());
        // The panel keeps its size while the cells move.
        Assert.Equal(height, frame.Body.Size.Y);
        var amounts = Cells().SelectMany(cell => cell.AllInChildren<Label>()).Select(label => label.Text).ToList();
        Assert.Contains("500", amounts);
        Assert.DoesNotContain("100", amounts);

        IEnumerable<CellReward> Cells() => screen.AllInChildren<CellReward>().Where(cell => cell.ActiveInHierarchy);
        int Rows() => Cells().Select(cell => MathF.Round(cell.Position.Y, 1)).Distinct().Count();
    }

    [Fact]
    public void ALostBattleShowsItsDamageReportAndLeadsToTheUpgrades()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet);
        var game = battle.Game;
        battle.Turret.totalDamageDealt = 12345.4f;
        battle.Castle.Die();
        game.Wait(3);
        game.Click("btDamageInfo");
        game.Expect("12,345");
        game.Key(Key.Back);
        game.Wait(0.5);
        game.Key(Key.Back);
        game.Click("Castle");
        game.WaitUntil(() => Scene.Name == StaticValue.SCENE_HOME);
    }

    [Fact]
    public void TheDefeatLessonsHandPointsAtHeroesAndCoversNoOtherButton()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with
        {
            Prepare = () => GameData.userData.profile.completedTutorials.Remove(((int)TutorialType.LEVEL_UP_HERO_AND_TURRET).ToDictionaryKey()),
        });
        battle.Castle.Die();
        battle.Game.Wait(3);

        var hand = Scene.FindAll<TutorialHand>().Single(hand => hand.ActiveInHierarchy);
        var heroes = Scene.FindAll<Widget>().First(widget => widget.Name == "btUpgradeHeroes" && widget.ActiveInHierarchy);
        Assert.Same(heroes, hand.Target);
        // It comes from the side where it seems to point at nothing else, such as the damage report below.
        foreach (var other in Scene.FindAll<Button>().Where(button => button != heroes && button.TakesClicks && button.WorldAlpha > 0
            && button.WorldBounds.Width < Camera.View.Width))
        {
            Assert.True(hand.Covers.AreaOver(other.WorldBounds) < 1e-3f, $"the hand {hand.Covers} covers {other.Name} {other.WorldBounds}");
        }
    }

    [Fact]
    public void DoublingFarmedGoldPaysItAgainAndLeaves()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet);
        int gold = ItemUtils.GetQuantityHave(ItemType.GOLD);
        UIManager.Instance.LoadUI<LResultGoldFarming>(UIKey.GAME_RESULT_GOLD_FARM)!.Open([new(ItemType.GOLD, 700)], 3725, 9);
        battle.Game.Expect("02:05");
        battle.Game.Click("X2 Gold");

        battle.Game.Expect("total 1,400 gold");
        Assert.Equal(gold + 700, ItemUtils.GetQuantityHave(ItemType.GOLD));
        battle.Game.WaitUntil(() => Scene.Name == StaticValue.SCENE_HOME);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(0.02, 0)] // Left before the interstitial's moment: the battle still counts.
    [InlineData(0.3, 1)] // Left while it was due: the screen was still fading out and closing.
    // The times count from when the buttons have come in, and the player could leave.
    public void AResultScreensInterstitialShowsOverItOnlyAndWaitsForTheNextOneOnceThePlayerHasLeft(
        double? leaveAfter, int battlesCounted)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet);
        var game = battle.Game;
        InstallHouseAds(game);
        GameConfig.Instance.intervalAdBattle = 2;
        GameData.userData.campaign.currentStageId = 310;
        DynamicValue.Current.countBattleShowAds = battlesCounted;
        OpenGoldFarmResult();

        if (leaveAfter is not { } seconds)
        {
            game.Wait(1);
            game.Expect("btCloseAd");
            return;
        }

        var home = game.PointOf("btHome");
        game.WaitUntil(() => game.Runtime.Input.TakesPressAt(home), 2);
        game.Wait(seconds);
        game.Click("btHome");
        game.WaitUntil(() => Scene.Name == StaticValue.SCENE_HOME);
        game.Wait(1.5);
        game.ExpectNo("btCloseAd");

        // The battle was counted, so the next result screen brings the interstitial that is due by now.
        OpenGoldFarmResult();
        game.Wait(1);
        game.Expect("btCloseAd");
    }

    private static void InstallHouseAds(GameDriver game)
    {
        if (MediationAds.Exists) MediationAds.Instance.Node.Active = false;
        MediationAds.Reset();
        GameServices.Current.Ads = Scene.Add(new HouseAds());
        Scene.Add(new AdMediationController());
        game.Tick(2);
    }

    private static void OpenGoldFarmResult() =>
        UIManager.Instance.LoadUI<LResultGoldFarming>(UIKey.GAME_RESULT_GOLD_FARM)!.Open([new(ItemType.GOLD, 700)], 60, 9);

    private static void Minimise(BattleDriver battle)
    {
        battle.Game.Runtime.SetPaused(true);
        battle.Game.Runtime.SetPaused(false);
    }

    private static LWin OpenWin(BattleDriver battle)
    {
        var screen = UIManager.Instance.LoadUI<LWin>(UIKey.GAME_RESULT_WIN)!;
        screen.Open([new(ItemType.GOLD, 100)], stars: 2);
        battle.Wait(2.5);
        return screen;
    }

    private sealed class ScriptedAds : MediationAds
    {
        public ShowResult Result { get; set; }

        public static ScriptedAds Install()
        {
            if (Exists)
                Instance.Node.Active = false;
            Reset();
            return Scene.Add(new ScriptedAds());
        }

        public override void ShowRewardedVideoAd(string placement, Action<ShowResult>? callback) => callback?.Invoke(Result);
    }
}
