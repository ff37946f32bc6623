/*
 * Looks guilds up on the server by id or by part of a name and shows the answer in a fixed set of
 * rows. Submitting the input and pressing the button both run ClickBtSearch, where the length of
 * the text picks the request. The answer comes in a callback that ends in Show, which fills the
 * rows, or in ShowNoGuild, which hides them with or without the empty note.
 */
namespace Veldrun.Game.Social;

/// <summary>A search for guilds: a text longer than any name is a guild's id, a shorter one a part of its name.</summary>
public sealed class ViewSearchGuild : BaseUI
{
    /// <summary>The longest guild name; a longer text is an id.</summary>
    public const int NAME_LENGTH = 16;
    /// <summary>
    /// The rows are made once with the view, so a 21st guild in an answer is not shown.
    /// </summary>
    private const int ROWS = 20;
    /// <summary>
    /// Has to stay above NAME_LENGTH, or no typed text could be long enough to count as an id.
    /// </summary>
    private const int INPUT_LENGTH = 40;

    private readonly ElementSearchGuild[] elements = [.. Enumerable.Range(0, ROWS).Select(_ => new ElementSearchGuild().Hidden())];
    private TextInput ipfSearch = null!;
    private Widget objNoGuild = null!;

    protected override void OnEnable() => ShowNoGuild(isOn: false);

    protected override Widget Layout() => Ui.Panel(Surface.Well,
        Ui.Row(
            ipfSearch = Ui.Input("Guild name or id", INPUT_LENGTH).Named("ipfSearch").With(input => input.Submitted += ClickBtSearch).Fills(),
            Ui.SquareButton("icons/search", Tone.Primary).Named("btSearch").OnClick(ClickBtSearch)),
        Ui.Stack(
            Ui.Scroll(Ui.Column([.. elements]).Gapped(Space.TINY).Justified(Align.Start)),
            objNoGuild = Ui.Column(Ui.Icon("icons/search", Extent.LARGE), Ui.Paragraph("No guild found."))
                .Padded(Extent.CELL, 0).Hidden()
        ).Fills()
    ).Gapped(Space.MEDIUM).Padded(Space.SMALL);

    private void ClickBtSearch()
    {
        objNoGuild.Active = false;
        string text = ipfSearch.Text;
        var guilds = DBService.Instance.dbGuild;
        // 16 characters still go to the name search, 17 to the id search, which skips the name
        // check further down.
        if (text.Length > NAME_LENGTH)
        {
            UIManager.Instance.ShowWaiting(true);
            guilds.SearchGuildById(text, (isSuccess, body) =>
            {
                // Comes before the IsAlive check because the indicator belongs to UIManager and
                // would stay up if the view went away during the request.
                UIManager.Instance.ShowWaiting(false);
                if (!IsAlive) return;
                // An id answers with a single guild, not a list, so it is wrapped in one to share
                // Show; an empty body counts as nothing found.
                if (isSuccess && body.Length > 0 && SaveFormat.Read<GuildInfo>(body) is { } guild) Show([guild]);
                else
                {
                    // A search that did not reach the server must not read as one that found nothing.
                    if (!isSuccess) UIManager.Instance.ShowToastMessageError();
                    ShowNoGuild(isOn: true);
                }
            });
            return;
        }

        if (!GameUtils.IsValidNickName(text))
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.INVALID_NAME);
            return;
        }

        UIManager.Instance.ShowWaiting(true);
        guilds.SearchGuildByName(text, (isSuccess, body) =>
        {
            UIManager.Instance.ShowWaiting(false);
            if (!IsAlive) return;
            if (!isSuccess)
            {
                // The rows of an earlier search would read as this one's answer.
                UIManager.Instance.ShowServerRefusal(body);
                ShowNoGuild(isOn: false);
            }
            else if (body.Length > 0 && SaveFormat.Read<List<GuildInfo?>>(body) is { } found) Show([.. found.OfType<GuildInfo>()]);
            else ShowNoGuild(isOn: true);
        });
    }

    private void Show(List<GuildInfo> found)
    {
        // ElementAtOrDefault gives null past the end: with 3 guilds, rows 3 to 19 are loaded with
        // null, so nothing of an earlier search stays in them.
        foreach (var (i, row) in elements.Index()) row.Load(i, found.ElementAtOrDefault(i));
        objNoGuild.Active = found.Count == 0;
    }

    private void ShowNoGuild(bool isOn)
    {
        foreach (var row in elements) row.Active = false;
        objNoGuild.Active = isOn;
    }
}
