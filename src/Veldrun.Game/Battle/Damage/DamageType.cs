namespace Veldrun.Game.Battle;

/// <summary>Where damage comes from. The last three are ticks of damage over time.</summary>
public enum DamageType
{
    UNKNOWN = 0,
    NORMAL_ATTACK = 1,
    ACTIVE_SKILL = 2,
    PASSIVE_SKILL = 3,
    SPLASH = 4,
    BURN = 5,
    POISON = 6,
    BLEED = 7,
}
