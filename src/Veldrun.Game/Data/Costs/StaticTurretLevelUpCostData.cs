/*
 * Loads turret costs from a separate JSON resource, so they can differ from heroes' while sharing
 * the inherited arithmetic.
 */
namespace Veldrun.Game.Data;

/// <summary>What a turret's levels cost.</summary>
public sealed class StaticTurretLevelUpCostData : AllyLevelUpCostData
{
    public const string PATH = "Json/static_turret_level_up_cost_data";

    public static StaticTurretLevelUpCostData Load() => Resources.Load<StaticTurretLevelUpCostData>(PATH);
}
