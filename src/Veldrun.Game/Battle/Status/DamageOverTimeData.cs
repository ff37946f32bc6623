namespace Veldrun.Game.Battle;

/// <summary>A burn, poison or bleed that a hit may inflict. Taking it never changes it.</summary>
public sealed class DamageOverTimeData(
    BaseUnit attacker, DamageOverTimeType type, float duration, float damage,
    float initialDamage = 0, float chance = 1, int maxStacks = 1)
{
    public BaseUnit attacker { get; set; } = attacker;
    public DamageOverTimeType type { get; set; } = type;

    /// <summary>In seconds.</summary>
    public float duration { get; set; } = duration;

    /// <summary>The damage of one tick.</summary>
    public float damage { get; set; } = damage;

    /// <summary>Flat damage added to the hit that carries it.</summary>
    public float initialDamage { get; set; } = initialDamage;

    public float chance { get; set; } = chance;
    public int maxStacks { get; set; } = maxStacks;
}
