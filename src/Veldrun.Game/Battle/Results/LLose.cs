namespace Veldrun.Game.Battle;

/// <summary>Ends a lost stage, and shows the ways to grow stronger.</summary>
public sealed partial class LLose : BattleResultUI
{
    /// <summary>
    /// How long after Heroes has come in no button takes a press while the guide teaches: her words fade in and stand a moment,
    /// so that taps kept up from the battle's end land on none of the ways out before the player has read them.
    /// </summary>
    public const float GUIDE_READ_SECONDS = 0.8f;

    public void Open(List<RewardData>? rewards) => groupRewards.Show(rewards);

    protected override void OnEnable()
    {
        AudioManager.Instance.PlayMusic("sfx_lose", isLoop: false);
        btReplay.Active = Battle.curGameMode == GameMode.CAMPAIGN;
        bool teachesUpgrades = btReplay.Active && !Battle.isPlayingCampaignHard
            && Battle.lastPlayedCampaignStage
                is >= TutorialController.FIRST_STAGE_LEVEL_UP and <= TutorialController.LAST_STAGE_LEVEL_UP
            && !GameData.userData.profile.IsCompletedTutorial(TutorialType.LEVEL_UP_HERO_AND_TURRET);
        // The guide points at Heroes once it has come in, and every button waits for the player to have read her too.
        (objTutorialUpgrade.Target, objTutorialMsg.Active, isTeaching) = (null, false, teachesUpgrades);
        HoldButtons(btUpgradeHeroes, teachesUpgrades ? GUIDE_READ_SECONDS : 0);
        if (teachesUpgrades)
            Battle.isShowTutorialUpgrade = true;
        else
        {
            UIManager.Instance.ShowRecommendPopup();
            TrackerController.Instance.ShowAdBattle();
        }
    }

    // The guide speaks below the popup, over the finished battle's bars, where she hides nothing of the popup or its crest; on a
    // screen too short for that, wherever she hides least.
    // What the guide keeps off and what she leaves free, refilled in every frame that she is placed.
    private readonly List<Rect> guideKeepsOff = [], guidesRoom = [];

    private bool isTeaching;

    protected override void LateUpdate()
    {
        if (isTeaching && objTutorialUpgrade.Target == null && btUpgradeHeroes.Get<Entrance>()!.HasComeIn)
            (objTutorialUpgrade.Target, objTutorialMsg.Active) = (btUpgradeHeroes, true);
        if (!objTutorialMsg.Active) return;
        var popup = BubbleRoom.InPixels(frame.Outline.Union(title.WorldBounds));
        float below = popup.Y - TutorialMessage.HEIGHT / 2 - Space.LARGE;
        float y = below;
        if (below - TutorialMessage.HEIGHT / 2 < -Size.Y / 2)
        {
            guideKeepsOff.Clear();
            guideKeepsOff.Add(popup);
            guidesRoom.Clear();
            guidesRoom.Add(BubbleRoom.InPixels(objTutorialUpgrade.Covers.Bounds));
            y = BubbleRoom.Place(objTutorialMsg, null, [], objTutorialMsg.LocalPosition.Y, Size.Y / 2, guideKeepsOff, guidesRoom, below);
        }
        objTutorialMsg.LocalPosition = new Vector3(0, y, 0);
    }

    private void ClickBtUpgradeHeroes()
    {
        if (BattleScreens.IsNewNormalStage)
            BattleScreens.LogStageClick("upgrade");
        LeaveForHome(HomeNavigation.UPGRADE_HEROES);
    }

    private void ClickBtReplay()
    {
        if (Battle.isPlayingCampaignHard)
            Leave(BattleRoutes.SceneOf(Battle.curGameMode));
        else
            Leave(StaticValue.SCENE_HOME, GameController.Instance.mode.Replay);
    }
}
