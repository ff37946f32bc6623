using Veldrun.Server.Arena;
using Veldrun.Server.Guilds;

namespace Veldrun.Server.Chat;

/// <summary>
/// What the simulated guilds' members say: a few short lines an hour in the world's room, and about one recruitment card an hour
/// for a simulated guild with room, each at a time of the hour that follows from the hour, all through <see cref="ChatRooms.Say"/>
/// as a player's messages go, so that followers hear them as they come. Their senders' names end with
/// <see cref="SimulatedPlayers.MARK"/>. Lines that fell due while nobody asked, beyond the last few minutes, are not said at all.
/// </summary>
internal sealed class SimulatedChat(Database database, TimeProvider time, ChatRooms rooms, SimulatedGuilds guilds, bool isOn)
{
    private const long MINUTE = 60_000;
    private const long HOUR = 60 * MINUTE;

    /// <summary>How late a line may still be said.</summary>
    private const long LATEST = 15 * MINUTE;

    private const int FEWEST_LINES = 2;
    private const int MOST_LINES = 4;
    private const string ROUTINE = "chat";

    private static readonly string[] lines =
    [
        "Good morning, everyone!",
        "Anyone else stuck on the last wave of map 3?",
        "The guild boss hits hard today. Bring healers.",
        "Just pulled a new hero from the summons!",
        "Tip: upgrade your turrets before the castle.",
        "Who is up for the arena tonight?",
        "That dungeon floor took me four tries.",
        "Remember to check in with your guild today.",
        "Finally cleared the hard campaign stage. So happy!",
        "Thanks for the help yesterday, friends.",
        "Does anyone know a good team against the undead mages?",
        "Lucky Machine gave me gems, best day ever.",
        "Back from a break. What did I miss?",
        "Good luck on your battles today!",
        "Our guild beat its boss record. Great work, all!",
        "Fire heroes shine on the boss on Tuesdays.",
        "Level 40 at last!",
        "Have a nice evening, wall keepers.",
        "Skills first, then gear. That is my rule.",
        "Arena revenge taken. Feels good.",
        "Hello from the night shift!",
        "Water boss tomorrow, save your thunder heroes.",
        "Spin wheel was kind to me today.",
        "Any guild looking for an active member?",
        "Don't forget the daily login reward!",
        "Three stars on every stage of map 2 now.",
        "The new event looks fun.",
        "Who else loves the treasure hunt?",
        "Gemstones make such a difference. Try them!",
        "Hold the wall, everyone!",
    ];

    private readonly SemaphoreSlim gate = new(1, 1);
    private long? spokenUntil;

    public bool IsStarted => guilds.IsMade;

    /// <summary>Makes the simulated guilds when there are none yet, and says what has fallen due.</summary>
    public async Task Speak()
    {
        await guilds.Live();
        // A request that finds the lines being said leaves them to the one saying them, rather than waiting for their writes.
        if (!isOn || !await gate.WaitAsync(0)) return;
        try
        {
            long now = time.NowMilliseconds();
            spokenUntil ??= database.Read(db => SimulatedGuilds.Progress(db, ROUTINE)) ?? 0;
            if (Due(Math.Max(spokenUntil.Value, now - LATEST), now).Count == 0) return;
            // Marked said before it is said: a line that a stop cuts off is lost, never said twice. Taken from the database in the
            // same write, since another server on it may have said some since.
            long said = await database.WriteAndGet(db =>
            {
                database.Dialect.Lock(db, ROUTINE);
                long before = SimulatedGuilds.Progress(db, ROUTINE) ?? 0;
                SimulatedGuilds.Progressed(db, ROUTINE, Math.Max(before, now));
                return before;
            });
            spokenUntil = Math.Max(said, now);
            var due = Due(Math.Max(said, now - LATEST), now);
            var (speakers, recruiting) = (guilds.Speakers(), guilds.Recruiting());
            foreach (var (_, luck, isCard) in due.OrderBy(one => one.At))
            {
                try
                {
                    if (isCard && recruiting.Count > 0)
                    {
                        var (id, leader, exp) = recruiting[luck % recruiting.Count];
                        await rooms.Say(leader, Room.Recruitment, MessageOf(leader, "") with
                        {
                            GuildRecruitment = new GuildRecruitmentData(id, null, SimulatedGuilds.LevelOf(exp)),
                        });
                    }
                    else if (!isCard && speakers.Count > 0)
                    {
                        string speaker = speakers[luck % speakers.Count];
                        await rooms.Say(speaker, Room.World, MessageOf(speaker, lines[luck / speakers.Count % lines.Length]));
                    }
                }
                catch (Refusal)
                {
                    // Refused as a player's message would be: too many at once, or a guild that has just gone.
                }
            }
        }
        finally
        {
            gate.Release();
        }
    }

    /// <summary>The world's lines and the cards of each hour between the two times, each with the luck that picks it.</summary>
    private static List<(long At, int Luck, bool IsCard)> Due(long after, long until)
    {
        var due = new List<(long At, int Luck, bool IsCard)>();
        for (long hour = after / HOUR; hour <= until / HOUR; hour++)
        {
            var luck = new Random(SimulatedPlayers.StableHash($"chat {hour}"));
            int count = luck.Next(FEWEST_LINES, MOST_LINES + 1);
            for (int line = 0; line <= count; line++) due.Add((hour * HOUR + luck.NextInt64(HOUR), luck.Next(), line == count));
        }
        return [.. due.Where(one => one.At > after && one.At <= until)];
    }

    private static ChatMessage MessageOf(string sender, string content) => new()
    {
        Content = content,
        Level = SimulatedPlayers.LevelOf(sender),
        Vip = (SimulatedPlayers.LevelOf(sender) - 5) / 10,
    };
}
