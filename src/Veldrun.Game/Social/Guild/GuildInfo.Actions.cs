using System.Text.Json.Nodes;

namespace Veldrun.Game.Social;

// What the game does to the guild it holds, and how it adds a line to the guild's log.
public sealed partial class GuildInfo
{
    /// <summary>The newest lines that a log keeps.</summary>
    public const int LOG_LINES = 21;

    /// <summary>A log update is on its way for this record; lines made meanwhile are dropped.</summary>
    private bool isUpdatingLog;

    /// <summary>The members of the player's guild who checked in today, as last fetched: one list for the run.</summary>
    public static List<MemberCheckInData> checkedInMembers
    {
        get => DynamicValue.Current.guildCheckedInMembers;
        set => DynamicValue.Current.guildCheckedInMembers = value;
    }

    public static bool IsLocalPlayer(string? memberId) => memberId == FbController.Instance.GetID();

    public bool IsLocalPlayerLeader() => IsLocalPlayer(leaderId);

    public static bool IsMemberCheckedInToday(string? id) => checkedInMembers.Exists(member => member.id == id);

    public void ChangeLeader(string? newLeaderId) => leaderId = newLeaderId;

    public void RemoveMember(string? memberId) => RemoveFirst(members, memberId);

    public void RemovePendingRequest(string? memberId) => RemoveFirst(pendingRequests, memberId);

    public void RemoveAllPendingRequests() => pendingRequests.Clear();

    /// <summary>
    /// Adds a line to the guild's log on the server: reads the log as it is there, adds the line and sends the newest lines back.
    /// </summary>
    public void UpdateLog(GuildLog entry)
    {
        if (isUpdatingLog) return;
        isUpdatingLog = true;
        var guilds = DBService.Instance.dbGuild;
        guilds.GetLog((isSuccess, text) =>
        {
            if (!isSuccess)
            {
                isUpdatingLog = false;
                return;
            }
            var lines = ReadLog(text) ?? [];
            lines.Add(entry);
            guilds.UpdateLog(Json.Write(lines.TakeLast(LOG_LINES).ToList()), _ => isUpdatingLog = false);
        });
    }

    /// <summary>The log's text in the answer of a log request, whose "log" is the text or the list itself.</summary>
    internal static string? LogTextOf(string answer) => Json.TryRead<JsonObject>(answer, out var body)
        ? body["log"] switch
        {
            JsonValue value when value.TryGetValue(out string? text) => text,
            JsonArray list => list.ToJsonString(),
            _ => null,
        }
        : null;

    /// <summary>The lines of a log answer; null when it holds none.</summary>
    internal static List<GuildLog>? ReadLog(string answer) =>
        Json.TryRead<List<GuildLog?>>(LogTextOf(answer), out var lines) ? [.. lines.OfType<GuildLog>()] : null;

    private static void RemoveFirst(List<GuildMemberInfo> list, string? id)
    {
        int index = list.FindIndex(member => member.id == id);
        if (index >= 0) list.RemoveAt(index);
    }
}
