namespace Veldrun.Game.Events;

/// <summary>Where a reward on an event's board stands for the player.</summary>
public enum RewardState
{
    /// <summary>Taken, or none of it is left.</summary>
    CLAIMED = 0,

    /// <summary>Can be taken or picked now.</summary>
    READY = 1,

    /// <summary>Not yet reached.</summary>
    LOCKED = 2,
}
