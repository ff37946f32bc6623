using Veldrun.Engine.Assets;

namespace Veldrun.Tools.Content;

/// <summary>Turns the <see cref="CampaignPlan"/> into the files of the maps and their stages.</summary>
public static class CampaignGenerator
{
    /// <summary>On earlier maps the side modes work their enemies out from the ids.</summary>
    private const int FIRST_MAP_INDEX_WITH_ENEMY_LISTS = 3;

    public static IEnumerable<GeneratedFile> Files(ContentFolder content)
    {
        var yardstick = new Yardstick(content);
        var formations = Resources.Load<List<TemplateWaveData>>(StaticCampaignData.PATH_RESOURCE_WAVE_TEMPLATES, content);
        foreach (var (index, plan) in CampaignPlan.Maps.Index())
        {
            var map = new CampaignMapData
            {
                mapIndex = index,
                mapName = plan.Name,
                theme = plan.Theme,
                numberStages = plan.Stages,
                scaleHpModeHard = HardScale(yardstick, index),
                starRewards = StageRewards.StarChests(index),
            };
            var stages = Enumerable.Range(1, plan.Stages)
                .Select(number => StageText(new StagePlan(index, number), yardstick, formations));
            yield return File(StaticCampaignData.PATH_RESOURCE_MAP_DATA, index, GeneratedFile.Line(map));
            yield return File(StaticCampaignData.PATH_RESOURCE_STAGE_DATA, index, $"[\n{string.Join(",\n", stages)}\n]");
        }
    }

    private static GeneratedFile File(string pathFormat, int mapIndex, string json) =>
        GeneratedFile.At(string.Format(pathFormat, mapIndex + 1), nameof(CampaignPlan), json);

    /// <summary>
    /// A hard map is made for the team that has finished the map after it; the last one asks for twice the damage.
    /// </summary>
    private static float HardScale(Yardstick yardstick, int mapIndex)
    {
        float healthFactor = mapIndex + 1 < CampaignPlan.Maps.Count ? DamageAtEnd(mapIndex + 1) / DamageAtEnd(mapIndex) : 2;
        return MathF.Round((healthFactor - 1) * 2, 1);

        float DamageAtEnd(int index) => yardstick.TeamDamagePerSecond(new StagePlan(index, CampaignPlan.Maps[index].Stages));
    }

    /// <summary>The stage's own members on one line, then a line for each wave.</summary>
    private static string StageText(StagePlan plan, Yardstick yardstick, List<TemplateWaveData> formations)
    {
        var composer = new WaveComposer(plan, yardstick, formations);
        var stage = StageRewards.For(plan);
        if (plan.MapIndex >= FIRST_MAP_INDEX_WITH_ENEMY_LISTS) stage.enemyIDs = [.. composer.KnownEnemies];
        var waves = composer.Compose().Select(wave => "    " + GeneratedFile.Line(wave));
        return $"  {GeneratedFile.Line(stage)[..^1]},\"{nameof(stage.waves)}\":[\n{string.Join(",\n", waves)}]}}";
    }
}
