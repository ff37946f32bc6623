namespace Veldrun.Game.BattleModel;

/// <summary>Whether an attack is critical: never, by the attacker's crit rate, or always.</summary>
public enum AttackCritType
{
    None = 0,
    Critable = 1,
    AlwaysCrit = 2,
}
