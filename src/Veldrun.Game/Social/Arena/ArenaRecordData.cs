namespace Veldrun.Game.Social;

/// <summary>One battle in a player's record. The id, looks, name and level are the other player's.</summary>
public sealed class ArenaRecordData
{
    public string? id;
    public int avatarId;
    public int frameId;
    public string? nickName;
    public int level;

    /// <summary>Unix milliseconds; it also names the record towards the server.</summary>
    public long time;

    public bool isOpponentWin;

    /// <summary>Never negative.</summary>
    public int pointChanged;

    /// <summary>The revenge for it has been fought.</summary>
    public bool isRevenge;

    public string GetJsonString() => Json.Write(this);
}
