namespace Veldrun.Game.Core;

// What the run knows of the player's guild and the chat.
public sealed partial class DynamicValue
{
    /// <summary>The members of the player's guild who checked in today, as last fetched.</summary>
    public List<MemberCheckInData> guildCheckedInMembers = [];

    /// <summary>The player's guild has been read in this run, so the chat need not ask for it again.</summary>
    public bool isGettingUserGuild;

    /// <summary>The messages of each room that is followed, in the order they arrived; emptied when it is no longer followed.</summary>
    public List<ChatMessage> worldChat = [];

    public List<ChatMessage> guildChat = [];
    public List<ChatMessage> recruitmentChat = [];
}
