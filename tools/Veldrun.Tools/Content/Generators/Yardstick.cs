using Veldrun.Engine.Assets;

namespace Veldrun.Tools.Content;

/// <summary>
/// Measures teams against enemies with the game's own formulas, so the campaign follows a change of base stats.
/// </summary>
internal sealed class Yardstick(ContentFolder content)
{
    private readonly Dictionary<EnemyID, EnemyData> enemies =
        Resources.LoadAll<EnemyData>(StaticUnitData.PATH_STATIC_ENEMY_DATA, content).ToDictionary(enemy => enemy.id);

    private readonly List<UnitQualityData> qualities =
        Resources.LoadAll<UnitQualityData>(StaticUnitData.PATH_STATIC_UNIT_QUALITY_DATA, content);

    // Every member of the expected team is taken to hit like the starting turret.
    private readonly TurretData member = Resources.LoadAll<TurretData>(StaticUnitData.PATH_STATIC_TURRET_DATA, content)
        .First(turret => turret.id == TurretID.BALISTA);

    public float TeamDamagePerSecond(StagePlan stage)
    {
        int level = stage.IsTutorial ? 1 : (int)stage.TeamLevel;
        var quality = qualities.First(candidate => candidate.maxLevelUpgrade >= level).quality;
        return member.CalculateBaseStats(quality, level).DamagePerSecond * stage.TeamSize * stage.TeamBonus;
    }

    /// <summary>The damage, before defence, that kills an enemy.</summary>
    public float Toughness(EnemyID id, int level)
    {
        var stats = enemies[id].CalculateBaseStats(level);
        return stats.maxHp / (1 - StatsUtils.GetDamageReducedByDefense(stats.defense, level));
    }

    /// <summary>The level at which an enemy comes nearest to a toughness.</summary>
    public int LevelFor(EnemyID id, float toughness)
    {
        int level = 1;
        while (Toughness(id, level + 1) / toughness < toughness / Toughness(id, level)) level++;
        return level;
    }
}
