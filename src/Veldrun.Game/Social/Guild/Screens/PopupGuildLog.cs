namespace Veldrun.Game.Social;

/// <summary>The guild's log, newest first, an empty line between entries.</summary>
public sealed class PopupGuildLog : BaseUI
{
    private const float PAGE_HEIGHT = 720;

    private Prose txContent = null!;
    private Widget objEmpty = null!;

    /// <summary>The page of a log's text: empty when there is none or it cannot be read.</summary>
    public static string Page(string? log)
    {
        if (!Json.TryRead(log, out List<GuildLog?>? lines)) return "";
        return string.Join("\n", lines.OfType<GuildLog>().OrderByDescending(line => line.time)
            .Select(line => line.GetDescription() + "\n"));
    }

    protected override void OnEnable()
    {
        txContent.Text = Page(DynamicValue.Current.playerGuildInfo?.log);
        objEmpty.Active = txContent.Text.Length == 0;
    }

    protected override Widget Layout() => Ui.Popup("Guild Log", Close,
        Ui.Panel(Surface.PaperWell,
            Ui.Scroll(txContent = Ui.Paragraph().Left().Named("txContent").Docked(Spot.Top)).Fills(),
            objEmpty = Ui.Column(Ui.Icon("icons/scroll", Extent.LARGE), Ui.Paragraph("Nothing has happened in the guild yet."))
                .Pinned(Spot.Center).Hidden()
        ).High(PAGE_HEIGHT).Padded(Space.MEDIUM, Space.SMALL));
}
