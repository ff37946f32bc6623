/*
 * Signs a player in, opens the chat and fills it with prepared messages. The messages go straight
 * into the lists of the shared DynamicValue, reached through Run, and not through a server. Page
 * fixes the order: sign in, set up the guild if asked, open the chat, run the page's own step,
 * then reload the list so that it shows what the step added. Message and Card build the entries
 * from a few values, so that repeated senders look the same.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>The chat in each room: the world's with others' and the player's own words, the emoji, a guild and its cards.</summary>
internal sealed class ChatPages : IGalleryPages
{
    private const string ME = "Brightwater";

    public IEnumerable<GalleryPage> Pages =>
    [
        Page("chat-empty", _ => { }),
        Page("chat-world", _ => World()),
        Page("chat-emoji", game =>
        {
            World();
            game.Click("btEmoji");
            game.Click("emoji06");
            game.Click("emoji09");
        }),
        Page("chat-wait", game =>
        {
            game.Click("ipfChat");
            game.Type("Who is up for the dungeon? :10");
            game.Click("btSend");
            // The second message follows only one second after the first, so the page shows how
            // the chat treats quick sends.
            game.Wait(1);
            game.Click("ipfChat");
            game.Type("Anyone?");
            game.Click("btSend");
        }),
        Page("chat-guild", game =>
        {
            // Page made the player the leader; this hands the role to the sender id that
            // Hildegard's message uses below.
            Run.playerGuildInfo!.leaderId = "leader";
            Run.guildChat.AddRange([
                Message("Hildegard", "Boss is at half health, hit it before reset!", minutes: 9, vip: 5, sender: "leader"),
                Message(ME, "On it :07", minutes: 6, sender: FbController.Instance.GetID()),
                Message("Osric", "Checked in. :00", minutes: 2, vip: 1),
            ]);
            game.Click("tabGuild");
        }, inGuild: true),
        Page("chat-recruitment", game =>
        {
            Run.recruitmentChat.AddRange([
                Card("Ashen Wardens", 4, minutes: 40), Card("Moonlit Pike", 7, minutes: 12), Card("Sentinels", 2, minutes: 3),
            ]);
            game.Click("tabRecruitment");
        }, inGuild: true),
    ];

    private static DynamicValue Run => DynamicValue.Current;

    /// <summary>
    /// Entries run from oldest to newest, 14 minutes down to 1. The player's own message carries
    /// the signed-in id, and one entry has markup in both its name and its text.
    /// </summary>
    private static void World() => Run.worldChat.AddRange([
        Message("Kestrel", "Morning, wall-keepers! :01", minutes: 14, vip: 3),
        Message("Tamsin", "Does anyone know how to beat stage 3-15? The bone giants keep breaking through the left gate.",
            minutes: 11),
        Message(ME, "Put Brandr on the left and save the freeze for the second wave :10", minutes: 9,
            sender: FbController.Instance.GetID()),
        Message("Pip<b>", "<color=red>thanks</color> :09 :09", minutes: 5, vip: 1),
        Message("Kestrel", "gg :07", minutes: 1, vip: 3),
    ]);

    /// <summary>Signs in, opens the chat over Home's backdrop, then puts the messages in and lets the screen list them.</summary>
    private static GalleryPage Page(string name, Action<GameDriver> show, bool inGuild = false) => new(name, game =>
    {
        game.Expect("Tap to play", seconds: 10);
        UIManager.Instance.LoadUI(UIKey.SETTINGS);
        game.Connect(ME, isNew: true);
        game.Click("btClose");
        game.Wait(4);
        if (inGuild)
        {
            // The guild is in place before the chat is loaded, so the screen opens with the player
            // already a member.
            Run.playerGuildInfo = new GuildInfo { id = "6a11c0ffee0000000000beef", name = "Ashen Wardens", leaderId = FbController.Instance.GetID() };
            Run.isGettingUserGuild = true;
        }

        var chat = UIManager.Instance.LoadUI<LChat>(UIKey.CHAT)!;
        game.Wait(0.5);
        show(game);
        chat.ReloadScrollerData();
    })
    { Boots = true, Settle = 1.5 };

    /// <summary>
    /// Looks derive from the name's length, so both "Kestrel" messages get sender id "kestrel",
    /// level 27, avatar 2 and frame 1. Avatars stay within 1 to 6 and frames within 0 to 2.
    /// </summary>
    private static ChatMessage Message(string name, string content, int minutes, int vip = 0, string? sender = null) => new()
    {
        senderId = sender ?? name.ToLowerInvariant(),
        senderName = name,
        content = content,
        time = (long)MasterInfo.Instance.GetCurrentDateTime().AddMinutes(-minutes).ToMiliseconds(),
        level = 20 + name.Length,
        vip = vip,
        avatarId = 1 + name.Length % 6,
        frameId = name.Length % 3,
    };

    /// <summary>
    /// The guild id is the name's length as 24 hexadecimal digits: "Ashen Wardens" has 13 letters
    /// and ends in d. Guilds with names of equal length would share an id, so keep the lengths
    /// different.
    /// </summary>
    private static ChatMessage Card(string guild, int level, int minutes) => new()
    {
        senderId = guild.ToLowerInvariant(),
        senderName = guild.Split(' ')[0] + "Lead",
        time = (long)MasterInfo.Instance.GetCurrentDateTime().AddMinutes(-minutes).ToMiliseconds(),
        avatarId = 2 + level % 5,
        guildRecruitment = new GuildRecruitmentData { guildId = $"{guild.Length:x24}", guildName = guild, guildLevel = level },
    };
}
