namespace Veldrun.Game.Social.Arena;

/// <summary>
/// The arena requests that the saved data makes by itself. Answers come on the main thread: success, and the body.
/// </summary>
public interface IArenaServer
{
    /// <summary>Null while nobody is signed in.</summary>
    string? PlayerId { get; }

    void GetDataInCurrentWeek(string userId, Action<bool, string> callback);

    void GetPoint(string userId, string weekRange, string league, Action<bool, string> callback);

    void SavePoint(string userId, string weekRange, string league, int point, Action<bool>? callback = null);

    void SaveTeam(string userId, string weekRange, string league, List<TurnBasedHeroData> heroes, Action<bool>? callback = null);

    void SaveTalents(string userId, string weekRange, string league, Dictionary<string, int> talents,
        Action<bool>? callback = null);
}
