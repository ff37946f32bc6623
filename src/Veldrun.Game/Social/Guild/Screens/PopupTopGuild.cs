/*
 * Shows guilds ranked by experience, fetched from the server and then kept in topGuilds. OnEnable
 * either draws the kept ranking or asks for it, and both ways end in ShowList, which reuses the
 * row widgets. Only an answer that was read is kept, so after a failure the next opening asks
 * again.
 */
namespace Veldrun.Game.Social;

/// <summary>The server's most experienced guilds, the newest first among equals. The list is asked for once while the popup lasts.</summary>
public sealed class PopupTopGuild : BaseUI
{
    /// <summary>
    /// Rows are added and never removed; those beyond the current ranking are only switched off.
    /// </summary>
    private readonly List<ElementTopGuild> elements = [];
    private Column listGuilds = null!;
    private Widget objLoading = null!;
    private Widget objNoData = null!;

    /// <summary>The ranked guilds; null until an answer has been read.</summary>
    private List<GuildInfo>? topGuilds;

    public IReadOnlyList<ElementTopGuild> Rows => elements;

    /// <summary>Most experience first; of two equal, the one created later.</summary>
    public static List<GuildInfo> Rank(IEnumerable<GuildInfo> guilds) =>
        [.. guilds.OrderByDescending(guild => guild.exp).ThenByDescending(guild => guild.createdAt)];

    protected override void OnEnable()
    {
        if (topGuilds != null)
        {
            ShowList();
            return;
        }

        (objLoading.Active, objNoData.Active) = (true, false);
        // Old rows are hidden so that they do not stand beside the loading text.
        foreach (var row in elements) row.Active = false;
        UIManager.Instance.ShowWaiting(true);
        DBService.Instance.dbGuild.GetTopGuild((isSuccess, text) =>
        {
            // The waiting cover belongs to the UIManager, so it is lifted before the check that
            // may return early.
            UIManager.Instance.ShowWaiting(false);
            if (!IsAlive) return;
            if (!isSuccess) UIManager.Instance.ShowToastMessageError();
            else if (text.Length > 0 && SaveFormat.Read<ResponseGetTopGuild>(text) is { } answer)
                topGuilds = Rank(answer.guilds.OfType<GuildInfo>());
            ShowList();
        });
    }

    protected override Widget Layout() => Ui.Popup("Top Guilds", Close,
        Ui.Panel(Surface.Well,
            Ui.Stack(
                Ui.Scroll(listGuilds = Ui.Column().Gapped(Space.TINY).Justified(Align.Start)),
                objLoading = Ui.Text("Loading...", Lettering.Heading).With(new PingPongAlpha()).Hidden(),
                objNoData = Ui.Column(Ui.Icon("icons/cup", Extent.LARGE), Ui.Paragraph("No guilds yet.")).Hidden()
            ).Fills()
        ).High(ElementTopGuild.HEIGHT * 7 + Space.LARGE).Padded(Space.TINY));

    private void ShowList()
    {
        objLoading.Active = false;
        // With no ranking read, the list stays blank; the no-guilds note is kept for an answer
        // that came and was empty.
        if (topGuilds == null) return;
        while (elements.Count < topGuilds.Count) elements.Add(listGuilds.AddChild(new ElementTopGuild()));
        // All rows go off first and Load then fills one per guild: with 10 rows and 7 guilds, rows
        // 7 to 9 stay hidden.
        foreach (var row in elements) row.Active = false;
        foreach (var (i, guild) in topGuilds.Index()) elements[i].Load(i, guild);
        objNoData.Active = topGuilds.Count == 0;
    }
}
