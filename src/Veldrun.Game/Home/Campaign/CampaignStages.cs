namespace Veldrun.Game.Home;

/// <summary>What the campaign's screens ask about a stage.</summary>
public static class CampaignStages
{
    private const int STAGES_PER_BOSS = 10;

    public static CampaignStageStatus StatusOf(int stageId, bool isHard)
    {
        var (front, isPassed) = GameData.userData.campaign.GetFront(isHard);
        return stageId > front ? CampaignStageStatus.Locked
            : stageId == front && !isPassed ? CampaignStageStatus.Battling
            : CampaignStageStatus.Passed;
    }

    public static bool HasBoss(int stageId) => stageId % STAGES_PER_BOSS == 0;

    public static string Title(int stageId) => Loc.Format("Stage {0}", CampaignUtils.GetStageNameId(stageId));

    /// <summary>Whether a star chest waits on any map from one index up to, but without, another.</summary>
    public static bool HasReadyChest(int fromMap, int toMap, bool isHard) =>
        Enumerable.Range(fromMap, Math.Max(0, toMap - fromMap))
            .Any(map => GameData.userData.campaign.GetNumberReadyChest(map, isHard) > 0);
}
