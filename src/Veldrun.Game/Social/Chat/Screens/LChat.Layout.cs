/*
 * Builds the chat screen's widgets and keeps those that the rest of LChat drives. The tabs stand
 * in the order of the ChatChannel values, because LChat casts a tab's index to a channel and back.
 * The recruitment button starts hidden, and ShowChannel swaps it with the input row as the room
 * changes.
 */
namespace Veldrun.Game.Social;

public sealed partial class LChat
{
    private const int EMOJI_COLUMNS = 6;
    private const int MAX_LENGTH = 200;

    private TabBar tabs = null!;
    private ScrollView scroller = null!;
    private Column rows = null!;
    private Label txEmpty = null!;
    private Widget groupInput = null!;
    private TextInput ipfChat = null!;
    private KitButton btEmoji = null!;
    private TextButton btSend = null!, btRecruitment = null!;
    private Panel popupEmoji = null!;
    private KitButton[] emoIcons = null!;

    /// <summary>
    /// The spacer ahead of the rows takes up the spare height that LateUpdate gives the column,
    /// which pushes a short list to the bottom.
    /// </summary>
    protected override Widget Layout() => Ui.Screen("Chat", Back,
        tabs = Ui.Tabs(Ui.Tab("World", "icons/chat").Named("tabWorld"), Ui.Tab("Guild", "icons/guild").Named("tabGuild"),
            Ui.Tab("Recruitment", "icons/flag").Named("tabRecruitment")),
        Ui.Panel(Surface.Well,
            scroller = Ui.Scroll(rows = Ui.Column(Ui.Spacer()).Gapped(Space.SMALL)).Named("scroller"),
            txEmpty = Ui.Text("No messages yet. Say hello!", Lettering.Body.Muted).Pinned(Spot.Center).Hidden()
        ).Padded(Space.TINY, Space.SMALL).Fills(),
        popupEmoji = Ui.Panel(Surface.Plate,
            Ui.Grid(EMOJI_COLUMNS, emoIcons = [.. Enumerable.Range(0, ChatMessage.EMOJI_COUNT).Select(EmojiButton)])
        ).Named("popupEmoji").Hidden(),
        groupInput = Ui.Row(
            btEmoji = Ui.SquareButton("chat/emoji-00", Tone.Secondary).Named("btEmoji").OnClick(ClickBtEmoji),
            ipfChat = Ui.Input("Say something...", MAX_LENGTH).Named("ipfChat").Fills(),
            btSend = Ui.SmallButton("Send").Named("btSend").OnClick(ClickBtSend)
        ).Gapped(Space.SMALL),
        btRecruitment = Ui.Button("Post Recruitment", Tone.Battle, "icons/flag").Named("btRecruitment")
            .OnClick(ClickBtRecruitment).Hidden());

    /// <summary>
    /// The index picks the sprite and is also what ClickEmoji writes into the input as a code, so
    /// both must keep the same numbering. Index 7 is named "emoji07".
    /// </summary>
    private KitButton EmojiButton(int index) =>
        Ui.IconButton(ChatMessage.EmojiSprites[index], Extent.SMALL + Space.SMALL).Named($"emoji{index:00}")
            .OnClick(() => ClickEmoji(index));
}
