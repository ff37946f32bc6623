namespace Veldrun.Game.Data;

/// <summary>What the castle's levels cost: entry i takes it from level i + 1 to level i + 2.</summary>
public sealed class StaticCastleLevelUpCostData
{
    public const string PATH = "Json/static_castle_level_up_cost_data";

    public int[] gold = [];
    public int[] gems = [];

    public static StaticCastleLevelUpCostData Load() => Resources.Load<StaticCastleLevelUpCostData>(PATH);

    public int GetGoldToNextLevel(int curLevel) => curLevel < 1 ? 0 : gold.AtLevel(curLevel);

    public int GetGemToNextLevel(int curLevel) => curLevel < 1 ? 0 : gems.AtLevel(curLevel);
}
