namespace Veldrun.Game.Social.Arena;

/// <summary>The run's connection to the arena's server, and its cache of other players' entries.</summary>
public sealed class ArenaLink
{
    private const float CACHE_SECONDS = 120;

    private readonly Dictionary<string, (float FetchedAt, PlayerArenaData? Data)> cachedArenaPlayers = [];

    public static ArenaLink Current => PerRun<ArenaLink>.Value;

    /// <summary>Set by the backend at start; without one the game is offline.</summary>
    public IArenaServer? Server { get; set; }

    /// <summary>Answers at once with an entry fetched in the last two minutes, and otherwise asks the server.</summary>
    public void GetArenaDataById(string id, Action<PlayerArenaData?> callback)
    {
        if (cachedArenaPlayers.TryGetValue(id, out var cached) &&
            Time.Real - cached.FetchedAt < CACHE_SECONDS) callback(cached.Data);
        else RequestArenaData(id, callback);
    }

    /// <summary>
    /// Answers null for a player without an entry this season, and for a failure, which leaves the cache alone.
    /// </summary>
    public void RequestArenaData(string id, Action<PlayerArenaData?> callback)
    {
        if (Server == null)
        {
            callback(null);
            return;
        }
        Server.GetDataInCurrentWeek(id, (isSuccess, text) =>
        {
            PlayerArenaData? entry = null;
            if (isSuccess && Json.TryRead(text, out List<PlayerArenaData>? entries))
                cachedArenaPlayers[id] = (Time.Real, entry = entries.LastOrDefault());
            else if (isSuccess) DebugCustom.LogError($"Unreadable arena entry of {id}");
            callback(entry);
        });
    }
}
