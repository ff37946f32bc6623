/*
 * Reads the hero cost table from its JSON resource; the per-level lookups and totals come from
 * AllyLevelUpCostData.
 */
namespace Veldrun.Game.Data;

/// <summary>What a hero's levels cost.</summary>
public sealed class StaticHeroLevelUpCostData : AllyLevelUpCostData
{
    public const string PATH = "Json/static_hero_level_up_cost_data";

    public static StaticHeroLevelUpCostData Load() => Resources.Load<StaticHeroLevelUpCostData>(PATH);
}
