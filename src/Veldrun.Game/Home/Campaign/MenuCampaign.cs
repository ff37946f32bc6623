/*
 * Shows the player's place in the normal campaign and starts its battles. OnEnable loads the
 * stage, the stars and the developer's input, while events and CheckNotify refresh the parts that
 * change later. The Battle button first settles the stage through CampaignChoice and then calls
 * BeginBattle, which only reads that choice. Callers from elsewhere must likewise choose a stage
 * before they call BeginBattle.
 */
namespace Veldrun.Game.Home;

/// <summary>
/// The first tab of Home: the current stage and the way into it, the idle chest and the ways to other features.
/// </summary>
public sealed partial class MenuCampaign : BaseUI
{
    private const string KEY_TEST_STAGE = "test_campaign_id";

    private static UserCampaignData Progress => GameData.userData.campaign;

    /// <summary>
    /// Looked up on each use, so it follows currentStageId. It is null when the static data has no
    /// map for that stage, which callers must check.
    /// </summary>
    private static CampaignMapData? mapData => GameData.staticData.campaign.GetMapDataByStageId(Progress.currentStageId);

    public override bool IsBackable() => false;

    public override void CheckNotify()
    {
        foreach (var group in groupFeatureButtons) group.CheckNotify();
        btnChestAfk.LoadAfkRewards();
        CheckEvents();
    }

    /// <summary>Leads to the battle on the stage that <see cref="CampaignChoice"/> holds.</summary>
    public void BeginBattle()
    {
        DynamicValue.Current.curGameMode = GameMode.CAMPAIGN;
        // Without a hero there is no team to prepare, so the battle starts directly.
        if (GameData.userData.heroes.acquiredHeroes.Count > 0) HomeManager.Instance.OpenPrepareBattle();
        else BattleRoutes.FadeToBattle(GameMode.CAMPAIGN, Close);
    }

    public void CollectIdleRewards()
    {
        if (btnChestAfk.Active) btnChestAfk.Open();
        else UIManager.Instance.ShowToastMessage("Nothing to collect!");
    }

    public void LoadChestStars()
    {
        if (mapData is not { } map) return;
        // A map of 10 stages has 10 times MAX_STARS to earn.
        txStars.Text = $"{Progress.GetMapStars(map.mapIndex, isHardMode: false)}/{map.numberStages * UserCampaignData.MAX_STARS}";
        // The upper bound is exclusive, hence the + 1: on map index 2 this looks at maps 0, 1 and
        // 2.
        notifyChestStars.Active = CampaignStages.HasReadyChest(0, map.mapIndex + 1, isHard: false);
    }

    protected override void RegisterListeners()
    {
        this.ListenWhileEnabled(EventID.MasterInfoReconnect, CheckNotify);
        this.ListenWhileEnabled(EventID.ClosePopupIdleRewards, btnChestAfk.LoadAfkRewards);
        // The texts are formatted when loaded, so a new language needs them written again.
        this.ListenWhileEnabled(EventID.ChangeLanguage, LoadStages);
        this.ListenWhileEnabled(EventID.ChangeLanguage, CheckEvents);
    }

    /// <summary>
    /// Events may have opened or closed while the app was in the background. A hidden menu skips
    /// the check.
    /// </summary>
    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused && ActiveInHierarchy) CheckEvents();
    }

    protected override void OnEnable()
    {
        LoadStages();
        LoadChestStars();
        // Shown only if there is also a store page to send the player to.
        btNewVersion.Active =
            MasterInfo.Instance.GetAppStatus() != AppStatus.NORMAL && GameConfig.Instance.GetStoreLink().Length > 0;
        inputFieldCampaignStage.Active = GameConfig.Instance.buildMode == BuildMode.Developer;
        inputFieldCampaignStage.Text = Runtime.Current.Store.GetString(KEY_TEST_STAGE, "1-1");
    }

    /// <summary>
    /// NextMap is handed to the scene change as a callback, not called here, and Home is then
    /// loaded again for the new map.
    /// </summary>
    private static void ClickBtNextMap() => UIManager.Instance.FadeToLoadScene(StaticValue.SCENE_HOME, Progress.NextMap);

    private static void ClickBtCampaignLineMap() => HomeManager.OpenScreen(UIKey.CAMPAIGN_LINE_MAP);

    private static void ClickBtNewVersion() => Runtime.Current.Platform.OpenUrl(GameConfig.Instance.GetStoreLink());

    /// <summary>
    /// Checks the stage against its map before drawing anything. If the stage has no map or lies
    /// outside it, the error is logged, Battle is hidden and the other widgets keep what they had.
    /// </summary>
    private void LoadStages()
    {
        int stageId = Progress.currentStageId, index = CampaignUtils.GetStageIndex(stageId);
        if (mapData is not { } map || index < 0 || index >= map.numberStages)
        {
            DebugCustom.LogError("Invalid stage id=" + stageId);
            btBattle.Active = false;
            return;
        }

        ribbon.Label.Text = map.GetMapName();
        txMapName.Text = Loc.Format("Map {0}", map.mapIndex + 1);
        txStageProgress.Text = Loc.Format("Stage {0}/{1}", index + 1, map.numberStages);
        btBattle.Subtitle = CampaignStages.Title(stageId);

        // A map still being fought shows Battle, a won one Next Map, and a won last map the
        // completion note.
        bool isMapWon = CampaignUtils.IsCompletedMap(map.mapIndex, isModeHard: false);
        bool isLastMap = CampaignUtils.IsLastMap(stageId);
        (btBattle.Active, btNextMap.Active, noteCompleted.Active) = (!isMapWon, isMapWon && !isLastMap, isMapWon && isLastMap);

        // Puts the current stage in the middle and stops the window at the map's ends. With 10
        // stages and 5 stops, index 0 gives 0 to 4, index 4 gives 2 to 6 and index 9 gives 5 to 9.
        // The map needs at least as many stages as there are stops.
        int first = Math.Max(0, Math.Min(index - stops.Length / 2, map.numberStages - stops.Length));
        foreach (var (i, stop) in stops.Index())
        {
            int id = CampaignUtils.GetStageId(map.mapIndex, first + i);
            stop.Load(id, CampaignStages.StatusOf(id, isHard: false), isFirst: i == 0);
        }
    }

    /// <summary>
    /// Needs the server's clock, the remote config and a current app version. Until all three are
    /// there, the buttons stay as they are; MasterInfoReconnect leads here again through
    /// CheckNotify.
    /// </summary>
    private void CheckEvents()
    {
        var clock = MasterInfo.Instance;
        if (!clock.IsFetchedData || !RemoteConfigManager.Instance.IsFetchedData || clock.GetAppStatus() != AppStatus.NORMAL)
            return;
        foreach (var button in eventButtons) button.CheckAvailable();
    }

    private void ClickBtBattle()
    {
        TutorialController.Instance.Next();
        LCampaignLineMap.isShowModeHard = false;
        // Must come before ChooseFront, which takes its stage from the progress that the jump
        // rewrites. A bad entry cancels the battle.
        if (inputFieldCampaignStage.Active && !JumpToTestStage()) return;
        CampaignChoice.ChooseFront(isHard: false);
        BeginBattle();
    }

    /// <summary>A developer's build plays whichever stage is typed.</summary>
    private bool JumpToTestStage()
    {
        // -1 stands for text that is not a stage, and is tested first so that only a real id is
        // looked up.
        int stageId = CampaignUtils.GetStageId(inputFieldCampaignStage.Text);
        if (stageId == -1 || GameData.staticData.campaign.GetStageData(stageId) == null)
        {
            // The messages mean "wrong format" and "no data yet".
            DebugCustom.LogError(stageId == -1 ? "Nhập sai format" : "Chưa có dữ liệu");
            return false;
        }

        (Progress.currentStageId, Progress.isPassedCurrentStage) = (stageId, false);
        // Only an accepted stage is remembered; OnEnable puts it back into the input.
        Runtime.Current.Store.SetString(KEY_TEST_STAGE, inputFieldCampaignStage.Text);
        return true;
    }
}
