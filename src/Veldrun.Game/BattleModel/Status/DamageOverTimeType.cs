namespace Veldrun.Game.BattleModel;

/// <summary>The kinds of damage that keep ticking after a hit.</summary>
public enum DamageOverTimeType
{
    BURN = 0,
    POISON = 1,
    BLEED = 2,
}
