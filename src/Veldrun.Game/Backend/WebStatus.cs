namespace Veldrun.Game.Backend;

/// <summary>The outcome of a request to the game server.</summary>
public enum WebStatus
{
    SUCCESS = 0,
    ERROR = 1,
}
