namespace Veldrun.Game.Data;

/// <summary>The saved progress through both difficulties of the campaign: stages, stars, chests and the idle clock.</summary>
public sealed class UserCampaignData : BaseUserData
{
    public const int MAX_STARS = 3;
    public const int CHESTS_PER_MAP = 3;

    private const int STAGE_AFTER_CLAIM_TUTORIAL = 104;

    /// <summary>
    /// The stage to fight next or, with <see cref="isPassedCurrentStage"/>, the last stage of a map that is won.
    /// </summary>
    public int currentStageId;

    public bool isPassedCurrentStage;

    /// <summary>Never ahead of <see cref="currentStageId"/>.</summary>
    public int currentStageIdHard;

    public bool isPassedCurrentStageHard;
    public int dailyWin;
    public bool canReceiveAfkRewards;
    public DateTime lastTimeGetAfkRewards;
    public int highestLevelCampaignBoss;

    /// <summary>The bosses met so far, from which boss hunting picks.</summary>
    public List<string> passedBosses = [];

    /// <summary>Stars in a former layout, which validation moves into <see cref="incompletedStages"/>.</summary>
    public Dictionary<string, int> completedStars = [];

    public Dictionary<string, int> completedStarsHard = [];

    /// <summary>The stars of each stage won with fewer than three.</summary>
    public Dictionary<string, int> incompletedStages = [];

    public Dictionary<string, int> incompletedStagesHard = [];
    public Dictionary<string, List<string>> claimedChests = [];
    public Dictionary<string, List<string>> claimedChestsHard = [];

    private static DateTime Now => MasterInfo.Instance.GetCurrentDateTime();

    public override void InitData()
    {
        currentStageId = GameConfig.Instance.campaignStage;
        currentStageIdHard = GameConfig.Instance.campaignStageHard;
        isDataChanged = true;
    }

    public override void ValidateData()
    {
        string before = Json.Write(this);
        if (currentStageId == STAGE_AFTER_CLAIM_TUTORIAL)
            GameData.userData.profile.SetCompleteTutorial(TutorialType.CLAIM_REWARDS);
        ValidateIdleClock();
        ValidateStages();
        isDataChanged |= Json.Write(this) != before;
    }

    public override void RefreshNewDay()
    {
        dailyWin = 0;
        isDataChanged = true;
    }

    public bool HasReached(int stageId) => currentStageId >= stageId;

    /// <summary>The current stage of a difficulty, and whether it is won.</summary>
    public (int StageId, bool IsPassed) GetFront(bool isModeHard) =>
        isModeHard ? (currentStageIdHard, isPassedCurrentStageHard) : (currentStageId, isPassedCurrentStage);

    /// <summary>Moves on after the first win of the current stage. A map's last stage waits for <see cref="NextMap"/>.</summary>
    public void WinStage(bool isModeHard)
    {
        if (isModeHard) isPassedCurrentStageHard = true;
        else WinNormalStage();
        AdvanceHardCampaign();
        isDataChanged = true;
    }

    public void NextMap()
    {
        currentStageId = CampaignUtils.GetNextStageId(currentStageId);
        isPassedCurrentStage = false;
        AdvanceHardCampaign();
        isDataChanged = true;
    }

    public void SetDailyWinForEvents()
    {
        if (currentStageId < GameConfig.Instance.stageUnlockEvents) return;
        dailyWin++;
        isDataChanged = true;
    }

    /// <summary>0 for a stage not yet won.</summary>
    public int GetStageStars(int stageId, bool isHardMode)
    {
        var (front, isPassed) = GetFront(isHardMode);
        if (stageId > front || (stageId == front && !isPassed)) return 0;
        return StarsOf(isHardMode).GetValueOrDefault(stageId.ToDictionaryKey(), MAX_STARS);
    }

    /// <summary>
    /// Keeps the better result. Call it before <see cref="WinStage"/>, after which the stage would read three stars.
    /// </summary>
    public void SetStars(int stageId, int stars, bool isHardMode)
    {
        if (GetStageStars(stageId, isHardMode) >= stars) return;
        if (stars < MAX_STARS) StarsOf(isHardMode)[stageId.ToDictionaryKey()] = stars;
        else StarsOf(isHardMode).Remove(stageId.ToDictionaryKey());
        isDataChanged = true;
    }

    public int GetMapStars(int mapIndex, bool isHardMode) => Enumerable.Range(0, StageCount(mapIndex))
        .Sum(stage => GetStageStars(CampaignUtils.GetStageId(mapIndex, stage), isHardMode));

    public int GetTotalCompletedStars() => Enumerable.Range(0, Math.Max(CampaignUtils.GetMapIndex(currentStageId) + 1, 0))
        .Sum(map => GetMapStars(map, isHardMode: false));

    public bool IsClaimedChest(int mapIndex, int chestIndex, bool isHardMode) =>
        ChestsOf(isHardMode).TryGetValue(mapIndex.ToDictionaryKey(), out var claimed) &&
            claimed.Contains(chestIndex.ToDictionaryKey());

    /// <summary>The unclaimed chests that a map's stars have earned: one for every star a stage, on average.</summary>
    public int GetNumberReadyChest(int mapIndex, bool isHardMode)
    {
        if (mapIndex > CampaignUtils.GetMapIndex(GetFront(isHardMode).StageId) || StageCount(mapIndex) == 0) return 0;
        int earned = GetMapStars(mapIndex, isHardMode) / StageCount(mapIndex);
        return Enumerable.Range(0, Math.Min(earned, CHESTS_PER_MAP)).Count(chest => !IsClaimedChest(mapIndex, chest, isHardMode));
    }

    public void ClaimChest(int mapIndex, int chestIndex, bool isHardMode)
    {
        if (IsClaimedChest(mapIndex, chestIndex, isHardMode)) return;
        var chests = ChestsOf(isHardMode);
        chests.TryAdd(mapIndex.ToDictionaryKey(), []);
        chests[mapIndex.ToDictionaryKey()].Add(chestIndex.ToDictionaryKey());
        isDataChanged = true;
    }

    public void ResetAfkTime()
    {
        lastTimeGetAfkRewards = Now;
        isDataChanged = true;
    }

    /// <summary>The idle time to reward; it means nothing until <see cref="canReceiveAfkRewards"/> is set.</summary>
    public double GetAfkTimeInSeconds()
    {
        float seconds = (float)(Now - lastTimeGetAfkRewards).TotalSeconds * (VipUtils.IsUnlockX2IdleSpeed() ? 2 : 1);
        return Math.Clamp(seconds, 0, StaticValue.MAX_IDLE_TIME_BY_MINUTES * 60);
    }

    /// <summary>Notes that a boss was met, won or lost.</summary>
    public void PassCampaignBoss(int id, int level)
    {
        bool isNew = !passedBosses.Contains(id.ToDictionaryKey());
        if (isNew) passedBosses.Add(id.ToDictionaryKey());
        isDataChanged |= isNew || level > highestLevelCampaignBoss;
        highestLevelCampaignBoss = Math.Max(highestLevelCampaignBoss, level);
    }

    protected override string GetDataKey() => UserData.DATA_KEY_CAMPAIGN;

    private static int StageCount(int mapIndex) => GameData.staticData.campaign.GetMapData(mapIndex)?.numberStages ?? 0;

    private static void MoveFormerStars(Dictionary<string, int> former, Dictionary<string, int> incompleted)
    {
        if (former.Count == 0) return;
        incompleted.Clear();
        foreach (var (key, stars) in former.ValidateDictionaryType())
        {
            if (stars is >= 1 and < MAX_STARS) incompleted[key] = stars;
        }
        former.Clear();
    }

    private Dictionary<string, int> StarsOf(bool isHardMode) => isHardMode ? incompletedStagesHard : incompletedStages;

    private Dictionary<string, List<string>> ChestsOf(bool isHardMode) => isHardMode ? claimedChestsHard : claimedChests;

    private void WinNormalStage()
    {
        if (!canReceiveAfkRewards) ResetAfkTime();
        canReceiveAfkRewards = true;
        isPassedCurrentStage = CampaignUtils.IsLastStageInMap(currentStageId);
        if (isPassedCurrentStage)
            GameServices.Current.Attribution.SendEvent($"af_complete_stage_{CampaignUtils.GetMapIndex(currentStageId) + 1}");
        else currentStageId = CampaignUtils.GetNextStageId(currentStageId);
        if (currentStageId >= GameConfig.Instance.stageUnlockTalent) GameData.userData.abilites.ActiveTalentSystem();
    }

    /// <summary>The hard campaign waits at the normal one's stage, and goes on as soon as that one has.</summary>
    private void AdvanceHardCampaign()
    {
        if (!isPassedCurrentStageHard || currentStageIdHard >= currentStageId) return;
        currentStageIdHard = CampaignUtils.GetNextStageId(currentStageIdHard);
        isPassedCurrentStageHard = false;
    }

    private void ValidateIdleClock()
    {
        bool isStarting = currentStageId > StaticValue.DEFAULT_CAMPAIGN_STAGE_ID && !canReceiveAfkRewards;
        canReceiveAfkRewards |= isStarting;
        if (MasterInfo.Instance.IsFetchedData && (isStarting || lastTimeGetAfkRewards > Now)) lastTimeGetAfkRewards = Now;
    }

    private void ValidateStages()
    {
        // A stage past the last map is its last stage, won; one before the first is the first.
        int lastMap = GameConfig.Instance.totalCampaignMaps - 1;
        if (CampaignUtils.GetMapIndex(currentStageId) > lastMap &&
            GameData.staticData.campaign.GetMapData(lastMap) is { } last)
        {
            Mend(ref currentStageId, CampaignUtils.GetStageId(lastMap, last.numberStages - 1));
            isPassedCurrentStage = true;
        }
        if (currentStageId < StaticValue.DEFAULT_CAMPAIGN_STAGE_ID)
        {
            Mend(ref currentStageId, StaticValue.DEFAULT_CAMPAIGN_STAGE_ID);
            isPassedCurrentStage = false;
        }
        if (GameData.staticData.campaign.GetMapDataByStageId(currentStageId) is { } map &&
            CampaignUtils.GetStageIndex(currentStageId) >= map.numberStages)
        {
            (currentStageId, isPassedCurrentStage) = (CampaignUtils.GetStageId(map.mapIndex, map.numberStages - 1), true);
        }
        MoveFormerStars(completedStars, incompletedStages);
        MoveFormerStars(completedStarsHard, incompletedStagesHard);
        if (currentStageIdHard <= StaticValue.DEFAULT_CAMPAIGN_STAGE_ID)
        {
            (currentStageIdHard, isPassedCurrentStageHard) = (StaticValue.DEFAULT_CAMPAIGN_STAGE_ID, false);
            incompletedStagesHard.Clear();
        }
        if (currentStageIdHard > currentStageId) (currentStageIdHard, isPassedCurrentStageHard) = (currentStageId, false);
        AdvanceHardCampaign();
    }
}
