using Veldrun.Engine.Input;
using Veldrun.Engine.Rigs;

namespace Veldrun.Game.Home;

/// <summary>The controller of the Home scene: it owns the five tabs, and is how other screens get to them.</summary>
public sealed partial class HomeManager : Singleton<HomeManager>
{
    private const float MUSIC_VOLUME = 0.7f;
    private const int FRAME_RATE = 30;

    /// <summary>The team screens are built ahead once Home has stood this long, each in a frame of its own.</summary>
    private const float TEAM_SCREENS_AHEAD_SECONDS = 1;

    /// <summary>How far a tick of Home standing idle takes the search for the spar's next opponent.</summary>
    private const int SPAR_STEPS_PER_TICK = 8;

    private bool isDrawingAhead;

    private ButtonFooterHome[] footerButtons = [];

    /// <summary>Written before Home is loaded, and cleared once the arrival has been handled.</summary>
    public static HomeNavigation navigation
    {
        get => PerRun<Request>.Value.navigation;
        set => PerRun<Request>.Value.navigation = value;
    }

    /// <summary>By <see cref="HomeMenuType"/>.</summary>
    public BaseUI[] menuControllers { get; private set; } = [];

    public HomeMenuType curMenuIndex { get; private set; }

    public MenuCampaign Campaign => (MenuCampaign)menuControllers[(int)HomeMenuType.CAMPAIGN];
    public MenuChallenge Challenge => (MenuChallenge)menuControllers[(int)HomeMenuType.CHALLENGE];

    /// <summary>Set by team selection, which hides the lobby for as long as it is open.</summary>
    public bool IsPreparingBattle
    {
        get;
        set
        {
            field = value;
            RefreshLobby();
        }
    }

    /// <summary>Opens a screen of any feature, or says that it is yet to come.</summary>
    public static BaseUI? OpenScreen(string key)
    {
        if (UIManager.HasScreen(key)) return UIManager.Instance.LoadUI(key);
        UIManager.Instance.ShowToastMessage(MessageTemplateType.COMING_SOON);
        return null;
    }

    /// <summary>Whether the campaign has reached a stage; when not, a toast names the stage.</summary>
    public static bool RequireStage(int stageId)
    {
        bool isReached = GameData.userData.campaign.HasReached(stageId);
        if (!isReached) UIManager.Instance.ShowToastMessageUnlock(stageId);
        return isReached;
    }

    /// <summary>Fetches the player's guild, then opens the guild screen on it; a failed fetch opens nothing and says so.</summary>
    public static void OpenGuild()
    {
        if (!UIManager.HasScreen(UIKey.GUILD))
        {
            OpenScreen(UIKey.GUILD);
            return;
        }

        UIManager.Instance.ShowWaiting(true);
        DBService.Instance.dbGuild.GetUserGuild((isSuccess, _) =>
        {
            UIManager.Instance.ShowWaiting(false);
            if (isSuccess) OpenScreen(UIKey.GUILD);
            else UIManager.Instance.ShowToastMessageError(MessageErrorType.NETWORK_CONNECTION_FAILED);
        });
    }

    public void OpenMenu(HomeMenuType type)
    {
        curMenuIndex = type;
        ShowCurrentMenu();
    }

    public void OpenMissions() => OpenMenu(HomeMenuType.MISSIONS);

    public void OpenUpgrade(MenuUpgradeType type)
    {
        MenuUpgrade.curView = type;
        OpenMenu(HomeMenuType.UPGRADE);
    }

    /// <summary>Opens the shop on a tab from elsewhere: the shop reads its tab when it is shown, so it must not be showing already.</summary>
    public void OpenShopAfresh(ShopTab shopType)
    {
        OpenCampaign(false);
        OpenShop(shopType);
    }

    public void OpenShop(ShopTab shopType)
    {
        if (!RequireStage(GameConfig.Instance.stageUnlockShop)) return;
        MenuShop.curTab = shopType;
        OpenMenu(HomeMenuType.SHOP);
    }

    /// <returns>False when the challenge is locked, in which case the tab does not change.</returns>
    public bool OpenChallenge(ChallengeType type)
    {
        if (type != ChallengeType.NONE && !Challenge.OpenChallenge(type)) return false;
        OpenMenu(HomeMenuType.CHALLENGE);
        return true;
    }

    public void OpenCampaign(bool isBeginPrepareBattle)
    {
        OpenMenu(HomeMenuType.CAMPAIGN);
        if (!isBeginPrepareBattle) return;
        CampaignChoice.Continue(navigation);
        Campaign.BeginBattle();
    }

    /// <summary>Opens the team screen of the mode that <see cref="DynamicValue.curGameMode"/> holds.</summary>
    public void OpenPrepareBattle() => OpenScreen(BattleRoutes.TeamScreenOf(DynamicValue.Current.curGameMode));

    /// <summary>Refreshes the dots; the server-day loop calls it once a second.</summary>
    public void CheckNotifications()
    {
        foreach (var button in footerButtons) button.CheckNotify();
        foreach (var menu in menuControllers)
        {
            if (menu.ActiveInHierarchy) menu.CheckNotify();
        }
    }

    public void Back()
    {
        var ui = UIManager.Instance;
        if (TutorialController.Instance.isActivating || ui.isFading) return;
        if (ui.CanBack()) ui.Back();
        else if (Array.Find(menuControllers, menu => menu.IsBackable()) is { } menu) menu.TakeBack();
        else ui.ShowNotice("Do you want to exit game?", yesCallback: Runtime.Current.RequestQuit);
    }

    protected override void OnCreate()
    {
        DynamicValue.Current.curGameMode = GameMode.IDLE;
        _ = TrackerController.Instance;
        GameController.Instance.StartMode(GameMode.IDLE);
        menuControllers = [new MenuCampaign(), new MenuUpgrade(), new MenuMissions(), new MenuChallenge(), new MenuShop()];
        footerButtons =
        [
            new ButtonFooterCampaign(), new ButtonFooterUpgrade(), new ButtonFooterMission(),
            new ButtonFooterChallenge(), new ButtonFooterShop(),
        ];
        Scene.Add(Layout());
        BuildOpponentsAhead();

        AudioManager.Instance.PlayMusic(AudioTag.MUSIC_HOME, volume: MUSIC_VOLUME);
        (Time.TargetFrameRate, Time.Scale) = (FRAME_RATE, 1);
        GameData.userData.TrackUserProperties();
    }

    /// <summary>
    /// A spar or a turn-based challenge stands up an opponent's team drawn at random, whose figures the player may never have
    /// seen: they are built on another thread now, so that the frame in which the team screen opens does not parse them.
    /// </summary>
    private static void BuildOpponentsAhead() => RigLibrary.BuildAhead(
        [.. GameData.staticData.units.heroes.PlayableIn(BattleKind.TurnBased).Select(hero => hero.Figure).OfType<string>()],
        static () => { });

    protected override void OnEnable()
    {
        DynamicValue.Current.isPowerUpWatchAds = false;
        AtEndOfFrame(CheckNavigation);
        Delay(TEAM_SCREENS_AHEAD_SECONDS, () => UIManager.Instance.BuildAhead(UIKey.PREPARE_BATTLE));
        Delay(TEAM_SCREENS_AHEAD_SECONDS * 1.5f, () => UIManager.Instance.BuildAhead(UIKey.PREPARE_BATTLE_TB));
        Delay(TEAM_SCREENS_AHEAD_SECONDS * 2, () => isDrawingAhead = true);
        // The other tabs' art is made while Home stands, after the team screens', so that none waits for it when it opens.
        Delay(TEAM_SCREENS_AHEAD_SECONDS * 2, () =>
        {
            foreach (var menu in menuControllers.Where(menu => !menu.Active)) Preload.Hidden(menu);
        });
    }

    protected override void Update()
    {
        if (Keyboard.BackReleased) Back();
        if (isDrawingAhead && UIManager.Instance.TopUI == null) SparOpponent.DrawAhead(SPAR_STEPS_PER_TICK);
    }

    private Widget Layout() => Ui.Stack(
        Ui.Stack([.. menuControllers.Select(menu => menu.Hidden())]),
        new Header().Docked(Spot.Top),
        Ui.Row(footerButtons).Gapped(Space.NONE).High(Extent.FOOTER).Docked(Spot.Bottom)
            .With(footer => (footer.Background, footer.BlocksPointer) = ("ui/footer", true))
    ).Named("Home");

    private void ShowCurrentMenu()
    {
        foreach (var menu in menuControllers) menu.Active = false;
        menuControllers[(int)curMenuIndex].Active = true;
        foreach (var button in footerButtons) button.Highlight(button.type == curMenuIndex);
        RefreshLobby();
        CheckNotifications();
    }

    /// <summary>The idle battle rests while another tab or team selection covers it.</summary>
    private void RefreshLobby()
    {
        if (!IsAlive) return;
        if (curMenuIndex != HomeMenuType.CAMPAIGN || IsPreparingBattle) GameController.Instance.mode.Pause();
        else GameController.Instance.mode.Resume();
    }

    private sealed class Request
    {
        public HomeNavigation navigation;
    }
}
