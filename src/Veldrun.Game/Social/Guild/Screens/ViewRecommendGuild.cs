namespace Veldrun.Game.Social;

/// <summary>
/// Guilds with room that the server picks for the player. The first answer is kept while the view exists; only the refresh
/// button asks again, and it rests for ten seconds after each press.
/// </summary>
public sealed class ViewRecommendGuild : BaseUI
{
    public const int REFRESH_LOCK = 10;
    private const int ROWS = 10;

    private readonly ElementSearchGuild[] elements = [.. Enumerable.Range(0, ROWS).Select(_ => new ElementSearchGuild().Hidden())];
    private TextButton btRefresh = null!;
    private Widget objNoGuild = null!;
    private Widget objFinding = null!;

    /// <summary>The last answer; null until the first.</summary>
    private List<GuildInfo>? lastSearchGuild;

    public string RefreshText => btRefresh.Text;
    public bool IsRefreshUsable => btRefresh.Interactable;

    protected override void OnEnable()
    {
        btRefresh.Interactable = true;
        btRefresh.Text = Loc.Get("Refresh");
        objNoGuild.Active = objFinding.Active = false;
        if (lastSearchGuild != null) LoadRows();
        else
        {
            objFinding.Active = true;
            Search();
        }
    }

    protected override Widget Layout() => Ui.Panel(Surface.Well,
        Ui.Stack(
            Ui.Scroll(Ui.Column([.. elements]).Gapped(Space.TINY).Justified(Align.Start)),
            objFinding = Ui.Text("Finding guilds...", Lettering.Heading).With(new PingPongAlpha()).Hidden(),
            objNoGuild = Ui.Column(Ui.Icon("icons/flag", Extent.LARGE), Ui.Paragraph("No guilds to show."))
                .Padded(Extent.CELL, 0).Hidden()
        ).Fills(),
        btRefresh = Ui.Button("Refresh", Tone.Secondary, "icons/refresh").Named("btRefresh").OnClick(ClickBtRefresh)
    ).Gapped(Space.SMALL).Padded(Space.SMALL);

    /// <summary>Drops a guild from the kept answer, as one that was disbanded after the server listed it.</summary>
    public void Forget(string guildId)
    {
        if (lastSearchGuild == null || lastSearchGuild.RemoveAll(guild => guild.id == guildId) == 0) return;
        if (IsAlive) LoadRows();
    }

    private void ClickBtRefresh()
    {
        btRefresh.Interactable = false;
        StartRoutine(RoutineRefresh());
        Search();
    }

    /// <summary>A failure keeps what was shown and says so, lest an empty view read as a server that found no guilds.</summary>
    private void Search()
    {
        UIManager.Instance.ShowWaiting(true);
        DBService.Instance.dbGuild.SearchRandomGuilds((isSuccess, text) =>
        {
            UIManager.Instance.ShowWaiting(false);
            if (!IsAlive) return;
            objFinding.Active = false;
            if (isSuccess)
            {
                lastSearchGuild = [];
                if (text.Length > 0)
                {
                    if (SaveFormat.Read<List<GuildInfo?>>(text) is { } found) lastSearchGuild = [.. found.OfType<GuildInfo>()];
                    else DebugCustom.LogWarning("[Guild] an unreadable list of recommended guilds");
                }
            }
            else UIManager.Instance.ShowToastMessageError();
            LoadRows();
        });
    }

    private void LoadRows()
    {
        foreach (var (i, row) in elements.Index()) row.Load(i, lastSearchGuild?.ElementAtOrDefault(i));
        objNoGuild.Active = lastSearchGuild is not { Count: > 0 };
    }

    private IEnumerator<Wait> RoutineRefresh()
    {
        for (int left = REFRESH_LOCK; left >= 0; left--)
        {
            btRefresh.Text = Loc.Format("{0} ({1})", Loc.Get("Refresh"), left);
            yield return Wait.Seconds(1);
        }

        btRefresh.Interactable = true;
        btRefresh.Text = Loc.Get("Refresh");
    }
}
