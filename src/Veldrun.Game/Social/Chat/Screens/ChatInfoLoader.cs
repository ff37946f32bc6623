/*
 * Draws one chat message and handles its clicks: translating the text, opening the sender's
 * profile, or opening the guild of a recruitment card. The side a row sits on is fixed when it is
 * made, but Load may give it another message at any time, so callbacks that return later work on
 * the message they began with or check that it is still shown. Load fills the row and calls
 * ReloadContent, which alone can be called again to redraw the text and the translate button. The
 * translation interval and the profile loading flag are shared by all rows through Memory.
 */
using Veldrun.Engine.Text;

namespace Veldrun.Game.Social;

/// <summary>
/// One message as a row shows it: the sender's avatar, name, VIP level and time beside a bubble with the text. The player's own
/// sit on the right in gold and cannot be translated; a recruitment card is a bubble that leads to its guild.
/// </summary>
public sealed class ChatInfoLoader(bool isOwn) : View
{
    /// <summary>Seconds between two translations, in any row.</summary>
    public const float INTERVAL_TRANSLATE = 10;

    private const float AVATAR = 84;
    private const float BUBBLE_WIDTH = 470;

    /// <summary>The message text: what players type, with the emoji's pictures.</summary>
    public static TextStyle ContentStyle { get; } = Lettering.Label with { Sprites = ChatMessage.EmojiSprites };

    private CellAvatar cellAvatar = null!;
    private ObjVip objVip = null!;
    private Label txName = null!, txTime = null!;
    private Picture icLeader = null!;
    private Prose txContent = null!;
    private Panel bgContent = null!;
    private KitButton btContent = null!;
    /// <summary>
    /// Null in the player's own rows, where Layout does not make it; hence the null checks wherever
    /// it is used.
    /// </summary>
    private KitButton? btTranslate;

    public ElementChatData? data { get; private set; }
    public ChatChannel curChannel { get; private set; }

    /// <summary>The text in the bubble, as the label reads it.</summary>
    public string ContentText => txContent.Text;

    public bool IsTranslatable => btTranslate?.Active == true;

    private static Memory Shared => PerRun<Memory>.Value;

    public void Load(ElementChatData? data, ChatChannel channel, bool isTranslateOn)
    {
        (this.data, curChannel) = (data, channel);
        // Null data hides the row and leaves its widgets as they were.
        Active = data != null;
        if (data == null) return;

        bool isRecruitment = channel == ChatChannel.RECRUITMENT;
        // Without a callback the avatar gets no click action, as in the recruitment room or for
        // the player's own id.
        cellAvatar.SetInfoFacebookUser(data.senderId, data.avatarId, data.frameId,
            IsAvatarClickable(data, channel) ? ClickAvatar : null);
        txName.Text = data.senderName;
        txTime.Text = data.time;
        objVip.LoadVip(isRecruitment ? 0 : data.vip);
        icLeader.Active = channel == ChatChannel.GUILD && DynamicValue.Current.playerGuildInfo?.leaderId is { } leader &&
            leader == data.senderId;
        // Must come before the card text below, because it writes the bubble's text itself and
        // would overwrite the card.
        ReloadContent(isTranslateOn && !isRecruitment);
        // This button lies over the whole bubble, so it takes the pointer only where a tap has a
        // meaning, on recruitment cards.
        btContent.Enabled = btContent.BlocksPointer = isRecruitment;
        if (isRecruitment && data.recruitmentData is { } card)
        {
            // The guild's name is player text inside a rich text label, so Markup.Plain keeps tags
            // in it from being read as formatting.
            txContent.Text = $"[{Loc.Get("Guild Recruitment")}]\n" +
                Loc.Format("[Lv.{0} - <color=yellow>{1}</color>]", card.guildLevel, Markup.Plain(card.guildName ?? "")) +
                $" - <i>{Loc.Get("Tap to check")}</i>";
        }
    }

    public void ReloadContent(bool isTranslateOn)
    {
        if (data == null) return;
        txContent.Text = data.RichContent;
        // The button needs all three: translation switched on, a message not yet translated, and a
        // translator that is available.
        btTranslate?.Active = isTranslateOn && !data.isTranslated && GameServices.Current.Translator.IsAvailable;
    }

    public void ClickBtTranslate()
    {
        var manager = LocalizeManager.Instance;
        if (manager.isTranslating) return;
        // Measured from the last translation started in any row. If that was 3.4 seconds ago, 6.6
        // remain and the toast says 7.
        float elapsed = Time.Real - Shared.lastTimeTranslate;
        if (elapsed < INTERVAL_TRANSLATE)
        {
            UIManager.Instance.ShowToastMessage(Loc.Format("Please wait {0} seconds", Math.Round(INTERVAL_TRANSLATE - elapsed)), false);
            return;
        }

        // The interval starts with the request, not the answer, so a translation that fails uses
        // it up too.
        Shared.lastTimeTranslate = Time.Real;
        btTranslate?.Active = false;
        if (data is not { } row) return;
        // Sends the text as typed, not the rich text with its sprite tags. The message is held in
        // row, because this view may show another by the time the answer comes.
        manager.Translate(row.message.content, translation =>
        {
            if (translation.Length == 0) return;
            row.Translate(translation);
            // The translation stays with its message in either case; only a view that still shows
            // that message is redrawn.
            if (data == row) ReloadContent(true);
        });
    }

    protected override Widget Layout()
    {
        var heading = Ui.Row(
            isOwn ? Ui.Spacer() : null,
            txTime = Ui.Text(Lettering.Tiny.Muted),
            icLeader = Ui.Icon("icons/crown", Extent.TINY).Named("icLeader"),
            txName = Ui.Text(Lettering.Label.Gold).Literal(),
            objVip = new ObjVip { IsSilent = true }.Sized(44, 40),
            isOwn ? null : Ui.Spacer()).Gapped(Space.SMALL);
        if (!isOwn) heading.Children.Reverse();

        var bubble = Ui.Stack(
            bgContent = Ui.Panel(isOwn ? Surface.Gold : Surface.Paper,
                txContent = new Prose(ContentStyle) { TextAlign = Align.Start }.Named("txContent")
            ).Padded(new Insets(Space.MEDIUM, Space.SMALL, Space.MEDIUM, Space.MEDIUM)),
            btContent = Ui.Clickable().Covering().Named("btContent").OnClick(ClickBtContent)
        ).At(isOwn ? Spot.TopRight : Spot.TopLeft).With(widget => widget.MaxWidth = BUBBLE_WIDTH);

        var side = Ui.Column(heading, Ui.Row(
            isOwn ? null : bubble,
            isOwn ? null : btTranslate = Ui.SquareButton("icons/language", Tone.Secondary, Extent.SMALL).At(Spot.Bottom)
                .Named("btTranslate").OnClick(ClickBtTranslate),
            isOwn ? bubble : null).Gapped(Space.SMALL).Justified(isOwn ? Align.End : Align.Start)).Gapped(Space.TINY).Fills();

        var avatar = Ui.Stack(cellAvatar = new CellAvatar(AVATAR).Named("cellAvatar")).At(Spot.Top);
        return Ui.Row(isOwn ? side : avatar, isOwn ? avatar : side).Gapped(Space.SMALL).Padded(Space.SMALL, Space.TINY);
    }

    /// <summary>
    /// A profile opens only if its screen is registered, the sender is known and is someone else,
    /// and the player's campaign has reached the stage that unlocks the arena.
    /// </summary>
    private static bool IsAvatarClickable(ElementChatData data, ChatChannel channel) =>
        UIManager.HasScreen(UIKey.PROFILE) && channel != ChatChannel.RECRUITMENT && !string.IsNullOrEmpty(data.senderId) &&
        data.senderId != FbController.Instance.GetID() &&
        GameData.userData.campaign.HasReached(GameConfig.Instance.stageUnlockArena);

    private void ClickAvatar()
    {
        // The flag is shared, so one profile loads at a time whichever row was tapped. The
        // conditions are tested again at the click, as they may have changed since Load.
        if (Shared.isLoadingData || data is not { senderId: { } sender } || !IsAvatarClickable(data, curChannel)) return;
        Shared.isLoadingData = true;
        UIManager.Instance.ShowWaiting(true);
        GameData.GetArenaDataById(sender, record =>
        {
            Shared.isLoadingData = false;
            UIManager.Instance.ShowWaiting(false);
            LProfile.Show(record);
        });
    }

    private void ClickBtContent()
    {
        // Does nothing for a message without a card, a card without a guild id, or the player's
        // own guild.
        if (data?.recruitmentData is not { guildId: { Length: > 0 } guildId } ||
            guildId == DynamicValue.Current.playerGuildInfo?.id)
            return;
        UIManager.Instance.ShowWaiting(true);
        DBService.Instance.dbGuild.SearchGuildById(guildId, (isSuccess, text) =>
        {
            UIManager.Instance.ShowWaiting(false);
            // A failed request shows an error, while a successful one with empty or null content
            // means that the guild was not found.
            if (!isSuccess) UIManager.Instance.ShowToastMessageError();
            else if (text.Length == 0 || SaveFormat.Read<GuildInfo>(text) is not { } guild) UIManager.Instance.ShowToastMessage("No guild found.");
            else ShowGuild(guild);
        });
    }

    /// <summary>Shows the guild on the guild screen, which opens first when it is not open.</summary>
    private static void ShowGuild(GuildInfo guild)
    {
        // The screen is loaded before the event is posted, because the guild travels in the event
        // and only those already listening receive it.
        if (!Scene.FindAll<LGuild>().Any(screen => screen.ActiveInHierarchy)) UIManager.Instance.LoadUI(UIKey.GUILD);
        EventDispatcher.Post(EventID.ViewGuildForApply, guild);
    }

    /// <summary>
    /// Held once per run rather than per row, which makes the interval and the loading flag apply
    /// across the whole chat.
    /// </summary>
    private sealed class Memory
    {
        public float lastTimeTranslate;
        public bool isLoadingData;
    }
}
