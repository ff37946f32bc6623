/*
 * Handles each arrival at Home, starting from CheckNavigation, which OnEnable runs at the end of
 * the frame. It first follows the request left in navigation, then asks for a missing name, or
 * tries a tutorial, an unlock popup and a recommendation in that order. Each step reports whether
 * it took up the arrival, and a later one runs only if the earlier ones did not. The request stays
 * readable throughout and is cleared last.
 */
namespace Veldrun.Game.Home;

// What the player sees on arriving: the last battle's request, then the name, a tutorial or at most one popup.
public sealed partial class HomeManager
{
    public const int GOLD_FOR_SECOND_HERO_TUTORIAL = 15000;

    private const float ANNOUNCE_DELAY = 0.5f;
    private const int TOPAZES_FOR_TUTORIAL = 3;

    private static UserData Player => GameData.userData;

    /// <summary>
    /// Opens a popup that the player did not ask for, after a moment in which no click can land on it by accident.
    /// </summary>
    public void Announce(string key, bool isBackable = true, bool playsSound = true)
    {
        UIManager.Instance.ActiveShield(true);
        Delay(ANNOUNCE_DELAY, () =>
        {
            // The shield falls in the same callback that loads the popup, so it covers the whole
            // delay.
            UIManager.Instance.ActiveShield(false);
            UIManager.Instance.LoadUI(key, isBackable);
            if (playsSound) AudioManager.Instance.PlaySfx(AudioTag.SFX_NOTIFICATION);
        });
    }

    private static bool Begin(TutorialType type) => TutorialController.Instance.Begin(type);

    /// <returns>Whether the arrival is taken up by a tutorial.</returns>
    private static bool CheckTutorials()
    {
        int stage = Player.campaign.currentStageId;
        // This tutorial comes before the navigation check below, so it can start even when the
        // player arrives with a request. Begin stands last because it has an effect; the flag is
        // cleared only once it succeeds.
        if (stage is >= TutorialController.FIRST_STAGE_LEVEL_UP and <= TutorialController.LAST_STAGE_LEVEL_UP &&
            DynamicValue.Current.isShowTutorialUpgrade && Begin(TutorialType.LEVEL_UP_HERO_AND_TURRET))
        {
            DynamicValue.Current.isShowTutorialUpgrade = false;
            MenuUpgrade.SelectForTutorial();
            return true;
        }

        if (navigation != HomeNavigation.NONE) return false;
        switch (stage)
        {
            // These two stages take up the arrival whatever Begin returns, so no popup follows at
            // them.
            case TutorialController.STAGE_WELCOME or TutorialController.STAGE_FIRST_HERO:
                Begin(stage == TutorialController.STAGE_WELCOME ? TutorialType.WELCOME : TutorialType.GET_FIRST_HERO);
                return true;
            // Begin is part of the guard, so the gold is topped up only when the tutorial has
            // started. If it does not start, control goes on to the unlock checks below the
            // switch.
            case TutorialController.STAGE_SECOND_HERO when Begin(TutorialType.GET_SECOND_HERO):
                ItemUtils.TopUp(ItemType.GOLD, GOLD_FOR_SECOND_HERO_TUTORIAL);
                return true;
            case TutorialController.STAGE_CLAIM_REWARDS when HasEveryKindOfReward() && Begin(TutorialType.CLAIM_REWARDS):
                return true;
        }

        // The stages come from the configuration, so they cannot be case labels. Items are granted
        // only after Begin succeeds, and both tutorials share the selection at the end.
        if (stage == GameConfig.Instance.stageUnlockShop && Begin(TutorialType.SUMMON_AND_EVOLVE_HERO))
            ItemUtils.TopUp(ItemType.SUMMON_SCROLL, 1);
        else if (stage == GameConfig.Instance.stageUnlockGemstone && Begin(TutorialType.GEMSTONE))
        {
            TopUp(GemstoneID.SAPPHIRE_LEVEL_1, 1);
            TopUp(GemstoneID.TOPAZ_LEVEL_1, TOPAZES_FOR_TUTORIAL);
        }
        else return false;

        MenuUpgrade.SelectForTutorial();
        return true;
    }

    /// <summary>
    /// The reward tutorial needs all its kinds claimable at once: a ready daily mission with no
    /// chest claimed yet, enough idle time and today's login reward.
    /// </summary>
    private static bool HasEveryKindOfReward() =>
        Player.missions.daily.claimedChests.Count == 0 && Player.missions.daily.GetNumberReadyMission() > 0 &&
        Player.campaign.GetAfkTimeInSeconds() >= IdleChest.MIN_SECONDS && !Player.profile.isClaimedLoginRewardToday;

    /// <summary>
    /// Fills up to a total rather than adding: with a total of 3 and 1 unused stone it grants 2,
    /// and with 3 or more it grants nothing.
    /// </summary>
    private static void TopUp(GemstoneID gemstone, int total)
    {
        int missing = total - Player.items.GetQuantityUnusedGemstone(gemstone);
        if (missing > 0) Player.items.ReceiveGemstone(gemstone, missing, "tutorial");
    }

    private void CheckNavigation()
    {
        // Back on the line map, a tutorial waits for the next arrival: the map would hide what its hand points at.
        bool isBackOnLineMap = FollowNavigation();
        // A missing name shuts out tutorials and popups, and its popup cannot be backed out of.
        // Otherwise the order of the operands matters, since the checks themselves start tutorials
        // and announce popups. A request other than NONE also suppresses both kinds of popup.
        if (string.IsNullOrEmpty(Player.profile.userName)) Announce(UIKey.CREATE_NAME, isBackable: false, playsSound: false);
        else if ((isBackOnLineMap || !CheckTutorials()) && navigation == HomeNavigation.NONE && !CheckUnlockPopups())
            CheckRecommendPopups();
        // Layout starts with the tabs hidden, and without a request FollowNavigation opens none,
        // so this call is what shows one.
        ShowCurrentMenu();
        // Cleared last, because OpenCampaign, CheckTutorials and the popup condition all read it.
        navigation = HomeNavigation.NONE;
    }

    /// <returns>Whether it has put the line map back on top, as a battle begun there asks.</returns>
    private bool FollowNavigation()
    {
        switch (navigation)
        {
            case HomeNavigation.NEXT_CAMPAIGN or HomeNavigation.REPLAY_CAMPAIGN: OpenCampaign(isBeginPrepareBattle: true); break;
            // The place of this case sets the priority: continuing or replaying the campaign goes
            // before the line map, while the line map overrides the requests listed below it and
            // also applies when there is none.
            case var _ when CampaignChoice.IsFromLineMap:
                CampaignChoice.Forget();
                OpenScreen(UIKey.CAMPAIGN_LINE_MAP);
                return true;
            case HomeNavigation.UPGRADE_HEROES: OpenUpgrade(MenuUpgradeType.HEROES); break;
            case HomeNavigation.UPGRADE_TURRETS: OpenUpgrade(MenuUpgradeType.TURRETS); break;
            case HomeNavigation.UPGRADE_CASTLE: OpenUpgrade(MenuUpgradeType.CASTLE); break;
            case HomeNavigation.UPGRADE_TALENT: OpenUpgrade(MenuUpgradeType.TALENT); break;
            case HomeNavigation.OPEN_RANKING: OpenScreen(UIKey.RANKING); break;
            case HomeNavigation.OPEN_CHALLENGE: OpenChallenge(ChallengeType.NONE); break;
            case HomeNavigation.OPEN_ARENA: OpenChallenge(ChallengeType.ARENA); break;
            case HomeNavigation.OPEN_DUNGEON: OpenChallenge(ChallengeType.DUNGEON); break;
            case HomeNavigation.OPEN_GUILD_BOSS: DBService.Instance.WhenSignedIn(OpenGuild); break;
        }
        return false;
    }

    /// <summary>Tells, once, of the first mode that the campaign has opened.</summary>
    private bool CheckUnlockPopups()
    {
        // The order is the priority. If world boss and arena are both reached and untold, this
        // arrival announces the world boss and leaves the arena's flag at 0 for a later one.
        var (config, store) = (GameConfig.Instance, Runtime.Current.Store);
        (int Stage, string Flag, string Popup, string Screen)[] unlocks =
        [
            (config.stageUnlockWorldBoss, UserData.KEY_UNLOCK_MODE_WORLD_BOSS, UIKey.UNLOCK_WORLD_BOSS, UIKey.WORLD_BOSS),
            (config.stageUnlockArena, UserData.KEY_UNLOCK_MODE_ARENA, UIKey.UNLOCK_ARENA, UIKey.ARENA),
            (config.stageUnlockDungeon, UserData.KEY_UNLOCK_MODE_DUNGEON, UIKey.UNLOCK_DUNGEON, UIKey.DUNGEON),
            (config.stageUnlockCampaignHard, UserData.KEY_UNLOCK_CAMPAIGN_HARD, UIKey.UNLOCK_CAMPAIGN_HARD,
                UIKey.CAMPAIGN_LINE_MAP),
        ];
        foreach (var (stage, flag, popup, screen) in unlocks)
        {
            // A mode whose screen is absent is skipped without setting its flag, so it can still
            // be announced once the screen exists.
            if (!Player.campaign.HasReached(stage) || store.GetInt(flag) != 0 || !UIManager.HasScreen(screen)) continue;
            store.SetInt(flag, 1);
            Announce(popup);
            return true;
        }

        return false;
    }

    private void CheckRecommendPopups()
    {
        var (run, profile) = (DynamicValue.Current, Player.profile);
        // The gifts have no flag for the run, so they are announced again at each arrival that
        // gets this far, until claimed.
        if (GameConfig.Instance.isPremiumVersion && !profile.isClaimedPremiumGifts && TryAnnounce(UIKey.PREMIUM_VERSION_GIFTS))
            return;
        // TryAnnounce stands last in each condition because it opens the popup. The flag is set
        // only if the screen exists; otherwise the next candidate gets its turn.
        if (!run.isRecommendLogin8Day && profile.Is8DayLoginAvailable() && TryAnnounce(UIKey.LOGIN_8_DAY))
            run.isRecommendLogin8Day = true;
        else if (!run.isRecommendLogin30Day && !profile.isClaimedLoginRewardToday && TryAnnounce(UIKey.LOGIN_30_DAY))
            run.isRecommendLogin30Day = true;
        else UIManager.Instance.ShowRecommendPopup();
    }

    private bool TryAnnounce(string key)
    {
        bool exists = UIManager.HasScreen(key);
        if (exists) Announce(key);
        return exists;
    }
}
