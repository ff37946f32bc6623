/*
 * Drives the screen shown after a victory. Open stores the rewards and star count and sets up the
 * buttons, while OnEnable starts LightStars, which reads the count after a one-second delay, so
 * Open has to have run by then. CheckButtonWatchAds picks the multiplier and at most one
 * advertisement button; WatchAd later pays by that same multiplier and replaces the stored rewards
 * with the multiplied ones. Home and Next both leave the screen and then call CountSkippedAd.
 */
namespace Veldrun.Game.Battle;

/// <summary>Celebrates a won stage: its stars, the rewards already paid, and an offer to multiply one of them.</summary>
public sealed partial class LWin : BattleResultUI
{
    private const string PLACEMENT_GOLD = "rewarded_win_campaign_xGold";
    private const string PLACEMENT_GEM = "rewarded_win_campaign_xGem";
    private const int FIRST_STAGE_WITH_NEXT = 104;
    private const int FIRST_STAGE_WITH_ADS = 105;
    private const int FIRST_STAGE_WITH_RATING = 110;
    private const int SKIPS_BEFORE_BEST_OFFER = 5;
    private const int BEST_MULTIPLIER = 5;
    private const float CHANCE_OF_TRIPLE = 0.3f;
    private const float STARS_DELAY = 1;
    private const float STAR_INTERVAL = 0.25f;

    private List<RewardData> rewards = [];
    private int stars;
    private int multiplyRewardByAds;

    private static UserProfileData Profile => GameData.userData.profile;

    private static int Stage => Battle.lastPlayedCampaignStage;

    private static bool IsCampaign => Battle.curGameMode == GameMode.CAMPAIGN;

    public void Open(List<RewardData> rewards, int stars)
    {
        this.rewards = rewards;
        this.stars = Math.Min(stars, objStars.Length);
        bool isTutorial = Battle.curGameMode == GameMode.TUTORIAL_BATTLE;
        scrollRewards.Show(isTutorial ? null : rewards);
        txVerdict.Text = scrollRewards.Active ? Loc.Get("The wall stands. Take your spoils!") : Loc.Get("The wall stands!");
        btNext.Active = IsCampaign && OffersNextStage();
        handTutorial.Active = isTutorial;
        if (isTutorial) return;
        CheckButtonWatchAds();
        if (!TrackerController.Instance.ShowLevelUp(1)) TrackerController.Instance.ShowAdBattle();
    }

    protected override void OnEnable()
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_WIN);
        AudioManager.Instance.StopMusic();
        UIManager.Instance.ActiveShield(true);
        StartRoutine(LightStars());
    }

    private static bool OffersNextStage()
    {
        int current = GameData.userData.campaign.currentStageId;
        if (Battle.isPlayingCompletedStage) return false;
        // Measured against currentStageId, not currentStageIdHard: with currentStageId at 108, a
        // hard win on 107 offers Next and one on 108 does not.
        if (Battle.isPlayingCampaignHard) return Stage < current;
        // A feature that has just opened is waiting at Home.
        var config = GameConfig.Instance;
        int[] unlocks =
            [config.stageUnlockShop, config.stageUnlockModeGold, config.stageUnlockGemstone, config.stageUnlockTalent];
        // The unlocks are compared with current, not Stage: after a win on 104 with currentStageId
        // at 105, Next stays hidden if 105 opens the shop.
        return Stage >= FIRST_STAGE_WITH_NEXT && !CampaignUtils.IsLastStageInMap(Stage) && !unlocks.Contains(current);
    }

    private static void ClickStar(int index) => UIManager.Instance.ShowTooltips(index == 0
        ? Loc.Get("Win the battle")
        : Loc.Format("Base's HP remaining above {0}.",
            (index == 1 ? StaticValue.HP_REMAINING_STAR_2 : StaticValue.HP_REMAINING_STAR_3).ToStringRate(ColorText.GREEN)),
        Align.Center);

    private static void ShowRecommendPopups()
    {
        if (!IsCampaign) return;
        if (Stage >= FIRST_STAGE_WITH_RATING && Profile.IsAvailableShowRate() && !CampaignUtils.IsLastStageInMap(Stage))
        {
            // A new level won in this battle is asked for first, and is seen first.
            UIManager.Instance.LoadUIInTurn(UIKey.RATE_US, _ => Profile.ShowPopupRate());
        }
        else UIManager.Instance.ShowRecommendPopup();
    }

    private IEnumerator<Wait> LightStars()
    {
        // Three stars light at about 1, 1.25 and 1.5 seconds and the confetti follows at 1.75;
        // with no stars it comes right after the first second.
        yield return Wait.Seconds(STARS_DELAY);
        foreach (var star in objStars.Take(stars))
        {
            star.Light();
            yield return Wait.Seconds(STAR_INTERVAL);
        }

        confetti.Play();
        // Lowers the shield that OnEnable raised, so the routine has to reach this line whatever
        // the star count.
        UIManager.Instance.ActiveShield(false);
        ShowRecommendPopups();
    }

    private void CheckButtonWatchAds()
    {
        // Missing stage data fails the pattern too, and so means no offer.
        if (!IsCampaign || Battle.isPlayingCompletedStage || Stage < FIRST_STAGE_WITH_ADS
            || GameData.staticData.campaign.GetStageData(Stage) is not { isStageBoss: false, isHideButtonWatchAds: false })
            return;
        // The best offer goes to a player who has never taken one, or has long ignored them.
        bool isRegular = Profile.isWatchedAdsCampaign && Profile.countSkipAdsCampaign <= SKIPS_BEFORE_BEST_OFFER;
        // A skip count of 5 still gets the regular offer, X3 three times in ten and otherwise X2;
        // at 6 the player is back to X5.
        if (isRegular) multiplyRewardByAds = Rand.Rules.Chance(CHANCE_OF_TRIPLE) ? 3 : 2;
        else multiplyRewardByAds = BEST_MULTIPLIER;
        btWatchAdXGold.Text = btWatchAdXGem.Text = $"X{multiplyRewardByAds}";
        bool hasGold = rewards.Exists(reward => reward.type == ItemType.GOLD);
        bool hasGems = rewards.Exists(reward => reward.type == ItemType.GEMS);
        // With both kinds among the rewards a coin toss picks one; the gem button shows only when
        // the gold one does not, so the two never appear together.
        btWatchAdXGold.Active = hasGold && (!hasGems || Rand.Rules.Chance(0.5f));
        btWatchAdXGem.Active = hasGems && !btWatchAdXGold.Active;
        if (hasGold || hasGems) scrollRewards.Narrow(columns: 3);
    }

    private void WatchAd(TextButton button, ItemType type, string placement) => RewardedVideo.Show(placement, () =>
    {
        button.Active = false;
        // The stage has already paid once, so 100 gold at X3 brings 200 more here and shows as 300
        // in the tray below. Multiplying as long and then saturating caps a huge reward at
        // int.MaxValue instead of letting it wrap round.
        List<RewardData> extra = [.. rewards.Where(reward => reward.type == type)
            .Select(reward => new RewardData(type, int.CreateSaturating((long)reward.quantity * (multiplyRewardByAds - 1))))];
        ItemUtils.Receive(extra, showPopup: true, playSfx: true, placement);
        Profile.WatchAdWinCampaign();
        // The tray shows what the stage now pays in all, across the room that the offer took.
        rewards = [.. rewards.Select(reward => reward.type == type
            ? new RewardData(type, int.CreateSaturating((long)reward.quantity * multiplyRewardByAds)) : reward)];
        scrollRewards.Widen(rewards);
    });

    private void ClickBtHome()
    {
        Leave(StaticValue.SCENE_HOME);
        CountSkippedAd();
    }

    private void ClickBtNext()
    {
        // A hard stage leads directly to the battle scene, with a callback that moves
        // lastPlayedCampaignStage on; a normal one goes by way of Home.
        if (Battle.isPlayingCampaignHard)
            Leave(BattleRoutes.SceneOf(Battle.curGameMode), () => Battle.lastPlayedCampaignStage = GameData.userData.campaign.currentStageIdHard);
        else
        {
            BattleScreens.LogStageClick("next");
            LeaveForHome(HomeNavigation.NEXT_CAMPAIGN);
        }

        CountSkippedAd();
    }

    private void CountSkippedAd()
    {
        if (btWatchAdXGold.Active) Profile.SkipAdCampaign();
    }
}
