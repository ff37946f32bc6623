namespace Veldrun.Game.Backend;

/// <summary>An invitation with data that the player has received.</summary>
public sealed record FbAppRequestData(string requestId, string data, string senderId, string senderName)
{
    public string requestIdPrefix => requestId.Split('_')[0];
}
