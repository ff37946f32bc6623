namespace Veldrun.Game.Battle;

/// <summary>What a unit is doing. The last two have no begin step and are for units with a behaviour of their own.</summary>
public enum UnitState
{
    NONE = 0,
    IDLE = 1,
    MOVE = 2,
    ATTACK = 3,
    DIE = 4,
    RELAX = 5,
    SPECIAL = 6,
}
