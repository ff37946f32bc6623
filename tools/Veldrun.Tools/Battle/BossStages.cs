namespace Veldrun.Tools.Battle;

/// <summary>Finds a boss in the campaign.</summary>
public static class BossStages
{
    public static IEnumerable<EnemyID> Bosses =>
        Enum.GetValues<EnemyID>().Where(id => BaseEnemy.TypeOf(id) == EnemyType.BOSS && id < EnemyID.WORLD_BOSS_DRAGON);

    /// <summary>The first stage in which it appears.</summary>
    public static int FirstOf(EnemyID boss) => Enumerable.Range(0, GameConfig.Instance.totalCampaignMaps)
        .SelectMany(map => GameData.staticData.campaign.GetMapData(map)!.stages)
        .First(stage => stage.waves.SelectMany(wave => wave.groups).Any(group => group.id == boss)).id;
}
