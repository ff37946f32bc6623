namespace Veldrun.Game.BattleTB;

/// <summary>How the damage of a turn-based hit is reckoned.</summary>
public enum DamageTypeTB
{
    ATTACK_BASED = 0,
    BURN = 1,
    POISON = 2,
    BLEED = 3,

    /// <summary>Measured on hit points: no pure damage, no skill damage, no defence.</summary>
    HP_PERCENT = 4,
}
