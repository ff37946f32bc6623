/*
 * Builds the gallery pictures of a guild's own tabs by driving a real sign-in and guild creation,
 * then overwriting the loaded guild in memory. Page holds the shared path: arrive at Home,
 * connect, create the guild, open the guild screen, let Dress fill in the data, show the tabs
 * again and click one. The optional step of a page runs after that, so it can still alter the
 * dressed guild or open a popup over the tab. Dress and those steps share one object,
 * Run.playerGuildInfo, which has to be loaded before either touches it.
 */
using Veldrun.Game.Social;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>
/// The in-guild tabs of the guild screen and their popups, for a leader and for a member, on the game's own server with a
/// guild whose other members are filled in for the picture.
/// </summary>
internal sealed class GuildTabPages : IGalleryPages
{
    private const string ME = "Brightwater";
    private const string INFO = "tabGuildInfo";
    private const string MEMBERS = "tabGuildMembers";
    private const string ACTIVITIES = "tabGuildActivities";

    public IEnumerable<GalleryPage> Pages =>
    [
        Page("guild-info", INFO),
        Page("guild-info-member", INFO, isLeader: false, checkedIn: true),
        Page("guild-info-top-level", INFO, exp: 150_000),
        Page("guild-info-no-notice", INFO, _ => Scene.FindAll<ViewGuildInfo>().Single(view => view.ActiveInHierarchy).SetNotice("")),
        Page("guild-edit", INFO, game => game.Click("btSettings")),
        Page("guild-log", INFO, game => game.Click("btLog")),
        Page("guild-log-empty", INFO, game =>
        {
            // The log is kept as a JSON string, so an empty string is what clears it, and that has
            // to happen before the click opens the popup.
            Run.playerGuildInfo!.log = "";
            game.Click("btLog");
        }),
        Page("guild-checkin-rewards", INFO, game =>
        {
            game.Click("btCheckIn");
            game.Wait(0.5);
            Scene.Find<ViewGuildInfo>()!.CheckinRewards.Open(7);
        }),
        Page("guild-activities", ACTIVITIES),
        Page("guild-activities-boss", ACTIVITIES, game => game.Click("btGuildBoss")),
        Page("guild-members", MEMBERS),
        Page("guild-members-member", MEMBERS, isLeader: false),
        Page("guild-requests", MEMBERS, game => game.Click("btRequests")),
        Page("guild-requests-empty", MEMBERS, game =>
        {
            // Dress has already put three requests here, so they are removed before the popup
            // opens and reads the list.
            Run.playerGuildInfo!.pendingRequests.Clear();
            game.Click("btRequests");
        }),
    ];

    private static DynamicValue Run => DynamicValue.Current;

    /// <summary>
    /// Signs in at stage 412, founds a guild on the server, opens the guild screen from Home, fills the guild with members for
    /// the picture and shows one tab.
    /// </summary>
    private static GalleryPage Page(string name, string tab, Action<GameDriver>? then = null, bool isLeader = true,
        bool checkedIn = false, int exp = 2_150) => new(name, game =>
    {
        game.Wait(8);
        HomeStaging.Arrive(game, stageId: 412);
        UIManager.Instance.LoadUI(UIKey.SETTINGS);
        game.Connect(ME, isNew: true);
        game.Click("btClose");
        game.Wait(4);
        DBService.Instance.dbGuild.CreateGuild("AshenWardens", 6, "We hold the east wall.", false, "", (_, _) => { });
        // The creation callback does nothing, so these ticks are what gives the request time to
        // finish before the guild screen is opened.
        game.Tick(5);
        // Checking in before the screen opens means the info tab finds the day already taken when
        // it is first shown.
        if (checkedIn) GameData.userData.guild.CheckInToday();
        HomeManager.OpenGuild();
        game.Wait(1);
        Dress(Run.playerGuildInfo!, isLeader, exp);
        // The screen was opened before Dress changed the guild. The tuple below assigns from left
        // to right, so the tabs are switched off and on again and come up with the new data.
        var tabs = Scene.Find<LGuild>()!.PlayerGuild;
        (tabs.Active, tabs.Active) = (false, true);
        game.Click(tab);
        game.Wait(0.5);
        then?.Invoke(game);
    })
        { Boots = true, Settle = 1.5 };

    /// <summary>Eleven other members, three requests, a notice and a log around the player.</summary>
    private static void Dress(GuildInfo guild, bool isLeader, int exp)
    {
        var now = MasterInfo.Instance.GetCurrentDateTime();
        string[] names = ["Hildegard", "Osric", "Kestrel", "Tamsin", "Wulfric", "Maren", "Pip", "Edda", "Rowan", "Sigrun", "Bram"];
        // Each later member has less experience and an older login: Hildegard, at 0, has 9,000 and
        // is here now, while Bram, at 10, has 2,000 and was last seen 130 hours ago.
        guild.members.AddRange(names.Select((member, i) => Member(member, 9_000 - i * 700, now.AddHours(-i * 13), i)));
        guild.pendingRequests = [Member("Fenwick", 1200, now, 1), Member("Ysolde", 800, now, 4), Member("Corin", 400, now, 0)];
        // The added members follow those already in the list, so with the founder alone at index
        // 0, index 1 is Hildegard and the player becomes an ordinary member.
        if (!isLeader) guild.leaderId = guild.members[1].id;
        (guild.exp, guild.notice) = (exp, "Boss at 20:00 server time. Check in every day: the chest grows with each of us!");
        // Entries run from newest to oldest. The kicked Grimbold is absent from the member names
        // above, which keeps the log and the member list in agreement.
        guild.log = Json.Write(new[]
        {
            new GuildLog("Osric", GuildLogAction.DealDamageGuildBoss, 1_284_000) { time = now.AddMinutes(-5) },
            new GuildLog("Maren", GuildLogAction.Join) { time = now.AddHours(-2) },
            new GuildLog("Grimbold", GuildLogAction.Kick) { time = now.AddHours(-30) },
            new GuildLog("Hildegard", GuildLogAction.Promote) { time = now.AddHours(-50) },
        });
    }

    /// <summary>
    /// The looks come from the name's length, so they vary between members but stay the same on
    /// every run: avatars fall in 1 to 6 and frames in 0 to 2. Osric, with five letters, gets
    /// avatar 6 and frame 2. The id is the lowercase name, so names within one guild must differ.
    /// </summary>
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
