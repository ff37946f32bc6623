using System.Globalization;
using System.Security.Cryptography;
using System.Threading.Channels;
using Veldrun.Server.Guilds;
using Veldrun.Server.Players;

namespace Veldrun.Server.Chat;

/// <summary>
/// The chat's rooms: the world's, each guild's (under the guild's name, for its members only) and the recruitment room, where
/// leaders post their guild's card. Messages are kept, and a room's followers hear of each one as soon as it is on disk, whichever
/// server on the database they follow it through. <see cref="Say"/> is also how the arena's simulated players speak.
/// </summary>
internal sealed class ChatRooms
{
    /// <summary>Also the topic under which PostgreSQL announces a message itself (the migration chat_in_order).</summary>
    private const string SAID = "chat";
    private const string FOLLOWED = "chat-followed";

    public const int LONGEST_MESSAGE = 200;
    private const int WORLD_READ = 50;
    private const int ROOM_READ = 100;
    private const int KEPT_PER_ROOM = 1000;
    private const int MESSAGES_PER_MINUTE = 30;

    /// <summary>
    /// Far more than a game opens: one for each room as its tab shows, and again five seconds after a stream broke. Each costs
    /// every server on the database some work.
    /// </summary>
    private const int FOLLOWINGS_PER_MINUTE = 120;
    private const int MOST_GUILD_LEVEL = 1000;
    private const int MOST_LEVEL = 100_000;
    private const int ID_DIGITS = 20;

    /// <summary>A follower that falls this far behind is let go, and catches up when it comes back.</summary>
    private const int BACKLOG = 256;

    /// <summary>
    /// A player's followings of a room that are newer than one and still open, on any server, beyond which it gives way: a game
    /// that lost its connection unnoticed comes back before the server notices, maybe through another server.
    /// </summary>
    private const int FOLLOWINGS_PER_ROOM = 3;

    private readonly Lock gate = new();
    private readonly Dictionary<(Room, string), List<Follower>> followers = [];
    private readonly AttemptLimiter speakers;
    private readonly AttemptLimiter followings;

    /// <summary>The same limit on this server alone, in front of the shared one, so that a refused flood costs it no write.</summary>
    private readonly FloodGuard followingsHere;
    private readonly Database database;
    private readonly TimeProvider time;
    private readonly GuildStore guilds;

    public ChatRooms(Database database, TimeProvider time, GuildStore guilds)
    {
        (this.database, this.time, this.guilds) = (database, time, guilds);
        speakers = new AttemptLimiter("chat", MESSAGES_PER_MINUTE, TimeSpan.FromMinutes(1), database, time);
        followings = new AttemptLimiter("chat followings", FOLLOWINGS_PER_MINUTE, TimeSpan.FromMinutes(1), database, time);
        followingsHere = new FloodGuard(FOLLOWINGS_PER_MINUTE, TimeSpan.FromMinutes(1), time);
        // A message's place in its room, the room, the guild and the message, a line each.
        database.Hear(SAID, news => HandOn(news.Split('\n', 4)));
        database.Hear(FOLLOWED, news => Count(Wire.Read<Followed>(news)));
        database.Hear(GuildStore.LEFT_ROOM, news =>
        {
            var left = Wire.Read<GuildStore.RoomLeft>(news);
            LeaveGuildRoom(left.Guild, left.Player);
        });
        // Followers who may have missed messages come back from where they were, and are told all they missed.
        database.Missed += CloseAll;
    }

    public static int ReadLimit(Room room) => room == Room.World ? WORLD_READ : ROOM_READ;

    /// <summary>Stores a message from <paramref name="player"/>, whose game's sender fields are replaced, and hands it on.</summary>
    public async Task<ChatMessage> Say(string player, Room room, ChatMessage message)
    {
        bool isCard = room == Room.Recruitment;
        Refusal.Unless(isCard ? message.Content == "" : message.Content.Length is > 0 and <= LONGEST_MESSAGE,
            isCard ? "A recruitment card has no text." : $"A message is 1 to {LONGEST_MESSAGE} characters.");
        Refusal.Unless(!message.Content.Any(c => char.IsControl(c) || c is '\u2028' or '\u2029'), "A message is one line.");
        Refusal.Unless(message.Level is >= 0 and <= MOST_LEVEL && message.Vip is >= 0 and <= MOST_LEVEL, "The levels are out of range.");
        var (key, guild) = KeyOf(player, room);
        GuildRecruitmentData? card = null;
        if (isCard)
        {
            // Anyone reads the cards, above all those without a guild; only a leader posts one.
            if (guild == null || guild.LeaderId != player) throw Refusal.Conflict("Only a guild's leader posts its card.");
            int level = message.GuildRecruitment?.GuildLevel ?? 0;
            Refusal.Unless(level is >= 0 and <= MOST_GUILD_LEVEL, "The guild's level is out of range.");
            card = new GuildRecruitmentData(guild.Id, guild.Name, level);
        }
        var said = await database.WriteAndGet(db =>
        {
            speakers.Take(db, player);
            // Asked again under the guild's lock: a kick, a handing over or the guild's end may have come since.
            if (guild != null) guilds.RequireStill(db, player, guild.Id, leads: isCard);
            var sender = db.QuerySingleOrDefault<(string Name, string? Profile)>(
                "SELECT a.name, b.profile FROM accounts a LEFT JOIN backups b ON b.player = a.id WHERE a.id = @player",
                new { player });
            var profile = Backup.ProfileSection.Of(sender.Profile, sender.Name ?? "");
            var stored = message with
            {
                Id = RandomNumberGenerator.GetHexString(ID_DIGITS, lowercase: true),
                Time = time.NowMilliseconds(),
                SenderId = player,
                SenderName = profile.UserName,
                AvatarId = profile.AvatarId,
                FrameId = profile.FrameId,
                GuildRecruitment = card,
            };
            string data = Wire.Write(stored);
            // Room for the new message among the newest. Rows that a message beside this one is already taking away are left to it,
            // so that no message waits for another's commit.
            db.Execute($"""
                DELETE FROM chat_messages WHERE seq IN (
                  SELECT seq FROM chat_messages WHERE room = @room AND guild = @guild AND seq <= (
                    SELECT seq FROM chat_messages WHERE room = @room AND guild = @guild ORDER BY seq DESC LIMIT 1 OFFSET @kept)
                  {database.Dialect.SkipTaken})
                """, new { room = Name(key.Room), guild = key.Guild, kept = KEPT_PER_ROOM - 1 });
            long seq = db.ExecuteScalar<long>("""
                INSERT INTO chat_messages (room, guild, sender, data) VALUES (@room, @guild, @player, @data) RETURNING seq
                """, new { room = Name(key.Room), guild = key.Guild, player, data });
            // A room's messages take their places in the order in which they reach the disk, so that a follower who has one has
            // every one before it: SQLite's writes run one at a time, and PostgreSQL places each under the room's lock as its write
            // commits, and announces it then itself (chat_in_order).
            if (!database.Dialect.PlacesChatAtCommit) database.Announce(db, SAID, $"{seq}\n{Name(key.Room)}\n{key.Guild}\n{data}");
            return stored;
        }, turn: $"chat {Name(key.Room)} {key.Guild}");
        return said;
    }

    /// <summary>
    /// Starts following a room: the first snapshot is its newest messages after <paramref name="after"/> (0 for all), newest
    /// first, and every later one the messages said since, in the order they were said.
    /// </summary>
    public async Task<Following> Follow(string player, Room room, int limit, long after)
    {
        Refusal.Unless(limit is > 0 && limit <= ReadLimit(room), $"A room is read up to {ReadLimit(room)} messages at a time.");
        followingsHere.Take(player);
        var (key, _) = KeyOf(player, room);
        var follower = new Follower(player, RandomNumberGenerator.GetHexString(ID_DIGITS, lowercase: true),
            Channel.CreateBounded<(long, ChatMessage)>(
                new BoundedChannelOptions(BACKLOG) { SingleReader = true, FullMode = BoundedChannelFullMode.Wait }));
        lock (gate)
        {
            if (!followers.TryGetValue(key, out var list)) followers[key] = list = [];
            list.Add(follower);
        }
        bool isTold = false;
        try
        {
            // Every server counts it against the player's older followings of the room that it holds.
            await Tell(key, follower, isOpen: true);
            isTold = true;
            var first = database.Read(db => db.Query<(long Seq, string Data)>("""
                    SELECT seq, data FROM chat_messages WHERE room = @room AND guild = @guild AND seq > @after ORDER BY seq DESC LIMIT @limit
                    """, new { room = Name(key.Room), guild = key.Guild, after, limit })
                .Select(row => (row.Seq, Wire.Read<ChatMessage>(row.Data)))
                .ToList());
            return new Following(first, follower.Heard.Reader, () => Forget(key, follower, isTold: true));
        }
        catch
        {
            Forget(key, follower, isTold);
            throw;
        }
    }

    /// <summary>Lets go of a player's followings of a guild's room, or of everybody's for null.</summary>
    public void LeaveGuildRoom(string guildName, string? player) => Close(follower =>
        follower.Key == (Room.Guild, guildName.ToLowerInvariant()) && (player == null || follower.Follower.Player == player));

    /// <summary>Ends every following, as the server stops.</summary>
    public void CloseAll() => Close(_ => true);

    private static string Name(Room room) => room.ToString().ToLowerInvariant();

    private void HandOn(string[] said)
    {
        var (seq, key, message) = (long.Parse(said[0], CultureInfo.InvariantCulture),
            (Enum.Parse<Room>(said[1], ignoreCase: true), said[2]), Wire.Read<ChatMessage>(said[3]));
        lock (gate)
        {
            foreach (var follower in followers.GetValueOrDefault(key) ?? [])
                if (!follower.Heard.Writer.TryWrite((seq, message))) follower.Close();
        }
    }

    private ((Room Room, string Guild) Key, GuildInfo? Guild) KeyOf(string player, Room room)
    {
        if (room == Room.World) return ((room, ""), null);
        var guild = guilds.OfPlayer(player);
        if (room == Room.Guild && guild == null) throw Refusal.Conflict("Only a guild's members use its room.");
        return ((room, room == Room.Guild ? guild!.Name.ToLowerInvariant() : ""), guild);
    }

    private void Close(Func<((Room, string) Key, Follower Follower), bool> matches)
    {
        lock (gate)
        {
            foreach (var (key, list) in followers)
                foreach (var follower in list.Where(follower => matches((key, follower)))) follower.Close();
        }
    }

    /// <param name="isTold">Whether the servers heard that it opened, and so are to hear that it ended.</param>
    private void Forget((Room, string) key, Follower follower, bool isTold)
    {
        lock (gate)
        {
            if (followers.TryGetValue(key, out var list) && list.Remove(follower) && list.Count == 0) followers.Remove(key);
        }
        if (!isTold) return;
        try
        {
            // Heard by every server, which counts it no longer; a server that stops or breaks is past caring.
            _ = Tell(key, follower, isOpen: false).ContinueWith(told => _ = told.Exception, TaskScheduler.Default);
        }
        catch (ObjectDisposedException)
        {
        }
    }

    /// <summary>An opening is counted against the player's limit in the same write, which it refuses when none are left.</summary>
    private Task Tell((Room Room, string Guild) key, Follower follower, bool isOpen) => database.Write(db =>
    {
        if (isOpen) followings.Take(db, follower.Player);
        database.Announce(db, FOLLOWED, Wire.Write(new Followed(key.Room, key.Guild, follower.Player, follower.Id, isOpen)));
    });

    /// <summary>
    /// A following that opened or ended on any server, this one too, in the order they were written: each of the player's
    /// followings of the room here counts those that opened after it and are still open, and gives way when they are too many.
    /// </summary>
    private void Count(Followed news)
    {
        lock (gate)
        {
            foreach (var follower in followers.GetValueOrDefault((news.Room, news.Guild)) ?? [])
            {
                if (follower.Player != news.Player) continue;
                if (follower.Id == news.Id) follower.IsCounting = true;
                else if (follower.IsCounting && news.IsOpen) follower.Newer.Add(news.Id);
                else follower.Newer.Remove(news.Id);
                if (follower.Newer.Count >= FOLLOWINGS_PER_ROOM) follower.Close();
            }
        }
    }

    /// <summary>A player's following of a room, as it went out to the servers when it opened and when it ended.</summary>
    private sealed record Followed(Room Room, string Guild, string Player, string Id, bool IsOpen);

    private sealed class Follower(string player, string id, Channel<(long Seq, ChatMessage Message)> heard)
    {
        public string Player => player;
        public string Id => id;
        public Channel<(long Seq, ChatMessage Message)> Heard => heard;

        /// <summary>Whether its own opening has been heard, after which the player's followings that open are newer.</summary>
        public bool IsCounting { get; set; }

        /// <summary>The player's followings of the room, on any server, that opened after this one and are still open.</summary>
        public HashSet<string> Newer { get; } = [];

        /// <summary>Its stream ends once it has sent what it already heard.</summary>
        public void Close()
        {
            heard.Writer.TryComplete();
        }
    }
}

/// <summary>One follower's view of a room: its first snapshot, then what is said; disposing it stops following.</summary>
internal sealed class Following(List<(long Seq, ChatMessage Message)> first, ChannelReader<(long Seq, ChatMessage Message)> heard,
    Action stop) : IDisposable
{
    public List<(long Seq, ChatMessage Message)> First => first;
    public ChannelReader<(long Seq, ChatMessage Message)> Heard => heard;

    public void Dispose() => stop();
}
