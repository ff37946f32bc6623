namespace Veldrun.Game.Battle;

/// <summary>One player's world boss record of a season, as the server keeps it.</summary>
public sealed class PlayerWorldBossData
{
    public string? id;
    public int avatarId;
    public int frameId;
    public string? nickName;
    public int level;
    public int vipPoints;
    public long score;
    public bool isClaimedRewards;
    public WorldBossTeamData? teamData;

    public string GetJsonString() => Json.Write(this);
}
