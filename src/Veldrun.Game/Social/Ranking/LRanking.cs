/*
 * Lists other players in two tabs, a campaign ranking and a search by name, and opens the profile
 * of the one tapped. OnEnable restores the tab last chosen, and ShowTabView switches the views and
 * fetches the ranking when its tab is shown. Both kinds of row report a tap to OpenProfile, which
 * fetches the player's arena entry and passes it to LProfile. Answers arrive in callbacks, and
 * those that fill this screen's rows first check that it is still alive.
 */
namespace Veldrun.Game.Social;

/// <summary>Which tab the ranking shows.</summary>
public enum RankingMenuType
{
    /// <summary>
    /// The values double as positions in the tab bar and in the views array, so the order in Layout
    /// has to follow them.
    /// </summary>
    CAMPAIGN_RANKING = 0,
    SEARCH_PLAYER = 1,
}

/// <summary>
/// Other players: the campaign ranking of the server's players, real and simulated, furthest first, and a search by name. Either
/// opens a player's profile, from which they can be sparred with. The tab last chosen shows at the next opening.
/// </summary>
public sealed class LRanking : BaseUI
{
    /// <summary>
    /// The number of players asked for; the list can be shorter, since those without an id are
    /// dropped.
    /// </summary>
    public const int PLACES = 50;
    private const int SEARCH_ROWS = 8;
    private const int NAME_LENGTH = 20;

    private TabBar tabs = null!;
    private Widget[] views = null!;
    private Widget noteLoading = null!;
    private Widget noteNoData = null!;
    private RecyclingList<ElementRanking> scroller = null!;
    private TextInput ipfName = null!;
    private Widget noteNoResult = null!;
    private ElementSearchPlayer[] results = null!;
    /// <summary>
    /// The list's row callback reads this field by place, so a new ranking has to be followed by a
    /// new call of scroller.Show.
    /// </summary>
    private List<ElementRankingData> ranking = [];

    /// <summary>
    /// Held by PerRun and not by the screen, so the choice doesn't depend on this instance. It
    /// starts as the campaign tab, the enum's zero value.
    /// </summary>
    private static Chosen Tab => PerRun<Chosen>.Value;

    public void ShowTabView(RankingMenuType type)
    {
        Tab.curView = type;
        foreach (var (i, view) in views.Index()) view.Active = i == (int)type;
        // The ranking is requested anew whenever its tab is shown, while the search tab keeps its
        // last results.
        if (type == RankingMenuType.CAMPAIGN_RANKING) GetRanking();
    }

    protected override void RegisterListeners()
    {
        this.ListenWhileEnabled(EventID.BeginBattleTB, () =>
        {
            if (ActiveInHierarchy) Close();
        });
        tabs.Selected += index => ShowTabView((RankingMenuType)index);
    }

    protected override void OnEnable()
    {
        // The tab bar and the views are both set from the stored choice, so that they agree on
        // opening.
        tabs.SelectedIndex = (int)Tab.curView;
        ShowTabView(Tab.curView);
    }

    protected override Widget Layout() => Ui.Screen("Ranking", Back,
        tabs = Ui.Tabs(Ui.Tab("Campaign", "icons/map").Named("tabCampaign"), Ui.Tab("Search", "icons/search").Named("tabSearch")),
        Ui.Stack(views =
        [
            Ui.Panel(Surface.Well, Ui.Stack(
                scroller = Ui.List(() => new ElementRanking { Opened = row => OpenProfile(row.info.id) }, ElementRanking.HEIGHT),
                noteLoading = Ui.Text("Loading...", Lettering.Heading).With(new PingPongAlpha()),
                noteNoData = Ui.Paragraph("No players to rank yet.").Hidden()
            ).Fills()).Padded(Space.SMALL),
            Ui.Panel(Surface.Well,
                Ui.Row(
                    ipfName = Ui.Input("Player name", NAME_LENGTH).Named("ipfName").With(input => input.Submitted += Search).Fills(),
                    Ui.SquareButton("icons/search", Tone.Primary).Named("btSearch").OnClick(Search)),
                Ui.Stack(
                    Ui.Column(results = [.. Enumerable.Range(0, SEARCH_ROWS).Select(_ => new ElementSearchPlayer
                        { Opened = found => OpenProfile(found.id) }.Hidden())]).Gapped(Space.SMALL).Justified(Align.Start),
                    noteNoResult = Ui.Paragraph("Nobody by that name.").Hidden()
                ).Fills()
            ).Gapped(Space.MEDIUM).Padded(Space.SMALL),
        ]).Fills()
    ).WithBackdrop("scenes/hall").With(screen => screen.Body.Gapped(Space.SMALL));

    private void GetRanking()
    {
        (noteLoading.Active, noteNoData.Active) = (true, false);
        DBService.Instance.dbUser.GetCampaignRanking(PLACES, players =>
        {
            if (!IsAlive) return;
            // Places are counted after the filter: if the second of three players has no id, the
            // other two get places 0 and 1 and no number is skipped. The server's order is kept.
            ranking = [.. players.Where(player => !string.IsNullOrEmpty(player.id)).Select((player, place) => new ElementRankingData(player, place))];
            scroller.Show(ranking.Count, (row, place) => row.SetData(ranking[place]));
            // A new ranking starts at the top, even if the old one had been scrolled down.
            scroller.Offset = 0;
            (noteLoading.Active, noteNoData.Active) = (false, ranking.Count == 0);
        });
    }

    private void Search()
    {
        // Trimmed first, so a name of blanks alone counts as empty and sends nothing.
        string name = ipfName.Text.Trim();
        if (name.Length == 0) return;
        UIManager.Instance.ShowWaiting(true);
        DBService.Instance.dbUser.SearchUserByName(name, found =>
        {
            UIManager.Instance.ShowWaiting(false);
            if (!IsAlive) return;
            string own = FbController.Instance.GetID();
            // The player's own entry is removed before the cut to 8, so it takes up no row: of 9
            // found with oneself among them, the other 8 all show.
            var others = found.Where(player => player.id != own).Take(SEARCH_ROWS).ToList();
            foreach (var (i, row) in results.Index()) row.Load(others.ElementAtOrDefault(i));
            // Also shows when the search found only the player themself.
            noteNoResult.Active = others.Count == 0;
        });
    }

    /// <summary>From the player's arena entry of the season; one without an entry has nothing to show.</summary>
    private void OpenProfile(string? id)
    {
        // Checked before the indicator goes up. The ranking, unlike the search, keeps the player's
        // own row, and a tap on it ends here.
        if (string.IsNullOrEmpty(id) || id == FbController.Instance.GetID()) return;
        UIManager.Instance.ShowWaiting(true);
        GameData.GetArenaDataById(id, entry =>
        {
            UIManager.Instance.ShowWaiting(false);
            if (entry == null) UIManager.Instance.ShowToastMessage("This player has no arena team this season.");
            else LProfile.Show(entry);
        });
    }

    /// <summary>
    /// A class and not a bare enum value, so that ShowTabView can change the shared choice through
    /// the getter-only Tab.
    /// </summary>
    private sealed class Chosen
    {
        public RankingMenuType curView;
    }
}
