namespace Veldrun.Game.Social;

/// <summary>How a stage shows on the road of its floor.</summary>
public enum DungeonState
{
    PASSED = 0,

    /// <summary>The current stage, the one that can be tapped.</summary>
    BATTLING = 1,

    LOCKED = 2,
}
