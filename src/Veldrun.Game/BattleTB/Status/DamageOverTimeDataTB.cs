namespace Veldrun.Game.BattleTB;

/// <summary>A burn, poison or bleed that a turn-based hit may inflict.</summary>
public sealed class DamageOverTimeDataTB(
    BaseUnitTB attacker, AttackTypeTB attackType, DamageOverTimeType dotType, int duration,
    float damageMultiply, float initialDamage = 0, float chance = 1, int maxStacks = 1)
{
    public BaseUnitTB attacker { get; set; } = attacker;
    public AttackTypeTB attackType { get; set; } = attackType;
    public DamageOverTimeType dotType { get; set; } = dotType;

    /// <summary>Rounds left.</summary>
    public float duration { get; set; } = duration;

    /// <summary>The damage of one tick, as a multiple of the attacker's attack.</summary>
    public float damageMultiply { get; set; } = damageMultiply;

    /// <summary>Flat damage added to later hits on the carrier.</summary>
    public float initialDamage { get; set; } = initialDamage;

    public float chance { get; set; } = chance;
    public int maxStacks { get; set; } = maxStacks;

    public DamageOverTimeDataTB Clone() => (DamageOverTimeDataTB)MemberwiseClone();

    public void ReduceDuration(int turn = 1) => duration -= turn;
}
