namespace Veldrun.Game.Social;

/// <summary>One player of the campaign ranking, as the server lists them.</summary>
public sealed class TopRankData
{
    public string? id;

    /// <summary>Below 1 for the picture of the player's account.</summary>
    public int avatarId;

    public int level;
    public int vipPoints;
    public string? userName;
    public int campaignStage;

    /// <summary>0 for none.</summary>
    public int campaignStageHard;

    public int talentLevels;
    public int power;
}

/// <summary>A player that a search by name found.</summary>
public sealed class FoundPlayer
{
    public string? id;
    public string? name;
}
