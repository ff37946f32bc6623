namespace Veldrun.Game.Data;

/// <summary>The saved state of the side modes and ladders: daily runs, the world boss, the arena and the dungeon.</summary>
public sealed partial class UserChallengeData : BaseUserData
{
    public int countPlayedGoldFarming;
    public int countPlayedBossHunting;

    public int countPlayedWorldBoss;
    public WorldBossElement worldBossElement = WorldBossElement.FIRE;
    public long worldBossBestScore;
    public long worldBossRankingScore;
    public WorldBossTeamData? worldBossTeamData;
    public bool isCheckedLastSeason;
    public int lastBossLeague = Leagues.UNSETTLED;
    public int currentBossLeague = Leagues.UNSETTLED;

    public int countPlayedArena;
    public int countPlayedArenaSeason;
    public int dailyArenaWins;
    public bool isPlayingArena;
    public bool isCheckedArenaRewardDaily;
    public bool isCheckedArenaRewardSeason;
    public DateTime timeCheckedArenaRewardSeason;
    public int arenaLastLeague = Leagues.UNSETTLED;
    public int arenaCurrentLeague = Leagues.UNSETTLED;
    public string? playingArenaSeason;

    /// <summary>For each game mode, the hero in each slot of its turn-based team.</summary>
    public Dictionary<string, Dictionary<string, int>> savedTeamTB = [];

    public int arenaWins;
    public int arenaHighestPoints;

    /// <summary>Dungeon floors completed in all.</summary>
    public int countCompleteDungeon;

    /// <summary>The power that this run's opponents are scaled from; 0 until the first are made.</summary>
    public int dungeonPower;

    public int dungeonStageIndex;
    public bool isPassedCurDungeonStage;
    public List<DungeonBotData> dungeonBotTeams = [];
    public Dictionary<string, float> dungeonTeamHp = [];
    public Dictionary<int, int> dungeonTeamEnergy = [];
    public Dictionary<StatsModifierType, int> dungeonBlessings = [];

    public int towerFloorPassed;

    public override void ValidateData()
    {
        string before = Json.Write(this);
        int league = CalculateLeague();
        if (!Enum.IsDefined(worldBossElement)) worldBossElement = WorldBossElement.FIRE;
        CarryOverRankingScore();
        SettleLeagues(ref lastBossLeague, ref currentBossLeague, league, isCheckedLastSeason);
        // What validation settles must reach the disk, or a later reset would find the stored value and lose it.
        isDataChanged |= Json.Write(this) != before;
    }

    public override void RefreshNewDay()
    {
        countPlayedGoldFarming = countPlayedBossHunting = countPlayedWorldBoss = countPlayedArena = dailyArenaWins = 0;
        isCheckedArenaRewardDaily = false;
        worldBossElement = Rand.Rules.Pick(Enum.GetValues<WorldBossElement>());
        if (GameData.userData.previousLoginDay < GetDungeonDayStart()) ResetDungeon();
        isDataChanged = true;
    }

    public override void RefreshNewWeek()
    {
        worldBossBestScore = 0;
        worldBossTeamData = null;
        currentBossLeague = CalculateLeague();
        isCheckedLastSeason = false;
        if (playingArenaSeason != ArenaSeason.GetCurrentSeasonString()) BeginArenaSeason();
        isDataChanged = true;
    }

    /// <summary>Counts a run of a daily mode. A world boss run beyond the free ones takes a ticket.</summary>
    public void PlayChallenge(GameMode mode)
    {
        switch (mode)
        {
            case GameMode.BOSS when countPlayedBossHunting < VipUtils.GetDailyLimitBossHunting():
                countPlayedBossHunting++;
                break;
            case GameMode.FARM_GOLD when countPlayedGoldFarming < VipUtils.GetDailyLimitGoldFarming():
                countPlayedGoldFarming++;
                break;
            case GameMode.WORLD_BOSS:
                if (countPlayedWorldBoss >= VipUtils.GetDailyLimitWorldBoss() &&
                    ItemUtils.GetQuantityHave(ItemType.TICKET_WORLD_BOSS) > 0)
                    ItemUtils.Consume(ItemType.TICKET_WORLD_BOSS, 1, "play_world_boss");
                countPlayedWorldBoss++;
                break;
            default:
                return;
        }
        isDataChanged = true;
    }

    public PlayerWorldBossData ConvertToPlayerWorldBossData()
    {
        var profile = GameData.userData.profile;
        return new PlayerWorldBossData
        {
            id = FbController.Instance.IsLoggedIn() ? FbController.Instance.GetID() : null,
            avatarId = profile.avatarId,
            frameId = profile.frameId,
            nickName = profile.userName,
            level = profile.GetAccountLevel(),
            vipPoints = profile.vipPoints,
            score = worldBossBestScore,
            teamData = worldBossTeamData,
        };
    }

    /// <summary>Keeps the score and its team when it is the best of the season.</summary>
    public void SaveLocalWorldBossHighScore(long bestScoreWorldBoss, WorldBossTeamData teamDataWorldBoss)
    {
        if (bestScoreWorldBoss > worldBossBestScore)
            (worldBossBestScore, worldBossTeamData) = (bestScoreWorldBoss, teamDataWorldBoss);
        CarryOverRankingScore();
        isDataChanged = true;
    }

    /// <summary>
    /// The ranking score takes the best score while it has none. Applied as the best score arrives as well as on loading, so
    /// that a restart finds the data as it was left.
    /// </summary>
    private void CarryOverRankingScore()
    {
        if (worldBossRankingScore == 0) worldBossRankingScore = worldBossBestScore;
    }

    public void CheckRewardLastSeason()
    {
        isCheckedLastSeason = true;
        lastBossLeague = currentBossLeague;
        isDataChanged = true;
    }

    public string GetCurrentLeagueStringBoss() => Leagues.GetLeagueString(currentBossLeague);

    /// <summary>The league that the player's best turn-based team belongs in.</summary>
    public int CalculateLeague()
    {
        var heroes = GameData.userData.heroes;
        heroes.CheckPowerTeamTB();
        return Leagues.ForPower(heroes.highestPower);
    }

    /// <summary>The saved team of a mode, or a new empty one. The dungeon's has lost the heroes that fell in this run.</summary>
    public Dictionary<string, int> GetSavedTeamTB(GameMode mode)
    {
        if (!savedTeamTB.TryGetValue(((int)mode).ToDictionaryKey(), out var team)) return [];
        if (mode == GameMode.DUNGEON)
        {
            foreach (var (slot, _) in team.Where(entry => GetDungeonHeroHpPercent(entry.Value) <= 0).ToList())
                isDataChanged |= team.Remove(slot);
        }
        return new Dictionary<string, int>(team);
    }

    /// <summary>False when the same team is saved already.</summary>
    public bool SaveTeamTB(GameMode mode, Dictionary<string, int> team)
    {
        if (HaveSameEntries(GetSavedTeamTB(mode), team)) return false;
        savedTeamTB[((int)mode).ToDictionaryKey()] = new Dictionary<string, int>(team);
        isDataChanged = true;
        return true;
    }

    public void PassTowerFloor()
    {
        towerFloorPassed++;
        isDataChanged = true;
    }

    protected override string GetDataKey() => UserData.DATA_KEY_CHALLENGES;

    private static bool HaveSameEntries(Dictionary<string, int> a, Dictionary<string, int> b) =>
        a.Count == b.Count && a.All(b.Contains);

    /// <summary>Last season's league is kept apart from this season's until its reward has been checked.</summary>
    private static void SettleLeagues(ref int last, ref int current, int league, bool isLastSeasonChecked)
    {
        if (current < Leagues.LOWEST) current = league;
        if (last < Leagues.LOWEST) last = league;
        if (isLastSeasonChecked) last = current;
    }
}
