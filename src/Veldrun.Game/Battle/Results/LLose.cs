namespace Veldrun.Game.Battle;

/// <summary>Ends a lost stage, and shows the ways to grow stronger.</summary>
public sealed class LLose : BattleResultUI
{
    private RewardWell groupRewards = null!;
    private TextButton btReplay = null!;
    private KitButton btUpgradeHeroes = null!;
    private TutorialHand objTutorialUpgrade = null!;
    private Widget objTutorialMsg = null!;

    public void Open(List<RewardData>? rewards) => groupRewards.Show(rewards);

    protected override void OnEnable()
    {
        AudioManager.Instance.PlayMusic("sfx_lose", isLoop: false);
        btReplay.Active = Battle.curGameMode == GameMode.CAMPAIGN;
        bool teachesUpgrades = btReplay.Active && !Battle.isPlayingCampaignHard
            && Battle.lastPlayedCampaignStage
                is >= TutorialController.FIRST_STAGE_LEVEL_UP and <= TutorialController.LAST_STAGE_LEVEL_UP
            && !GameData.userData.profile.IsCompletedTutorial(TutorialType.LEVEL_UP_HERO_AND_TURRET);
        (objTutorialUpgrade.Target, objTutorialMsg.Active) = (teachesUpgrades ? btUpgradeHeroes : null, teachesUpgrades);
        if (teachesUpgrades)
            Battle.isShowTutorialUpgrade = true;
        else
        {
            UIManager.Instance.ShowRecommendPopup();
            TrackerController.Instance.ShowAdBattle();
        }
    }

    protected override Widget Layout() => Frame(new TitleLose(),
        Ui.Paragraph("The wall has fallen. Come back stronger!", Lettering.Heading),
        groupRewards = new RewardWell().Hidden(),
        objTutorialMsg = Ui.Panel(Surface.Bubble, Ui.Paragraph("Level up your heroes and your turret!")),
        Ui.Row(
            btUpgradeHeroes = UpgradeTile("Heroes", "icons/hero").Named("btUpgradeHeroes").OnClick(ClickBtUpgradeHeroes),
            UpgradeTile("Turrets", "icons/turret").OnClick(() => LeaveForHome(HomeNavigation.UPGRADE_TURRETS)),
            UpgradeTile("Castle", "icons/castle").OnClick(() => LeaveForHome(HomeNavigation.UPGRADE_CASTLE))),
        Ui.Row(
            DamageButton(),
            HomeButton(() => Leave(StaticValue.SCENE_HOME)),
            btReplay = Ui.Button("Replay", Tone.Primary, "icons/replay").OnClick(ClickBtReplay))
    ).Carrying(objTutorialUpgrade = new TutorialHand());

    private static KitButton UpgradeTile([Localized] string key, Sprite icon) => Ui.Clickable(
        Ui.Panel(Surface.Plate, Ui.Icon(icon, Extent.CELL), Ui.Text(key)),
        Ui.Icon("icons/arrow-up", Extent.SMALL).Pinned(Spot.TopRight, Space.TINY).With(new Bob())).Fills();

    private void ClickBtUpgradeHeroes()
    {
        if (BattleScreens.IsNewNormalStage)
            BattleScreens.LogStageClick("upgrade");
        LeaveForHome(HomeNavigation.UPGRADE_HEROES);
    }

    private void ClickBtReplay()
    {
        if (Battle.isPlayingCampaignHard)
            Leave(StaticValue.SCENE_GAME);
        else
            Leave(StaticValue.SCENE_HOME, GameController.Instance.mode.Replay);
    }
}
