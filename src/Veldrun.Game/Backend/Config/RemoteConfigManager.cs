namespace Veldrun.Game.Backend;

/// <summary>Fetches the server's configuration once a run, and lets it override the game's own values.</summary>
public sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    private const int MIN_LEGION_WAR_HEROES = 2;
    private const int MAX_EVENT_DAYS = 3650;

    /// <summary>The year 3000: far enough, and dates can still be worked out from it.</summary>
    private const long MAX_START_MILLISECONDS = 32_503_680_000_000;

    private bool isFetching;

    public bool IsFetchedData { get; private set; }

    /// <summary>All defaults until the file has arrived.</summary>
    public RemoteConfigResponse response { get; private set; } = new();

    /// <summary>
    /// Tells whether the configuration is in force. A caller who comes while it is being fetched gets no answer.
    /// </summary>
    public void Fetch(Action<bool> callback)
    {
        if (isFetching) return;
        if (IsFetchedData)
        {
            callback(true);
            return;
        }
        isFetching = true;
        DBService.Instance.dbUtility.GetRemote((_, text) =>
        {
            isFetching = false;
            if (SaveFormat.Read<RemoteConfigResponse>(text) is { } file) Apply(file);
            else DebugCustom.LogWarning("DBUtility GetRemote error");
            callback(IsFetchedData);
        });
    }

    /// <summary>
    /// For another thread before the title asks for the file: its first reading would otherwise stop a frame while the serialiser
    /// learns the format.
    /// </summary>
    public static void LearnFormat() => _ = SaveFormat.Read<RemoteConfigResponse>("{}");

    protected override void OnCreate() => Node.SurvivesSceneLoads = true;

    private static long StartTime(long milliseconds) => Math.Clamp(milliseconds, 0, MAX_START_MILLISECONDS);

    private static void ApplyEvents(RemoteConfigResponse file, GameConfig config)
    {
        if (file.event_legion_war_heroes.Count >= MIN_LEGION_WAR_HEROES)
            config.eventLegionWarHeroes = file.event_legion_war_heroes.ConvertAll(id => (HeroID)id);
        config.eventDuration = Math.Clamp(file.event_duration, 0, MAX_EVENT_DAYS);
        config.eventTreasureHuntTimeStart = StartTime(file.time_event_treasure_hunt);
        config.eventSlotTimeStart = StartTime(file.time_event_slot_machine);
        config.eventLegionWarTimeStart = StartTime(file.time_event_legion_war);
        config.eventPoolPartyTimeStart = StartTime(file.time_event_pool_party);
        config.eventSmashEggTimeStart = StartTime(file.time_event_egg);
        config.eventCardPairingTimeStart = StartTime(file.time_event_card_pairing);
    }

    private void Apply(RemoteConfigResponse file)
    {
        var (config, master) = (GameConfig.Instance, MasterInfo.Instance);
        response = file;
        master.ANDROID_SHOULD_UPDATE_VERSION = file.should_update_version_android;
        master.IOS_SHOULD_UPDATE_VERSION = file.should_update_version_ios;
        master.ANDROID_FORCE_UPDATE_VERSION = file.force_update_version_android;
        master.IOS_FORCE_UPDATE_VERSION = file.force_update_version_ios;
        GameData.intervalBackup = file.interval_save_data;
        PingManager.Instance.defaultUrl = file.url_ping;
        ApplyEvents(file, config);
        config.isDividedArenaLeague = file.is_divided_arena_league != 0;
        config.isEnableGiftcode = file.is_enable_gift_code == 1;
        config.isEnableGuild = file.is_enable_guild == 1;
        config.isEnableChat = file.is_enable_chat == 1;
        config.isEnableAppleSignIn = config.version >= file.version_review_ios;
        if (config.buildMode == BuildMode.Production) config.enableEventTheme = file.enable_theme_lobby_android == 1;
        config.isEnableBanner = file.android_enable_banner == 1;
        config.intervalAdBattle = file.android_interval_ad_battle;
        config.isEnableTower = file.version_unlock_tower_android >= 1 && config.version >= file.version_unlock_tower_android;
        InAppPurchaseController.Instance.ratePurchase = file.ratePurchase;
        IsFetchedData = true;
    }
}
