namespace Veldrun.Game.Data;

/// <summary>
/// The scheme of stage ids (305 is the fifth stage of the third map), and what follows from the player's stage.
/// </summary>
public static class CampaignUtils
{
    private const int IDS_PER_MAP = 100;
    private const int MIN_IDLE_GOLD_PER_HOUR = 3000;
    private const int MIN_IDLE_EXP_PER_HOUR = 600;
    private const int FIRST_MAP_WITH_ENEMY_LISTS = 4;
    private const int ENEMY_IDS_PER_THEME = 10;

    private static StaticCampaignData Maps => GameData.staticData.campaign;

    private static UserCampaignData Progress => GameData.userData.campaign;

    private static CampaignStageData? CurrentStage => Maps.GetStageData(Progress.currentStageId);

    public static int GetMapIndex(int stageId) => stageId / IDS_PER_MAP - 1;

    public static int GetStageIndex(int stageId) => stageId % IDS_PER_MAP - 1;

    public static int GetStageId(int mapIndex, int stageIndex) => (mapIndex + 1) * IDS_PER_MAP + stageIndex + 1;

    /// <summary>The id of a name such as "3-5", or -1.</summary>
    public static int GetStageId(string? nameId)
    {
        string[] pieces = (nameId ?? "").Split('-');
        if (!int.TryParse(pieces[0], out int map) || !int.TryParse(pieces[^1], out int stage)) return -1;
        return GetStageId(map - 1, stage - 1);
    }

    public static string GetStageNameId(int stageId) => stageId < 1 ? "" : $"{stageId / IDS_PER_MAP}-{stageId % IDS_PER_MAP}";

    public static string GetMessageUnlockStage(int stageId) =>
        Loc.Format("Unlock at campaign stage <color=cyan>{0}</color>", GetStageNameId(stageId));

    /// <summary>The campaign's very last stage follows itself.</summary>
    public static int GetNextStageId(int curStageId)
    {
        if (curStageId < 1) return 0;
        if (!IsLastStageInMap(curStageId)) return curStageId + 1;
        if (IsLastMap(curStageId)) return curStageId;
        if (Maps.GetMapData(GetMapIndex(curStageId) + 1)?.stages is [var first, ..]) return first.id;
        DebugCustom.LogError("GetNextStageError");
        return curStageId;
    }

    public static bool IsLastStageInMap(int stageId) => stageId % IDS_PER_MAP >= Maps.GetMapDataByStageId(stageId)?.numberStages;

    public static bool IsLastMap(int stageId) => stageId / IDS_PER_MAP >= GameConfig.Instance.totalCampaignMaps;

    public static bool IsCompletedMap(int mapIndex, bool isModeHard)
    {
        var (stageId, isPassed) = Progress.GetFront(isModeHard);
        int currentMap = GetMapIndex(stageId);
        return mapIndex < currentMap || (mapIndex == currentMap && isPassed && IsLastStageInMap(stageId));
    }

    public static bool IsCompletedAllMaps(bool isModeHard) =>
        IsCompletedMap(GameConfig.Instance.totalCampaignMaps - 1, isModeHard);

    /// <summary>How many maps are completed in the normal difficulty.</summary>
    public static int GetLastCompletedMap()
    {
        int currentMap = GetMapIndex(Progress.currentStageId);
        return IsCompletedMap(currentMap, isModeHard: false) ? currentMap + 1 : currentMap;
    }

    public static List<RewardData>? GetIdleRewards(int minutes) => CurrentStage?.GetIdleRewards(minutes);

    /// <summary>Like the two below: the plain yield of the player's stage, without bonuses.</summary>
    public static int GetIdleGold(float hours) =>
        Math.Max(CurrentStage?.GetIdleGold(Minutes(hours)) ?? 0, Numbers.Round(hours * MIN_IDLE_GOLD_PER_HOUR));

    public static int GetIdleExp(float hours) =>
        Math.Max(CurrentStage?.GetIdleExp(Minutes(hours)) ?? 0, Numbers.Round(hours * MIN_IDLE_EXP_PER_HOUR));

    public static int GetIdleTokens(float hours) => CurrentStage?.GetIdleTokens(Minutes(hours)) ?? 0;

    /// <summary>The enemies that the side modes draw from: on the first maps, those of every theme met so far.</summary>
    public static List<EnemyID> GetListEnemyByCurrentMap()
    {
        int map = Progress.currentStageId / IDS_PER_MAP;
        return map >= FIRST_MAP_WITH_ENEMY_LISTS
            ? [.. CurrentStage?.enemyIDs ?? []]
            : [.. Enum.GetValues<EnemyID>().Where(id => id != EnemyID.NONE && (int)id < map * ENEMY_IDS_PER_THEME)];
    }

    private static int Minutes(float hours) => (int)(hours * 60);
}
