using Veldrun.Engine.Text;

namespace Veldrun.Game.Social;

/// <summary>What a line of the guild's log tells.</summary>
public enum GuildLogAction
{
    None = 0,
    Join = 1,

    /// <summary>No game writes it, though one may still be in a log.</summary>
    Leave = 2,

    Kick = 3,
    Promote = 4,
    DealDamageGuildBoss = 10,
}

/// <summary>One line of the guild's log, which the members' games write.</summary>
public sealed class GuildLog
{
    public DateTime time;
    public string? userName;
    public int actionId;

    /// <summary>The damage, for a guild boss battle; else 0.</summary>
    public int value;

    public GuildLog() { }

    public GuildLog(string? userName, GuildLogAction action, int value = 0) =>
        (time, this.userName, actionId, this.value) = (MasterInfo.Instance.GetCurrentDateTime(), userName, (int)action, value);

    /// <summary>How long ago, on a line of its own, and what happened; empty for nothing.</summary>
    public string GetDescription()
    {
        if (actionId == (int)GuildLogAction.None) return "";
        var age = MasterInfo.Instance.GetCurrentDateTime() - time;
        string ago = age.TotalHours >= 1 ? Loc.Format("{0}h ago", (long)age.TotalHours)
            : Loc.Format("{0}m ago", Math.Max(1, (long)age.TotalMinutes));
        string name = Markup.Plain(userName ?? "");
        string sentence = (GuildLogAction)actionId switch
        {
            GuildLogAction.Join => Loc.Format("<color=yellow>{0}</color> joined our Guild", name),
            GuildLogAction.Leave => Loc.Format("<color=yellow>{0}</color> left Guild", name),
            GuildLogAction.Kick => Loc.Format("<color=yellow>{0}</color> was kicked from Guild", name),
            GuildLogAction.Promote => Loc.Format("<color=yellow>{0}</color> is promoted to Guild Leader", name),
            GuildLogAction.DealDamageGuildBoss =>
                Loc.Format("<color=yellow>{0}</color> dealt <color=red>{1}</color> damage to Guild Boss", name, $"{value:n0}"),
            _ => "",
        };
        return $"{ago}\n{sentence}";
    }
}
