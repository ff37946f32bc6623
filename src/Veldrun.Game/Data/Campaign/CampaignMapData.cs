namespace Veldrun.Game.Data;

/// <summary>One map of the campaign. Its stages are read when they are first needed.</summary>
public sealed class CampaignMapData
{
    public int mapIndex;
    [Localized] public string mapName = "";

    /// <summary>The name of its scenery: the battlefield is "maps/THEME", the view behind Home "maps/THEME-lobby".</summary>
    public string theme = "";

    public int numberStages;

    /// <summary>In the hard difficulty, enemies gain half of this as a fraction of their health.</summary>
    public float scaleHpModeHard = 2;

    /// <summary>The reward of each star chest.</summary>
    public List<RewardData> starRewards = [];

    private List<CampaignStageData>? loadedStages;

    /// <summary>By rising id.</summary>
    public List<CampaignStageData> stages => loadedStages ??= ReadStages();

    /// <summary>Reads the stages ahead of their first use.</summary>
    public void LoadStages() => loadedStages ??= ReadStages();

    public string GetMapName() => Loc.Get(mapName);

    public RewardData? GetStarReward(int index) =>
        starRewards.ElementAtOrDefault(index).OrLog($"Invalid star reward index={index}");

    private List<CampaignStageData> ReadStages() => [.. Resources
        .Load<List<CampaignStageData>>(string.Format(StaticCampaignData.PATH_RESOURCE_STAGE_DATA, mapIndex + 1))
        .OrderBy(stage => stage.id)];
}
