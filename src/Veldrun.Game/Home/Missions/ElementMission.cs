/*
 * Shows a daily mission and handles its buttons. LoadInfo derives the look from the mission's
 * state, GoTo leads to the place where the mission is done, and both claim buttons end in Collect,
 * at once or after an advertisement. Collect marks the mission complete and posts an event, on
 * which the daily view sorts and loads its rows again, so a row can hold a different mission after
 * a claim.
 */
namespace Veldrun.Game.Home;

/// <summary>The row of one mission, which leads to where it is done and pays its reward.</summary>
public sealed partial class ElementMission : View
{
    private const int AD_MULTIPLIER = 2;

    private UserMission data = null!;

    public void LoadInfo(UserMission mission)
    {
        data = mission;
        if (mission.staticData is not { } entry) return;
        (icon.Sprite, textQuestPoint.Text, textDescription.Text) = (entry.detail.icon, $"{entry.point}", entry.GetDescription());
        cellReward.Load(entry.completedRewards);

        bool isOpen = !entry.detail.isComingSoon;
        // A mission marked as coming soon never counts as ready here, whatever its progress.
        bool isReady = isOpen && mission.IsReady();
        (panel.Surface, Alpha) = (isReady ? Surface.Gold : Surface.Paper, isOpen && !mission.isClaimed ? 1 : Claims.DONE_ALPHA);
        (groupComingSoon.Active, labelCompleted.Active) = (!isOpen, isOpen && mission.isClaimed);
        imgProgress.Active = isOpen && !mission.isClaimed;
        imgProgress.Show(mission.progress, mission.target);
        imgProgress.Tone = isReady ? Tone.Primary : Tone.Battle;
        // Follows Show, so that this text is the one left on the bar.
        if (isReady) imgProgress.Label.Text = Loc.Get("Completed");

        int gold = GoldIn(entry.completedRewards);
        (btGoTo.Active, btClaim.Active) = (imgProgress.Active && !isReady, isReady);
        // Doubling needs gold to double, and stays hidden during a tutorial. A reward of 500 gold
        // puts 1000 on the button.
        btWatchAdX2.Active = isReady && gold > 0 && !TutorialController.Instance.isActivating;
        btWatchAdX2.Text = $"{(long)gold * AD_MULTIPLIER:n0}";
    }

    /// <summary>
    /// The gold a reward is worth: a plain amount as it stands, an idle-based one converted through
    /// CampaignUtils. Other types give 0, which hides the advertisement button.
    /// </summary>
    private static int GoldIn(RewardData reward) => reward.type switch
    {
        ItemType.GOLD => reward.quantity,
        ItemType.GOLD_MULTIPLY_BY_IDLE => CampaignUtils.GetIdleGold(reward.quantity),
        _ => 0,
    };

    // Takes the mission and not the row's data: a claim sorts the rows again, and so does a midnight during an advertisement.
    private static void Collect(UserMission mission, bool isWatchAdX2)
    {
        // Readiness is checked when the reward falls due, not when the button was clicked, since
        // an advertisement may lie between. The clone keeps the shared static reward apart from
        // the one handed out.
        if (!mission.IsReady() || mission.staticData?.completedRewards.Clone() is not { } reward) return;
        // The doubled reward becomes plain gold, so an idle-based one is converted before it is
        // multiplied.
        if (isWatchAdX2) reward = new RewardData(ItemType.GOLD, GoldIn(reward) * AD_MULTIPLIER);
        // Must precede the event, whose listeners sort the missions and count the ready ones anew.
        mission.Complete();
        EventDispatcher.Post(EventID.CompleteMission, mission);
        ItemUtils.Receive(reward, showPopup: true, trackingSource: "mission_rewards");
        TutorialController.Instance.Next();
    }

    private static void OpenChallenge(ChallengeType type, int unlockStage)
    {
        // Below the unlock stage nothing opens and the banner focus stays as it was.
        if (!HomeManager.RequireStage(unlockStage)) return;
        MenuChallenge.bannerFocus = type;
        HomeManager.Instance.OpenChallenge(type);
    }

    private void ClickBtClaim() => Collect(data, isWatchAdX2: false);

    private void ClickBtWatchAdX2()
    {
        // Held in a local because the callback runs later, when data may already be another row's
        // mission.
        var mission = data;
        RewardedVideo.Show("rewarded_x2_gold_mission", () => Collect(mission, isWatchAdX2: true));
    }

    private void GoTo()
    {
        var (home, config) = (HomeManager.Instance, GameConfig.Instance);
        switch (data.type)
        {
            case MissionType.BATTLE_CAMPAIGN: home.OpenCampaign(true); break;
            case MissionType.BATTLE_BOSS: OpenChallenge(ChallengeType.BOSS_HUNTING, config.stageUnlockModeBoss); break;
            case MissionType.BATTLE_GOLD_FARM: OpenChallenge(ChallengeType.GOLD_FARMING, config.stageUnlockModeGold); break;
            case MissionType.OPEN_CHEST: home.OpenShop(ShopTab.SUMMON); break;
            case MissionType.EXCHANGE_GOLD: home.OpenShop(ShopTab.GOLD); break;
            // The campaign tab is opened before its idle rewards are collected.
            case MissionType.COLLECT_IDLE_REWARDS:
                home.OpenCampaign(false);
                home.Campaign.CollectIdleRewards();
                break;
            case MissionType.LUCKY_SPIN:
                if (UIManager.HasScreen(UIKey.LUCKY_SPIN)) home.OpenCampaign(false);
                HomeManager.OpenScreen(UIKey.LUCKY_SPIN);
                break;
            // A type without a destination leaves the player where they are and just logs its
            // number.
            default: DebugCustom.Log($"Not implements={data.type:D}"); break;
        }
    }
}
