namespace Veldrun.Game.Data;

/// <summary>How a chest that opens at a threshold stands.</summary>
public enum ChestState
{
    LOCKED = 0,
    OPENED = 1,
    READY = 2,
}
