namespace Veldrun.Game.BattleModel;

/// <summary>The ways in which a unit can be hindered.</summary>
public enum CrowdControlType
{
    KNOCKBACK = 0,
    STUN = 1,
    FREEZE = 2,
    PARALYZE = 3,
    SILENT = 4,
    PETRIFY = 5,
    DISARM = 6,
    ROOTED = 7,
}
