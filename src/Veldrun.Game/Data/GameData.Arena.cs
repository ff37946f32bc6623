namespace Veldrun.Game.Data;

// Other players' arena entries, which are kept for a while.
public static partial class GameData
{
    private const float ARENA_CACHE_SECONDS = 120;

    /// <summary>Answers at once with an entry fetched in the last two minutes, and otherwise asks the server.</summary>
    public static void GetArenaDataById(string id, Action<PlayerArenaData?> callback)
    {
        var cached = PerRun<State>.Value.cachedArenaPlayers.GetValueOrDefault(id);
        if (cached != null && Time.Real - cached.lastTimeGetData < ARENA_CACHE_SECONDS) callback(cached.data);
        else RequestArenaData(id, callback);
    }

    /// <summary>
    /// Answers null for a player without an entry this season, and for a failure, which leaves the cache alone.
    /// </summary>
    public static void RequestArenaData(string id, Action<PlayerArenaData?> callback) =>
        DBService.Instance.dbArena.GetDataInCurrentWeek(id, (isSuccess, text) =>
        {
            var entries = isSuccess ? SaveFormat.Read<List<PlayerArenaData>>(text) : null;
            if (isSuccess && entries == null) DebugCustom.LogWarning($"Unreadable arena entry of {id}");
            var entry = entries?.LastOrDefault();
            if (entries != null) PerRun<State>.Value.cachedArenaPlayers[id] = new CachedArenaData(Time.Real, entry);
            callback(entry);
        });

    private sealed record CachedArenaData(float lastTimeGetData, PlayerArenaData? data);
}
