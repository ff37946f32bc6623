namespace Veldrun.Game.Shop;

/// <summary>Where one milestone of the level investment stands.</summary>
public enum LevelInvestmentState
{
    CLAIMED = 0,
    READY = 1,
    LOCKED = 2,
}
