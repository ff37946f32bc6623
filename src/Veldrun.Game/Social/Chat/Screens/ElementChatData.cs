using System.Globalization;

namespace Veldrun.Game.Social;

/// <summary>One row of the chat's list: a message as its room shows it.</summary>
public sealed class ElementChatData
{
    public ElementChatData(ChatChannel channel, ChatMessage message)
    {
        (this.channel, this.message) = (channel, message);
        time = GameUtils.GetDateTime(message.time).ToString("HH:mm dd/MM", CultureInfo.InvariantCulture);
    }

    public ChatChannel channel { get; }

    /// <summary>
    /// The message in the room's cache. A translation is written on it, so that it outlives the row and lands on no other
    /// message that happens to share its sender and minute.
    /// </summary>
    public ChatMessage message { get; }

    /// <summary>When it was sent, as "HH:mm dd/MM" in UTC.</summary>
    public string time { get; }

    public string? senderId => message.senderId;
    public string senderName => message.senderName ?? "";
    public int avatarId => message.avatarId;
    public int frameId => message.frameId;
    public int level => message.level;
    public int vip => message.vip;
    public GuildRecruitmentData? recruitmentData => message.guildRecruitment;
    public bool isTranslated => message.isTranslated;

    /// <summary>What the bubble reads: the typed text exactly, with only its emoji codes as pictures.</summary>
    public string RichContent => message.GetRichContent();

    public void Translate(string translation) => (message.content, message.isTranslated) = (translation, true);
}
