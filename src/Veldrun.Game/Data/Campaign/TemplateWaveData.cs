namespace Veldrun.Game.Data;

/// <summary>A formation that any wave can use with any enemy.</summary>
public sealed class TemplateWaveData
{
    public string name = "";
    public List<GroupSpawnData> groups = [];

    public int EnemyCount => groups.Sum(group => group.totalMonsters);
}
