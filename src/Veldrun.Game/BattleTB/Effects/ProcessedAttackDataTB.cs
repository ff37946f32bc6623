namespace Veldrun.Game.BattleTB;

/// <summary>A turn-based hit as its victim resolved it.</summary>
public sealed record ProcessedAttackDataTB(
    BaseUnitTB? attacker, BaseUnitTB? victim, AttackTypeTB attackType, DamageTypeTB damageType, float damage, bool isCrit,
    bool isBlocked)
{
    public ProcessedAttackDataTB() : this(null, null, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, 0, false, false)
    {
    }

    public bool isDamageOverTime => damageType.IsDamageOverTime();
}
