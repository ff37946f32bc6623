namespace Veldrun.Game.Home;

/// <summary>How a day of a login calendar stands.</summary>
public enum LoginRewardStatus
{
    CLAIMED = 0,
    READY = 1,
    LOCKED = 2,
}
