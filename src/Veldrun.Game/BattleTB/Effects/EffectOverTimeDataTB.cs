namespace Veldrun.Game.BattleTB;

/// <summary>A shield, a heal at each round's end or a hero's mark, for a number of rounds. It does not change once made.</summary>
public sealed class EffectOverTimeDataTB(
    BaseUnitTB? attacker, EffectOverTimeType type, int duration, float value,
    float chance = 1, int maxStacks = 1, bool isUnique = false) : IStatusDataTB
{
    public BaseUnitTB? attacker { get; } = attacker;
    public EffectOverTimeType type { get; } = type;
    public int duration { get; } = duration;

    /// <summary>Shield points, the heal of a round, or the mark's value.</summary>
    public float value { get; } = value;

    public float chance { get; } = chance;
    public int maxStacks { get; } = maxStacks;

    /// <summary>It replaces every other entry of its kind, whoever gave them.</summary>
    public bool isUnique { get; } = isUnique;

    public float initialDamage => 0;
}
