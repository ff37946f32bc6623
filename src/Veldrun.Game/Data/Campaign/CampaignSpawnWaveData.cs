namespace Veldrun.Game.Data;

/// <summary>One wave of a stage. The next begins when the last enemy of this one has entered.</summary>
public sealed class CampaignSpawnWaveData
{
    public List<GroupSpawnData> groups = [];

    /// <summary>Every group spawns at <see cref="levelEnemyNormalInWave"/> in place of its own level.</summary>
    public bool isUseLevelEnemyObj;

    public int levelEnemyNormalInWave = -1;
    public bool isBoss;

    /// <summary>How many bosses must die to end a boss wave.</summary>
    public int quantityBoss;

    public List<InfoTemplateWaveData> listTemplateWave = [];

    public IEnumerable<EnemyID> EnemyKinds =>
        groups.Select(group => group.id).Concat(listTemplateWave.Select(use => use.idEnemyWaveTemplate));

    public int MaxLevel => isUseLevelEnemyObj ? levelEnemyNormalInWave : groups.Select(group => group.level).Append(1).Max();

    /// <summary>A boss wave counts as one enemy, whatever it holds.</summary>
    public int EnemyCount =>
        isBoss ? 1 : groups.Sum(group => group.totalMonsters) + listTemplateWave.Sum(use => use.templateWaveData.EnemyCount);
}
