namespace Veldrun.Game.Services;

public sealed partial class GameServices
{
    /// <summary>
    /// The game server's base URL without a trailing slash, or null when there is no server. A host's own server is still
    /// starting while the game boots, so await this inside background work. It never fails.
    /// </summary>
    public Task<string?> ServerAddress { get; set; } = Task.FromResult<string?>(null);

    /// <summary>The server that the player chose, or null for the host's own, whose address changes with every run.</summary>
    public string? SharedServer { get; private set; }

    public void UseServer(Task<string?>? own, string? shared) =>
        (ServerAddress, SharedServer) = (own ?? Task.FromResult(shared), shared);
}
