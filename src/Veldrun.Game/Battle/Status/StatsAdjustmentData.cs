namespace Veldrun.Game.Battle;

/// <summary>A buff or debuff: a modifier that holds for some seconds. Taking it never changes it.</summary>
public sealed class StatsAdjustmentData(
    BaseUnit attacker, StatsModifier modifier, float duration, float chance = 1, float initialDamage = 0, int maxStacks = 1)
{
    public BaseUnit attacker { get; set; } = attacker;
    public StatsModifier modifier { get; set; } = modifier;

    /// <summary>In seconds.</summary>
    public float duration { get; set; } = duration;

    public float chance { get; set; } = chance;

    /// <summary>Flat damage added to the hit that carries it.</summary>
    public float initialDamage { get; set; } = initialDamage;

    public int maxStacks { get; set; } = maxStacks;
}
