namespace Veldrun.Game.Data;

/// <summary>
/// How many milestones of an achievement are claimed. Progress is never stored: it is read from the other sections.
/// </summary>
public sealed class UserAchievement
{
    public MissionType type;
    public int claimedTimes;

    public AchievementData? staticData => field ??= GameData.staticData.achievements.GetData(type);

    internal int MilestoneCount => staticData?.milestones.Count ?? 0;

    public long GetProgress()
    {
        var player = GameData.userData;
        var heroes = player.heroes.acquiredHeroes.Values;
        return type switch
        {
            MissionType.ACCOUNT_LEVEL => player.profile.GetAccountLevel(),
            MissionType.CASTLE_LEVEL => player.castle.level,
            MissionType.HERO_LEVEL => player.heroes.GetHighestLevel(),
            MissionType.HERO_6_STARS => heroes.Count(hero => (Quality)hero.quality > Quality.LEGENDARY),
            MissionType.COMPLETE_CAMPAIGN_MAP => CampaignUtils.IsCompletedAllMaps(isModeHard: false)
                ? GameConfig.Instance.totalCampaignMaps
                : CampaignUtils.GetMapIndex(player.campaign.currentStageId),
            MissionType.WORLD_BOSS_POINT => player.challenges.worldBossBestScore,
            MissionType.COMPLETE_DUNGEON => player.challenges.countCompleteDungeon,
            MissionType.ARENA_VICTORY => player.challenges.arenaWins,
            MissionType.ARENA_POINTS => player.challenges.arenaHighestPoints,
            MissionType.PURCHASE_SHOP_ARENA => player.purchases.countBuyShopArena,
            MissionType.PURCHASE_SHOP_DUNGEON => player.purchases.countBuyShopDungeon,
            _ => NotCounted(type),
        };
    }

    /// <summary>The requirement of the next milestone or, with all claimed, of the last.</summary>
    public int GetCurTarget() => staticData?.milestones.AtLevel(claimedTimes + 1).requirement ?? 0;

    public string GetDescription() => staticData?.detail.GetDescription(GetCurTarget()) ?? "";

    public bool IsCompleted() => staticData != null && claimedTimes >= MilestoneCount;

    public bool IsReady() => claimedTimes < MilestoneCount && GetProgress() >= GetCurTarget();

    /// <summary>Counts the next milestone as claimed; the caller tests <see cref="IsReady"/> and grants the rewards.</summary>
    public void Claim()
    {
        claimedTimes = Math.Min(claimedTimes + 1, MilestoneCount);
        GameData.userData.achievements.isDataChanged = true;
    }

    private static long NotCounted(MissionType type)
    {
        DebugCustom.LogError($"Not implements={type}");
        return 0;
    }
}
