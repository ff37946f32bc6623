namespace Veldrun.Game.BattleTB;

/// <summary>A burn, poison or bleed that a turn-based hit may inflict, for a number of rounds. It does not change once made.</summary>
public sealed class DamageOverTimeDataTB(
    BaseUnitTB? attacker, AttackTypeTB attackType, DamageOverTimeType dotType, int duration,
    float damageMultiply, float initialDamage = 0, float chance = 1, int maxStacks = 1) : IStatusDataTB
{
    public BaseUnitTB? attacker { get; } = attacker;

    /// <summary>What applied it; its ticks carry the same.</summary>
    public AttackTypeTB attackType { get; } = attackType;

    public DamageOverTimeType dotType { get; } = dotType;
    public int duration { get; } = duration;

    /// <summary>The damage of one tick, as a multiple of the attacker's attack when it ticks.</summary>
    public float damageMultiply { get; } = damageMultiply;

    public float initialDamage { get; } = initialDamage;
    public float chance { get; } = chance;

    /// <summary>How many like entries one attacker may keep on the carrier.</summary>
    public int maxStacks { get; } = maxStacks;

    /// <summary>The same over time with a tick of another strength.</summary>
    public DamageOverTimeDataTB WithDamageMultiply(float value) =>
        new(attacker, attackType, dotType, duration, value, initialDamage, chance, maxStacks);
}
