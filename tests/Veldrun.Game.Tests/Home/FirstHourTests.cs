using System.Globalization;
using System.Numerics;
using Veldrun.Engine.Input;
using Veldrun.Game.Tests.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Home;

public sealed class FirstHourTests : IDisposable
{
    private readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("veldrun-first-hour-");

    private static TutorialController Runner => TutorialController.Instance;

    private static UserData Player => GameData.userData;

    private static (TutorialType, int?) Step => (Runner.curTutorialType, Runner.tutorialInstance?.curStepIndex);

    public void Dispose() => saves.Delete(recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhereverTheGameEndsTheHandLeadsOnAndNoFinishedTutorialRepeats(bool quits)
    {
        List<(string Save, TutorialType[] Finished)> stops = [];
        using (var game = Begin(new DriverOptions()))
        {
            game.Click("Confirm");
            KeepEverySave(game, quits, stops).FollowUntil(() => Runner.IsCompleted(TutorialType.SUMMON_AND_EVOLVE_HERO));
        }

        foreach (var (save, finished) in stops)
        {
            using var game = Begin(new DriverOptions { SaveFile = save });
            Assert.All(finished, type => Assert.True(Runner.IsCompleted(type), $"{type} is forgotten in {save}"));
            if (game.Sees("Welcome!")) game.Click("Confirm");
            new Pupil(game) { PlaysOn = true }.FollowUntil(() => !Runner.isActivating && IsPastEveryLessonOfTheStage(game));
        }
    }

    [Fact]
    public void TheGemstoneTutorialNeedsNoGoldAndStartsOverAfterARestartAtAnyStep()
    {
        List<(string Save, TutorialType[] Finished)> stops = [];
        using (var game = GameDriver.Bare(new DriverOptions { HasServer = true }))
        {
            ArrivePenniless(game, GameConfig.Instance.stageUnlockGemstone, TutorialType.GEMSTONE);
            KeepEverySave(game, quits: true, stops).FinishTutorial();
            Assert.Equal(GemstoneID.SAPPHIRE_LEVEL_1, Player.heroes.GetData(HeroID.SOSUKE)!.GetGemstone(0));
            Assert.Equal(1, Player.items.GetQuantityUnusedGemstone(GemstoneID.TOPAZ_LEVEL_1 + 1));
        }

        foreach (var (save, _) in stops)
        {
            using var game = Begin(new DriverOptions { SaveFile = save });
            new Pupil(game).FinishTutorial();
            Assert.Equal(1, Player.items.GetQuantityUnusedGemstone(GemstoneID.TOPAZ_LEVEL_1 + 1));
        }
    }

    [Theory]
    [InlineData(HomeNavigation.NONE)]
    [InlineData(HomeNavigation.REPLAY_CAMPAIGN)]
    [InlineData(HomeNavigation.UPGRADE_HEROES)]
    [InlineData(HomeNavigation.UPGRADE_TURRETS)]
    [InlineData(HomeNavigation.UPGRADE_CASTLE)]
    public void APennilessLoserLevelsHeroAndTurretWhicheverWayTheyLeftTheBattle(HomeNavigation way)
    {
        using var game = GameDriver.Bare();
        (HomeManager.navigation, DynamicValue.Current.isShowTutorialUpgrade) = (way, true);
        DynamicValue.Current.lastPlayedCampaignStage = 107;
        ArrivePenniless(game, 107, TutorialType.LEVEL_UP_HERO_AND_TURRET);
        new Pupil(game) { BeforeObeying = AssertTheHandLeavesTheWordsInSight }.FinishTutorial();
        Assert.Equal((2, 2), (Player.heroes.GetData(HeroID.SOSUKE)!.level, Player.turrets.GetData(TurretID.BALISTA)!.level));
    }

    // A penniless player at the lesson's stage, followed as far as the step that comes after its taught Level Up.
    private static Pupil FollowToTheStepAfterTheTaughtLevel(GameDriver game, TutorialType lesson, string after)
    {
        (HomeManager.navigation, DynamicValue.Current.isShowTutorialUpgrade) = (HomeNavigation.NONE, true);
        int stage = lesson == TutorialType.SUMMON_AND_EVOLVE_HERO ? GameConfig.Instance.stageUnlockShop : 107;
        DynamicValue.Current.lastPlayedCampaignStage = stage;
        ArrivePenniless(game, stage, lesson);
        var pupil = new Pupil(game);
        pupil.FollowUntil(() => game.Sees(after));
        return pupil;
    }

    // The lesson teaches one tap of Level Up, and a player with gold to spend goes on tapping it while the guide moves on.
    [Theory]
    [InlineData(TutorialType.LEVEL_UP_HERO_AND_TURRET, "Much better")]
    [InlineData(TutorialType.SUMMON_AND_EVOLVE_HERO, "Look at her shine")]
    public void AfterTheTaughtLevelThePlayerMayBuyMoreBeforeTheGuideMovesOn(TutorialType lesson, string after)
    {
        using var game = GameDriver.Bare();
        var pupil = FollowToTheStepAfterTheTaughtLevel(game, lesson, after);
        ItemUtils.Receive(ItemType.GOLD, 4_500);
        ItemUtils.Receive(ItemType.TOKEN_LEVEL_UP, 50);
        game.Wait(1);
        var sosuke = Player.heroes.GetData(HeroID.SOSUKE)!;
        int level = sosuke.level;
        var step = Step;

        for (int click = 0; click < 3; click++) game.Click(Spotter.In<HeroDetail>("btLevelUp")!);
        Assert.Equal((level + 3, step), (sosuke.level, Step));

        pupil.FinishTutorial();
        Assert.True(Runner.IsCompleted(lesson));
    }

    // That Level Up takes its taps through the next step's dim, but it is not that step's button: it is dimmed as the rest is,
    // with no ring. Nothing around it is drawn brighter than the screen would be without the lesson, or than the dim itself.
    [Theory]
    [InlineData(TutorialType.LEVEL_UP_HERO_AND_TURRET, "Much better")]
    [InlineData(TutorialType.SUMMON_AND_EVOLVE_HERO, "Look at her shine")]
    public void TheLevelUpTaughtBeforeIsDimmedWithNoRingOnTheNextStep(TutorialType lesson, string after)
    {
        const float SCALE = 0.5f, AROUND = 0.2f;
        const int TOLERANCE = 3;
        using var game = GameDriver.Bare();
        FollowToTheStepAfterTheTaughtLevel(game, lesson, after);
        game.Wait(1);
        var levelUp = Spotter.In<HeroDetail>("btLevelUp")!;
        Assert.True(levelUp.TakesClicks, "the Level Up takes no taps");
        var spotlight = Scene.FindAll<Spotlight>().Single(light => light.ActiveInHierarchy);
        Assert.False(spotlight.Leaves(InPixels(levelUp.WorldBounds)), "the Level Up is lit");

        var screen = new SoftwareScreen(SCALE);
        uint[] dimmed = screen.Capture();
        spotlight.Active = false;
        uint[] bare = screen.Capture();
        spotlight.Active = true;

        var around = levelUp.WorldBounds.Grow(AROUND);
        var (from, to) = (Camera.WorldToScreen(new Vector3(around.X, around.Max.Y, 0)) * SCALE,
            Camera.WorldToScreen(new Vector3(around.Max.X, around.Y, 0)) * SCALE);
        var dim = Palette.Dim;
        int brighter = 0;
        for (int y = Math.Max(0, (int)from.Y); y < Math.Min(screen.Height, (int)to.Y); y++)
        {
            for (int x = Math.Max(0, (int)from.X); x < Math.Min(screen.Width, (int)to.X); x++)
            {
                var (shown, under) = (dimmed[y * screen.Width + x], bare[y * screen.Width + x]);
                if (Enumerable.Range(0, 3).Any(channel => Channel(shown, channel) > Math.Max(Channel(under, channel),
                    (int)MathF.Round(255 * (channel switch { 0 => dim.R, 1 => dim.G, _ => dim.B }))) + TOLERANCE)) brighter++;
            }
        }
        Assert.True(brighter == 0, $"{brighter} pixels around the Level Up {levelUp.WorldBounds} are drawn brighter than under the dim");

        static int Channel(uint pixel, int channel) => (int)(pixel >> (8 * channel)) & 0xFF;
    }

    // On the hero's page, as she grows and once she has, the guide speaks of her beside her head and not over it: her bubble over
    // the hero's face left only the hair in sight, as if the hero had turned her back.
    [Theory]
    [InlineData(TutorialType.LEVEL_UP_HERO_AND_TURRET, "Each level makes her hit harder")]
    [InlineData(TutorialType.LEVEL_UP_HERO_AND_TURRET, "Much better")]
    [InlineData(TutorialType.SUMMON_AND_EVOLVE_HERO, "Evolving makes her stronger")]
    [InlineData(TutorialType.SUMMON_AND_EVOLVE_HERO, "Each level makes her hit harder")]
    [InlineData(TutorialType.SUMMON_AND_EVOLVE_HERO, "Look at her shine")]
    public void OnHerPageTheGuideLeavesTheHerosFaceInSight(TutorialType lesson, string after)
    {
        using var game = GameDriver.Bare();
        FollowToTheStepAfterTheTaughtLevel(game, lesson, after);
        game.Wait(1);

        var face = Scene.FindAll<HeroDetail>().Single(screen => screen.ActiveInHierarchy).Head!.Value;
        var message = Scene.FindAll<TutorialMessage>().Single(message => message.ActiveInHierarchy);
        Assert.All(message.Parts, part => Assert.False(part.Overlaps(face), $"the guide's {part} lies over her face {face}"));
    }

    // Taps beyond the taught level go on until the base holds the hero back. There Level Up would offer the base in a notice over
    // the lesson, so the guide takes it back under the dim, leaves the note that says why in sight, and goes on to her next step.
    [Theory]
    [InlineData(TutorialType.LEVEL_UP_HERO_AND_TURRET, "Much better")]
    [InlineData(TutorialType.SUMMON_AND_EVOLVE_HERO, "Look at her shine")]
    public void ExtraLevelsStopAtTheBaseWithoutANoticeThatStrandsTheLesson(TutorialType lesson, string after)
    {
        using var game = GameDriver.Bare();
        var pupil = FollowToTheStepAfterTheTaughtLevel(game, lesson, after);
        ItemUtils.Receive(ItemType.GOLD, 100_000);
        ItemUtils.Receive(ItemType.TOKEN_LEVEL_UP, 500);
        var sosuke = Player.heroes.GetData(HeroID.SOSUKE)!;
        sosuke.level = 10;
        Player.castle.level = 12;
        game.Wait(1);
        var step = Step;

        for (int click = 0; click < 5 && Spotter.IsInReach(Spotter.In<HeroDetail>("btLevelUp")); click++)
            game.Click(Spotter.In<HeroDetail>("btLevelUp")!);
        game.Wait(1);
        Assert.Equal((12, step, false), (sosuke.level, Step, Spotter.IsShowing<PopupNotice>()));
        var note = Scene.Find<HeroDetail>()!.LevelNote;
        Assert.NotNull(note);
        Assert.True(Scene.Find<Spotlight>()!.Leaves(BubbleRoom.InPixels(note.WorldBounds)), "The note lies under the dim.");

        pupil.FinishTutorial();
        Assert.True(Runner.IsCompleted(lesson));
    }

    // What waits for the base is not visited, and is not praised for a training it never had.
    [Theory]
    [InlineData(false, "Much better", "Start with Sosuke")]
    [InlineData(true, "Much better", "Start with Sosuke", "Your turrets are here", "Give it a level", "One level is only a start")]
    public void AUnitWhoWaitsForTheBaseIsLeftOutOfTheDefeatLesson(bool turretWaits, params string[] unsaid)
    {
        using var game = GameDriver.Bare();
        (HomeManager.navigation, DynamicValue.Current.isShowTutorialUpgrade) = (HomeNavigation.NONE, true);
        DynamicValue.Current.lastPlayedCampaignStage = 107;
        HomeStaging.Arrive(game, 107, player =>
        {
            player.profile.completedTutorials.Remove(((int)TutorialType.LEVEL_UP_HERO_AND_TURRET).ToDictionaryKey());
            player.heroes.GetData(HeroID.SOSUKE)!.level = player.castle.level;
            player.turrets.GetData(TurretID.BALISTA)!.level = turretWaits ? player.castle.level : 1;
        });
        List<string> said = [];
        new Pupil(game)
        {
            BeforeObeying = () =>
            {
                AssertTheHandLeavesTheWordsInSight();
                said.AddRange(Scene.FindAll<TutorialMessage>().Where(m => m.ActiveInHierarchy).Select(m => m.Key));
            },
        }.FinishTutorial();

        Assert.All(unsaid, line => Assert.DoesNotContain(said, message => message.Contains(line)));
        Assert.Equal(turretWaits ? Player.castle.level : 2, Player.turrets.GetData(TurretID.BALISTA)!.level);
    }

    // From the first battle through the first defeat and the summon, and then the gemstones, whatever the layout gives.
    [Fact]
    public void EveryStepOfTheFirstHourLeavesWhatItIsAboutInSight()
    {
        HashSet<(TutorialType, int?)> checkedSteps = [];
        Dictionary<(TutorialType, int?), string> faults = [];
        using var game = Begin(new DriverOptions());
        game.Click("Confirm");
        var pupil = new Pupil(game) { PlaysOn = true, BeforeObeying = Check };
        pupil.FollowUntil(() => Player.campaign.currentStageId == TutorialController.FIRST_STAGE_LEVEL_UP && game.Sees("barHp")
            && !Spotter.IsShowing<LWin>() && !GameController.Instance.mode.isEndMode);
        GameController.Instance.castle.Die();
        pupil.FollowUntil(() => Runner.IsCompleted(TutorialType.SUMMON_AND_EVOLVE_HERO));
        ArrivePenniless(game, GameConfig.Instance.stageUnlockGemstone, TutorialType.GEMSTONE);
        new Pupil(game) { BeforeObeying = Check }.FinishTutorial();

        TutorialType[] lessons =
        [
            TutorialType.WELCOME, TutorialType.CONTROL_TURRET, TutorialType.GET_FIRST_HERO, TutorialType.GET_SECOND_HERO,
            TutorialType.CLAIM_REWARDS, TutorialType.LEVEL_UP_HERO_AND_TURRET, TutorialType.SUMMON_AND_EVOLVE_HERO,
            TutorialType.GEMSTONE,
        ];
        Assert.All(lessons, lesson => Assert.Contains(checkedSteps, step => step.Item1 == lesson));

        Assert.True(faults.Count == 0, string.Join("\n", faults.Values));

        // Every fault is told, step by step, not only the first.
        void Check()
        {
            try
            {
                AssertTheStepLeavesWhatItIsAboutInSight();
                AssertTheGuideStaysOut(game);
            }
            catch (Xunit.Sdk.XunitException fault)
            {
                faults.TryAdd(Step, fault.Message);
            }
            checkedSteps.Add(Step);
        }
    }

    // On the missions and the idle chest the guide and her bubble keep off the footer's captions, the words of the top bar,
    // dimmed under a popup as they are, the missions' rows with their words and buttons, and the points towards the chests.
    // Some height always leaves all of that and the lit button free, at the usual shape and a tall phone's: over the missions
    // the list stops short of the footer while the lesson speaks, even under the chests, where the bubble has two lines.
    [Theory]
    [InlineData("Claim your reward", 720, 1280)]
    [InlineData("points open chests", 720, 1280)]
    [InlineData("points open chests", 1080, 2340)]
    [InlineData("more waiting at the wall", 720, 1280)]
    [InlineData("more waiting at the wall", 1080, 2340)]
    [InlineData("All yours", 720, 1280)]
    public void OnTheMissionsAndTheIdleChestTheGuideKeepsOffTheFooterTheTopBarAndTheRows(string line, int width, int height)
    {
        const float SLIVER = 0.05f;
        using var game = GameDriver.Bare(Shaped(width, height));
        ArriveForTheRewardsLesson(game);
        new Pupil(game).FollowUntil(() => game.Sees(line));
        game.Wait(1);

        var message = Scene.FindAll<TutorialMessage>().Single(message => message.ActiveInHierarchy);
        var hand = Scene.FindAll<TutorialHand>().Single(hand => hand.ActiveInHierarchy);
        var screens = Scene.FindAll<BaseUI>().Where(screen => screen.ActiveInHierarchy).ToList();
        var seen = Scene.FindAll<Label>().Where(label => label.GetInParents<TutorialMessage>() == null && label.Text.Length > 0
            && (BubbleRoom.IsShown(label, screens) || (BubbleRoom.IsShell(label) && BubbleRoom.IsShown(label, []))))
            .ToList();
        var words = seen
            .Select(label => (Label: label, Where: label.GetInParents<ButtonFooterHome>() != null ? "the footer's"
                : label.GetInParents<Header>() != null ? "the top bar's"
                : label.GetInParents<ElementMission>() != null ? "a mission's" : null))
            .Where(word => word.Where != null)
            .Select(word => ($"{word.Where} \"{word.Label.Text}\"", InSightOf(word.Label, word.Label.InkBounds)))
            .Where(word => Area(word.Item2) > 0)
            .ToList();
        Assert.Contains(words, word => word.Item1.StartsWith("the footer's", StringComparison.Ordinal));
        Assert.Contains(words, word => word.Item1.StartsWith("the top bar's", StringComparison.Ordinal));
        // The buttons that take a tap, as a mission's Go, the tabs over the list and the other chests, and the points' bar.
        var lit = hand.Target!.WorldBounds;
        var kept = Scene.FindAll<Button>().Where(button => button != hand.Target && !IsWithin(hand.Target!, button)
                && BubbleRoom.IsSpot(button, screens))
            .Select(button => ($"the button {button.Name}", InSightOf(button, button.WorldBounds)))
            .Concat(Scene.FindAll<Bar>().Where(bar => BubbleRoom.IsFilling(bar, screens))
                .Select(bar => ($"the bar {bar.Name}", bar.WorldBounds)))
            .Where(spot => Area(spot.Item2) > 0)
            .ToList();
        List<Rect> crowd = [lit, .. seen.Select(label => InSightOf(label, label.InkBounds)), .. kept.Select(spot => spot.Item2)];
        Assert.True(HasRoom(message.Parts[0], [.. crowd.Where(rect => Area(rect) > 0)]),
            "no height leaves the lit button, the words, the buttons and the bars free");

        List<string> faults = [];
        foreach (var part in message.Parts)
        {
            foreach (var (name, bounds) in words.Concat(kept))
            {
                float share = Area(part.Intersect(bounds)) / Area(bounds);
                if (share >= SLIVER) faults.Add($"{part} lies over {name} {bounds}, {share:P0} of it");
            }
        }
        // Nor does her hand, as far as it lifts, lie over her words, nor over the points' bar, which it does not point at.
        if (hand.Covers.Overlaps(message.Words)) faults.Add($"the hand {hand.Covers} lies over her words {message.Words}");
        foreach (var (name, bounds) in kept.Where(spot => spot.Item1.StartsWith("the bar", StringComparison.Ordinal)))
        {
            if (hand.Covers.AreaOver(bounds) > 1e-4f) faults.Add($"the hand {hand.Covers.Bounds} lies over {name} {bounds}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The lesson's chest holds ten minutes, as its clock says. Once they are claimed, the clock counts from nothing as the chest
    // fills again, while the lesson goes on to the calendar.
    [Fact]
    public void OnceTheLessonsChestIsClaimedItsClockCountsFromNothing()
    {
        const double SOON = 30;
        using var game = GameDriver.Bare();
        ArriveForTheRewardsLesson(game);
        new Pupil(game).FollowUntil(() => game.Sees("Open the chest"));
        game.Wait(1);
        Assert.Equal("00:10:00", ChestsClock());

        new Pupil(game).FollowUntil(() => game.Sees("One last thing"));
        Assert.Equal(TutorialType.CLAIM_REWARDS, Runner.curTutorialType);
        double seconds = TimeSpan.Parse(ChestsClock(), CultureInfo.InvariantCulture).TotalSeconds;
        Assert.True(seconds < SOON, $"the chest's clock reads {ChestsClock()} just after its claim");
        game.Wait(3);
        Assert.True(TimeSpan.Parse(ChestsClock(), CultureInfo.InvariantCulture).TotalSeconds > seconds, "the chest's clock stands still");

        static string ChestsClock() => Scene.Find<IdleChest>()!.AllInChildren<Label>()
            .Single(label => label.ActiveInHierarchy && label.Text.Contains(':')).Text;
    }

    /// <summary>A game whose window has this shape.</summary>
    private static DriverOptions Shaped(int width, int height) =>
        new() { Prepare = () => Runtime.Current.ScreenSize = Camera.ShapedFor((float)height / width) };

    /// <summary>What shows of a widget in the windows of the lists that hold it.</summary>
    private static Rect InSightOf(Widget widget, Rect bounds)
    {
        for (var holder = widget.Parent; holder != null; holder = holder.Parent)
        {
            if (holder is Widget { Clips: true } window)
                bounds = bounds.Overlaps(window.WorldBounds) ? bounds.Intersect(window.WorldBounds) : bounds with { Width = 0, Height = 0 };
        }
        return bounds;
    }

    // The grenade's light reaches from the wall to the crowd, and the guide speaks around it: wherever the crowd stands, not
    // over the battle's top row.
    [Fact]
    public void WhereverTheCrowdStandsTheGrenadesBubbleKeepsOffTheBattlesTopRow()
    {
        const float SLIVER = 0.05f;
        using var game = Begin(new DriverOptions());
        game.Click("Confirm");
        List<string> faults = [];
        foreach (float y in WhereTheGrenadesCrowdStands(game))
        {
            var screens = Scene.FindAll<BaseUI>().Where(screen => screen.ActiveInHierarchy).ToList();
            var message = Scene.FindAll<TutorialMessage>().Single(message => message.ActiveInHierarchy);
            foreach (var (name, bounds) in BattlesTopRow(screens))
            {
                foreach (var part in message.Parts)
                {
                    float share = Area(part.Intersect(bounds)) / Area(bounds);
                    if (share >= SLIVER) faults.Add($"with the crowd at {y}, {part} lies over {name} {bounds}, {share:P0} of it");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Nor does its light cut in two the wave's bar down the left, skull and tag and all, nor any enemy: it takes in whole the
    // enemies that the grenade is thrown at, and each other one whole or not at all.
    [Fact]
    public void WhereverTheCrowdStandsTheGrenadesLightCutsNeitherTheWaveBarNorAnEnemy()
    {
        // The grenade is thrown at an enemy's feet.
        const float NOTHING = 1e-3f, FEET = 0.05f;
        using var game = Begin(new DriverOptions());
        game.Click("Confirm");
        List<string> faults = [];
        foreach (float y in WhereTheGrenadesCrowdStands(game))
        {
            var spotlight = Scene.FindAll<Spotlight>().Single(light => light.ActiveInHierarchy);
            var hole = spotlight.Hole!.Value;
            var drop = Scene.FindAll<TutorialHand>().Single(hand => hand.ActiveInHierarchy).DragsTo!.Value;
            var wave = UIGamePlay.Instance.waveProgress;
            var bar = wave.AllInChildren<Widget>().Where(part => part.ActiveInHierarchy)
                .Aggregate(wave.WorldBounds, (whole, part) => whole.Union(part.WorldBounds));
            List<(string Name, Rect Bounds, bool IsAimedAt)> pieces = [("the wave's bar", bar, false)];
            foreach (var enemy in Scene.FindAll<BaseEnemy>().Where(enemy => enemy.hp > 0 && enemy.Node.ActiveInHierarchy))
            {
                var figure = enemy.skeletonAnimation.WorldReach;
                pieces.Add(($"the enemy at {enemy.Position.XY}", figure, figure.Grow(FEET).Contains(drop.XY)));
            }
            foreach (var (name, bounds, isAimedAt) in pieces)
            {
                var pixels = InPixels(bounds);
                float share = Area(hole.Intersect(pixels)) / Area(pixels);
                if (isAimedAt ? share < 1 - NOTHING : share > NOTHING && share < 1 - NOTHING)
                    faults.Add($"with the crowd at {y}, the light {hole} takes {share:P0} of {name} {pixels}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Plays the first hour on to the grenade's lesson and moves its crowd up and down the field, the step aiming again at each
    /// height: yields each height once the lesson has settled there.
    /// </summary>
    private static IEnumerable<float> WhereTheGrenadesCrowdStands(GameDriver game)
    {
        new Pupil(game) { PlaysOn = true }.FollowUntil(() => Step == (TutorialType.USE_HERO_SKILL_AND_RECHARGE_MP, 0)
            && Scene.FindAll<TutorialHand>().Any(hand => hand.ActiveInHierarchy && hand.DragsTo != null));
        var step = Runner.tutorialInstance!.CurrentStep;
        foreach (float y in new[] { 4, 3, 2, 0.5f, -1 })
        {
            foreach (var (enemy, i) in Scene.FindAll<BaseEnemy>().Where(enemy => enemy.hp > 0).Select((enemy, i) => (enemy, i)))
                enemy.Position = new Vector3(i % 3 - 1, y, enemy.Position.Z);
            // The step takes the crowd's place as it aims again.
            step.Active = false;
            step.Active = true;
            game.Wait(0.5f);
            yield return y;
        }
    }

    // While the player holds the grenade's drag, the guide and her hand step aside; let go short of the crowd, they come back.
    [Fact]
    public void TheHandHidesWithTheBubbleWhileTheDragIsHeld()
    {
        using var game = Begin(new DriverOptions());
        game.Click("Confirm");
        new Pupil(game) { PlaysOn = true }.FollowUntil(() => Step == (TutorialType.USE_HERO_SKILL_AND_RECHARGE_MP, 0)
            && Scene.FindAll<TutorialHand>().Any(hand => hand.ActiveInHierarchy && hand.DragsTo != null));
        game.Wait(0.5f);
        var step = Runner.tutorialInstance!.CurrentStep;
        var hand = step.GetInChildren<TutorialHand>()!;
        var bubble = step.GetInChildren<TutorialMessage>()!;
        var from = game.PointOf(hand.Target!.Name);
        List<(string, bool, bool)> seen = [("before", hand.ActiveInHierarchy, bubble.ActiveInHierarchy)];
        game.Runtime.Input.MovePointer(from);
        game.Runtime.Input.SetPointerDown(true);
        for (int tick = 1; tick <= 6; tick++)
        {
            game.Runtime.Input.MovePointer(from - new Vector2(0, 8 * tick));
            game.TickOnce();
        }
        seen.Add(("held", hand.ActiveInHierarchy, bubble.ActiveInHierarchy));
        game.Runtime.Input.MovePointer(from);
        game.Runtime.Input.SetPointerDown(false);
        game.Wait(0.5f);
        seen.Add(("let go", hand.ActiveInHierarchy, bubble.ActiveInHierarchy));

        Assert.Equal(Step, (TutorialType.USE_HERO_SKILL_AND_RECHARGE_MP, 0));
        Assert.Equal([("before", true, true), ("held", false, false), ("let go", true, true)], seen);
    }

    [Fact]
    public void AfterTheDefeatLessonNoHandFollowsThePlayerToTheUpgradesOrTheShop()
    {
        using var game = Begin(new DriverOptions());
        game.Click("Confirm");
        var pupil = new Pupil(game) { PlaysOn = true };
        pupil.FollowUntil(() => Player.campaign.currentStageId == TutorialController.FIRST_STAGE_LEVEL_UP && game.Sees("barHp")
            && !Spotter.IsShowing<LWin>() && !GameController.Instance.mode.isEndMode);
        GameController.Instance.castle.Die();
        pupil.FollowUntil(() => Runner.IsCompleted(TutorialType.LEVEL_UP_HERO_AND_TURRET));

        AssertNoHandOn(game, "the turrets", () => { });
        AssertNoHandOn(game, "the hero", () =>
        {
            game.Click("tabHeroes");
            game.Click("cardSosuke");
        });
        AssertNoHandOn(game, "the shop", () =>
        {
            game.Key(Key.Back);
            game.Click("ButtonFooterShop");
        });
    }

    // The first defeat may come before the shop opens or after its lesson; its lesson is the same, and no hand stays after it.
    [Theory]
    [InlineData(106)]
    [InlineData(110)]
    public void AFirstDefeatAfterTheSummonIsStillTaughtItsLevelsAndThenLeftAlone(int stage)
    {
        using var game = GameDriver.Bare();
        HomeStaging.Arrive(game, stage, player =>
        {
            player.profile.completedTutorials.Remove(((int)TutorialType.LEVEL_UP_HERO_AND_TURRET).ToDictionaryKey());
            player.profile.lastPlayedTeam = new() { heroes = { [0.ToDictionaryKey()] = (int)HeroID.SOSUKE } };
            player.heroes.GetData(HeroID.SOSUKE)!.level = 1;
            player.turrets.GetData(TurretID.BALISTA)!.level = 1;
            player.items.gold = 1_000_000;
        });
        LoseTheNextBattle(game);
        new Pupil(game).FollowUntil(() => Runner.IsCompleted(TutorialType.LEVEL_UP_HERO_AND_TURRET));

        Assert.Equal((2, 2), (Player.heroes.GetData(HeroID.SOSUKE)!.level, Player.turrets.GetData(TurretID.BALISTA)!.level));
        AssertNoHandOn(game, "the upgrades", () => { });
    }

    // A player who keeps tapping the battlefield from the castle's fall on, where one of the Defeat's ways out will come (Heroes,
    // which the guide points at, or Turrets beside it), has the Defeat and then the guide's words in sight a good while before a
    // tap goes through; once they have been read, the next tap takes the player that way.
    [Theory]
    [InlineData(65, "btUpgradeHeroes")]
    [InlineData(270, "Turrets")]
    public void TapsKeptUpFromTheCastlesFallLeaveTheDefeatAndItsLessonInSight(int x, string button)
    {
        using var game = GameDriver.Bare();
        ArriveBeforeTheFirstDefeat(game);
        LoseTheNextBattle(game);

        var place = Camera.ScreenSize * new Vector2(x / 540f, 590 / 960f);
        bool isOnIt = false;
        var taps = new SteadyTaps(game, () => game.Sees("The wall has fallen"), () => game.Sees("Level up your heroes"),
            () => isOnIt |= Spotter.ButtonAt(Camera.ScreenToWorld(place)) is { } at
                && (at.Name == button || at.AllInChildren<Label>().Any(label => label.Text == button)));
        taps.Until(() => place, () => Scene.Name == StaticValue.SCENE_HOME);

        Assert.True(isOnIt, $"the taps missed {button}");
        Assert.Equal(StaticValue.SCENE_HOME, Scene.Name);
        Assert.True(taps.Stood(0) >= 1 - Clock.TICK, $"the Defeat stood {taps.Stood(0):0.00} s");
        Assert.True(taps.Stood(1) >= LLose.GUIDE_READ_SECONDS - Clock.TICK, $"the guide's words stood {taps.Stood(1):0.00} s");
        // A tap once all is in and read goes through at once.
        Assert.True(taps.Stood(0) < 2, $"the Defeat held the taps back for {taps.Stood(0):0.00} s");
    }

    // The defeat's own hand is not left alone: the guide says what it shows, beside the popup, and the hand hides none of it.
    [Fact]
    public void TheDefeatsHandComesWithTheGuidesWordsBesideThePopup()
    {
        using var game = GameDriver.Bare();
        ArriveBeforeTheFirstDefeat(game);
        LoseToTheDefeatLesson(game);

        var hand = Scene.FindAll<TutorialHand>().Single(hand => hand.ActiveInHierarchy);
        var message = Assert.Single(Scene.FindAll<TutorialMessage>(), message => message.ActiveInHierarchy);
        Assert.Equal(("btUpgradeHeroes", "Level up your heroes and your turret!"), (hand.Target?.Name, message.Key));
        Assert.False(hand.Covers.Overlaps(message.Words), $"the hand {hand.Covers} lies over the words {message.Words}");
        var popup = Scene.FindAll<PopupFrame>().Single(frame => frame.ActiveInHierarchy && frame.GetInParents<LLose>() != null)
            .Outline.Union(Scene.Find<TitleLose>()!.WorldBounds);
        Assert.All(message.Parts, part => Assert.False(part.Overlaps(popup), $"the guide {part} lies over the popup {popup}"));
        // Nor does the hand hide more than a sliver of any other words in sight, as the caption of Home below the tile.
        var screens = Scene.FindAll<BaseUI>().Where(screen => screen.ActiveInHierarchy).ToList();
        foreach (var label in Scene.FindAll<Label>().Where(label => BubbleRoom.IsShown(label, screens) && !IsWithin(hand.Target!, label)))
        {
            float hidden = hand.Covers.AreaOver(label.InkBounds);
            Assert.True(hidden <= 0.05f * Area(label.InkBounds), $"the hand {hand.Covers} lies over \"{label.Text}\" {label.InkBounds}");
        }
    }

    // A toast that has come and gone, as "Insufficient resources" after a Level Up that cannot be paid, leaves nothing over the
    // screens: the defeat lesson's guide and hands stand where they would without it, at every step, off Home and the other captions.
    [Fact]
    public void ATeachingAfterAToastIsPlacedAsWithoutIt()
    {
        var without = DefeatLessonPlaces(toastFirst: false);
        var after = DefeatLessonPlaces(toastFirst: true);

        Assert.True(without.Count >= 4, $"the lesson took {without.Count} steps");
        Assert.Equal(without, after);
    }

    /// <summary>Where the guide and the hand stand, rounded to a pixel, as the player follows each step of the defeat lesson.</summary>
    private static List<string> DefeatLessonPlaces(bool toastFirst)
    {
        using var game = GameDriver.Bare();
        ArriveBeforeTheFirstDefeat(game);
        if (toastFirst)
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.INSUFFICIENT_RESOURCES);
            game.WaitUntil(() => UIManager.Instance.toast.Text.Length == 0, 5);
        }
        LoseToTheDefeatLesson(game);

        List<string> places = [];
        var pupil = new Pupil(game)
        {
            BeforeObeying = () =>
            {
                var hand = Scene.FindAll<TutorialHand>().Single(hand => hand.ActiveInHierarchy);
                var guide = Scene.FindAll<TutorialMessage>().SingleOrDefault(message => message.ActiveInHierarchy);
                var (covers, stands) = (InPixels(hand.Covers.Bounds), guide == null ? default : InPixels(guide.WorldBounds));
                places.Add($"{hand.Target?.Name}: hand {Vector2.Round(covers.Min)}-{Vector2.Round(covers.Max)}, \"{guide?.Key}\" at "
                    + $"{MathF.Round(stands.Y)} alone {guide?.IsAlone} mirrored {guide?.IsMirrored}");
            },
        };
        pupil.FollowUntil(() => Runner.IsCompleted(TutorialType.LEVEL_UP_HERO_AND_TURRET));
        return places;
    }

    // In the reveal the dim leaves out what the guide names, and the lines that ask for a tap are read over the dims, the
    // lesson's and the Rewards' own, through the whole of their pulse.
    [Fact]
    public void TheSummonsRevealLightsWhatTheGuideNamesAndItsTapLinesReadOverTheDim()
    {
        using var game = GameDriver.Bare();
        HomeStaging.Arrive(game, GameConfig.Instance.stageUnlockShop, player =>
            player.profile.completedTutorials.Remove(((int)TutorialType.SUMMON_AND_EVOLVE_HERO).ToDictionaryKey()));
        new Pupil(game).FollowUntil(() => game.Sees("Go on, turn it over"));
        AssertTheTapLineReads(game, "Tap the card to reveal it", isGuided: true);

        game.Click(Scene.Find<CardSummon>()!);
        game.WaitUntil(() => UIManager.Instance.reward.Active && game.Sees("Tap to continue"), 20);
        AssertTheTapLineReads(game, "Tap to continue", isGuided: false);

        new Pupil(game).FollowUntil(() => game.Sees("Fragments of Sosuke"));
        game.Wait(1);
        var named = Scene.Find<SummonShowcase>()!.Plaque.AllInChildren<Label>()
            .Where(label => label.ActiveInHierarchy && label.Text.Length > 0).ToList();
        Assert.Equal(["Sosuke", "x10"], named.Select(label => label.Text).Where(text => text is "Sosuke" or "x10"));
        Assert.All(named, label => Assert.False(IsDimmed(label.InkBounds), $"the dim lies over \"{label.Text}\""));
    }

    // From the turned card to the guide's next words the screen is never dark with nothing on it to read: the Rewards' dim comes
    // and goes with its band, and the lesson's with the guide's words.
    [Fact]
    public void FromTheTurnedCardToTheGuidesNextWordsNoDimShowsWithNothingToRead()
    {
        const float DARK = 0.5f, UNREAD = 0.25f;
        using var game = GameDriver.Bare();
        HomeStaging.Arrive(game, GameConfig.Instance.stageUnlockShop, player =>
            player.profile.completedTutorials.Remove(((int)TutorialType.SUMMON_AND_EVOLVE_HERO).ToDictionaryKey()));
        new Pupil(game).FollowUntil(() => game.Sees("Go on, turn it over"));
        game.Click(Scene.Find<CardSummon>()!);

        var reward = UIManager.Instance.reward;
        List<string> dark = [];
        float rewardShown = 0;
        bool isSpoken = false;
        for (int tick = 0; tick < 20 * Clock.TICKS_PER_SECOND && !isSpoken; tick++)
        {
            var bubble = Scene.FindAll<TutorialMessage>().SingleOrDefault(message => message.ActiveInHierarchy);
            isSpoken = bubble?.Key.StartsWith("Fragments of Sosuke") == true && Scene.Find<TutorialHand>()?.Target != null;
            if (reward.ActiveInHierarchy && !reward.IsClosing && (rewardShown += Time.REAL_DELTA) >= 1)
            {
                game.Click(Camera.WorldToScreen(TutorialHand.TouchOn(Spotter.Of<PopupReward>()!)));
                rewardShown = 0;
            }
            game.TickOnce();
            // The Rewards' dim against its band; the lesson's against the guide's words.
            if (reward.ActiveInHierarchy && reward.Dim.WorldAlpha > DARK
                && reward.AllInChildren<Label>().Single(label => label.Text == "Rewards").WorldAlpha < UNREAD)
                dark.Add($"the Rewards' dim at {reward.Dim.WorldAlpha:0.00} at tick {tick}");
            if (Scene.FindAll<Spotlight>().Any(light => light is { ActiveInHierarchy: true, Lit: not null, WorldAlpha: > DARK })
                && !Scene.FindAll<TutorialMessage>().Any(message => message.ActiveInHierarchy))
                dark.Add($"the lesson's dim at tick {tick}");
        }
        Assert.True(isSpoken, "the guide never spoke of the fragments");
        Assert.Empty(dark);
    }

    /// <summary>
    /// The line is white and outlined, as over a dim, is not under the lesson's dim, and at the faintest of its pulse still stands
    /// out from the darkest dim as running text must. Where the guide asks for the same tap beside it, it does not pulse to grey
    /// but stands whole.
    /// </summary>
    private static void AssertTheTapLineReads(GameDriver game, string text, bool isGuided)
    {
        const double LEGIBLE = 7;
        game.Wait(1);
        var line = Scene.FindAll<Label>().Single(label => label.ActiveInHierarchy && label.Text == text);
        Assert.Equal((Color.White, true), (line.Color, line.Style.Outline != null));
        Assert.False(IsDimmed(line.InkBounds), $"the lesson's dim lies over \"{text}\"");
        float faintest = 1;
        for (int tick = 0; tick < 3 * Clock.TICKS_PER_SECOND; tick++)
        {
            game.Tick();
            faintest = MathF.Min(faintest, line.WorldAlpha);
        }
        var dim = Palette.Dim;
        var ink = new Color(Mix(1, dim.R), Mix(1, dim.G), Mix(1, dim.B));
        double contrast = (Luminance(ink) + 0.05) / (Luminance(dim) + 0.05);
        Assert.True(contrast >= LEGIBLE, $"\"{text}\" fades to {faintest:0.00}, {contrast:0.0}:1 on the dim");
        if (isGuided) Assert.True(faintest == 1, $"\"{text}\" fades to {faintest:0.00} beside the guide's words");

        float Mix(float over, float under) => over * faintest + under * (1 - faintest);
    }

    private static double Luminance(Color color) => 0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);

    private static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    /// <summary>Whether a lesson's dim shows over a part of the world.</summary>
    private static bool IsDimmed(Rect world) => Scene.FindAll<Spotlight>()
        .Any(spotlight => spotlight.ActiveInHierarchy && spotlight.Alpha > 0 && !spotlight.Leaves(InPixels(world)));

    [Fact]
    public void TheDefeatLessonLightsAndPointsAtUpgradeAlone()
    {
        using var game = GameDriver.Bare();
        (HomeManager.navigation, DynamicValue.Current.isShowTutorialUpgrade) = (HomeNavigation.NONE, true);
        DynamicValue.Current.lastPlayedCampaignStage = 107;
        ArrivePenniless(game, 107, TutorialType.LEVEL_UP_HERO_AND_TURRET);
        game.WaitUntil(() => Scene.Find<TutorialHand>()?.Target != null && Scene.Find<Spotlight>()?.Lit != null);

        var upgrade = Scene.Find<ButtonFooterUpgrade>()!.GetInChildren<Button>()!;
        Assert.Same(upgrade, Scene.Find<TutorialHand>()!.Target);
        var lit = Scene.Find<Spotlight>()!.Lit!.Value;
        foreach (Widget other in new Widget[] { Scene.Find<ButtonFooterCampaign>()!, Scene.Find<ButtonFooterMission>()! })
        {
            var bounds = Rect.Between(other.WorldBounds.Min * Camera.PIXELS_PER_UNIT, other.WorldBounds.Max * Camera.PIXELS_PER_UNIT);
            Assert.True(bounds.Intersect(lit).Width < bounds.Width / 4, $"the light {lit} takes in {other.Name} {bounds}");
        }
        game.Expect("Tap Upgrade");
    }

    // The base lesson's gold is in the purse as the lesson begins, topping the purse up to what the base needs.
    [Theory]
    [InlineData(0, HomeManager.GOLD_FOR_SECOND_HERO_TUTORIAL)]
    [InlineData(3000, HomeManager.GOLD_FOR_SECOND_HERO_TUTORIAL)]
    [InlineData(20000, 20000)]
    public void TheGoldForTheBaseIsInThePurseAsTheSecondHerosLessonBegins(int held, int expected)
    {
        using var game = GameDriver.Bare();
        ArriveAtTheSecondHero(game, held);
        game.Expect("Another hero has answered the call");
        Assert.Equal(expected, Player.items.gold);
    }

    // Back on Home with Sosuke alone on a level 1 base and the gold given (none by default), as Mizuki answers the call.
    private static void ArriveAtTheSecondHero(GameDriver game, int gold = 0) =>
        HomeStaging.Arrive(game, TutorialController.STAGE_SECOND_HERO, player =>
        {
            player.profile.completedTutorials.Remove(((int)TutorialType.GET_SECOND_HERO).ToDictionaryKey());
            (player.castle.level, player.items.gold) = (1, gold);
            player.heroes.acquiredHeroes = new()
            {
                [((int)HeroID.SOSUKE).ToDictionaryKey()] = player.heroes.GetData(HeroID.SOSUKE)!,
            };
            player.heroes.ReceiveHero((int)HeroID.MIZAKI, 0, 1);
        });

    // While a lesson speaks, the hero list and the missions stop short of the footer where one row ends and the next begins,
    // at the usual shape and a tall phone's: the list's lower edge cuts no card and no mission, so no level nor caption shows
    // in part.
    [Theory]
    [InlineData("One level is only a start", 720, 1280)]
    [InlineData("One level is only a start", 1080, 2340)]
    [InlineData("points open chests", 720, 1280)]
    [InlineData("points open chests", 1080, 2340)]
    [InlineData("There she is", 720, 1280)]
    public void WhileALessonSpeaksTheListsLowerEdgeCutsNoRow(string line, int width, int height)
    {
        using var game = GameDriver.Bare(Shaped(width, height));
        if (line == "points open chests") ArriveForTheRewardsLesson(game);
        else ArrivePenniless(game, GameConfig.Instance.stageUnlockShop, TutorialType.SUMMON_AND_EVOLVE_HERO);
        new Pupil(game).FollowUntil(() => game.Sees(line));
        game.Wait(1);

        var list = (ScrollView)Scene.FindAll<RoomForTheGuide>().Single(room => room.Node.ActiveInHierarchy).Node;
        var window = list.WorldBounds;
        var cells = list.Content.GetInChildren<Grid>()!.Children.OfType<Widget>().Where(cell => cell.ActiveInHierarchy).ToList();
        Assert.Contains(cells, cell => window.Contains(cell.WorldBounds.Min) && window.Contains(cell.WorldBounds.Max));
        var cut = cells.Where(cell => cell.WorldBounds.Max.Y > window.Min.Y && cell.WorldBounds.Min.Y < window.Min.Y)
            .Select(cell => $"{cell.Name} {cell.WorldBounds}");
        Assert.True(!cut.Any(), $"the list's lower edge at {window.Min.Y} cuts {string.Join(", ", cut)}");
        // A step that points, with no button of hers below her words, leaves the hero list its second row of three, so that it
        // does not seem to hold no more heroes than its first.
        if (line == "There she is")
        {
            int whole = cells.Count(cell => window.Contains(cell.WorldBounds.Min) && window.Contains(cell.WorldBounds.Max));
            Assert.True(whole >= 6, $"the list shows {whole} cards whole");
        }
    }

    // The last steps of the growing lessons and the base's, where the screen is full of cards and buttons: the bubble, with a
    // telling step's "Got it!", hides no button, no footer tab and no caption, not even a card's in a list, nor a card's level,
    // nor the picture of a card, as the hero list leaves the guide room below its cards while a lesson is live; and every
    // hand lies whole in the window and off the bar over Home.
    [Theory]
    [InlineData("I have brought the gold", "base")]
    [InlineData("Your turrets are here", "defeat")]
    [InlineData("Your turrets are here", "defeat", 1080, 2340)]
    [InlineData("Gold makes the team stronger", "defeat")]
    [InlineData("One level is only a start", "summon")]
    [InlineData("One level is only a start", "summon", 1080, 2340)]
    [InlineData("With enough of them a hero can evolve", "summon")]
    public void TheLastStepsOfTheGrowingLessonsHideNoButtonNorCaption(string line, string lesson, int width = 720, int height = 1280)
    {
        const float SLIVER = 0.05f;
        using var game = GameDriver.Bare(Shaped(width, height));
        switch (lesson)
        {
            case "base":
                ArriveAtTheSecondHero(game);
                break;
            case "defeat":
                ArriveBeforeTheFirstDefeat(game);
                LoseToTheDefeatLesson(game);
                break;
            default:
                ArrivePenniless(game, GameConfig.Instance.stageUnlockShop, TutorialType.SUMMON_AND_EVOLVE_HERO);
                break;
        }
        new Pupil(game).FollowUntil(() => game.Sees(line));
        game.Wait(1);

        var step = Runner.tutorialInstance!.CurrentStep;
        var message = Scene.FindAll<TutorialMessage>().Single(message => message.ActiveInHierarchy);
        var hand = Scene.FindAll<TutorialHand>().Single(hand => hand.ActiveInHierarchy);
        var screens = Scene.FindAll<BaseUI>().Where(screen => screen.ActiveInHierarchy).ToList();
        List<(string, Rect)> guide = [.. message.Parts.Select((part, i) => (i == 0 ? "the bubble" : "the mentor", part))];
        if (step is StepTelling) guide.Add(("\"Got it!\"", hand.Target!.WorldBounds));
        var covered = Scene.FindAll<Label>()
            .Where(label => label.GetInParents<TutorialMessage>() == null && label.Text.Length > 0
                && (BubbleRoom.IsShell(label) ? BubbleRoom.IsShown(label, []) : BubbleRoom.IsShown(label, screens))
                && (BubbleRoom.IsKey(label) || BubbleRoom.IsShell(label) || label.Text.StartsWith("Lv.", StringComparison.Ordinal)))
            .Select(label => ($"\"{label.Text}\"", InSightOf(label, label.InkBounds)))
            .Concat(Scene.FindAll<Button>().Where(button => button != hand.Target && !IsWithin(button, hand.Target!)
                    && BubbleRoom.IsShown(button, screens) && button.TakesClicks && button.WorldBounds.Width < Camera.View.Width
                    && (button.GetInParents<ButtonFooterHome>() != null || button.GetInParents<ScrollView>() == null))
                .Select(button => ($"the button {button.Name}", button.WorldBounds)))
            .Concat(Scene.FindAll<Card>().Where(card => BubbleRoom.IsShown(card, screens))
                .Select(card => ($"the picture of {card.Name}", InSightOf(card.Portrait, card.Portrait.WorldBounds))))
            .Where(spot => Area(spot.Item2) > 0);
        List<string> faults = [];
        foreach (var (name, bounds) in covered)
        {
            foreach (var (part, over) in guide)
            {
                float share = Area(over.Intersect(bounds)) / Area(bounds);
                if (share >= SLIVER) faults.Add($"{part} {over} lies over {name} {bounds}, {share:P0} of it");
            }
        }
        var whole = hand.Covers.Bounds;
        if (whole.Intersect(Camera.View) != whole) faults.Add($"the hand {whole} reaches out of the window {Camera.View}");
        foreach (var header in Scene.FindAll<Header>().Where(header => BubbleRoom.IsShown(header, screens)))
        {
            if (hand.Covers.AreaOver(header.WorldBounds) > 1e-4f) faults.Add($"the hand {whole} lies over the top bar {header.WorldBounds}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Each step names what its bubble must not hide: what the step talks about.
    [Theory]
    [InlineData("All yours")]
    [InlineData("Fragments of Sosuke")]
    [InlineData("Each level makes her hit harder")]
    [InlineData("Give it a level too")]
    [InlineData("Tap the turret's skill")]
    [InlineData("Skills use mana")]
    [InlineData("Take today's gift", 0)]
    [InlineData("Take today's gift", 21)]
    [InlineData("Take today's gift", 28)]
    public void EachBubbleLeavesWhatItsStepIsAboutInSight(string line, int day = 0)
    {
        using var game = line switch
        {
            "Tap the turret's skill" => Begin(new DriverOptions()),
            _ => GameDriver.Bare(),
        };
        Func<IEnumerable<(string Name, Rect Bounds)>> shown;
        switch (line)
        {
            case "All yours":
                ArriveForTheRewardsLesson(game);
                shown = () =>
                {
                    var idle = Scene.Find<LIdleRewards>()!;
                    return [("the chest", idle.Chest.WorldBounds), .. idle.Yield.ToArray().Select(widget => (widget.Name, widget.WorldBounds))];
                };
                break;
            case "Take today's gift":
                ArriveForTheRewardsLesson(game, day);
                // Today's gift and the one below it, or the last, and every other day in sight.
                shown = () =>
                {
                    var days = Scene.Find<LLogin30Day>()!.Days;
                    var screens = Scene.FindAll<BaseUI>().Where(screen => screen.ActiveInHierarchy).ToList();
                    Assert.True(Scene.Find<LLogin30Day>()!.DaysAhead.ToArray().All(tile => BubbleRoom.IsShown(tile, screens)),
                        "the list leaves the days ahead out of its window");
                    // The list is cut short so that the guide has room to stand beside her words, not left out of them.
                    Assert.False(Scene.FindAll<TutorialMessage>().Single(message => message.ActiveInHierarchy).IsAlone,
                        "the guide is left out beside the calendar");
                    return
                    [
                        ("today", days[day].WorldBounds), ("the next row", days[Math.Min(day + 5, days.Count - 1)].WorldBounds),
                        .. days.Index().Where(tile => BubbleRoom.IsShown(tile.Item, screens))
                            .Select(tile => ($"day {tile.Index + 1}", tile.Item.WorldBounds)),
                    ];
                };
                break;
            case "Fragments of Sosuke":
                ArrivePenniless(game, GameConfig.Instance.stageUnlockShop, TutorialType.SUMMON_AND_EVOLVE_HERO);
                shown = () => [("the plaque", Scene.Find<SummonShowcase>()!.Plaque.WorldBounds)];
                break;
            case "Each level makes her hit harder":
                ArrivePenniless(game, GameConfig.Instance.stageUnlockShop, TutorialType.SUMMON_AND_EVOLVE_HERO);
                shown = () => [("the level", Scene.Find<HeroDetail>()!.LevelRow.WorldBounds)];
                break;
            case "Give it a level too":
                (HomeManager.navigation, DynamicValue.Current.isShowTutorialUpgrade) = (HomeNavigation.NONE, true);
                DynamicValue.Current.lastPlayedCampaignStage = 107;
                ArrivePenniless(game, 107, TutorialType.LEVEL_UP_HERO_AND_TURRET);
                shown = () => [("the level", Scene.Find<ViewUpgradeTurrets>()!.LevelRow.WorldBounds)];
                break;
            default:
                if (line == "Tap the turret's skill") game.Click("Confirm");
                else EnterTheGrenadeLessonsBattle(game);
                shown = () =>
                [
                    ("the wall", GameController.Instance.castle.Node.Get<Collider>()!.Bounds),
                    ("the turret", Rect.Around(GameController.Instance.mode.turret!.Position.XY, Vector2.One)),
                ];
                break;
        }
        new Pupil(game).FollowUntil(() => game.Sees(line));
        game.Wait(1);

        var message = Scene.FindAll<TutorialMessage>().Single(message => message.ActiveInHierarchy);
        var bubble = message.WorldBounds;
        Assert.All(shown(), kept => Assert.False(kept.Bounds.Overlaps(bubble), $"the bubble {bubble} lies over {kept.Name} {kept.Bounds}"));
        // What a level raises beside the figures, the unit's power on the stage, is left in sight by the bubble drawn in beside it.
        if (Scene.Find<AllyDetail>() is { } screen)
        {
            Assert.All(message.Parts, part => Assert.False(part.Overlaps(screen.Power.WorldBounds),
                $"the bubble {part} lies over the power {screen.Power.WorldBounds}"));
        }
    }

    // A step on a popup dims what lies around the popup, and leaves the popup itself bright, whatever layer it shows on.
    [Theory]
    [InlineData("No room on the wall", typeof(PopupNotice))]
    [InlineData("Now there is room for two", typeof(PopupUnlockHeroSlot))]
    [InlineData("All yours", typeof(LIdleRewards))]
    [InlineData("Take today's gift", typeof(LLogin30Day))]
    public void ALessonOnAPopupDimsAroundThePopupAndNotOverIt(string line, Type popup)
    {
        using var game = GameDriver.Bare();
        if (popup == typeof(PopupNotice) || popup == typeof(PopupUnlockHeroSlot)) ArriveAtTheSecondHero(game);
        else ArriveForTheRewardsLesson(game);
        new Pupil(game).FollowUntil(() => game.Sees(line));
        game.Wait(1);

        var spotlight = Scene.FindAll<Spotlight>().Single(spotlight => spotlight.ActiveInHierarchy);
        var frame = Scene.FindAll<PopupFrame>().Single(frame => frame.ActiveInHierarchy && frame.GetInParents<BaseUI>()!.GetType() == popup);
        var bounds = InPixels(frame.Outline).Intersect(spotlight.LocalBounds);
        var hole = spotlight.Hole ?? default;
        Assert.True(hole.Intersect(bounds) == bounds, $"the dim lies over the popup {bounds}, around {hole} alone");
        // Around the popup the screen is dimmed still.
        Assert.True(bounds.Grow(Space.LARGE).Intersect(hole) == hole, $"the hole {hole} reaches past the popup {bounds}");
    }

    // The home's march goes on behind the team and its notice: an enemy that stands under the notice's button, hidden, is no
    // plate for the light to take in, and the ring stays on the button.
    [Fact]
    public void TheRingOnTheNoticeKeepsOffTheHomeMarchBehindIt()
    {
        using var game = GameDriver.Bare();
        ArriveAtTheSecondHero(game);
        var pupil = new Pupil(game);
        pupil.FollowUntil(() => game.Sees("Tap her card"));
        // Where the notice's Upgrade button comes, and across its right edge.
        foreach (var at in new[] { new Vector3(1.1f, -1.4f, 0), new Vector3(2.1f, -1.2f, 0) })
            GameController.SpawnEnemy(EnemyID.ENEMY_1_SKELETON_BALANCE_SWORD, at, 1, EnemyType.NORMAL);
        pupil.FollowUntil(() => game.Sees("No room on the wall"));
        game.Wait(1);

        var spotlight = Scene.FindAll<Spotlight>().Single(spotlight => spotlight.ActiveInHierarchy);
        var upgrade = Scene.FindAll<KitButton>().Single(button => button.ActiveInHierarchy && button.GetInParents<PopupNotice>() != null
            && spotlight.Target == button);
        var face = InPixels(upgrade.FaceBounds);
        Assert.True(spotlight.Lit is { } lit && lit.Intersect(face) == face && face.Grow(Space.LARGE).Intersect(lit) == lit,
            $"the ring {spotlight.Lit} is not on the button {face}");
    }

    [Fact]
    public void BetweenLessonsNoHandShowsOnHomeTheTeamOrDefeat()
    {
        using var game = GameDriver.Bare();
        HomeStaging.Arrive(game, 104, player =>
            player.profile.completedTutorials.Remove(((int)TutorialType.SUMMON_AND_EVOLVE_HERO).ToDictionaryKey()));
        AssertNoHandOn(game, "Home", () => { });
        AssertNoHandOn(game, "the team", () => game.Click("btBattle"));
        AssertNoHandOn(game, "Defeat", () =>
        {
            game.Click("ui_prepare_battle > btBattle");
            game.WaitUntil(() => game.Sees("barHp"));
            GameController.Instance.castle.Die();
            game.WaitUntil(() => Spotter.IsShowing<LLose>());
        });
    }

    [Fact]
    public void TheLightOfADragToACrowdOnTheRightCutsNoSkillSlot()
    {
        using var game = GameDriver.Bare();
        EnterTheGrenadeLessonsBattle(game);
        // The crowd gathers right of the middle, so that the light reaches into the last slot but not past it.
        game.WaitUntil(() =>
        {
            foreach (var enemy in Scene.FindAll<BaseEnemy>()) enemy.Position = enemy.Position with { X = 1.5f };
            return Scene.Find<Spotlight>() is { Lit: not null, Target: not null };
        });
        game.Tick(2);

        var lit = Scene.Find<Spotlight>()!.Lit!.Value;
        var slots = UIGamePlay.Instance.skillSlots.Select(slot => slot.WorldBounds)
            .Select(world => Rect.Between(world.Min * Camera.PIXELS_PER_UNIT, world.Max * Camera.PIXELS_PER_UNIT)).ToList();
        Assert.True(slots[^1].Overlaps(lit), $"the light {lit} misses the last slot {slots[^1]}");
        Assert.All(slots.Where(lit.Overlaps), slot => Assert.Equal(slot, slot.Intersect(lit)));
    }

    // The second stage offers no pause: Escape just before the grenade's lesson leaves the battle running, and the lesson comes.
    [Fact]
    public void EscapeWhenTheGrenadeLessonIsDuePausesNothingAndTheLessonFollows()
    {
        using var game = GameDriver.Bare();
        EnterTheGrenadeLessonsBattle(game);
        game.WaitUntil(() => game.Sees("barHp"));
        game.Wait(2);
        game.Key(Key.Back);
        game.Wait(1);

        Assert.False(game.Sees("Resume"), "the back key paused a stage that offers no pause");
        Assert.NotEqual(0, Time.Scale);
        game.Expect("Sosuke has a grenade ready", seconds: 20);
    }

    // The guide's gems are for the refill she points at: with the match's refills used up she says nothing of them, and gives none.
    [Fact]
    public void TheManaStepLeftOutGivesNoGems()
    {
        using var game = GameDriver.Bare();
        EnterTheGrenadeLessonsBattle(game);
        game.WaitUntil(() => game.Sees("barHp"));
        GameController.Instance.countRechargeMp = UIGamePlay.MAX_RECHARGE_MP;
        int gems = ItemUtils.GetQuantityHave(ItemType.GEMS);

        new Pupil(game).FinishTutorial();

        Assert.True(Runner.IsCompleted(TutorialType.USE_HERO_SKILL_AND_RECHARGE_MP));
        Assert.False(game.Sees("Skills use mana"));
        Assert.Equal(gems, ItemUtils.GetQuantityHave(ItemType.GEMS));
    }

    [Fact]
    public void APennilessPlayerSummonsAndEvolvesThoughEveryOtherClickIsTried()
    {
        using var game = GameDriver.Bare();
        ArrivePenniless(game, GameConfig.Instance.stageUnlockShop, TutorialType.SUMMON_AND_EVOLVE_HERO);
        new Pupil(game)
        {
            BeforeObeying = () =>
            {
                // Above the footer's Upgrade, the shop's "Summon x1" stays readable too.
                AssertTheHandLeavesTheWordsInSight(captions: game.Sees("Let us take them to her"));
                ClickEverywhereElse(game);
            },
        }.FinishTutorial();
        Assert.Equal(1, Player.heroes.GetData(HeroID.SOSUKE)!.quality);
    }

    // A screen that opens lays its cards out after the lesson has found its target: the hand waits for them, and never shows
    // where it was left, in the middle of the window. Nor does it come first from one side and then from another, as the
    // guide's words, laid out only as the frame ends, come to where they stand.
    [Theory]
    [InlineData("the line-up", "Tap Battle to meet her", "btBattle", "Tap her card to put her on the wall")]
    [InlineData("the line-up after the first battle", "Tap Battle to meet her", "btBattle", "Tap her card to put her on the wall")]
    [InlineData("the hero list", "Let us take them to her", "ButtonFooterUpgrade", "There she is")]
    public void AHandShowsOnlyOnItsTarget(string screen, string line, string tap, string next)
    {
        using var game = screen.EndsWith("battle", StringComparison.Ordinal) ? Begin(new DriverOptions()) : GameDriver.Bare();
        if (next.StartsWith("There", StringComparison.Ordinal))
            ArrivePenniless(game, GameConfig.Instance.stageUnlockShop, TutorialType.SUMMON_AND_EVOLVE_HERO);
        else if (screen.EndsWith("battle", StringComparison.Ordinal)) game.Click("Confirm");
        else
        {
            HomeStaging.Arrive(game, TutorialController.STAGE_FIRST_HERO, player =>
            {
                player.profile.completedTutorials.Remove(((int)TutorialType.GET_FIRST_HERO).ToDictionaryKey());
                player.profile.lastPlayedTeam = new();
                player.heroes.acquiredHeroes = new() { [((int)HeroID.SOSUKE).ToDictionaryKey()] = player.heroes.GetData(HeroID.SOSUKE)! };
            });
        }
        new Pupil(game) { PlaysOn = true }.FollowUntil(() => game.Sees(line));
        game.Wait(1);
        game.Click(tap);
        // Once it shows, it keeps the way it came from: it does not jump to another side while the screen settles.
        (float Turn, Vector2 Size, Vector2 Touch)? first = null;
        for (int tick = 0; tick < 3 * Clock.TICKS_PER_SECOND; tick++)
        {
            var hand = Scene.FindAll<TutorialHand>().SingleOrDefault(hand => hand.ActiveInHierarchy && hand.WorldAlpha > 0);
            if (hand?.Target is { } target)
            {
                var fingertip = hand.Position.XY;
                Assert.True(target.WorldBounds.Contains(fingertip),
                    $"on {screen}, tick {tick}, the hand shows at {fingertip}, off {target.Name} {target.WorldBounds}");
                var pose = (hand.LocalRotation, hand.LocalScale, fingertip - target.Position.XY);
                first ??= pose;
                Assert.True(MathF.Abs(pose.LocalRotation - first.Value.Turn) < 0.01f && Vector2.Distance(pose.Item3, first.Value.Touch) < 0.01f
                    && pose.LocalScale == first.Value.Size, $"on {screen}, tick {tick}, the hand moves from {first} to {pose}");
            }
            game.TickOnce();
        }
        game.Expect(next);
        Assert.NotNull(Scene.FindAll<TutorialHand>().SingleOrDefault(hand => hand.ActiveInHierarchy && hand.WorldAlpha > 0));
    }

    [Fact]
    public void APopupOverTheTargetTakesItsTapWithoutAHandAndATargetThatIsGoneLetsThePlayerGo()
    {
        using var game = GameDriver.Bare();
        ArrivePenniless(game, GameConfig.Instance.stageUnlockShop, TutorialType.SUMMON_AND_EVOLVE_HERO);
        game.Expect("The shop has opened");
        UIManager.Instance.ShowNotice("A notice", isLocalizeContent: false, PopupNoticeType.Yes);
        game.Wait(1);
        Assert.False(Scene.FindAll<TutorialHand>().Any(hand => hand.ActiveInHierarchy), "a hand points at what covers the target");
        game.Click("btnYes");
        game.Expect("The shop has opened");

        game.Log.ExpectError("gave up");
        Scene.Find<ButtonFooterShop>()!.Active = false;
        game.WaitUntil(() => !Runner.isActivating);
        game.Click("ButtonFooterUpgrade");
    }

    private static Rect InPixels(Rect world) => Rect.Between(world.Min * Camera.PIXELS_PER_UNIT, world.Max * Camera.PIXELS_PER_UNIT);

    private static void AssertTheHandLeavesTheWordsInSight() => AssertTheHandLeavesTheWordsInSight(captions: false);

    /// <summary>
    /// The hand, as far as it lifts between taps, hides none of the mentor's words, and where the step asks for it, no more of a
    /// button's caption than a sliver that leaves it readable.
    /// </summary>
    private static void AssertTheHandLeavesTheWordsInSight(bool captions)
    {
        const float SLIVER = 0.05f;
        var hand = Scene.Find<TutorialHand>()!.Covers;
        foreach (var message in Scene.FindAll<TutorialMessage>().Where(message => message.ActiveInHierarchy))
            Assert.False(hand.Overlaps(message.Words), $"the hand {hand} lies over \"{message.Key}\" {message.Words}");
        if (!captions) return;
        foreach (var caption in Scene.FindAll<Label>().Where(label => label.WorldAlpha > 0 && label.Text.Length > 0
            && label.GetInParents<Button>() is { TakesClicks: true }))
        {
            Assert.True(hand.AreaOver(caption.InkBounds) <= SLIVER * Area(caption.InkBounds),
                $"the hand {hand} lies over the caption \"{caption.Text}\" {caption.InkBounds}");
        }
    }

    // Where the guide speaks is weighed every frame, from what she would hide: on a screen that stands still, the bubble
    // stays put, and she neither comes nor goes nor changes sides from one frame to the next.
    private static void AssertTheGuideStaysOut(GameDriver game)
    {
        if (UIGamePlay.Exists && UIGamePlay.Instance.statusBar.ActiveInHierarchy) return;
        var messages = Scene.FindAll<TutorialMessage>().Where(message => message.ActiveInHierarchy).ToList();
        if (messages.Count == 0) return;
        var before = messages.Select(message => (message.IsAlone, message.IsMirrored, message.Parts[0])).ToList();
        for (int frame = 1; frame <= 3; frame++)
        {
            game.TickOnce();
            // Without her, the bubble takes the room she would stand in: it lies across the whole band, or drawn in to its
            // middle, or, drawn in to its words on one line, flush with one end of the band.
            foreach (var message in messages.Where(message => message.IsAlone))
            {
                var (bubble, band) = (message.Parts[0], message.WorldBounds);
                bool isWhole = MathF.Abs(bubble.Center.X - band.Center.X) < 0.01f
                    && (MathF.Abs(bubble.Width - band.Width) < 0.01f || message.Drawn >= TutorialMessage.NARROWED);
                bool isDrawnIn = message.Drawn != 0 && bubble.Width < band.Width
                    && MathF.Abs(message.Drawn > 0 ? bubble.Max.X - band.Max.X : bubble.X - band.X) < 0.01f
                    && message.Words.Height * Camera.PIXELS_PER_UNIT < 1.6f * Lettering.Heading.Size;
                Assert.True(isWhole || isDrawnIn,
                    $"at step {Step} the bubble {bubble} speaks alone off the middle of its band {band} on frame {frame}");
            }
            var now = messages.Select(message => (message.IsAlone, message.IsMirrored, message.Parts[0])).ToList();
            bool isPut = before.Zip(now).All(pair => pair.First.IsAlone == pair.Second.IsAlone
                && pair.First.IsMirrored == pair.Second.IsMirrored && Vector2.Distance(pair.First.Item3.Min, pair.Second.Item3.Min) < 0.01f
                && Vector2.Distance(pair.First.Item3.Max, pair.Second.Item3.Max) < 0.01f);
            Assert.True(isPut, $"at step {Step} the bubble changes on frame {frame}: "
                + $"{string.Join(", ", before)} then {string.Join(", ", now)}");
        }
    }

    /// <summary>
    /// The hand, as far as it lifts, hides none of the mentor's words, nothing of its own button's caption and nothing of what
    /// the step talks about; the mentor's bubble and picture, and the button that moves a telling step on, lie over neither the
    /// button that the hand points at nor what the step talks about; and the bubble and picture hide no title and no caption.
    /// </summary>
    private static void AssertTheStepLeavesWhatItIsAboutInSight()
    {
        const float NOTHING = 1e-4f, SLIVER = 0.05f, EDGE = 0.2f, TARGET_HIDDEN = 0.1f;
        // Between lessons a hand may show the way on, with no step.
        var step = Runner.tutorialInstance?.CurrentStep;
        var hand = Scene.FindAll<TutorialHand>().Single(hand => hand.ActiveInHierarchy);
        var (covers, target) = (hand.Covers, hand.Target!);
        string where = $"at step {Step} \"{step?.GetInChildren<TutorialMessage>()?.Key}\" on {target.Name} {target.WorldBounds}";
        List<Rect> kept = [];
        step?.Keeps?.Invoke(kept);
        var about = kept.Select((bounds, i) => ($"what the step is about #{i}", bounds)).ToList();

        AssertTheHandLeavesTheWordsInSight();
        foreach (var caption in target.AllInChildren<Label>()
            .Where(label => label.ActiveInHierarchy && label.WorldAlpha > 0 && label.Text.Length > 0))
        {
            Assert.True(covers.AreaOver(caption.InkBounds) < NOTHING,
                $"{where} the hand {covers} lies over its button's caption \"{caption.Text}\" {caption.InkBounds}");
        }
        // It touches its button from an edge, its body beside it, and leaves the button's picture in sight.
        float onTarget = covers.AreaOver(target.WorldBounds) / Area(target.WorldBounds);
        Assert.True(onTarget <= TARGET_HIDDEN, $"{where} the hand {covers} hides {onTarget:P0} of its button");
        // It lies whole in the window, wherever it is in its tap.
        var whole = covers.Bounds;
        Assert.True(whole.Intersect(Camera.View) == whole, $"{where} the hand {whole} reaches out of the window {Camera.View}");
        // What the hand hides is its whole picture, cuff and all, wherever it is in its tap.
        var drawn = hand.Drawn;
        Assert.True(new[] { drawn.A, drawn.B, drawn.C, drawn.D }.All(corner => covers.Contains(corner, 0.01f)),
            $"{where} the hand is drawn at {drawn}, beyond what it reckons it covers {covers}");
        var screens = Scene.FindAll<BaseUI>().Where(screen => screen.ActiveInHierarchy).ToList();
        bool isOnTheField = Scene.Name == StaticValue.SCENE_GAME;
        // The edge of what is lit cuts no words and no plate in two: each lies wholly in the light or wholly in the dim.
        if (Scene.FindAll<Spotlight>().SingleOrDefault(light => light.ActiveInHierarchy)?.Hole is { } hole)
        {
            var half = BubbleRoom.InPixels(Camera.View).Size / 2;
            var pieces = Scene.FindAll<Label>().Where(label => BubbleRoom.IsShown(label, screens))
                .Select(label => ($"\"{label.Text}\"", BubbleRoom.InPixels(label.InkBounds)))
                .Concat(Scene.FindAll<Widget>().Where(plate => plate.Background != null && BubbleRoom.IsShown(plate, screens))
                    .Select(plate => ($"the plate {plate.Name}", BubbleRoom.InPixels(plate.WorldBounds)))
                    .Where(plate => plate.Item2.Width < half.X && plate.Item2.Height < half.Y));
            foreach (var (name, bounds) in pieces)
            {
                float share = Area(hole.Intersect(bounds)) / Area(bounds);
                Assert.True(share < NOTHING || share > 1 - NOTHING, $"{where} the edge of the light {hole} cuts {name} {bounds}, {share:P0} of it lit");
            }
        }
        // Nor does it hide any other words that the player reads, past the sliver of a corner: a caption, a title, a name, a
        // count, the bars above.
        foreach (var label in Scene.FindAll<Label>().Where(label => BubbleRoom.IsShown(label, screens) && !IsWithin(target, label)))
        {
            float hidden = covers.AreaOver(label.InkBounds);
            Assert.True(hidden < SLIVER * Area(label.InkBounds),
                $"{where} the hand {covers} lies over \"{label.Text}\" {label.InkBounds}, {hidden / Area(label.InkBounds):P0} of it");
        }
        // On a popup, whose buttons stand apart, it rests on none but its own, as if it pointed at another too: the room below
        // the popup is free, for what lies under a popup cannot be tapped.
        var neighbours = target.GetInParents<PopupFrame>()?.AllInChildren<Button>() ?? [];
        foreach (var other in neighbours.Where(button => BubbleRoom.IsSpot(button, screens) && !IsWithin(target, button)
            && !IsWithin(button, target)))
        {
            float hidden = covers.AreaOver(other.WorldBounds);
            Assert.True(hidden < NOTHING, $"{where} the hand {covers} lies over the button {other.Name} {other.WorldBounds}");
        }
        // Nor on a place that holds a unit or an item, as a wish on the wishlist, even while it is empty.
        foreach (var place in Scene.FindAll<Widget>().Where(widget => widget is IPlace && BubbleRoom.IsShown(widget, screens)
            && !IsWithin(target, widget)))
        {
            float hidden = covers.AreaOver(place.WorldBounds);
            Assert.True(hidden < NOTHING, $"{where} the hand {covers} lies over the place {place} {place.WorldBounds}");
        }
        // In battle the skills lie on the wall and just below the turret, and the hand cannot but touch them: there only the
        // guide must leave them in sight.
        foreach (var (name, bounds) in about.Where(kept => !isOnTheField && !kept.Item2.Overlaps(target.WorldBounds)))
            Assert.False(covers.Overlaps(bounds), $"{where} the hand {covers} lies over {name} {bounds}");

        if (step is StepPointing) about.Add(("the button it points at", target.WorldBounds));
        var messages = Scene.FindAll<TutorialMessage>().Where(message => message.ActiveInHierarchy).ToList();
        var mentor = messages.SelectMany(message => message.Parts.Select((over, i) => (i == 0 ? "the bubble" : "the mentor", over)))
            .ToList();
        // Without her picture, the bubble points at no one: nothing of hers is drawn beyond it, as a tail.
        foreach (var message in messages.Where(message => message.IsAlone))
        {
            var bubble = message.Parts[0].Grow(0.01f);
            foreach (var picture in message.AllInChildren<Picture>().Where(picture => picture.ActiveInHierarchy))
            {
                Assert.True(bubble.Contains(picture.WorldBounds.Min) && bubble.Contains(picture.WorldBounds.Max),
                    $"{where} the bubble {message.Parts[0]} speaks alone, but {picture.Sprite?.Name} is drawn beyond it at {picture.WorldBounds}");
            }
        }
        List<(string, Rect)> guides = [.. mentor];
        if (step is StepTelling) guides.Add(("\"Got it!\"", target.WorldBounds));
        foreach (var (guide, over) in guides)
        {
            foreach (var (name, bounds) in about)
                Assert.False(over.Overlaps(bounds), $"{where} {guide} {over} lies over {name} {bounds}");
        }

        // Nor do the bubble and the mentor hide a title, or a button's caption where the player may tap it, but on the footer's
        // tabs and the bars over Home and the battle, which they may cover where the screen has no other room.
        // A caption on a card in a list may be covered by the bubble, as the player can scroll it into sight.
        var keys = Scene.FindAll<Label>()
            .Where(label => BubbleRoom.IsShown(label, screens) && !BubbleRoom.IsShell(label) && BubbleRoom.IsKey(label)
                && (label.Style.Size >= Lettering.Title.Size || step is not StepTelling))
            .ToList();
        var fixedKeys = keys.Where(key => key.GetInParents<ScrollView>() == null).ToList();
        foreach (var key in keys)
        {
            foreach (var (guide, over) in mentor)
            {
                if (guide == "the bubble" && !fixedKeys.Contains(key)) continue;
                float hidden = Area(over.Intersect(key.InkBounds));
                Assert.True(hidden < NOTHING,
                    $"{where} {guide} {over} lies over \"{key.Text}\" {key.InkBounds}, {hidden / Area(key.InkBounds):P0} of it");
            }
        }
        // Nor, on the calendar, any day in sight: its number, its count or its double.
        var days = (Scene.Find<LLogin30Day>()?.Days ?? []).SelectMany(day => day.AllInChildren<Label>())
            .Where(label => BubbleRoom.IsShown(label, screens));
        foreach (var day in days)
        {
            foreach (var (guide, over) in mentor)
                Assert.False(over.Overlaps(day.InkBounds), $"{where} {guide} {over} lies over \"{day.Text}\" {day.InkBounds}");
        }
        // Nor over a card or a button that the player may tap, nor over the bar above Home with the avatar and the name. Her
        // picture never does: where there is no room for it, she leaves it out. The bubble may cross the edge of a button whose
        // caption it leaves in sight, and where a list fills the screen it may lie over a card that scrolls, as in a telling step
        // over a button that the step does not speak of. Where no height on the screen leaves every caption, title and fixed
        // button free, the bubble has to lie over something, and only her picture is held to it.
        // A card counts even where it takes no tap, as the team screen's lone turret, and so does a place on the wall that a
        // hero goes to; a bar counts that fills as the player goes, as the points towards the missions' chests.
        var spots = Scene.FindAll<Button>()
            .Where(button => BubbleRoom.IsSpot(button, screens) || (button is Card && BubbleRoom.IsShown(button, screens)))
            .Select(button => (button.Name, button.WorldBounds, IsBar: false, Scrolls: button.GetInParents<ScrollView>() != null))
            .Concat(Scene.FindAll<HeroSlotPrepareBattle>().Where(slot => BubbleRoom.IsShown(slot, screens))
                .Select(slot => ($"the wall's {slot.Name}", slot.Stand, false, false)))
            .Concat(Scene.FindAll<Header>().Where(header => BubbleRoom.IsShown(header, screens))
                .Select(header => ("the top bar", header.WorldBounds, true, false)))
            .Concat(Scene.FindAll<Bar>().Where(bar => BubbleRoom.IsFilling(bar, screens))
                .Select(bar => ($"the bar {bar.Name}".TrimEnd(), bar.WorldBounds, true, false)))
            .Concat(BattlesTopRow(screens).Select(row => (row.Name, row.Bounds, true, false)))
            .ToList();
        List<Rect> crowd = [.. fixedKeys.Select(key => key.InkBounds), .. about.Select(kept => kept.Item2),
            .. spots.Where(spot => !spot.Item4).Select(spot => spot.Item2)];
        bool hasRoom = messages.All(message => HasRoom(message.Parts[0], crowd));
        foreach (var (name, bounds, isBar, scrolls) in spots)
        {
            foreach (var (guide, over) in mentor)
            {
                bool isPicture = guide == "the mentor";
                if (!isPicture && (!hasRoom || (!isBar && (scrolls || step is StepTelling)))) continue;
                float share = Area(over.Intersect(bounds)) / Area(bounds);
                Assert.True(share < (isPicture || isBar ? SLIVER : EDGE), $"{where} {guide} {over} lies over {name} {bounds}, {share:P0} of it");
            }
        }
        // Her picture hides no words in a list either, as a mission's.
        foreach (var word in Scene.FindAll<Label>().Where(label => BubbleRoom.IsShown(label, screens)
            && label.GetInParents<ScrollView>() != null && !days.Any(day => day.AllInChildren<Label>().Contains(label))))
        {
            foreach (var (_, over) in mentor.Where(part => part.Item1 == "the mentor"))
            {
                float share = Area(over.Intersect(word.InkBounds)) / Area(word.InkBounds);
                Assert.True(share < SLIVER, $"{where} the mentor {over} lies over \"{word.Text}\" {word.InkBounds}, {share:P0} of it");
            }
        }
        // Where some height leaves all of that free and every other word that stands still, as a countdown, the bubble takes it:
        // a list's words it may cover, as the player scrolls them.
        var fixedWords = Scene.FindAll<Label>()
            .Where(label => BubbleRoom.IsShown(label, screens) && !BubbleRoom.IsShell(label) && label.GetInParents<ScrollView>() == null
                && label.GetInParents<TutorialMessage>() == null && !days.Any(day => day.AllInChildren<Label>().Contains(label)))
            .ToList();
        // A telling step's "Got it!" moves with its bubble.
        Rect Speech(TutorialMessage message) => step is StepTelling ? message.Parts[0].Union(target.WorldBounds) : message.Parts[0];
        if (!messages.All(message => HasRoom(Speech(message), [.. crowd, .. fixedWords.Select(word => word.InkBounds)]))) return;
        foreach (var word in fixedWords)
        {
            foreach (var (guide, over) in mentor)
            {
                float share = Area(over.Intersect(word.InkBounds)) / Area(word.InkBounds);
                Assert.True(share < SLIVER, $"{where} {guide} {over} lies over \"{word.Text}\" {word.InkBounds}, {share:P0} of it");
            }
        }
        // And where some height leaves a list's cards free too, and the words of the footer and the bars, which she keeps off
        // before the cards, the guide hides none of them, even if she speaks alone there.
        var listCards = spots.Where(spot => spot.Item4).ToList();
        var shellWords = Scene.FindAll<Label>().Where(label => label.Text.Length > 0 && BubbleRoom.IsShell(label)
            && BubbleRoom.IsShown(label, [])).Select(label => label.InkBounds);
        if (!messages.All(message => HasRoom(Speech(message), [.. crowd, .. fixedWords.Select(word => word.InkBounds),
            .. shellWords, .. listCards.Select(card => card.Item2)]))) return;
        foreach (var (name, bounds, _, _) in listCards)
        {
            foreach (var (guide, over) in mentor)
            {
                float share = Area(over.Intersect(bounds)) / Area(bounds);
                Assert.True(share < SLIVER, $"{where} {guide} {over} lies over the list's {name} {bounds}, {share:P0} of it");
            }
        }
    }

    // Over the battle, the row with the pause, the stage's badge and the purses, the AUTO switch with its word below it, and the
    // wave's bar down the left with its tag.
    private static IEnumerable<(string Name, Rect Bounds)> BattlesTopRow(IReadOnlyList<BaseUI> screens)
    {
        if (!UIGamePlay.Exists) yield break;
        var hud = UIGamePlay.Instance;
        if (BubbleRoom.IsShown(hud.statusBar, screens)) yield return ("the battle's top row", hud.statusBar.WorldBounds);
        if (BubbleRoom.IsShown(hud.toggleAutoFire, screens))
        {
            yield return ("the AUTO switch", hud.toggleAutoFire.AllInChildren<Label>()
                .Aggregate(hud.toggleAutoFire.WorldBounds, (bounds, label) => bounds.Union(label.InkBounds)));
        }
        if (BubbleRoom.IsShown(hud.waveProgress, screens))
        {
            yield return ("the wave's bar", hud.waveProgress.AllInChildren<Label>()
                .Aggregate(hud.waveProgress.WorldBounds, (bounds, label) => bounds.Union(label.InkBounds)));
        }
    }

    // From the campaign tab into the next battle, through the team screen, and straight to its defeat.
    private static void LoseTheNextBattle(GameDriver game)
    {
        game.Click("btBattle");
        game.Click("ui_prepare_battle > btBattle");
        game.WaitUntil(() => game.Sees("barHp"));
        GameController.Instance.castle.Die();
    }

    // Into the battle of the stage that brings the grenade's lesson, with Sosuke alone, owned and in the team.
    private static void EnterTheGrenadeLessonsBattle(GameDriver game)
    {
        HomeStaging.Arrive(game, TutorialController.STAGE_FIRST_HERO, player =>
        {
            player.profile.completedTutorials.Remove(((int)TutorialType.USE_HERO_SKILL_AND_RECHARGE_MP).ToDictionaryKey());
            player.profile.lastPlayedTeam = new() { heroes = { [0.ToDictionaryKey()] = (int)HeroID.SOSUKE } };
            player.heroes.acquiredHeroes = new() { [((int)HeroID.SOSUKE).ToDictionaryKey()] = player.heroes.GetData(HeroID.SOSUKE)! };
        });
        game.Click("btBattle");
        game.Click("ui_prepare_battle > btBattle");
    }

    // Home at 1-6 with Sosuke alone in the team, the defeat's lesson not yet taken.
    private static void ArriveBeforeTheFirstDefeat(GameDriver game) => HomeStaging.Arrive(game, 106, player =>
    {
        player.profile.completedTutorials.Remove(((int)TutorialType.LEVEL_UP_HERO_AND_TURRET).ToDictionaryKey());
        player.profile.lastPlayedTeam = new() { heroes = { [0.ToDictionaryKey()] = (int)HeroID.SOSUKE } };
    });

    // The next battle lost, and its Defeat popup open with the lesson's hand on it.
    private static void LoseToTheDefeatLesson(GameDriver game)
    {
        LoseTheNextBattle(game);
        game.WaitUntil(() => Spotter.IsShowing<LLose>());
        game.Wait(2);
    }

    // Home at the rewards lesson's stage with a mission ready to claim and the lesson not yet taken; the calendar at a day given.
    internal static void ArriveForTheRewardsLesson(GameDriver game, int? day = null) =>
        HomeStaging.Arrive(game, TutorialController.STAGE_CLAIM_REWARDS, player =>
        {
            player.profile.completedTutorials.Remove(((int)TutorialType.CLAIM_REWARDS).ToDictionaryKey());
            player.missions.daily.missions[0].progress = int.MaxValue;
            if (day is { } index) player.profile.loginRewardIndex = index;
        });

    private static float Area(Rect rect) => Math.Max(0, rect.Width) * Math.Max(0, rect.Height);

    /// <summary>Whether the bubble would hide none of the rectangles at some height on the screen, as far as a sliver.</summary>
    private static bool HasRoom(Rect bubble, List<Rect> crowd)
    {
        const float STEP = 0.02f, SLIVER = 0.05f;
        for (float y = Camera.View.Y; y + bubble.Height <= Camera.View.Max.Y; y += STEP)
        {
            var at = bubble with { Y = y };
            if (crowd.All(rect => Area(at.Intersect(rect)) < SLIVER * Area(rect))) return true;
        }
        return false;
    }

    private static bool IsWithin(Node holder, Node node)
    {
        for (Node? at = node; at != null; at = at.Parent)
        {
            if (at == holder) return true;
        }
        return false;
    }

    private static void AssertNoHandOn(GameDriver game, string screen, Action way)
    {
        way();
        game.Wait(3);
        Assert.False(Scene.FindAll<TutorialHand>().Any(hand => hand.ActiveInHierarchy), $"a hand shows on {screen}");
    }

    private static GameDriver Begin(DriverOptions options)
    {
        var game = GameDriver.Start(options);
        game.Expect("Tap to play", 10);
        game.Click("Tap to play");
        game.WaitUntil(() => Scene.Name == StaticValue.SCENE_HOME && !UIManager.Instance.isFading);
        return game;
    }

    private static void ArrivePenniless(GameDriver game, int stage, TutorialType lesson) => HomeStaging.Arrive(game, stage, player =>
    {
        player.profile.completedTutorials.Remove(((int)lesson).ToDictionaryKey());
        var sosuke = player.heroes.GetData(HeroID.SOSUKE)!;
        (sosuke.level, sosuke.quality, player.items.gold, player.items.gem) = (1, 0, 0, 0);
        ItemUtils.Consume(ItemType.TOKEN_LEVEL_UP, ItemUtils.GetQuantityHave(ItemType.TOKEN_LEVEL_UP), "test");
    });

    private static bool IsPastEveryLessonOfTheStage(GameDriver game) => Player.campaign.currentStageId switch
    {
        _ when Spotter.IsShowing<LWin>() => true,
        <= TutorialController.STAGE_FIRST_HERO => false,
        _ when Runner.IsCompleted(TutorialType.SUMMON_AND_EVOLVE_HERO) => true,
        _ => Scene.Name == StaticValue.SCENE_GAME && game.Sees("barHp"),
    };

    private static void ClickEverywhereElse(GameDriver game)
    {
        var (step, target) = (Step, Scene.Find<TutorialHand>()!.Target!);
        game.Key(Key.Back);
        for (int i = 0; i < 8 * 14; i++)
        {
            var point = new Vector2(45 + i % 8 * 90, 55 + i / 8 * 90);
            if (!target.Contains(Camera.ScreenToWorld(point))) game.Click(point);
        }
        Assert.Equal((step, target), (Step, Scene.Find<TutorialHand>()?.Target));
    }

    /// <summary>A pupil who, before each click, keeps the save that ending the game there would leave, if it is a new one.</summary>
    private Pupil KeepEverySave(GameDriver game, bool quits, List<(string, TutorialType[])> stops)
    {
        List<TutorialType> finished = [];
        HashSet<string> seen = [];
        Runner.Listen<TutorialType>(EventID.CompleteTutorial, finished.Add);
        return new Pupil(game) { BeforeObeying = Keep, PlaysOn = true };

        void Keep()
        {
            string file = Path.Combine(saves.FullName, $"{stops.Count} {Step}.json");
            if (quits) Player.Save(true);
            game.SaveAs(file);
            if (seen.Add(File.ReadAllText(file) + finished.Count)) stops.Add((file, [.. finished]));
        }
    }
}
