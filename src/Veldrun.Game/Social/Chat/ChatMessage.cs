using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using Veldrun.Engine.Text;

namespace Veldrun.Game.Social;

/// <summary>One message of a chat room, as every game reads and writes it.</summary>
public sealed partial class ChatMessage
{
    /// <summary>How an emoji is typed: a colon and its two-digit index.</summary>
    public const string FORMAT_EMOJI = ":{0:00}";

    public const string FORMAT_EMOJI_RICH_TEXT = "<sprite={0:00}>";

    /// <summary>How many emoji there are; a code past the last shows as it was typed.</summary>
    public const int EMOJI_COUNT = 12;

    /// <summary>The emoji's pictures, by their index.</summary>
    public static IReadOnlyList<string> EmojiSprites { get; } = [.. Enumerable.Range(0, EMOJI_COUNT).Select(i => $"chat/emoji-{i:00}")];

    /// <summary>When it was sent, in milliseconds of Unix time by the server's clock.</summary>
    public long time;

    public string? senderId;
    public string? senderName;

    /// <summary>The text as typed, with emoji as their codes; empty for a recruitment card.</summary>
    public string content = "";

    public int level;
    public int vip;
    public int avatarId;
    public int frameId;

    /// <summary>The guild that a recruitment card offers; null in the other rooms.</summary>
    public GuildRecruitmentData? guildRecruitment;

    /// <summary>The server's name for it.</summary>
    public string? id;

    /// <summary>The reader had it translated.</summary>
    [JsonIgnore]
    public bool isTranslated;

    /// <summary>The text for a label that reads rich text: as it was typed, with emoji shown as their pictures.</summary>
    public string GetRichContent() => Emoji().Replace(Markup.Plain(content), code =>
        int.Parse(code.Groups[1].ValueSpan) is var index and < EMOJI_COUNT ? string.Format(FORMAT_EMOJI_RICH_TEXT, index) : code.Value);

    [GeneratedRegex(":([0-9]{2})")]
    private static partial Regex Emoji();
}

/// <summary>A guild's card in the recruitment room.</summary>
public sealed class GuildRecruitmentData
{
    public string? guildId;
    public string? guildName;
    public int guildLevel;
}
