namespace Veldrun.Game.Backend;

/// <summary>Whether this version of the game is still good enough for the server.</summary>
public enum AppStatus
{
    NORMAL = 0,
    SHOULD_UPDATE = 1,
    FORCE_UPDATE = 2,
}
