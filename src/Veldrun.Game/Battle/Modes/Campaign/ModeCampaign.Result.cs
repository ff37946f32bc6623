/*
 * Settles a campaign match once it has ended. EndGame first calls ShowPopupResult, which works out
 * rewards and stars, hands the rewards over, reports the result and schedules its screen;
 * OnGameEnded then saves a win. The order matters, since GetWinRewards compares the stage with the
 * player's progress as it stood before SaveData calls WinStage.
 */
namespace Veldrun.Game.Battle;

// What a stage pays, saves and reports.
public partial class ModeCampaign
{
    private const string REWARD_SOURCE = "mode_campaign";
    private const float LOST_REPLAY_GOLD_SHARE = 0.05f;
    private const int LEAST_GOLD_FOR_LOSS = 100;
    private const int MOST_GOLD_FOR_LOSS = 1000;

    public override void TrackingModeEnd(ModeTrackingState state, int stars = 0)
    {
        base.TrackingModeEnd(state, stars);
        // A hard stage sends the general end event alone.
        if (IsHard) return;
        FirebaseAnalyticsHelper.LogEvent("stage_end",
        [
            .. LineUpParameters(),
            ("stage_id", StageId),
            ("play_time", Numbers.Round(Time.Now - beginTime)),
            ("win", (int)state),
            ("defeated_enemy", countEnemyDie),
            ("gold_achieve", stageDataCurrent.gold),
            .. CastleParameters(),
            ("star", stars),
        ]);
    }

    protected override void ShowPopupResult(bool isWin, float delay)
    {
        var rewards = isWin ? GetWinRewards() : GetLoseRewards();
        int stars = isWin ? castle.Stars : 0;
        ItemUtils.Receive(rewards, showPopup: false, playSfx: true, REWARD_SOURCE);
        TrackingModeEnd(isWin ? ModeTrackingState.Win : ModeTrackingState.Lose, stars);
        if (isWin) OpenResult<LWin>(UIKey.GAME_RESULT_WIN, delay, screen => screen.Open(rewards, stars));
        else OpenResult<LLose>(UIKey.GAME_RESULT_LOSE, delay, screen => screen.Open(rewards));
    }

    protected override void OnGameEnded(bool isWin)
    {
        if (isWin) SaveData();
    }

    protected override List<RewardData> GetWinRewards()
    {
        var rewards = IsReplay
            ? [new RewardData(ItemType.GOLD, stageDataCurrent.GetIdleGold(1))]
            : stageDataCurrent.GetCompleteRewards(IsHard);
        float collected = GameController.Instance.goldCollected;
        // On a first win the gold gathered in battle replaces the stage's listed sum and is not
        // added to it. With none gathered the listed sum stays.
        if (!IsReplay && collected > 0) rewards.Find(reward => reward.type == ItemType.GOLD)?.quantity = Numbers.Round(collected);

        int furthest = GameData.userData.campaign.currentStageId;
        // The point is given only on the map that holds the player's current stage, so stages of
        // other maps do not earn it.
        if (CanEarnBattlePassExp && CampaignUtils.GetMapIndex(StageId) == CampaignUtils.GetMapIndex(furthest))
            rewards.Add(new RewardData(ItemType.BATTLE_PASS_EXP, 1));
        return rewards.Shorten();
    }

    protected override void SaveData()
    {
        var player = GameData.userData;
        player.campaign.SetStars(StageId, castle.Stars, IsHard);
        player.campaign.SetDailyWinForEvents();
        // Stars and the daily win count for replays too; progress and bundles below do not.
        if (IsReplay) return;
        player.campaign.WinStage(IsHard);
        if (IsHard) return;
        if (CampaignUtils.IsCompletedMap(0, isModeHard: false)) player.purchases.ActivePackageCampaignGem();

        int mapIndex = CampaignUtils.GetMapIndex(StageId);
        if (!CampaignUtils.IsLastStageInMap(StageId) || !GameData.staticData.campaignBundles.IsMapHasBundle(mapIndex)) return;
        player.purchases.ActiveCampaignBundle(mapIndex);
        DynamicValue.Current.isRecommendBundleCampaign = false;
    }

    protected override string GetTrackingModeDescription() => CampaignUtils.GetStageNameId(StageId);

    protected override void TrackingModeStart()
    {
        if (!IsHard) base.TrackingModeStart();
    }

    private static List<RewardData> GetLoseRewards()
    {
        // With 3000 collected, a lost replay keeps 5 percent, 150, while another loss is capped at
        // 1000. With nothing collected, either pays 100.
        int gold = Numbers.Round(GameController.Instance.goldCollected * (IsReplay ? LOST_REPLAY_GOLD_SHARE : 1));
        return [new RewardData(ItemType.GOLD, Math.Clamp(gold, LEAST_GOLD_FOR_LOSS, MOST_GOLD_FOR_LOSS))];
    }
}
