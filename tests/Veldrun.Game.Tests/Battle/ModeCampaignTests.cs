/*
 * Plays whole campaign stages, or stages whose waves are replaced, and checks results, rewards,
 * spawn timing, reports and repeatability. BattleDriver.Start builds the battle from
 * BattleOptions, where Prepare is the place to change static data, services or flags before play.
 * Time then moves through Wait, Tick, WaitUntil or PlayToEnd, after which the tests read the mode,
 * the field in Targets and the player's saved data. Battles that name no stage run on stage 105,
 * which is why that number appears in the expectations. Tests that need an undefended castle or an
 * untouched wave turn AutoFire off.
 */
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Battle;

public sealed class ModeCampaignTests
{
    /// <summary>
    /// Reads the player's live balance on each use, so a test must store it before play in order to
    /// compare.
    /// </summary>
    private static int Gold => ItemUtils.GetQuantityHave(ItemType.GOLD);

    [Fact]
    public void AStageIsWonPaidOnceAndSaved()
    {
        using var battle = BattleDriver.Start(new BattleOptions { Stage = 103, Level = 20 });
        var stage = GameData.staticData.campaign.GetStageData(103)!;
        int before = Gold;

        battle.PlayToEnd();
        // The stage has already ended; this second call must not pay the reward or advance the
        // campaign again.
        battle.Mode.EndGame(true);
        battle.Wait(2.1);

        Assert.IsType<LWin>(UIManager.Instance.TopUI);
        Assert.Equal(stage.GetTotalEnemy(), battle.Mode.countEnemyDie);
        Assert.Equal(before + stage.gold, Gold);
        Assert.Equal(104, GameData.userData.campaign.currentStageId);
    }

    /// <summary>
    /// The payment is not simply what was collected: 40 pays 100, 2000 pays 1000, and 10,000 on a
    /// replay pays 500.
    /// </summary>
    [Theory]
    [InlineData(40, false, 100)]
    [InlineData(2000, false, 1000)]
    [InlineData(10_000, true, 500)]
    public void AFallenCastleLosesTheStageAndPaysALittle(int collected, bool isReplay, int paid)
    {
        using var battle = BattleDriver.Start(new BattleOptions { AutoFire = false });
        DynamicValue.Current.isPlayingCompletedStage = isReplay;
        battle.Controller.CollectGold(collected);
        // Taken after the gold is collected, so the difference at the end is the payment made for
        // the defeat alone.
        int before = Gold;

        battle.PlayToEnd();
        // Counted at the moment of defeat and again 5 s later: no enemy may join or leave the
        // field behind the result.
        int enemies = Targets.All().Count;
        battle.Wait(5);

        Assert.IsType<LLose>(UIManager.Instance.TopUI);
        Assert.Equal((before + paid, 105, enemies), (Gold, GameData.userData.campaign.currentStageId, Targets.All().Count));
    }

    // Skills cast at the last moment play on behind the result, and coins still lie on the field: none of it counts.
    [Fact]
    public void NothingCountsOnceTheMatchHasEnded()
    {
        using var battle = BattleDriver.Start(new BattleOptions
        {
            Stage = 305,
            Level = 181,
            Heroes = [HeroID.ANNIE, HeroID.NIKITA, HeroID.RAIDEN, HeroID.KARDEL],
        });
        battle.Wait(40);
        // Needs at least one enemy on the field after 40 s; the index throws on an empty one.
        var crowd = Targets.All()[0].Position;
        foreach (var hero in battle.Mode.heroes) battle.Cast(hero, crowd.X, crowd.Y);
        battle.Wait(0.3);
        int coins = 0;
        // Subscribed just before the end, so coins gathered earlier in the battle are not counted.
        battle.Controller.Listen<float>(EventID.CollectGold, _ => coins++);

        battle.Mode.EndGame(false);
        var ended = Counts();
        battle.Wait(8);
        Assert.Equal(ended, Counts());
        Assert.Equal(0, coins);

        (float, float, int, int) Counts() => (battle.Controller.goldCollected, battle.Controller.expCollected,
            battle.Mode.countEnemyDie, Targets.All().Count);
    }

    /// <summary>
    /// The limits belong to the higher rating: exactly 75% still gives three stars and exactly 50%
    /// still gives two.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 3)]
    [InlineData(0.74f, 2)]
    [InlineData(0.5f, 2)]
    [InlineData(0.49f, 1)]
    public void StarsFollowTheCastlesHealth(float health, int stars)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet);
        battle.Castle.hp = battle.Castle.stats.maxHp * health;

        battle.Mode.EndGame(true);

        Assert.Equal(stars, GameData.userData.campaign.GetStageStars(105, isHardMode: false));
    }

    [Fact]
    public void ABossWaveEndsWithItsBossesAndEveryCountedEnemy()
    {
        var bosses = new GroupSpawnData { type = EnemyType.BOSS, level = 1, totalMonsters = 2, lineSpawn = LineSpawn.LINE0 };
        // Brings one enemy every 2 s from the second second on, far more than the test waits for.
        // The wave can therefore end only if the death of the bosses stops this group.
        var endless = new GroupSpawnData { level = 1, timeStart = 2, intervalSpawn = 2, totalMonsters = 99 };
        using var battle = BattleDriver.Start(new BattleOptions
        {
            AutoFire = false,
            Prepare = () => GameData.staticData.campaign.GetStageData(105)!.waves =
                [new CampaignSpawnWaveData { isBoss = true, quantityBoss = 2, groups = [bosses, endless] }],
        });
        battle.Wait(3);
        // A copy is needed because the dead leave the live list, while the indices below must keep
        // pointing at the same enemies.
        List<BaseEnemy> field = [];
        Targets.All().CopyTo(field);
        // At 3 s the endless group has sent one enemy; its next is due at 4 s.
        Assert.Equal([EnemyType.BOSS, EnemyType.BOSS, EnemyType.NORMAL], field.Select(enemy => enemy.type));
        Assert.Equal(-3, field[0].Position.X, 0.3f);

        field[0].Die();
        field[1].Die();
        // An enemy put on the field by the test is not part of the wave, and its death must not
        // stand in for that of field[2].
        battle.Spawn(0, 0).Die();
        // Arrivals would have been due at 4 and 6 s. One enemy left on the field shows that the
        // group has stopped, and the battle goes on until that one dies.
        battle.Wait(5);
        Assert.Equal((false, 1), (battle.Mode.isEndMode, Targets.All().Count));

        field[2].Die();
        Assert.True(battle.Mode.isEndMode);
    }

    [Fact]
    public void AGroupKeepsItsTimesAndLaneAFormationItsEnemyAndDelayAndAWaveItsLevelUntilTheCastleFalls()
    {
        var swords = new GroupSpawnData
        {
            id = EnemyID.ENEMY_1_SKELETON_BALANCE_SWORD,
            level = 1,
            timeStart = 2,
            intervalSpawn = 1,
            totalMonsters = 4,
            lineSpawn = LineSpawn.LINE3,
        };

        // Two groups on the third and the fifth lane, the second 0.6 s after the first.
        var pair = new InfoTemplateWaveData
        {
            template = "pair",
            idEnemyWaveTemplate = EnemyID.ENEMY_5_SKELETON_FAST_GHOUL,
            timeStartWaveTemplate = 1,
        };
        // The wave's own level 7 overrides the level 1 written in the sword group and applies to
        // the formation too.
        var wave = new CampaignSpawnWaveData
        {
            isUseLevelEnemyObj = true,
            levelEnemyNormalInWave = 7,
            groups = [swords],
            listTemplateWave = [pair],
        };
        using var battle = BattleDriver.Start(new BattleOptions
        {
            AutoFire = false,
            Prepare = () => GameData.staticData.campaign.GetStageData(105)!.waves = [wave],
        });
        List<(float Time, BaseEnemy Enemy)> arrivals = [];
        List<BaseEnemy> field = [];
        // Looks at the field after each step and notes newcomers with the current time. It stops
        // at the fifth arrival, the third sword, so the fourth is still to come.
        battle.Game.WaitUntil(() =>
        {
            field.Clear();
            Targets.All().CopyTo(field);
            // The filter is evaluated enemy by enemy and reads arrivals afresh, so one just added
            // is not added twice. Adding is allowed here because the loop runs over field, not
            // over arrivals.
            foreach (var enemy in field.Where(enemy => arrivals.All(seen => seen.Enemy != enemy))) arrivals.Add((Time.Now, enemy));
            return arrivals.Count == 5;
        });

        // The pair comes at 1 and 1.6 s into the wave, the swords at 2, 3 and 4 s.
        var ghoul = EnemyID.ENEMY_5_SKELETON_FAST_GHOUL;
        var sword = EnemyID.ENEMY_1_SKELETON_BALANCE_SWORD;
        Assert.Equal([ghoul, ghoul, sword, sword, sword], arrivals.Select(arrival => (EnemyID)arrival.Enemy.id));
        float[] gaps = [0.6f, 0.4f, 1, 1];
        // The tolerance is one and a half steps of 1/60 s, since arrivals can be seen only on
        // whole steps.
        for (int i = 0; i < gaps.Length; i++) Assert.Equal(gaps[i], arrivals[i + 1].Time - arrivals[i].Time, 1.5f / 60);
        // Lanes lie 1 apart with LINE3 at X 0, so the third lane is at -1 and the fifth at 1.
        float[] lanes = [-1, 1, 0, 0, 0];
        for (int i = 0; i < lanes.Length; i++) Assert.Equal(lanes[i], arrivals[i].Enemy.Position.X, 0.3f);
        Assert.All(arrivals, arrival => Assert.Equal(7, arrival.Enemy.level));
        Assert.Equal(5, battle.Mode.remainingEnemies);

        // The fourth sword never comes once the castle has fallen.
        battle.Castle.Die();
        // The fourth sword was due 1 s after the third, so this wait goes past its time.
        battle.Wait(1.5);
        Assert.Equal(5, Targets.All().Count);
    }

    [Fact]
    public void TheFirstIntervalOfAGroupCountsTheStepOfItsFirstEnemy()
    {
        var group = new GroupSpawnData { level = 1, timeStart = 0.3f, intervalSpawn = 0.51f, totalMonsters = 4 };
        using var battle = BattleDriver.Start(new BattleOptions
        {
            AutoFire = false,
            Prepare = () => GameData.staticData.campaign.GetStageData(105)!.waves = [new() { groups = [group] }],
        });
        List<float> arrivals = [];
        battle.Game.WaitUntil(() =>
        {
            // Relies on the count only growing: with AutoFire off, nothing leaves the field in
            // this short time. Enemies that come in the same step get the same time.
            for (int i = arrivals.Count; i < Targets.All().Count; i++) arrivals.Add(Time.Now);
            return arrivals.Count == 4;
        });

        // 0.51 s is 30.6 steps: the second comes 30 steps after the first, and each later one 31 after the last.
        Assert.Equal([30, 31, 31], arrivals.Zip(arrivals.Skip(1)).Select(pair => (int)MathF.Round((pair.Second - pair.First) * 60)));
    }

    [Fact]
    public void TheWaveBarIsFullOnceAllHaveMarchedInEvenIfTheyCameInARush()
    {
        // All five enter within about half a second, well before the check at 2.5 s.
        var rush = new GroupSpawnData { level = 1, intervalSpawn = 0.1f, totalMonsters = 5 };
        using var battle = BattleDriver.Start(new BattleOptions
        {
            Prepare = () => GameData.staticData.campaign.GetStageData(105)!.waves = [new() { groups = [rush] }],
        });
        battle.Wait(2.5);

        battle.Game.Expect("100%");
    }

    /// <summary>
    /// Names are joined in the order they were logged, so a missing, repeated or misplaced event
    /// fails as well.
    /// </summary>
    [Theory]
    [InlineData(false, "current_mode_start stage_start current_mode_end stage_end")]
    [InlineData(true, "current_mode_end")]
    public void AStageReportsItsStartAndEndButInHardModeOnlyTheEnd(bool isHard, string reported)
    {
        var events = new StageEvents();
        using var battle = BattleDriver.Start(BattleOptions.Quiet with
        {
            Prepare = () => (GameServices.Current.Analytics, DynamicValue.Current.isPlayingCampaignHard) = (events, isHard),
        });

        battle.Castle.Die();

        Assert.Equal(reported, string.Join(' ', events.Names));
    }

    /// <summary>
    /// Neither the gold nor the current stage may change, although the battle is played through to
    /// its end.
    /// </summary>
    [Fact]
    public void TheTutorialBattleIsWonWithoutAdvancingTheCampaign()
    {
        using var battle = BattleDriver.Start(new BattleOptions { Mode = GameMode.TUTORIAL_BATTLE, Stage = 101 });
        int before = Gold;

        battle.PlayToEnd();
        battle.Wait(3);

        Assert.Equal((before, 101), (Gold, GameData.userData.campaign.currentStageId));
    }

    [Fact]
    public void ASecondBattleStartsFreshAfterOneThatWasLeftInFullSwing()
    {
        using var battle = BattleDriver.Start(new BattleOptions { Level = 20 });
        // Leaves the first battle unfinished, with kills made and units in action, so that
        // anything carried over would show.
        battle.Game.WaitUntil(() => battle.Mode.countEnemyDie == 3);

        // Loads the scene again without ending the battle. Mode and Controller are read anew
        // through the driver after the two ticks, and the same driver then plays the second battle
        // to a win.
        Scene.Load(StaticValue.SCENE_GAME);
        battle.Game.Tick(2);

        Assert.Equal((0, 2), (battle.Controller.goldCollected, battle.Controller.activeUnits.Count));
        battle.PlayToEnd();
        Assert.Equal(106, GameData.userData.campaign.currentStageId);
    }

    [Fact]
    public void TheSameSeedGivesTheSameBattleWhetherOrNotItIsDrawn()
    {
        var unseen = Play(seed: 5, isDrawn: false);

        Assert.Equal(unseen, Play(seed: 5, isDrawn: true));
        // Guards against an empty comparison: if no hits were recorded, or the seed had no effect,
        // the two lists would be equal and this would fail.
        Assert.NotEqual(unseen, Play(seed: 6, isDrawn: false));

        // Runs 30 s of battle and returns each hit on an enemy with its time, victim, damage and
        // place. The lists are compared exactly, so a single hit that is moved, added or changed
        // fails the test.
        static List<(float, int, float, Vector3)> Play(int seed, bool isDrawn)
        {
            using var battle = BattleDriver.Start(new BattleOptions
            {
                Stage = 119,
                Level = 6,
                CastleLevel = 30,
                Heroes = [HeroID.SOSUKE, HeroID.MIZAKI],
                Driver = new DriverOptions { Seed = seed },
            });
            List<(float, int, float, Vector3)> hits = [];
            battle.Controller.Listen<ProcessedAttackData>(
                EventID.EnemyTakeDamage, hit => hits.Add((Time.Now, hit.victim.battleId, hit.damage, hit.victim.Position)));
            var painter = new Painter(waitsForArt: true);
            for (int tick = 1; tick <= 30 * 60; tick++)
            {
                // Allies cast at ticks 720 and 1440, so skills are part of what is compared.
                if (tick % (12 * 60) == 0)
                {
                    foreach (var ally in battle.Mode.Allies) battle.Cast(ally, 0, 1);
                }

                battle.Game.Tick();
                if (!isDrawn) continue;
                painter.Paint(0.25f);
                // Takes an extra number from the random source for looks; the battle must not
                // depend on how often that source is used.
                Rand.Looks.Value();
            }

            return hits;
        }
    }

    /// <summary>
    /// Warming may change when enemies are created but not how the battle runs. The warmed run must
    /// create none during play, and the other more than ten, which proves that the switch really
    /// made a difference.
    /// </summary>
    [Fact]
    public void EnemiesMadeBeforeTheFirstTickPlayTheSameBattleTickForTick()
    {
        var (warmed, made) = Play(isWarming: true);
        var (unwarmed, madeInPlay) = Play(isWarming: false);

        Assert.Equal(warmed, unwarmed);
        Assert.Equal(0, made);
        Assert.True(madeInPlay > 10);

        static (List<(int, float, float, Vector3)> Ticks, int MadeInPlay) Play(bool isWarming)
        {
            using var battle = BattleDriver.Start(new BattleOptions
            {
                Stage = 320,
                Level = 40,
                CastleLevel = 40,
                Heroes = [HeroID.SOSUKE, HeroID.MIZAKI, HeroID.RAIDEN],
                Driver = new DriverOptions { Seed = 3 },
                Prepare = () => PerRun<BaseModeController.EnemyWarming>.Value.isOn = isWarming,
            });
            // Taken before the first tick, from the whole scene rather than from Targets, so it
            // includes enemies that exist but have not yet entered the field.
            var before = Enemies().ToHashSet();
            var seen = new HashSet<BaseEnemy>();
            List<(int, float, float, Vector3)> ticks = [];
            var turns = new SkillTurns(battle.Mode);
            // Stops when the battle ends or after 90 s of battle time, whichever comes first.
            for (int tick = 0; tick < 90 * 60 && !battle.Mode.isEndMode; tick++)
            {
                // Offers a skill every half second. The pattern does not match null, so nothing is
                // released when no turn is due.
                if (tick % 30 == 0 && turns.Take() is var (button, point)) button.ReleaseAt(point);
                battle.Game.Tick();
                // Sums health and positions over the field as a compact fingerprint of the tick;
                // together with the count and the castle's health it exposes a difference at the
                // step where it begins.
                var (health, places) = (0f, Vector3.Zero);
                foreach (var enemy in Targets.All())
                {
                    seen.Add(enemy);
                    (health, places) = (health + enemy.hp, places + enemy.Position);
                }

                ticks.Add((Targets.All().Count, health, battle.Castle.hp, places));
            }

            // Makes sure that enough enemies came and died for the comparison to mean something.
            Assert.True(battle.Mode.countEnemyDie > 20);
            return (ticks, seen.Count(enemy => !before.Contains(enemy)));

            static IEnumerable<BaseEnemy> Enemies() => Scene.Roots.SelectMany(static root => root.AllInChildren<BaseEnemy>());
        }
    }

    /// <summary>
    /// Stands in for the analytics service and keeps the names of events whose first parameter is
    /// battle_id. Other events are ignored, including those without parameters, as are user
    /// properties.
    /// </summary>
    private sealed class StageEvents : IAnalytics
    {
        public List<string> Names { get; } = [];

        public void LogEvent(string eventName, IReadOnlyList<(string Name, object Value)> parameters)
        {
            if (parameters is [("battle_id", _), ..]) Names.Add(eventName);
        }

        public void SetUserProperty(string name, string value) { }
    }
}
