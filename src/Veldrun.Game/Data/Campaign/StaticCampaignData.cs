/*
 * Loads each campaign map from resources when first asked for and keeps it in this list, in order
 * of lookup. Stage lookups go through the same cache by way of the map index, while formations are
 * loaded all together on first use. A missing map or stage gives null; a missing formation throws.
 */
namespace Veldrun.Game.Data;

/// <summary>The maps of the campaign that have been looked up so far.</summary>
public sealed class StaticCampaignData : List<CampaignMapData>
{
    public const string PATH_RESOURCE_MAP_DATA = "Scriptable Objects/Campaign/Maps/Map {0}";
    public const string PATH_RESOURCE_STAGE_DATA = "Scriptable Objects/Campaign/Stages/Map {0}";
    public const string PATH_RESOURCE_WAVE_TEMPLATES = "Scriptable Objects/Campaign/Formations";

    private List<TemplateWaveData>? waveTemplates;

    public CampaignMapData? GetMapData(int mapIndex)
    {
        // Compares the map's own mapIndex, because a position in the list says nothing about which
        // map it holds.
        if (Find(map => map.mapIndex == mapIndex) is { } loaded) return loaded;
        // Indexes start at 0 but resource names at 1: stage 305 has map index 2 and loads "Map 3".
        string path = string.Format(PATH_RESOURCE_MAP_DATA, mapIndex + 1);
        if (!Resources.Exists(path))
        {
            DebugCustom.LogError($"Not found={mapIndex}");
            return null;
        }
        Add(Resources.Load<CampaignMapData>(path));
        return this[^1];
    }

    public CampaignMapData? GetMapDataByStageId(int stageId) => GetMapData(CampaignUtils.GetMapIndex(stageId));

    /// <summary>
    /// When the map is missing too, GetMapData logs that first and this adds a second entry for the
    /// stage.
    /// </summary>
    public CampaignStageData? GetStageData(int stageId) =>
        (GetMapDataByStageId(stageId)?.stages.Find(stage => stage.id == stageId)).OrLog($"Not found stage data={stageId}");

    /// <exception cref="ContentException">No formation has the name.</exception>
    public TemplateWaveData GetWaveTemplate(string name)
    {
        waveTemplates ??= Resources.Load<List<TemplateWaveData>>(PATH_RESOURCE_WAVE_TEMPLATES);
        return waveTemplates.Find(template => template.name == name)
            ?? throw new ContentException(PATH_RESOURCE_WAVE_TEMPLATES, $"no formation is named '{name}'");
    }
}
