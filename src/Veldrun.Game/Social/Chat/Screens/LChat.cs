namespace Veldrun.Game.Social;

/// <summary>
/// The chat: the world's room, the guild's and the recruitment room where guild leaders post their cards. It follows the rooms
/// while it is shown, lists what they hold with the newest at the bottom, and sends with a wait between two messages.
/// </summary>
public sealed partial class LChat : BaseUI
{
    public const float INTERVAL_WORLD = 10;
    public const float INTERVAL_GUILD = 5;
    public const float INTERVAL_RECRUITMENT = 300;
    public const int MAX_WORLD = 50;
    public const int MAX_ROOM = 100;

    private readonly List<ElementChatData> scrollerData = [];
    private readonly List<ElementChat> rowViews = [];

    /// <summary>The room on show: the remembered one once its tab is shown, the world's until then.</summary>
    private ChatChannel shown;

    private bool isShowing;
    private bool isScrollingToEnd;

    /// <summary>The room that it was left on, and opens on.</summary>
    public static ChatChannel curChannel { get => Shared.channel; private set => Shared.channel = value; }

    /// <summary>The rows shown, oldest first.</summary>
    public IReadOnlyList<ElementChatData> Rows => scrollerData;

    public IEnumerable<ElementChat> RowViews => rowViews.Where(row => row.Active);

    /// <summary>What the player has typed and not yet sent.</summary>
    public string InputText => ipfChat.Text;

    private static Memory Shared => PerRun<Memory>.Value;
    private static DynamicValue Run => DynamicValue.Current;
    private static ChatManager Chat => ChatManager.Instance;

    public override void Back()
    {
        base.Back();
        Chat.RemoveListenerNewMessage_World();
        Chat.RemoveListenerNewMessage_Guild();
        Chat.RemoveListenerNewMessage_Recruitment();
    }

    protected override void RegisterListeners()
    {
        tabs.Selected += index =>
        {
            if (!isShowing) OnSwitchTab(index, true);
        };
        ipfChat.Submitted += ClickBtSend;
        foreach (var ending in new[] { EventID.BeginBattleTB, EventID.JoinGuild, EventID.RequestJoinGuild })
            this.ListenWhileEnabled(ending, OnClosePopup);
        this.ListenWhileEnabled(EventID.GuildNotFound, OnGuildLost);
    }

    protected override void OnEnable()
    {
        popupEmoji.Active = false;
        CheckUserGuild();
        Chat.ListenerNewMessage_World(OnNewWorldMessage);
    }

    protected override void LateUpdate()
    {
        // A short list sits at the bottom, where the newest message is.
        rows.MinHeight = scroller.Size.Y - scroller.Padding.Total.Y;
        if (!isScrollingToEnd) return;
        isScrollingToEnd = false;
        scroller.Offset = scroller.MaxOffset;
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused && ActiveInHierarchy) Back();
    }

    /// <summary>Shows the tabs that the player's guild allows, and follows its rooms.</summary>
    public void CheckUserGuild()
    {
        tabs.Tabs[(int)ChatChannel.GUILD].Active = tabs.Tabs[(int)ChatChannel.RECRUITMENT].Active = false;
        ShowChannel(ChatChannel.WORLD);
        if (Run.playerGuildInfo != null)
        {
            CheckTabs();
            Chat.ListenerNewMessage_Guild(OnNewGuildMessage);
        }
        else if (Run.isGettingUserGuild) CheckTabs();
        else
        {
            DBService.Instance.dbGuild.GetUserGuild((isSuccess, _) =>
            {
                if (!isSuccess || !ActiveInHierarchy) return;
                CheckTabs();
                Chat.ListenerNewMessage_Guild(OnNewGuildMessage);
            });
        }
    }

    public void CheckTabs()
    {
        tabs.Tabs[(int)ChatChannel.GUILD].Active = Run.playerGuildInfo != null;
        tabs.Tabs[(int)ChatChannel.RECRUITMENT].Active = true;
        Chat.ListenerNewMessage_Recruitment(OnNewRecruitmentMessage);
        if (Run.playerGuildInfo == null && curChannel == ChatChannel.GUILD) curChannel = ChatChannel.WORLD;
        ShowChannel(curChannel);
    }

    /// <summary>A player no longer in a guild loses its rooms: the guild's tab goes, and the world's shows in its place.</summary>
    private void OnGuildLost()
    {
        Chat.RemoveListenerNewMessage_Guild();
        CheckTabs();
    }

    public void OnSwitchTab(int index, bool value)
    {
        if (!value || (ChatChannel)index == shown) return;
        curChannel = (ChatChannel)index;
        ShowChannel(curChannel);
    }

    /// <summary>The list of the newest messages of the current room, oldest at the top and scrolled to the newest.</summary>
    public void ReloadScrollerData()
    {
        scrollerData.Clear();
        var (cache, limit) = shown switch
        {
            ChatChannel.GUILD => (Run.guildChat, MAX_ROOM),
            ChatChannel.RECRUITMENT => (Run.recruitmentChat.Where(message => !string.IsNullOrEmpty(message.guildRecruitment?.guildId)),
                MAX_ROOM),
            _ => ((IEnumerable<ChatMessage>)Run.worldChat, MAX_WORLD),
        };
        var newest = cache.OrderByDescending(message => message.time).Take(limit).Reverse();
        scrollerData.AddRange(newest.Select(message => new ElementChatData(shown, message)));

        while (rowViews.Count < scrollerData.Count) rowViews.Add(rows.AddChild(new ElementChat()));
        for (int i = 0; i < rowViews.Count; i++) rowViews[i].SetData(i < scrollerData.Count ? scrollerData[i] : null, shown);
        txEmpty.Active = scrollerData.Count == 0;
        isScrollingToEnd = true;
    }

    public void ClickBtSend()
    {
        string text = ipfChat.Text;
        popupEmoji.Active = false;
        if (string.IsNullOrWhiteSpace(text)) return;
        switch (shown)
        {
            case ChatChannel.GUILD:
                if (IsWaiting(Shared.lastTimeChatGuild, INTERVAL_GUILD)) return;
                Chat.SendChatGuild(text, (isSent, answer) => Sent(isSent, answer, () => Shared.lastTimeChatGuild = Time.Real));
                break;
            case ChatChannel.WORLD:
                if (IsWaiting(Shared.lastTimeChatWorld, INTERVAL_WORLD)) return;
                Chat.SendChatMessage(Chat.nodeWorldChat, text, (isSent, answer) => Sent(isSent, answer, () => Shared.lastTimeChatWorld = Time.Real));
                break;
        }
    }

    public void ClickBtRecruitment()
    {
        if (IsWaiting(Shared.lastTimeChatRecruitment, INTERVAL_RECRUITMENT) || Run.playerGuildInfo == null) return;
        Chat.SendGuildRecruitment(GuildLevel(Run.playerGuildInfo), (isSent, answer) =>
        {
            if (isSent) Shared.lastTimeChatRecruitment = Time.Real;
            else UIManager.Instance.ShowServerRefusal(answer);
        });
    }

    public void ClickBtEmoji() => popupEmoji.Active = !popupEmoji.Active;

    public void ClickEmoji(int index) => ipfChat.Text += string.Format(ChatMessage.FORMAT_EMOJI, index);

    /// <summary>A guild's level by its experience, from the guild's level table.</summary>
    private static int GuildLevel(GuildInfo guild) => GameConfig.Instance.guildDatabase.GetGuildLevelByExp(guild.exp);

    private static bool IsWaiting(float lastSent, float interval)
    {
        float now = Time.Real;
        if (now - lastSent >= interval) return false;
        UIManager.Instance.ShowToastMessage(Loc.Format("Please wait {0} seconds for next message", (int)(lastSent + interval - now)), false);
        return true;
    }

    /// <summary>A message that the server took empties the input and starts the wait; one that it refused keeps both, and says why.</summary>
    private void Sent(bool isSent, string answer, Action startWait)
    {
        if (!isSent)
        {
            UIManager.Instance.ShowServerRefusal(answer);
            return;
        }

        startWait();
        ipfChat.Text = "";
    }

    /// <summary>Puts up a room's controls and rows; every show does this, not only a change of tab.</summary>
    private void ShowChannel(ChatChannel channel)
    {
        shown = channel;
        isShowing = true;
        if (tabs.SelectedIndex != (int)channel) tabs.SelectedIndex = (int)channel;
        isShowing = false;
        bool isRecruitment = channel == ChatChannel.RECRUITMENT;
        groupInput.Active = !isRecruitment;
        btRecruitment.Active = isRecruitment && Run.playerGuildInfo?.IsLocalPlayerLeader() == true;
        if (isRecruitment) popupEmoji.Active = false;
        ReloadScrollerData();
    }

    private void OnNewWorldMessage() => OnNewMessage(ChatChannel.WORLD);

    private void OnNewGuildMessage() => OnNewMessage(ChatChannel.GUILD);

    private void OnNewRecruitmentMessage() => OnNewMessage(ChatChannel.RECRUITMENT);

    private void OnNewMessage(ChatChannel room)
    {
        if (ActiveInHierarchy && !IsClosing && shown == room) ReloadScrollerData();
    }

    private void OnClosePopup()
    {
        if (ActiveInHierarchy) Back();
    }

    private sealed class Memory
    {
        public ChatChannel channel = ChatChannel.WORLD;
        public float lastTimeChatWorld = -INTERVAL_WORLD;
        public float lastTimeChatGuild = -INTERVAL_GUILD;
        public float lastTimeChatRecruitment = -INTERVAL_RECRUITMENT;
    }
}
