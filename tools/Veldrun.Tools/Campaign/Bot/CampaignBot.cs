/*
 * Plays campaign stages as one simulated player whose days pass on the game's own clock. The
 * constructor starts a game and loads the player; Conquer then prepares, fights and, after a
 * defeat, plays side modes, until the stage is won or given up. Player reads the static
 * GameData.userData, which the collector, the spender and the fights work on too, so each round
 * starts from what the last one left. Day also carries over from one Conquer to the next.
 */
using Veldrun.Tools.Content;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Campaign;

/// <summary>
/// A new player who comes once a day, buys nothing and watches no advertisement. After a defeat it plays the day's side modes
/// and tries again; after a few it leaves until tomorrow.
/// </summary>
internal sealed class CampaignBot : IDisposable
{
    private const int DEFEATS_A_DAY = 3;
    private const int LONGEST_STALL_DAYS = 30;

    private static readonly DateTime firstDay = new(2026, 1, 5, 9, 0, 0, DateTimeKind.Utc);

    private readonly GameDriver game;

    public CampaignBot(int seed, string dataFolder)
    {
        game = GameDriver.Bare(new DriverOptions { Seed = seed, Now = firstDay, DataFolder = dataFolder });
        game.LoadPlayer();
        Player.profile.CompleteAllTutorials();
        Player.profile.userName = "Wallwarden";
        Player.settings.ToggleAutoFire(true);
        HomeStaging.SkipUnlockNotices(game);
        _ = TrackerController.Instance;
    }

    /// <summary>The first is 1.</summary>
    public int Day { get; private set; } = 1;

    private static UserData Player => GameData.userData;

    /// <summary>Fights for the next stage until it is won, or for a month.</summary>
    public StageRecord Conquer(StagePlan stage)
    {
        int arrival = Day;
        for (int defeats = 0; ; defeats++)
        {
            Prepare(stage);
            var outcome = Fight.Stage(game, stage.Id);
            // Day grows by at most one between two checks, so equality can't be stepped over. A
            // stage never won takes 3 defeats on each of 30 days and one more battle, and its
            // record says 90 defeats, since the last battle isn't counted.
            if (outcome.IsWin || Day - arrival == LONGEST_STALL_DAYS)
            {
                if (Player.campaign.isPassedCurrentStage && !CampaignUtils.IsLastMap(stage.Id)) Player.campaign.NextMap();
                return new StageRecord(stage, outcome, Day, Day - arrival, defeats, TeamSummary.OfPlayer());
            }
            PlaySideModes();
            if ((defeats + 1) % DEFEATS_A_DAY == 0) SleepUntilTomorrow();
        }
    }

    public void SaveAs(string file)
    {
        Player.Save(isForceSave: true);
        game.SaveAs(file);
    }

    public void Dispose() => game.Dispose();

    /// <summary>In the first stages it does only what their tutorials ask for.</summary>
    private static void Prepare(StagePlan stage)
    {
        if (!stage.IsTutorial)
        {
            Collector.CollectAll();
            Spender.SpendAll();
        }
        else if (stage.Id == TutorialController.STAGE_SECOND_HERO && Player.castle.GetAvailableHeroSlots() == 1)
        {
            ItemUtils.TopUp(ItemType.GOLD, HomeManager.GOLD_FOR_SECOND_HERO_TUTORIAL);
            // The work is done in the condition: it stops when a second slot opens, or at the
            // first refusal, without which it could spin for ever. Fill below then puts a hero in
            // the new slot.
            while (Player.castle.GetAvailableHeroSlots() == 1 && CastleGrowth.LevelUp() == Refusal.None) { }
        }
        LineUp.Fill();
    }

    private void PlaySideModes()
    {
        var (config, played) = (GameConfig.Instance, Player.challenges);
        // The entries left are worked out anew after each defeat, so a later defeat on the same
        // day gets only what remains of the limit. Zero or less plays nothing.
        Play(GameMode.FARM_GOLD, config.stageUnlockModeGold, VipUtils.GetDailyLimitGoldFarming() - played.countPlayedGoldFarming);
        Play(GameMode.BOSS, config.stageUnlockModeBoss, VipUtils.GetDailyLimitBossHunting() - played.countPlayedBossHunting);
        Play(GameMode.WORLD_BOSS, config.stageUnlockWorldBoss, VipUtils.GetDailyLimitWorldBoss() - played.countPlayedWorldBoss);

        void Play(GameMode mode, int unlockStage, int entries)
        {
            for (; entries > 0 && Player.campaign.HasReached(unlockStage); entries--) Fight.Begin(game, mode);
        }
    }

    private void SleepUntilTomorrow()
    {
        Collector.CollectAll();
        // Day is used before it is raised: on day 1 this sleeps until firstDay plus one day, at
        // 9:00, and Day becomes 2. Counting from firstDay keeps the hours spent in battles from
        // shifting the next morning.
        game.Sleep(firstDay.AddDays(Day++) - Time.UtcNow);
        Player.CheckNewDay();
    }
}
