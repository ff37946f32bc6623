namespace Veldrun.Game.Social;

/// <summary>
/// The chat's rooms on the game server: sends a message to a room, and follows rooms, collecting what arrives in the run's chat
/// caches. It knows nothing of screens, which decide when to follow and what to send.
/// </summary>
public sealed class ChatManager : Singleton<ChatManager>
{
    private const int WORLD_LIMIT = 50;
    private const int ROOM_LIMIT = 100;

    /// <summary>A stream that broke is opened again this much later, and hears only what it missed.</summary>
    private const float RECONNECT_SECONDS = 5;

    public string nodeWorldChat = "world";

    /// <summary>{0} is the guild's name. The server finds the player's guild itself, so the name never goes into a path.</summary>
    public string nodeGuildChat = "guild/{0}";

    public string nodeGuildRecruiment = "recruitment";

    /// <summary>The field that a room's messages are ordered by.</summary>
    public string nodeTime = "time";

    private readonly Listening world = new("World", WORLD_LIMIT, "world");
    private readonly Listening guild = new("Guild", ROOM_LIMIT, "guild");
    private readonly Listening recruitment = new("Recruitment", ROOM_LIMIT, "recruitment");

    /// <summary>A message is on its way; there is one at a time, in all rooms.</summary>
    public bool isSendingMsg { get; private set; }

    private static DynamicValue Run => DynamicValue.Current;

    /// <summary>
    /// Sends a message to a room, and tells the callback whether the server took it, with the body of its answer. While another
    /// is on its way it does nothing, and does not call back. A refusal that says the player is no longer in the guild empties
    /// the guild held first.
    /// </summary>
    /// <param name="guildLevel">The level of the player's guild, for a recruitment card.</param>
    public void SendChatMessage(string roomName, string content, Action<bool, string>? callback, int guildLevel = 0)
    {
        if (isSendingMsg) return;
        string? room = roomName == nodeWorldChat ? world.Path
            : roomName == nodeGuildRecruiment ? recruitment.Path
            : Run.playerGuildInfo is { } own && roomName == GuildRoom(own) ? guild.Path
            : null;
        if (room == null)
        {
            callback?.Invoke(false, "");
            return;
        }

        isSendingMsg = true;
        var profile = GameData.userData.profile;
        var message = new ChatMessage
        {
            time = (long)MasterInfo.Instance.GetCurrentDateTime().ToMiliseconds(),
            senderId = FbController.Instance.GetID(),
            senderName = profile.userName,
            content = content,
            level = profile.GetAccountLevel(),
            vip = VipUtils.GetCurrentVipLevel(),
            avatarId = profile.avatarId,
            frameId = profile.frameId,
        };
        if (room == recruitment.Path && Run.playerGuildInfo is { } card)
            message.guildRecruitment = new GuildRecruitmentData { guildId = card.id, guildName = card.name, guildLevel = guildLevel };
        string json = Json.Write(message);
        DebugCustom.Log($"[SendMsg] Room={roomName}, Data={json}");
        DBService.Instance.SendMethodPostString(APIString.Fill(APIString.chatRoom, room), json, (status, text) =>
        {
            isSendingMsg = false;
            if (status != WebStatus.SUCCESS && GuildDatabase.IsOutOfGuild(text)) DBGuild.LoseGuild();
            callback?.Invoke(status == WebStatus.SUCCESS, text);
        });
    }

    public void SendChatWorld(string content, Action<bool, string>? callback) => SendChatMessage(nodeWorldChat, content, callback);

    /// <summary>Without a guild nothing is sent, and there is no callback.</summary>
    public void SendChatGuild(string content, Action<bool, string>? callback)
    {
        if (Run.playerGuildInfo is { } own) SendChatMessage(GuildRoom(own), content, callback);
    }

    /// <summary>Posts the card of the player's guild, at the level that the guild's experience gives.</summary>
    public void SendGuildRecruitment(int guildLevel, Action<bool, string>? callback)
    {
        if (Run.playerGuildInfo != null) SendChatMessage(nodeGuildRecruiment, "", callback, guildLevel);
    }

    /// <summary>The callback runs after each batch of new messages, the first as soon as the room is open.</summary>
    public void ListenerNewMessage_World(Action? callback) => Listen(world, Run.worldChat, callback);

    /// <summary>Without a guild, nothing happens.</summary>
    public void ListenerNewMessage_Guild(Action? callback)
    {
        if (Run.playerGuildInfo != null) Listen(guild, Run.guildChat, callback);
    }

    public void ListenerNewMessage_Recruitment(Action? callback) => Listen(recruitment, Run.recruitmentChat, callback);

    public void RemoveListenerNewMessage_World()
    {
        DebugCustom.Log("[RemoveListener-World]");
        Stop(world, Run.worldChat);
    }

    public void RemoveListenerNewMessage_Guild()
    {
        if (Run.playerGuildInfo == null) return;
        DebugCustom.Log("[RemoveListener-Guild]");
        Stop(guild, Run.guildChat);
    }

    public void RemoveListenerNewMessage_Recruitment() => Stop(recruitment, Run.recruitmentChat);

    protected override void OnCreate() => Node.SurvivesSceneLoads = true;

    protected override void OnDestroy()
    {
        foreach (var room in new[] { world, guild, recruitment }) room.Following?.Cancel();
    }

    private string GuildRoom(GuildInfo own) => string.Format(nodeGuildChat, own.name);

    private static void Stop(Listening room, List<ChatMessage> cache)
    {
        cache.Clear();
        room.Following?.Cancel();
        (room.Following, room.Callback, room.LastEventId, room.IsWanted) = (null, null, null, false);
    }

    private void Listen(Listening room, List<ChatMessage> cache, Action? callback)
    {
        Stop(room, cache);
        (room.Callback, room.IsWanted) = (callback, true);
        Open(room, cache);
    }

    private void Open(Listening room, List<ChatMessage> cache)
    {
        var request = WebCall.Get($"{APIString.Fill(APIString.chatRoom, room.Path)}?limit={room.Limit}") with
        {
            Bearer = DBService.Instance.token,
            Headers = room.LastEventId == null ? [] : [("Last-Event-ID", room.LastEventId)],
        };
        CancellationTokenSource? following = null;
        following = room.Following = WebTransport.Current.Follow(request, (id, data) =>
        {
            room.LastEventId = id;
            foreach (var message in SaveFormat.Read<List<ChatMessage?>>(data) ?? [])
            {
                if (message == null) continue;
                cache.Add(message);
                DebugCustom.Log($"[{room.Name}Msg-added] Total={cache.Count}");
            }
            room.Callback?.Invoke();
        }, status =>
        {
            if (room.Following != following) return;
            room.Following = null;
            // A refused token is renewed first; a refusal of the room itself, as after leaving the guild, is final.
            if (status == 403) DBService.Instance.AuthenError();
            else if (status != 0) return;
            Delay(RECONNECT_SECONDS, () =>
            {
                if (room.Following == null && room.IsWanted) Open(room, cache);
            });
        });
    }

    /// <summary>One room that may be followed.</summary>
    private sealed class Listening(string name, int limit, string path)
    {
        public string Name => name;
        public int Limit => limit;
        public string Path => path;
        public CancellationTokenSource? Following { get; set; }
        public Action? Callback { get; set; }
        public string? LastEventId { get; set; }

        /// <summary>A screen follows it, even while a broken stream waits to be opened again.</summary>
        public bool IsWanted { get; set; }
    }
}
