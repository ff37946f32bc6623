namespace Veldrun.Game.Social;

/// <summary>
/// A finished battle as the attacker reports it. The first seven members make the attacker's record, and so hold the defender's
/// name and level; the "opponent" members make the defender's record, and hold the attacker's.
/// </summary>
public sealed class ArenaRecordDataBDService
{
    public string? nickName;
    public int level;
    public bool isOpponentWin;
    public int pointChanged;
    public int arenaPoint;
    public bool isRevenge;
    public long time;

    public string? opponentNickName;
    public int opponentLevel;
    public int opponentPointChanged;
    public int opponentArenaPoint;

    /// <summary>The defender's id.</summary>
    public string? opponentId;

    public string GetJsonString() => Json.Write(this);
}
