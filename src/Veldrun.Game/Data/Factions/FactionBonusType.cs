namespace Veldrun.Game.Data;

/// <summary>The bonus a real-time line-up earns by sharing factions; SAME_32 is three of one and two of another.</summary>
public enum FactionBonusType
{
    NONE = 0,
    SAME_3 = 1,
    SAME_32 = 2,
    SAME_4 = 3,
    SAME_5 = 4,
}
