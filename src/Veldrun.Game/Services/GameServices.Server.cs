namespace Veldrun.Game.Services;

public sealed partial class GameServices
{
    /// <summary>
    /// The game server's base URL without a trailing slash, or null when there is no server. A host's own server is still starting
    /// while the game boots, so await this inside background work. It never fails.
    /// </summary>
    public Task<string?> ServerAddress { get; set; } = Task.FromResult<string?>(null);
}
