namespace Veldrun.Game.Battle;

/// <summary>What the dragon is doing. The attacks come first, because one of them is drawn by its number.</summary>
public enum WorldBossDragonState
{
    NONE = -1,
    ATTACK_NORMAL = 0,
    ATTACK_FIRE_HOLD = 1,
    ATTACK_FLY = 2,
    ATTACK_CC = 3,
    IDLE = 4,
    INTRO = 5,
}
