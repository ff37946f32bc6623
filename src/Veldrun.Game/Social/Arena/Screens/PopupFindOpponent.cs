/*
 * Searches for opponents on opening and on each press of the refresh button, both through
 * FindOpponents. That method picks one of three paths: too early, it only runs the button's
 * countdown; soon after a request, it reshuffles the cached answer; otherwise it asks the server.
 * The last two end in Show, which picks the rows. The cache belongs to this object, but the two
 * times are kept per run, so opening the popup anew does not lift the wait.
 */
namespace Veldrun.Game.Social;

/// <summary>
/// Five opponents of the player's league, from the server. A search may be made every five seconds; within a minute of the last
/// request it reshuffles that answer instead of asking again. Both times last for the run, across openings.
/// </summary>
public sealed class PopupFindOpponent(BaseUI ticketPopup) : BaseUI
{
    public const float TIME_REFRESH = 5;
    public const float TIME_REUSE = 60;
    public const int ROWS = 5;

    private readonly ElementFindOpponent[] elements = [.. Enumerable.Range(0, ROWS).Select(_ => new ElementFindOpponent())];

    /// <summary>The last answer, shuffled; it goes with the arena screen.</summary>
    private List<PlayerArenaData> opponentsCache = [];

    private TextButton btRefresh = null!;
    private Label txTickets = null!;
    private Widget objLoading = null!;
    private Routine refreshing;

    public BaseUI TicketPopup => ticketPopup;

    private static Times Clock => PerRun<Times>.Value;

    public override void Close()
    {
        // Stops the countdown with the popup; OnEnable puts the button right again.
        base.Close();
        refreshing.Stop();
    }

    public void ReloadTickets() => txTickets.Text = $"{ItemUtils.GetQuantityHave(ItemType.TICKET_ARENA):n0}";

    protected override void RegisterListeners() => this.ListenWhileEnabled(EventID.BuyTicketArenaDone, ReloadTickets);

    protected override void OnEnable()
    {
        // Closing can stop the countdown halfway and leave the button disabled with a number on
        // it. FindOpponents below starts a new countdown if the wait is not over.
        ResetButtonRefresh();
        ReloadTickets();
        // The search sends the player's own entry to the server, so without one the popup closes
        // before any time is recorded.
        if (DynamicValue.Current.localPlayerArenaData == null)
        {
            DebugCustom.LogWarning("[Arena] no entry of the player's own to find opponents for");
            Close();
            return;
        }

        FindOpponents();
    }

    protected override Widget Layout() => Ui.Popup("Opponents", Close,
        Ui.Row(
            Ui.Pill(GameData.staticData.items.GetData(ItemType.TICKET_ARENA)?.icon).With(pill => txTickets = pill.Label),
            Ui.SquareButton("icons/plus", Tone.Primary, Extent.MEDIUM).Named("btBuyTickets").OnClick(() => ticketPopup.Present()),
            Ui.Spacer(),
            btRefresh = Ui.SmallButton("Refresh", Tone.Secondary, "icons/refresh").Named("btRefresh").OnClick(FindOpponents)),
        Ui.Stack(
            Ui.Column([.. elements]).Gapped(Space.SMALL).Justified(Align.Start),
            objLoading = Ui.Text("Loading...", Lettering.Heading).With(new PingPongAlpha()).Hidden()
        ).High(ROWS * 124));

    private void FindOpponents()
    {
        float now = Time.Real;
        // Too early to search: the rows stay as they are and the countdown restarts with what is
        // left. After a search at 100 seconds, a call at 103 counts down 100 + 5 - 103 = 2
        // seconds.
        if (now - Clock.lastTimeRefresh < TIME_REFRESH)
        {
            refreshing.Stop();
            refreshing = StartRoutine(RoutineRefresh(Clock.lastTimeRefresh + TIME_REFRESH - now));
            return;
        }

        Clock.lastTimeRefresh = now;
        refreshing.Stop();
        refreshing = StartRoutine(RoutineRefresh(TIME_REFRESH));
        foreach (var row in elements) row.Active = false;
        // The count matters as well as the time: the request time starts at 0, so in the first
        // minute of a run the time test alone would pass with nothing cached. An empty answer is
        // likewise asked for again.
        if (opponentsCache.Count > 0 && now - Clock.lastTimeRequestOpponents < TIME_REUSE)
        {
            opponentsCache.Shuffle(Rand.Looks);
            Show(opponentsCache);
            return;
        }

        Clock.lastTimeRequestOpponents = now;
        objLoading.Active = true;
        var server = DBService.Instance.dbArena;
        // Always the running season: the last battle's may have ended since.
        server.FindOpponents(server.GetCurrentSeasonString(), GameData.userData.challenges.GetCurrentLeagueStringArena(),
            DynamicValue.Current.localPlayerArenaData, opponents =>
            {
                if (!IsAlive) return;
                opponents.Shuffle(Rand.Looks);
                opponentsCache = opponents;
                objLoading.Active = false;
                Show(opponentsCache);
            });
    }

    private void Show(List<PlayerArenaData> shuffled)
    {
        string own = FbController.Instance.GetID();
        // The shuffled list is cut to five before it is sorted, so the five are a random pick
        // shown from most points to fewest. Sorting first would show the same top five each time.
        var chosen = shuffled.Where(entry => entry.id != own).Take(ROWS).OrderByDescending(entry => entry.point).ToList();
        // Rows beyond the number of opponents are loaded with null.
        foreach (var (i, row) in elements.Index()) row.Load(this, chosen.ElementAtOrDefault(i));
    }

    private void ResetButtonRefresh()
    {
        btRefresh.Interactable = true;
        btRefresh.Text = Loc.Get("Refresh");
    }

    private IEnumerator<Wait> RoutineRefresh(float remainingTime)
    {
        btRefresh.Interactable = false;
        // Counts whole seconds, so a fraction rounds the wait up: 2.4 shows 2, 1 and 0, and the
        // button returns after three seconds, not before the limit has passed.
        while (remainingTime > 0)
        {
            btRefresh.Text = Loc.Format("Refresh ({0})", (int)remainingTime);
            yield return Wait.Seconds(1);
            remainingTime--;
        }

        ResetButtonRefresh();
    }

    /// <summary>When the last search and the last request were made, in real seconds since the start.</summary>
    private sealed class Times
    {
        /// <summary>
        /// Starts at -10, so that even a search at time 0 is 10 seconds after it and passes the
        /// five second limit.
        /// </summary>
        public float lastTimeRefresh = -TIME_REFRESH * 2;
        public float lastTimeRequestOpponents;
    }
}
