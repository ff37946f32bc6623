namespace Veldrun.Game.Data;

/// <summary>The player's whole state, as sixteen sections that are saved one by one and backed up together.</summary>
public sealed partial class UserData
{
    public const string DATA_KEY_PROFILE = "data_user_profile";
    public const string DATA_KEY_CAMPAIGN = "data_user_campaign";
    public const string DATA_KEY_ITEMS = "data_user_items";
    public const string DATA_KEY_HEROES = "data_user_heroes";
    public const string DATA_KEY_TURRETS = "data_user_turrets";
    public const string DATA_KEY_CASTLE = "data_user_castle";
    public const string DATA_KEY_MISSIONS = "data_user_missions";
    public const string DATA_KEY_ACHIEVEMENTS = "data_user_achievements";
    public const string DATA_KEY_PURCHASE = "data_user_purchases";
    public const string DATA_KEY_CHALLENGES = "data_user_challenges";
    public const string DATA_KEY_ABILITIES = "data_user_abilities";
    public const string DATA_KEY_EVENTS = "data_user_events";
    public const string DATA_KEY_SETTING = "data_user_settings";
    public const string DATA_KEY_GEARS = "data_user_gears";
    public const string DATA_KEY_GUILD = "data_user_guild";
    public const string DATA_KEY_ARTIFACTS = "data_user_artifacts";

    // 1 once the player has been told of the unlock.
    public const string KEY_UNLOCK_CAMPAIGN_HARD = "is_show_unlock_campaign_hard";
    public const string KEY_UNLOCK_MODE_WORLD_BOSS = "is_show_unlock_world_boss";
    public const string KEY_UNLOCK_MODE_ARENA = "is_show_unlock_arena";
    public const string KEY_UNLOCK_MODE_DUNGEON = "is_show_unlock_dungeon";

    // Names, spelling included, and order are the backup format. The first twelve come from Load or from a backup.
    public UserProfileData profile = null!;
    public UserCampaignData campaign = null!;
    public UserItemData items = null!;
    public UserHeroData heroes = null!;
    public UserTurretData turrets = null!;
    public UserCastleData castle = null!;
    public UserMissionData missions = null!;
    public UserAchievementData achievements = null!;
    public UserPurchaseData purchases = null!;
    public UserChallengeData challenges = null!;
    public UserAbilityData abilites = null!;
    public UserSettingData settings = null!;
    public UserEventData events = new();
    public UserGearData gears = new();
    public UserGuildData guild = new();
    public UserArtifactData artifacts = new();

    /// <summary>The login day before the refresh that is running, which the profile's own refresh overwrites.</summary>
    public DateTime previousLoginDay { get; private set; } = StaticValue.defaultDate;

    /// <summary>In the order in which they are validated, refreshed and saved.</summary>
    public BaseUserData[] Sections =>
    [
        profile, campaign, items, heroes, turrets, castle, missions, achievements,
        purchases, challenges, abilites, events, settings, gears, guild, artifacts,
    ];

    public void ValidateData()
    {
        ForEachSection(static section => section.ValidateData());
        CheckUnlockMode();
    }

    /// <summary>A player who is already past an unlock is not told of it.</summary>
    public void CheckUnlockMode()
    {
        var (config, store) = (GameConfig.Instance, Runtime.Current.Store);
        if (config.stageUnlockWorldBoss < campaign.currentStageId) store.SetInt(KEY_UNLOCK_MODE_WORLD_BOSS, 1);
        if (config.stageUnlockArena < campaign.currentStageId) store.SetInt(KEY_UNLOCK_MODE_ARENA, 1);
    }

    /// <summary>Refreshes if the server's date is past the last login day.</summary>
    public void CheckNewDay()
    {
        if (MasterInfo.Instance.GetCurrentDateTime().Date > profile.lastDayLogin.Date) RefreshNewDay();
    }

    /// <summary>Makes up for what <see cref="Load"/> had to leave undone because the server's time came after it.</summary>
    public void CatchUpWithServerTime()
    {
        if (!IsLoaded || !MasterInfo.Instance.IsFetchedData) return;
        CheckNewDay();
        profile.ValidateData();
        purchases.ValidateTime();
        events.CheckTimeEvents();
    }

    /// <summary>
    /// Begins a new day, and before it a new month and week where they are due. Nothing happens without the server's time.
    /// </summary>
    public void RefreshNewDay()
    {
        var clock = MasterInfo.Instance;
        if (!clock.IsFetchedData) return;
        var now = clock.GetCurrentDateTime();
        previousLoginDay = profile.lastDayLogin;
        if (now.Year != previousLoginDay.Year || now.Month != previousLoginDay.Month) RefreshNewMonth();
        if (clock.GetWeekRangeString(now) != clock.GetWeekRangeString(previousLoginDay)) RefreshNewWeek();
        ForEachSection(static section => section.RefreshNewDay());
        EventDispatcher.Post(EventID.NewDay);
    }

    public void RefreshNewWeek()
    {
        ForEachSection(static section => section.RefreshNewWeek());
        EventDispatcher.Post(EventID.NewWeek);
    }

    public void RefreshNewMonth()
    {
        ForEachSection(static section => section.RefreshNewMonth());
        EventDispatcher.Post(EventID.NewMonth);
    }

    /// <summary>What the player's talents add to every ally.</summary>
    public List<StatsModifier> GetOtherModifiers() => [.. TalentUtils.GetModifierForAlly(abilites.upgradedTalents)];

    public void TrackUserProperties()
    {
        if (FbController.Instance.GetID() is { Length: > 0 } playerId)
            FirebaseAnalyticsHelper.SetUserProperty("player_id", playerId);
        FirebaseAnalyticsHelper.SetUserProperty("max_stage", campaign.currentStageId);
        FirebaseAnalyticsHelper.SetUserProperty("iap_count", purchases.totalPurchased);
        FirebaseAnalyticsHelper.SetUserProperty("iaa_count", profile.totalAdsWatched);
        FirebaseAnalyticsHelper.SetUserProperty("iap_revenue", Numbers.Round(purchases.totalRevenue));
        FirebaseAnalyticsHelper.SetUserProperty("created_timestamp", profile.firstTimeLogin.ToMiliseconds());
        FirebaseAnalyticsHelper.SetUserProperty("remaining_gold", items.gold);
        FirebaseAnalyticsHelper.SetUserProperty("total_gold_earn", items.GetTotalEarn(ItemType.GOLD));
        FirebaseAnalyticsHelper.SetUserProperty("remaining_gem", items.gem);
        FirebaseAnalyticsHelper.SetUserProperty("total_gem_earn", items.GetTotalEarn(ItemType.GEMS));
    }

    /// <summary>A section that fails is logged, and does not keep the others from their turn.</summary>
    private void ForEachSection(Action<BaseUserData> step)
    {
        foreach (var section in Sections) Log.Guard(section, step);
    }
}
