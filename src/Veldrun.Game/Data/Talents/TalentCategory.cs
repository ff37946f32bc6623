namespace Veldrun.Game.Data;

/// <summary>Whom a talent helps: the heroes and the turret, the castle, or neither.</summary>
public enum TalentCategory
{
    ALLY = 0,
    CASTLE = 1,
    UTILITY = 2,
}
