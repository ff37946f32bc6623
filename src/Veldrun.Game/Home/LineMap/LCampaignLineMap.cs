namespace Veldrun.Game.Home;

/// <summary>The campaign's stage browser: the only place for replays, the hard difficulty and the star chests.</summary>
public sealed partial class LCampaignLineMap : BaseUI
{
    /// <summary>Like the difficulty, it outlives the screen, so that the map reopens after a battle as it was left.</summary>
    public static CampaignLineMapTab curTab
    {
        get => PerRun<Selection>.Value.tab;
        set => PerRun<Selection>.Value.tab = value;
    }

    public static bool isShowModeHard
    {
        get => PerRun<Selection>.Value.isHard;
        set => PerRun<Selection>.Value.isHard = value;
    }

    /// <summary>Opens team selection for a stage of the difficulty on show.</summary>
    internal static void Fight(int stageId)
    {
        DynamicValue.Current.curGameMode = GameMode.CAMPAIGN;
        CampaignChoice.Choose(stageId, isShowModeHard,
            CampaignStages.StatusOf(stageId, isShowModeHard) == CampaignStageStatus.Passed);
        UIManager.Instance.LoadUI(BattleRoutes.TeamScreenOf(GameMode.CAMPAIGN));
    }

    internal static void ShowStageName(Label label, int stageId) =>
        (label.Text, label.Color) = (CampaignStages.Title(stageId), isShowModeHard ? Palette.Bad : Palette.Gold);

    protected override void RegisterListeners()
    {
        this.ListenWhileEnabled(EventID.BeginBattle, Close);
        tabs.Selected += index => ShowTabView((CampaignLineMapTab)index);
    }

    protected override void OnEnable()
    {
        groupDifficulty.Active = GameData.userData.campaign.HasReached(GameConfig.Instance.stageUnlockCampaignHard);
        isShowModeHard &= groupDifficulty.Active;
        tabs.SelectedIndex = (int)curTab;
    }

    private void SetDifficulty(bool isHard)
    {
        if (isHard == isShowModeHard) return;
        isShowModeHard = isHard;
        ShowTabView(curTab);
    }

    private void ShowTabView(CampaignLineMapTab tab)
    {
        curTab = tab;
        (btModeNormal.Tone, btModeHard.Tone) = isShowModeHard ? (Tone.Disabled, Tone.Danger) : (Tone.Primary, Tone.Disabled);
        viewAll.Active = viewStars.Active = false;
        if (tab == CampaignLineMapTab.ALL) viewAll.Open(isShowModeHard);
        else viewStars.Open(UserCampaignData.MAX_STARS - (tab - CampaignLineMapTab.STAR_3), isShowModeHard);
    }

    private sealed class Selection
    {
        public CampaignLineMapTab tab;
        public bool isHard;
    }
}
