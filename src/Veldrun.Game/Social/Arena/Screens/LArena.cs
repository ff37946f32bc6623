/*
 * Runs the arena screen through a chain of server calls, each started from the answer to the one
 * before. OnEnable leads to LoadSeasonTime, which starts the countdown or asks for the ladder; a
 * quit penalty may follow, then the player's entry, then the rewards. The entry is kept in
 * DynamicValue.Current.localPlayerArenaData, which the rewards and the rewards popup read. Answers
 * can arrive after the screen is gone, so callbacks test IsAlive before they touch widgets.
 */
namespace Veldrun.Game.Social;

/// <summary>
/// The arena: the league's ladder with the player's own row, the season's time, and the ways to battle, to the records, rewards,
/// tickets and shop. Opening it loads or makes the player's entry for the season, takes the penalty of a battle left unfinished
/// and pays the season's and the day's rewards. For the first hours of a season it shows only a countdown.
/// </summary>
public sealed partial class LArena : BaseUI
{
    public const int LEADERBOARD_PLACES = 50;
    private const string TAG_DAILY = "arena_daily_rewards";

    /// <summary>
    /// Replaced together with scrollerData, only in TryReadLeaderboard, so the same index means the
    /// same player in both.
    /// </summary>
    private List<PlayerArenaData> dataLeaderboard = [];
    private List<ElementRankArenaData> scrollerData = [];
    private Routine preparing;

    private static UserChallengeData Challenges => GameData.userData.challenges;
    private static DBArena Server => DBService.Instance.dbArena;
    private static string League => Challenges.GetCurrentLeagueStringArena();
    /// <summary>
    /// Both logins are needed: the first gives the id that entries are stored under, the second the
    /// access to the server.
    /// </summary>
    private static bool HasAccount => FbController.Instance.IsLoggedIn() && DBService.Instance.isLoginSuccess;

    /// <summary>The points a player starts a season with, by the rank they ended the last in.</summary>
    public static int CalculateNewSeasonPoint(int lastSeasonPoint) =>
        GameConfig.Instance.arenaSeasonData.CalculateNewSeasonPoint(lastSeasonPoint);

    /// <summary>A new entry of the local player, with no points.</summary>
    public static PlayerArenaData GetLocalPlayerArenaData()
    {
        // Points, records and daily counts are left at their defaults, so a caller replacing an
        // existing entry must carry them over. The talents are copied, so later upgrades do not
        // change this entry.
        var profile = GameData.userData.profile;
        return new PlayerArenaData
        {
            id = FbController.Instance.GetID(),
            avatarId = profile.avatarId,
            frameId = profile.frameId,
            nickName = profile.userName,
            level = profile.GetAccountLevel(),
            vipPoints = profile.vipPoints,
            heroes = Challenges.GetLastPlayedArenaTeamData(),
            talents = new Dictionary<string, int>(GameData.userData.abilites.upgradedTalents),
        };
    }

    /// <summary>Whether the entry shows the player otherwise than the profile does now.</summary>
    public static bool IsNeedUpdateProfileData(PlayerArenaData data)
    {
        // Team and talents are not compared, but they are renewed along with the rest when a
        // difference here makes TakeEntry rebuild the entry.
        var profile = GameData.userData.profile;
        return data.avatarId != profile.avatarId || data.frameId != profile.frameId || data.nickName != profile.userName
            || data.level != profile.GetAccountLevel() || data.vipPoints != profile.vipPoints;
    }

    public override void Back()
    {
        // Closes one popup at a time. The ticket popup is looked for first because it can be
        // opened from the opponent and record popups, which should remain when it closes.
        if (new BaseUI[] { popupBuyTicket, popupFindOpponent, popupRecord, popupRewards, popupHelp }
            .FirstOrDefault(popup => popup.Active) is { } shown) shown.Close();
        else base.Back();
    }

    /// <summary>
    /// Searches only the ladder loaded last, so -1 also stands for a player outside the places that
    /// were asked for.
    /// </summary>
    public int GetPlayerRankIndex(string? userId) =>
        string.IsNullOrEmpty(userId) ? -1 : dataLeaderboard.FindIndex(entry => entry.id == userId);

    public void OpenPopupBuyTicket() => popupBuyTicket.Present();

    /// <summary>The leaderboard of another league, asked for afresh.</summary>
    public void GetLeaderboardByLeague(int index)
    {
        noteNoData.Active = false;
        Server.GetLeaderboard(LEADERBOARD_PLACES, Server.GetCurrentSeasonString(), Leagues.GetLeagueString(index), text =>
        {
            // An unreadable answer leaves the former ladder and its title together, so the title
            // never names a league whose rows are not shown.
            if (!IsAlive || !TryReadLeaderboard(text)) return;
            txLadder.Label.Text = Leagues.GetLadderName(index);
            noteNoData.Active = dataLeaderboard.Count == 0;
        }, isForceRenew: true);
    }

    /// <summary>
    /// Rows are reused while scrolling, so each is filled by its place when needed. scrollerData
    /// must be up to date before this is called.
    /// </summary>
    public void ReloadLeaderboard() =>
        scroller.Show(scrollerData.Count, (row, place) => row.SetData(scrollerData[place]));

    protected override void RegisterListeners()
    {
        this.ListenWhileEnabled(EventID.BeginBattleTB, () =>
        {
            if (ActiveInHierarchy) Close();
        });
    }

    protected override void OnEnable()
    {
        foreach (var popup in new BaseUI[] { popupBuyTicket, popupFindOpponent, popupRecord, popupRewards, popupHelp })
            popup.Active = false;
        // Comes before LoadSeasonTime, whose title and requests depend on the current league.
        Challenges.CheckArenaLeague();
        LoadSeasonTime();
        // Forgets a revenge that was chosen but not fought, so that it does not cling to the next
        // battle.
        DynamicValue.Current.revengeBattleTime = 0;
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        // The season may have turned while the game was in the background, so the whole loading
        // chain runs again.
        if (!isPaused && ActiveInHierarchy) LoadSeasonTime();
    }

    private void LoadSeasonTime()
    {
        txLadder.Label.Text = Leagues.GetLadderName(Challenges.arenaCurrentLeague);
        txSeasonTime.Text = Loc.Format("Season ends in: {0}", Server.GetSeasonTimeLeft().GetFormattedTimerLong());
        if (Server.IsPrepareNewSeason())
        {
            objPlayable.Active = false;
            // A return from the background can come here again during the countdown; stopping the
            // old routine keeps two from running at once.
            preparing.Stop();
            preparing = StartRoutine(RoutinePrepareNewSeason());
            // The entry is still fetched during the countdown, so last season's rewards can be
            // paid before the ladder opens.
            GetLocalPlayerData();
            return;
        }

        GetLeaderboard();
        objPlayable.Active = true;
        groupWaitingNewSeason.Active = false;
    }

    private IEnumerator<Wait> RoutinePrepareNewSeason()
    {
        var now = MasterInfo.Instance.GetCurrentDateTime();
        var start = Server.GetFirstDayOfSeason(now).AddHours(ArenaSeason.HOURS_PREPARE_NEW_ARENA_SEASON);
        groupWaitingNewSeason.Active = true;
        while (true)
        {
            now = MasterInfo.Instance.GetCurrentDateTime();
            txWaitingNewSeason.Text = Loc.Format("Season starts in: {0}", (start - now).GetFormattedTimerShort());
            yield return Wait.Seconds(1);
            if (now >= start) break;
        }

        // Closes rather than switching to the ladder; the next opening loads the started season
        // through OnEnable.
        Close();
    }

    private void GetLeaderboard()
    {
        // Everything that depends on an answer stays hidden until it comes, so no battle can begin
        // before the player's entry is known.
        noteNoData.Active = localPlayerInfo.Active = groupNoteLinkAccount.Active = btBattle.Active = false;
        noteLoading.Active = true;
        Server.GetLeaderboard(LEADERBOARD_PLACES, Server.GetCurrentSeasonString(), League, text =>
        {
            if (!IsAlive) return;
            noteLoading.Active = false;
            // The result is not needed: after a failed read the lists keep their former content,
            // and the note below goes by that.
            TryReadLeaderboard(text);
            noteNoData.Active = dataLeaderboard.Count == 0;
            // The penalty goes first and loads the entry from its own callback, so the entry is
            // requested only after the lowered points were sent.
            if (Challenges.isPlayingArena && HasAccount) PayQuitPenalty();
            else GetLocalPlayerData();
        });
    }

    /// <summary>Best first; equal points keep the server's order.</summary>
    private bool TryReadLeaderboard(string text)
    {
        var board = text.Length > 0 ? SaveFormat.Read<Dictionary<string, PlayerArenaData?>>(text) : null;
        if (board == null) return false;
        // Null entries and those without an id are dropped before places are given, so the places
        // run without gaps.
        dataLeaderboard = [.. board.Values.OfType<PlayerArenaData>().Where(entry => !string.IsNullOrEmpty(entry.id))
            .OrderByDescending(entry => entry.point)];
        scrollerData = [.. dataLeaderboard.Select((entry, place) => new ElementRankArenaData(entry, place))];
        ReloadLeaderboard();
        scroller.Offset = 0;
        return true;
    }

    /// <summary>A battle begun and never finished costs 20 points, and counts as lost either way.</summary>
    private void PayQuitPenalty()
    {
        // Held for both calls, so the points are saved to the same season and league they were
        // read from.
        string id = FbController.Instance.GetID(), season = Server.GetCurrentSeasonString(), league = League;
        Server.GetPoint(id, season, league, (isSuccess, text) =>
        {
            // With a penalty of 20, 35 points become 15 and 12 become 0. A player at 0 has nothing
            // to lose, so nothing is saved.
            if (isSuccess && int.TryParse(text, out int point) && point > 0)
                Server.SavePoint(id, season, league, Math.Max(point - StaticValue.ARENA_POINT_DECREASE_ON_QUIT, 0));
            // Stands outside both tests, so the match is settled as lost even when the points
            // could not be read or the screen has gone.
            Challenges.CompleteArenaMatch(isWin: false);
            if (IsAlive) GetLocalPlayerData();
        });
    }

    private void GetLocalPlayerData()
    {
        btRewards.Active = false;
        var run = DynamicValue.Current;
        // Shows the entry held from before while the server is asked, with its place unknown for
        // now.
        if (run.localPlayerArenaData is { } held) ShowOwnRow(held, rankIndex: -1);
        if (!HasAccount)
        {
            groupNoteLinkAccount.Active = true;
            btBattle.Active = false;
            return;
        }

        string id = FbController.Instance.GetID();
        UIManager.Instance.ShowWaiting(true);
        Server.GetPlayerData(id, Server.GetCurrentSeasonString(), League, (isSuccess, text) =>
        {
            UIManager.Instance.ShowWaiting(false);
            if (!isSuccess || !IsAlive) return;
            // A successful but empty answer means no entry for this season; a failed one has
            // already returned above, so an error never creates a new entry.
            if (text.Length == 0) MakeEntryFromLastSeason(id);
            else TakeEntry(SaveFormat.Read<PlayerArenaData>(text));
            // Takes today's battles from the entry held at this moment, or 0 when there is none.
            Challenges.SetArenaDailyPlayed(run.localPlayerArenaData?.GetDailyPlayed() ?? 0);
            CheckSeasonRewards();
        });
    }

    /// <summary>A player new to the season starts from the points of the last, by its rank.</summary>
    private void MakeEntryFromLastSeason(string id)
    {
        UIManager.Instance.ShowWaiting(true);
        Server.GetPoint(id, Server.GetPreviousSeasonString(), Challenges.GetLastLeagueStringArena(), (isSuccess, text) =>
        {
            UIManager.Instance.ShowWaiting(false);
            // Text that is not a number counts as 0 points, but a failed request saves nothing, so
            // a lost connection is not taken for a score of 0.
            if (isSuccess && IsAlive) SaveNewArenaData(int.TryParse(text, out int point) ? point : 0);
        });
    }

    private void TakeEntry(PlayerArenaData? entry)
    {
        var run = DynamicValue.Current;
        // An entry that is unreadable, nameless or below level 1 is replaced by a new one, whose
        // points are worked out from DEFAULT_ARENA_POINT.
        if (entry == null || string.IsNullOrEmpty(entry.nickName) || entry.level < 1)
        {
            SaveNewArenaData(StaticValue.DEFAULT_ARENA_POINT);
            return;
        }

        if (IsNeedUpdateProfileData(entry))
        {
            // The fresh entry starts without points, records or daily counts, so these three are
            // moved over; otherwise a changed name or picture would wipe the player's standing.
            var updated = GetLocalPlayerArenaData();
            updated.point = entry.point;
            updated.records = new Dictionary<string, ArenaRecordData>(entry.records);
            updated.dailyPlayed = entry.dailyPlayed;
            run.localPlayerArenaData = updated;
            Server.SaveLocalPlayerData(updated, Server.GetCurrentSeasonString(), League);
        }
        else run.localPlayerArenaData = entry;

        ShowOwnRow(run.localPlayerArenaData, GetPlayerRankIndex(run.localPlayerArenaData.id));
        btBattle.Active = btRewards.Active = true;
    }

    private void SaveNewArenaData(int lastSeasonPoint)
    {
        var entry = GetLocalPlayerArenaData();
        entry.point = CalculateNewSeasonPoint(lastSeasonPoint);
        // The new entry is held and battle allowed without waiting for the save; only the rewards
        // button waits for its success.
        DynamicValue.Current.localPlayerArenaData = entry;
        ShowOwnRow(entry, GetPlayerRankIndex(entry.id));
        btBattle.Active = true;
        Server.SaveLocalPlayerData(entry, Server.GetCurrentSeasonString(), League, isSuccess =>
        {
            if (isSuccess && IsAlive) btRewards.Active = true;
        });
    }

    private void ShowOwnRow(PlayerArenaData entry, int rankIndex)
    {
        localPlayerInfo.SetData(new ElementRankArenaData(entry, rankIndex));
        localPlayerInfo.Active = true;
    }

    private void CheckSeasonRewards()
    {
        if (!HasAccount) return;
        if (Challenges.isCheckedArenaRewardSeason)
        {
            CheckDailyRewards([]);
            return;
        }

        // Read before the request, so the rewards are worked out for the league whose points are
        // asked for.
        int lastLeague = Challenges.arenaLastLeague;
        UIManager.Instance.ShowWaiting(true);
        Server.GetPoint(FbController.Instance.GetID(), Server.GetPreviousSeasonString(), Challenges.GetLastLeagueStringArena(),
            (isSuccess, text) =>
            {
                UIManager.Instance.ShowWaiting(false);
                // Returns before the season is marked as checked, so a failed request does not use
                // up the reward.
                if (!isSuccess) return;
                // No readable points means no season reward, yet the season is still marked and
                // the daily check still runs.
                var rewards = int.TryParse(text, out int point)
                    ? GameConfig.Instance.arenaSeasonData.GetSeasonRewards(point, lastLeague)
                    : [];
                Challenges.CheckArenaSeasonRewards();
                CheckDailyRewards(rewards);
            });
    }

    /// <summary>From the day after a season's reward on, the first opening of each day pays the held rank's daily reward.</summary>
    private static void CheckDailyRewards(List<RewardData> seasonRewards)
    {
        // Works on a copy, so adding the daily rewards leaves the caller's list as it was.
        var rewards = new List<RewardData>(seasonRewards);
        if (!Challenges.isCheckedArenaRewardDaily)
        {
            var today = MasterInfo.Instance.GetCurrentDateTime().Date;
            // Whole days are compared: if the season's reward was checked on Monday at 23:00,
            // nothing is due later that Monday, but Tuesday at 00:10 pays.
            if (today > Challenges.timeCheckedArenaRewardSeason.Date && DynamicValue.Current.localPlayerArenaData is { } held)
                rewards.AddRange(GameConfig.Instance.arenaSeasonData.GetDailyRewards(held.point, Challenges.arenaCurrentLeague));
            // Marks the day even when nothing was due or no entry is held, so the check is not
            // repeated that day.
            Challenges.CheckArenaDailyRewards();
        }

        // Season and daily rewards are handed over in one call, both under the daily tag; the list
        // may be empty.
        ItemUtils.Receive(rewards, showPopup: true, trackingSource: TAG_DAILY);
    }

    private void ClickBtRewards()
    {
        if (DynamicValue.Current.localPlayerArenaData is { } held) popupRewards.Open(held.point);
    }

    private void ClickBtShop()
    {
        Close();
        HomeManager.Instance.OpenShop(ShopTab.ARENA);
    }

    private void ClickBtLinkAccount()
    {
        Close();
        HomeManager.OpenScreen(UIKey.SETTINGS);
    }

    private void OpenProfile(ElementRankArenaData row)
    {
        // Rows without an id and the player's own place in the ladder open nothing.
        if (string.IsNullOrEmpty(row.id) || row.id == FbController.Instance.GetID()) return;
        AudioManager.Instance.PlaySfxClick();
        HomeManager.navigation = HomeNavigation.OPEN_ARENA;
        LProfile.Show(row.arenaData);
    }
}
