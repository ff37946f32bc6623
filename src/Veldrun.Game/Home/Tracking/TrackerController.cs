namespace Veldrun.Game.Home;

/// <summary>
/// Keeps the server day for the whole run, once a second: the midnight refresh, the countdown texts and, while Home shows,
/// its dots, reconnecting and backups. It starts on first use, which must come after the player's data has loaded.
/// </summary>
public sealed class TrackerController : Singleton<TrackerController>
{
    private const float RECONNECT_INTERVAL = 5;
    private const int STAGE_FIRST_INTERSTITIAL = 110;

    private readonly List<BaseTracker> trackers = [];
    private TrackerLevel? level;
    private string curSceneName = "";
    private DateTime newDay;
    private float lastTimeTryReconnect = -100;
    private bool isNeedReset;

    // What is left is counted every second, and written out only when it is read: a battle, which shows none of it, makes no
    // strings of it.
    private (TimeSpan Day, TimeSpan Week, TimeSpan Month)? left;
    private string? dayLeft, weekLeft, monthLeft;

    public string FormattedTimeLeftNewDay => left is { } time ? dayLeft ??= time.Day.GetFormattedTimerShort() : "";

    public string FormattedTimeLeftNewWeek => left is { } time ? weekLeft ??= time.Week.GetFormattedTimerLong() : "";

    public string FormattedTimeLeftNewMonth => left is { } time ? monthLeft ??= time.Month.GetFormattedTimerLong() : "";

    private static MasterInfo ServerClock => MasterInfo.Instance;

    private static UserData Player => GameData.userData;

    /// <summary>Stops until Home loads again. Call it before the player's data is replaced.</summary>
    public new void Reset()
    {
        StopAllRoutines();
        Node.DestroyChildren();
        trackers.Clear();
        (level, isNeedReset) = (null, true);
    }

    /// <returns>Whether a level-up was pending, and its popup is now on its way.</returns>
    public bool ShowLevelUp(float delay) => level?.ShowPopupLevelUp(delay) ?? false;

    /// <summary>Counts a battle and, every few of them, shows an interstitial to a player who has never paid.</summary>
    public void ShowAdBattle()
    {
        if (CountAdBattle()) ShowInterstitialBattle();
    }

    /// <summary>Counts a finished battle towards the next interstitial.</summary>
    /// <returns>Whether one is due now. It stays due until one has been watched.</returns>
    public bool CountAdBattle()
    {
        var (config, state) = (GameConfig.Instance, DynamicValue.Current);
        if (config.intervalAdBattle <= 0 || config.isPremiumVersion) return false;
        if (Player.purchases.isEverPurchased || Player.campaign.currentStageId < STAGE_FIRST_INTERSTITIAL) return false;
        return ++state.countBattleShowAds >= config.intervalAdBattle;
    }

    /// <summary>Shows the interstitial that the counted battles have earned; a watched one starts the count again.</summary>
    public void ShowInterstitialBattle()
    {
        var state = DynamicValue.Current;
        MediationAds.Instance.ShowInterstitialAd("interstitial_win_battle", result =>
        {
            if (result == ShowResult.Finished) state.countBattleShowAds = 0;
        });
    }

    protected override void OnCreate()
    {
        Node.SurvivesSceneLoads = true;
        Initialize();
        Scene.Loaded += OnSceneLoaded;
    }

    private void Initialize()
    {
        level = Create<TrackerLevel>("Level");
        Create<TrackerDailyMission>("Daily Mission");
        Create<TrackerAchievement>("Achievement");
        SetNewDay();
        this.EverySecond(Pass);
    }

    private T Create<T>(string name) where T : BaseTracker, new()
    {
        var tracker = Node.AddChild(name).Add(new T());
        tracker.Init();
        trackers.Add(tracker);
        return tracker;
    }

    private void OnSceneLoaded(string name)
    {
        curSceneName = name;
        bool isHome = name == StaticValue.SCENE_HOME;
        if (isHome && isNeedReset)
        {
            isNeedReset = false;
            Initialize();
        }

        foreach (var tracker in trackers) tracker.OnSceneLoaded();
        if (!isHome) return;
        Player.Save();
        Runtime.Current.Store.Flush();
        MediationAds.Instance.HideBannerAd();
    }

    private void SetNewDay() => newDay = ServerClock.GetCurrentDateTime().Date.AddDays(1);

    private void Pass()
    {
        var now = ServerClock.GetCurrentDateTime();
        if (now >= newDay)
        {
            // The data refreshes only on the server's word, and only once for a date, whoever notices it first.
            if (Player.IsLoaded) Player.CheckNewDay();
            SetNewDay();
        }

        left = (newDay - now, ServerClock.GetWeekTimeLeft(), ServerClock.GetMonthTimeLeft());
        (dayLeft, weekLeft, monthLeft) = (null, null, null);
        if (curSceneName == StaticValue.SCENE_HOME) PassInHome();
    }

    private void PassInHome()
    {
        HomeManager.Instance.CheckNotifications();
        Reconnect();
        if (!LSettings.isOpening) GameData.SaveDataToServer();
    }

    private void Reconnect()
    {
        if (Time.Real - lastTimeTryReconnect < RECONNECT_INTERVAL) return;
        lastTimeTryReconnect = Time.Real;
        if (!ServerClock.IsFetchedData)
        {
            DebugCustom.Log("MasterInfo Reconnecting...");
            ServerClock.GetData(callback: OnMasterInfoReconnected);
        }

        if (RemoteConfigManager.Instance.IsFetchedData) return;
        DebugCustom.Log("RemoteConfigManager is fetching...");
        RemoteConfigManager.Instance.Fetch(isFetched =>
        {
            if (isFetched && Player.IsLoaded) Player.events.CheckTimeEvents();
        });
    }

    private void OnMasterInfoReconnected(MasterInfoResponse? response)
    {
        if (response == null || !Player.IsLoaded) return;
        DebugCustom.Log("MasterInfo Reconnected Success");
        Player.CatchUpWithServerTime();
        SetNewDay();
        this.PostEvent(EventID.MasterInfoReconnect);
    }
}
