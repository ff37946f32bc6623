namespace Veldrun.Game.Social;

/// <summary>One row of the arena's leaderboard, made from an entry.</summary>
public sealed class ElementRankArenaData(PlayerArenaData entry, int rankIndex = -1)
{
    public string? id = entry.id;
    public int avatarId = entry.avatarId;
    public int frameId = entry.frameId;
    public int level = entry.level;

    /// <summary>From 0 for the best; -1 when the place is not known.</summary>
    public int rankIndex = rankIndex;

    public string? nickName = entry.nickName;
    public int point = entry.point;
    public int power = entry.GetTotalCombatPower();
    public int vipPoints = entry.vipPoints;
    public PlayerArenaData arenaData = entry;
}
