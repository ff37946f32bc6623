using Veldrun.Engine.Assets;

namespace Veldrun.Tools.Content;

/// <summary>
/// Measures teams against enemies with the game's own formulas, so the campaign follows a change of base stats.
/// </summary>
public sealed class Yardstick(ContentFolder content)
{
    /// <summary>A level whose step of toughness is this many times the step before it is a jump of the curve.</summary>
    private const float JUMP = 1.25f;

    private readonly Dictionary<EnemyID, EnemyData> enemies =
        Resources.LoadAll<EnemyData>(StaticUnitData.PATH_STATIC_ENEMY_DATA, content).ToDictionary(enemy => enemy.id);

    private readonly List<UnitQualityData> qualities =
        Resources.LoadAll<UnitQualityData>(StaticUnitData.PATH_STATIC_UNIT_QUALITY_DATA, content);

    // Every member of the expected team is taken to hit like the starting turret.
    private readonly TurretData member = Resources.LoadAll<TurretData>(StaticUnitData.PATH_STATIC_TURRET_DATA, content)
        .First(turret => turret.id == TurretID.BALISTA);

    internal float TeamDamagePerSecond(StagePlan stage)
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

    /// <summary>
    /// The level at which an enemy comes nearest to a toughness. Where the curve jumps, the level above the jump is taken only
    /// once the toughness reaches it, so that no stage is made several times harder than its plan.
    /// </summary>
    public int LevelFor(EnemyID id, float toughness)
    {
        float step = float.PositiveInfinity;
        for (int level = 1; ; level++)
        {
            float here = Toughness(id, level), next = Toughness(id, level + 1);
            bool isJump = next / here > step * JUMP;
            if (isJump ? next > toughness : next / toughness >= toughness / here) return level;
            step = next / here;
        }
    }
}
