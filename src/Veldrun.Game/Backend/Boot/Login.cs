namespace Veldrun.Game.Backend;

/// <summary>
/// The title screen, behind which the game loads. Every replacement of the player's data comes back through here.
/// </summary>
public sealed partial class Login : View
{
    private const int FRAME_RATE = 60;
    private const float MUSIC_VOLUME = 0.7f;
    private const float FRAMES_WHILE_WAITING = 300;
    private const float FRAMES_WHILE_LOADING = 100;
    private const float TAP_DELAY_SECONDS = 1;

    /// <summary>Long enough for a host to have warmed the serialiser on another thread.</summary>
    private const float CATALOGUE_DELAY_SECONDS = 2;

    /// <summary>
    /// The longest that the catalogue waits for the host's rehearsal of it, and then for its own reading on another thread, on a
    /// machine too busy to finish either.
    /// </summary>
    private const float CATALOGUE_PATIENCE_SECONDS = 8;

    /// <summary>
    /// Between two steps of loading. A frame that comes late runs up to six ticks at once to catch up, and a step a tick would
    /// put six tables or six steps of the save into that one frame, making it later still; a step every six ticks puts one.
    /// </summary>
    private const float STEP_SECONDS = (float)(6 * Clock.TICK);

    /// <summary>The seconds that the server gets to tell the time before the player's data loads.</summary>
    public float timeOutCheckTime = 5;

    private bool isCatalogueLoaded;
    private bool isLoading = true;
    private bool isWaitingCheckTime;
    private float targetLoading = 0.5f;
    private float percentLoading;
    private int shownPercent = -1;

    /// <summary>Puts other data in the place of the player's, and comes back here to load it.</summary>
    public static void RestartWith(UserData newData)
    {
        EventDispatcher.Post(EventID.ReloadSceneLogin);
        TrackerController.Instance.Reset();

        // Not before the scene ends, since its screens would go on to show data that has not been validated.
        UIManager.Instance.FadeToLoadScene(StaticValue.SCENE_LOGIN, () => GameData.userData.ReplaceWithNewData(newData));
    }

    protected override void OnCreate()
    {
        Time.TargetFrameRate = FRAME_RATE;
        AudioManager.Instance.PlayMusic(AudioTag.MUSIC_HOME, isLoop: true, MUSIC_VOLUME);
    }

    protected override void OnStart()
    {
        StartRoutine(LoadCatalogue());
        isWaitingCheckTime = true;
        Delay(timeOutCheckTime, () => FbController.Instance.InitFacebook(BeginLoadUserData));
        RemoteConfigManager.Instance.Fetch(OnConfigAnswered);
    }

    protected override void Update()
    {
        if (!isLoading) return;
        float step = targetLoading / (isWaitingCheckTime ? FRAMES_WHILE_WAITING : FRAMES_WHILE_LOADING) * Time.FramesPerTick;
        imgLoading.Value = percentLoading = Numbers.MoveTowards(percentLoading, targetLoading, step);
        int percent = Numbers.Round(percentLoading * 100);
        if (percent != shownPercent) (shownPercent, txLoading.Text) = (percent, Loc.Format("Loading...{0:p0}", percentLoading));
        if (isWaitingCheckTime || percentLoading < targetLoading) return;
        isLoading = false;
        Delay(TAP_DELAY_SECONDS, ShowTapToPlay);
    }

    /// <summary>
    /// On another thread, so that the picture is there first and keeps moving. On a clock that outruns that thread, as a test's
    /// may, the title reads what is left itself, a table a step; the catalogue holds the same either way.
    /// </summary>
    private IEnumerator<Wait> LoadCatalogue()
    {
        yield return Wait.RealSeconds(CATALOGUE_DELAY_SECONDS);
        var rehearsed = Runtime.Current.Options.TablesRehearsed;
        for (float waited = 0; !rehearsed.IsCompleted && waited < CATALOGUE_PATIENCE_SECONDS; waited += STEP_SECONDS)
            yield return Wait.RealSeconds(STEP_SECONDS);
        GameData.staticData.LoadBehind(() => isCatalogueLoaded = true);
        for (float waited = 0; !isCatalogueLoaded && waited < CATALOGUE_PATIENCE_SECONDS; waited += STEP_SECONDS)
            yield return Wait.RealSeconds(STEP_SECONDS);
        if (isCatalogueLoaded) yield break;
        foreach (object _ in GameData.staticData.LoadOneByOne()) yield return Wait.RealSeconds(STEP_SECONDS);
        isCatalogueLoaded = true;
    }

    private static void OnConfigAnswered(bool isSuccess)
    {
        MasterInfo.Instance.GetData(callback: static _ => GameData.userData.CatchUpWithServerTime());
        if (!isSuccess || MasterInfo.Instance.GetAppStatus() != AppStatus.FORCE_UPDATE) return;
        AudioManager.Instance.PlaySfx(AudioTag.SFX_NOTIFICATION);
        UIManager.Instance.ShowNotice("A new version is available.\nPlease update game!",
            popupType: PopupNoticeType.Yes, isBackable: false, yesCallback: () =>
            {
                if (GameConfig.Instance.GetStoreLink() is { Length: > 0 } link) Runtime.Current.Platform.OpenUrl(link);
                Runtime.Current.RequestQuit();
            });
    }

    private void BeginLoadUserData() => StartRoutine(LoadUserData());

    /// <summary>Step by step, so that the title keeps moving while the save is read.</summary>
    private IEnumerator<Wait> LoadUserData()
    {
        // The save's sections look up the catalogue, which would otherwise be read in one of its steps.
        while (!isCatalogueLoaded) yield return Wait.RealSeconds(STEP_SECONDS);
        foreach (object? _ in GameData.userData.LoadStepByStep()) yield return Wait.RealSeconds(STEP_SECONDS);

        // The account's backup is now the better copy: it must not be overwritten, and connecting again offers it.
        if (GameData.userData.HasLostSection) FbController.Instance.Logout();

        // In the tick that saves an account's data, so that the two reach the disk together.
        FbController.Instance.FinishLink();
        (targetLoading, isWaitingCheckTime) = (1, false);
    }

    private void ShowTapToPlay()
    {
        (groupLoading.Active, btTapToPlay.Active) = (false, true);
        callToPlay.PopIn();
    }

    private void ClickBtTapToPlay()
    {
        if (UIManager.Instance.isFading) return;
        AudioManager.Instance.PlaySfxClick();
        var player = GameData.userData;
        player.events.CheckTimeEvents();
        if (player.isNewUser)
        {
            GameServices.Current.Attribution.SendEvent("af_first_open");
            player.settings.ToggleAutoFire(false);
        }
        UIManager.Instance.FadeToLoadScene(StaticValue.SCENE_HOME);
    }
}
