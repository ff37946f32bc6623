using Veldrun.Game.Social;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>
/// The in-guild tabs of the guild screen and their popups, for a leader and for a member, on the game's own server with a
/// guild whose other members are filled in for the picture.
/// </summary>
internal sealed class GuildPages : IGalleryPages
{
    private const string ME = "Brightwater";

    public IEnumerable<GalleryPage> Pages =>
    [
        Page("guild-info", () => new ViewGuildInfo()),
        Page("guild-info-member", () => new ViewGuildInfo(), isLeader: false, checkedIn: true),
        Page("guild-info-top-level", () => new ViewGuildInfo(), exp: 150_000),
        Page("guild-edit", () => new ViewGuildInfo(), game => game.Click("btSettings")),
        Page("guild-log", () => new ViewGuildInfo(), game => game.Click("btLog")),
        Page("guild-log-empty", () => new ViewGuildInfo(), game =>
        {
            Run.playerGuildInfo!.log = "";
            game.Click("btLog");
        }),
        Page("guild-checkin-rewards", () => new ViewGuildInfo(), game =>
        {
            game.Click("btCheckIn");
            game.Wait(0.5);
            ((ViewGuildInfo)Scene.Find<GuildTabHost>()!.View).CheckinRewards.Open(7);
        }),
        Page("guild-activities", () => new ViewGuildActivities()),
        Page("guild-members", () => new ViewGuildMembers()),
        Page("guild-members-member", () => new ViewGuildMembers(), isLeader: false),
        Page("guild-requests", () => new ViewGuildMembers(), game => game.Click("btRequests")),
        Page("guild-requests-empty", () => new ViewGuildMembers(), game =>
        {
            Run.playerGuildInfo!.pendingRequests.Clear();
            game.Click("btRequests");
        }),
    ];

    private static DynamicValue Run => DynamicValue.Current;

    /// <summary>
    /// Signs in, founds a guild on the server, fills it with members for the picture and shows one tab in a guild screen.
    /// </summary>
    private static GalleryPage Page(string name, Func<BaseUI> view, Action<GameDriver>? then = null, bool isLeader = true,
        bool checkedIn = false, int exp = 2_150) => new(name, game =>
    {
        game.Expect("Tap to play", seconds: 10);
        UIManager.Instance.LoadUI(UIKey.SETTINGS);
        game.Connect(ME, isNew: true);
        game.Click("btClose");
        game.Wait(4);
        var guilds = DBService.Instance.dbGuild;
        guilds.CreateGuild("AshenWardens", 3, "We hold the east wall.", false, "", (_, _) => { });
        game.Tick(5);
        guilds.GetUserGuild((_, _) => { });
        game.Tick(5);
        Dress(Run.playerGuildInfo!, isLeader, exp);
        if (checkedIn) GameData.userData.guild.CheckInToday();
        Scene.Add(new GuildTabHost(view()));
        game.Wait(0.5);
        then?.Invoke(game);
    })
        { Boots = true, Settle = 1.5 };

    /// <summary>Eleven other members, three requests, a notice and a log around the player.</summary>
    private static void Dress(GuildInfo guild, bool isLeader, int exp)
    {
        var now = MasterInfo.Instance.GetCurrentDateTime();
        string[] names = ["Hildegard", "Osric", "Kestrel", "Tamsin", "Wulfric", "Maren", "Pip", "Edda", "Rowan", "Sigrun", "Bram"];
        guild.members.AddRange(names.Select((member, i) => Member(member, 9_000 - i * 700, now.AddHours(-i * 13), i)));
        guild.pendingRequests = [Member("Fenwick", 1200, now, 1), Member("Ysolde", 800, now, 4), Member("Corin", 400, now, 0)];
        if (!isLeader) guild.leaderId = guild.members[1].id;
        (guild.exp, guild.notice) = (exp, "Boss at 20:00 server time. Check in every day: the chest grows with each of us!");
        guild.log = Json.Write(new[]
        {
            new GuildLog("Osric", GuildLogAction.DealDamageGuildBoss, 1_284_000) { time = now.AddMinutes(-5) },
            new GuildLog("Maren", GuildLogAction.Join) { time = now.AddHours(-2) },
            new GuildLog("Grimbold", GuildLogAction.Kick) { time = now.AddHours(-30) },
            new GuildLog("Hildegard", GuildLogAction.Promote) { time = now.AddHours(-50) },
        });
    }

    private static GuildMemberInfo Member(string name, long exp, DateTime lastLogin, int vip) => new()
    {
        id = name.ToLowerInvariant(),
        profile = new GuildMemberProfile
        {
            userName = name,
            avatarId = 1 + name.Length % 6,
            frameId = name.Length % 3,
            exp = exp,
            lastDayLogin = lastLogin,
            vipPoints = vip * 500,
        },
    };
}

/// <summary>A guild screen around one of its in-guild tabs, for pictures and tests of the tab on its own.</summary>
public sealed class GuildTabHost(BaseUI view) : BaseUI
{
    public BaseUI View => view;

    protected override Widget Layout() => Ui.Screen("Guild", Close, view.Fills()).WithBackdrop("scenes/hall");
}
