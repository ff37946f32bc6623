namespace Veldrun.Game.Data;

public sealed partial class UserChallengeData
{
    public string GetCurrentLeagueStringArena() => Leagues.GetLeagueString(arenaCurrentLeague);

    public string GetLastLeagueStringArena() => Leagues.GetLeagueString(arenaLastLeague);

    /// <summary>Settles the arena's leagues and season where they are still open.</summary>
    public void CheckArenaLeague()
    {
        int league = GameConfig.Instance.isDividedArenaLeague ? CalculateLeague() : Leagues.LOWEST;
        SettleLeagues(ref arenaLastLeague, ref arenaCurrentLeague, league, isCheckedArenaRewardSeason);
        if (string.IsNullOrEmpty(playingArenaSeason)) playingArenaSeason = ArenaSeason.GetCurrentSeasonString();
        isDataChanged = true;
    }

    public void PlayArena()
    {
        isPlayingArena = true;
        countPlayedArenaSeason++;
        isDataChanged = true;
    }

    /// <summary>Takes the server's count of today's battles.</summary>
    public void SetArenaDailyPlayed(int played)
    {
        countPlayedArena = played;
        isDataChanged = true;
    }

    public void CompleteArenaMatch(bool isWin)
    {
        isPlayingArena = false;
        if (isWin)
        {
            dailyArenaWins++;
            arenaWins++;
        }
        isDataChanged = true;
    }

    /// <summary>Counts a battle that the player quit the game in as lost. Without an answer, the next load tries again.</summary>
    public void CheckArena()
    {
        // The data loads in the very tick in which signing in to the server begins.
        if (isPlayingArena && FbController.Instance.IsLoggedIn()) DBService.Instance.WhenSignedIn(ForfeitArenaMatch);
    }

    /// <summary>Saves the defending team, and sends it to the server with the talents if those have changed.</summary>
    public void SaveTeamArena(Dictionary<string, int> team)
    {
        SaveTeamTB(GameMode.ARENA, team);
        if (!FbController.Instance.IsLoggedIn()) return;
        var (server, playerId) = (DBService.Instance.dbArena, FbController.Instance.GetID());

        var state = DynamicValue.Current;
        string season = state.lastArenaMatchWeekRange is { Length: > 0 } played ? played : ArenaSeason.GetCurrentSeasonString();
        string league = GetCurrentLeagueStringArena();
        server.SaveTeam(playerId, season, league, GetLastPlayedArenaTeamData());
        var talents = GameData.userData.abilites.upgradedTalents;
        if (state.localPlayerArenaData is { } entry && !HaveSameEntries(entry.talents, talents))
            server.SaveTalents(playerId, season, league, new Dictionary<string, int>(talents));
    }

    /// <summary>The defending team as the server takes it. A player without one gets the heroes of the highest levels.</summary>
    public List<TurnBasedHeroData> GetLastPlayedArenaTeamData()
    {
        var heroes = GameData.userData.heroes;
        var team = GetSavedTeamTB(GameMode.ARENA);
        if (team.Count == 0)
        {
            foreach (var hero in heroes.GetHighestLevelHeroes(TeamDataTB.SLOT_COUNT))
                team[team.Count.ToDictionaryKey()] = hero.id;
            SaveTeamTB(GameMode.ARENA, team);
        }
        return [.. team
            .Where(slot => heroes.IsAcquired(slot.Value))
            .Select(slot => new TurnBasedHeroData(heroes.GetData(slot.Value)!, slot.Key.ToDictionaryIntValue()))];
    }

    public void CheckArenaDailyRewards()
    {
        isCheckedArenaRewardDaily = true;
        isDataChanged = true;
    }

    public void CheckArenaSeasonRewards()
    {
        isCheckedArenaRewardSeason = true;
        timeCheckedArenaRewardSeason = MasterInfo.Instance.GetCurrentDateTime();
        arenaLastLeague = arenaCurrentLeague;
        isDataChanged = true;
    }

    private void ForfeitArenaMatch()
    {
        var (server, playerId) = (DBService.Instance.dbArena, FbController.Instance.GetID());
        string season = ArenaSeason.GetCurrentSeasonString();
        string league = GetCurrentLeagueStringArena();
        server.GetPoint(playerId, season, league, (isSuccess, text) =>
        {
            if (!isSuccess) return;
            if (int.TryParse(text, out int points) && points > 0)
                server.SavePoint(playerId, season, league, Math.Max(points - StaticValue.ARENA_POINT_DECREASE_ON_QUIT, 0));
            CompleteArenaMatch(isWin: false);
        });
    }

    private void BeginArenaSeason()
    {
        playingArenaSeason = ArenaSeason.GetCurrentSeasonString();
        isCheckedArenaRewardSeason = isPlayingArena = false;
        countPlayedArenaSeason = 0;
        arenaCurrentLeague = Leagues.UNSETTLED;
    }
}
