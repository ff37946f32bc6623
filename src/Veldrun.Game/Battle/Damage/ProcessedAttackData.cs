namespace Veldrun.Game.Battle;

/// <summary>One hit on one victim, with its final damage.</summary>
public readonly record struct ProcessedAttackData(
    BaseUnit attacker, BaseUnit victim, DamageType type, float damage, bool isCrit = false, bool isIgnoreDefense = false)
{
    public bool IsDamageOverTime => type is DamageType.BURN or DamageType.POISON or DamageType.BLEED;
}
