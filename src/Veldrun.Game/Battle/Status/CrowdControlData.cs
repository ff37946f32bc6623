namespace Veldrun.Game.Battle;

/// <summary>A stun, freeze or other hindrance that a hit may inflict. Taking it never changes it.</summary>
public sealed class CrowdControlData(
    BaseUnit attacker, CrowdControlType type, float duration, float chance = 1, float initialDamage = 0, float value = 0)
{
    private const float KNOCK_BACK_SECONDS = 0.1f;

    public BaseUnit attacker { get; set; } = attacker;
    public CrowdControlType type { get; set; } = type;

    /// <summary>In seconds.</summary>
    public float duration { get; set; } = duration;

    public float chance { get; set; } = chance;

    /// <summary>Flat damage added to the hit that carries it.</summary>
    public float initialDamage { get; set; } = initialDamage;

    /// <summary>The distance of a knock-back.</summary>
    public float value { get; set; } = value;

    public static CrowdControlData KnockBack(BaseUnit attacker, float range, float chance = 1) =>
        new(attacker, CrowdControlType.KNOCKBACK, KNOCK_BACK_SECONDS, chance, value: range);
}
