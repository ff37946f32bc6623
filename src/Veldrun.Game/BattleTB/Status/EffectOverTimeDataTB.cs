namespace Veldrun.Game.BattleTB;

/// <summary>A shield, heal or mark that lasts for some rounds.</summary>
public sealed class EffectOverTimeDataTB(
    BaseUnitTB attacker, EffectOverTimeType type, int duration, float value,
    float chance = 1, int maxStacks = 1, bool isUnique = false)
{
    public BaseUnitTB attacker { get; set; } = attacker;
    public EffectOverTimeType type { get; set; } = type;

    /// <summary>Rounds left.</summary>
    public int duration { get; set; } = duration;

    /// <summary>Shield points, the heal of a round, or the mark's value.</summary>
    public float value { get; set; } = value;

    public float chance { get; set; } = chance;
    public int maxStacks { get; set; } = maxStacks;

    /// <summary>It replaces every other entry of its kind.</summary>
    public bool isUnique { get; set; } = isUnique;

    public EffectOverTimeDataTB Clone() => (EffectOverTimeDataTB)MemberwiseClone();

    public void ReduceDuration(int turn = 1) => duration -= turn;
}
