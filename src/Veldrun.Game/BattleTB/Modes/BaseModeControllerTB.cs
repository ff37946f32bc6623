namespace Veldrun.Game.BattleTB;

/// <summary>
/// A turn-based mode: it owns both teams and plays rounds. Each round every unit, dead ones included, gets a turn in order of speed;
/// the living act, end-of-round effects tick, and from round 16 the death match hardens everyone, until one team is wiped out or the
/// round limit ends the battle with a loss for team A. Each mode overrides what differs, here and not in the units or screens: the
/// health and energy that units enter with, the modifiers it adds, whether the player may leave, which parts of the battle's
/// screen show, its battlefield and its end.
/// </summary>
public abstract class BaseModeControllerTB : Component
{
    public const float START_DELAY = 0.5f;
    private const float NEXT_TURN_DELAY = 0.1f;
    private const float ROUND_END_DELAY = 1;
    /// <summary>The round, counted from 0, whose start first hardens everyone: the sixteenth.</summary>
    private const int DEATH_MATCH_FROM = 15;

    /// <summary>How many rounds a battle lasts at most; when the last ends with both teams standing, team A has lost.</summary>
    private const int ROUND_LIMIT = 50;
    private const float DEATH_MATCH_ATTACK = 0.15f;
    private const float DEATH_MATCH_HEAL_EFFECT = -0.6f;
    private const float DEATH_MATCH_HEAL_RECEIVED = -0.25f;
    private const float DOUBLE_SPEED = 2;

    /// <summary>Set by its registration, before it is created.</summary>
    public GameMode type;

    protected string trackingBattleId = "";

    public BaseMapTB map { get; protected set; } = null!;
    public List<BaseUnitTB> heroesTeamA { get; } = [];
    public List<BaseUnitTB> heroesTeamB { get; } = [];
    public List<BaseUnitTB> sortedHeroBySpeed { get; private set; } = [];
    public bool isEndGame { get; private set; }
    public bool isTeamAWin { get; private set; }
    public int curHeroBattleId { get; private set; }
    public int heroIndex { get; private set; }

    /// <summary>The round, from 0; -1 before the first.</summary>
    public int turnIndex { get; private set; } = -1;

    public int countDeathMatchBuffs { get; private set; }

    /// <summary>Whatever decides this battle draws from here: the same two teams and seed give the same battle.</summary>
    public RandomSource random { get; private set; } = new(0);

    /// <summary>How many turns have ended, for checks that every turn ends exactly once.</summary>
    public int turnsEnded { get; private set; }

    public static List<StatsModifier> DeathMatchModifiers(int count) =>
    [
        new(StatsModifierType.ATTACK_PERCENT_TB, DEATH_MATCH_ATTACK * count),
        new(StatsModifierType.HEAL_EFFECT_TB, DEATH_MATCH_HEAL_EFFECT),
        new(StatsModifierType.HEAL_RECEIVED_TB, DEATH_MATCH_HEAL_RECEIVED * count),
    ];

    /// <summary>The share of its health that a unit enters with: what its loadout says, whole unless the mode keeps wounds.</summary>
    public virtual float StartingHealth(BaseUnitTB unit) => unit.battleData.hpRemaining;

    /// <summary>The energy that a unit enters with.</summary>
    public virtual int StartingEnergy(BaseUnitTB unit) => BaseUnitTB.ENERGY_START;

    /// <summary>What the mode adds to a unit's stats besides its own, its team's and the death match's.</summary>
    public virtual List<StatsModifier>? ModeModifiers(BaseUnitTB unit) => null;

    /// <summary>Whether the pause menu lets the player leave or replay; where leaving would dodge the result, it only resumes.</summary>
    public virtual bool CanLeave => true;

    /// <summary>The parts of the battle's screen that only some modes show.</summary>
    public virtual HudPartsTB HudParts => HudPartsTB.None;

    public virtual void Init()
    {
        var dynamic = DynamicValue.Current;
        random = new RandomSource(dynamic.seedTB ?? Rand.Rules.Range(0, int.MaxValue));
        LoadTeams();
        CreateMap();
        CreateHeroes();
        ReloadGameSpeed();
        this.PostEvent(EventID.InitModeDone);
        try
        {
            trackingBattleId = $"{(long)MasterInfo.Instance.GetCurrentDateTime().ToMiliseconds()}";
            DebugCustom.Log($"[Tracking] battleId={trackingBattleId}");
            TrackingModeStart();
        }
        catch (Exception e)
        {
            DebugCustom.Log($"[Tracking] {e.Message}");
        }
    }

    public virtual void ReloadGameSpeed() => Time.Scale = GameData.userData.settings.isX2TurnBased ? DOUBLE_SPEED : 1;

    public virtual void StartGame()
    {
        turnIndex = -1;
        BeginNewRound();
    }

    /// <summary>Once: the result is kept, the mode saves and shows it, and everyone is told.</summary>
    public virtual void EndGame(bool isTeamAWin)
    {
        if (isEndGame) return;
        isEndGame = true;
        Time.Scale = 1;
        this.isTeamAWin = isTeamAWin;
        SaveData();
        this.PostEvent(EventID.EndGameTB, isTeamAWin);
        DebugCustom.Log($"EndGame, teamAWin={isTeamAWin}");
    }

    public virtual void ShowPopupResult(bool isWin, float delay = 2) { }

    /// <summary>Closes the current turn, 0.1 s after the unit's last step.</summary>
    public virtual void DoneCurrentHeroAction()
    {
        int id = sortedHeroBySpeed[heroIndex].battleId;
        foreach (var unit in GetAllHeroes()) unit.OnAHeroEndTurn(id);
        CheckAliveHeroes();
        if (isEndGame) return;
        heroIndex++;
        if (heroIndex < sortedHeroBySpeed.Count) NextHeroAction();
        else EndRound();
    }

    /// <summary>The unit whose turn it is has ended it; the loop goes on a moment later, on the mode's own clock.</summary>
    public void OnActionEnded(BaseUnitTB unit)
    {
        turnsEnded++;
        if (isEndGame) return;
        if (heroIndex >= sortedHeroBySpeed.Count || sortedHeroBySpeed[heroIndex] != unit)
        {
            DebugCustom.LogError($"[Action] {unit} ended a turn that is not its own");
            return;
        }

        Delay(NEXT_TURN_DELAY, DoneCurrentHeroAction);
    }

    public BaseUnitTB? GetHeroByBattleId(int battleId)
    {
        var unit = heroesTeamA.Find(hero => hero.battleId == battleId) ?? heroesTeamB.Find(hero => hero.battleId == battleId);
        if (unit == null) DebugCustom.LogError($"Not found hero by battle id={battleId}");
        return unit;
    }

    public List<BaseUnitTB> GetAllHeroes() => [.. heroesTeamA, .. heroesTeamB];

    public List<BaseUnitTB> GetAliveHeroes(bool isTeamA) => [.. Team(isTeamA).Where(unit => !unit.isDead)];

    public List<BaseUnitTB> GetAliveHeroes() => [.. GetAliveHeroes(true), .. GetAliveHeroes(false)];

    /// <summary>Up to that many of a team's living units, in a fresh random order.</summary>
    public List<BaseUnitTB> GetRandomAliveHeroes(bool isTeamA, int count) => TakeRandom(GetAliveHeroes(isTeamA), count);

    /// <summary>Up to that many of the units, each given a fresh random key and taken in the keys' order.</summary>
    public List<BaseUnitTB> TakeRandom(List<BaseUnitTB> units, int count)
    {
        if (count <= 0) return [];
        var keys = units.ToDictionary(unit => unit, _ => random.Value());
        return [.. units.OrderBy(unit => keys[unit]).Take(count)];
    }

    /// <summary>Up to that many of a team's living units, the highest by a stat first; ties keep the team's order.</summary>
    public List<BaseUnitTB> GetAliveHeroesByHighest(bool isTeamA, Func<BaseUnitTB, float> stat, int count) =>
        count <= 0 ? [] : [.. GetAliveHeroes(isTeamA).OrderByDescending(stat).Take(count)];

    /// <summary>Up to that many of a team's living units, the lowest by a stat first; ties keep the team's order.</summary>
    public List<BaseUnitTB> GetAliveHeroesByLowest(bool isTeamA, Func<BaseUnitTB, float> stat, int count) =>
        count <= 0 ? [] : [.. GetAliveHeroes(isTeamA).OrderBy(stat).Take(count)];

    public List<BaseUnitTB> GetAliveFrontliveHeroes(bool isTeamA) => [.. Team(isTeamA).Where(unit => !unit.isDead && unit.isFrontline)];

    public List<BaseUnitTB> GetAliveBacklineHeroes(bool isTeamA) => [.. Team(isTeamA).Where(unit => !unit.isDead && unit.isBackline)];

    public virtual void Pause() => Time.Scale = 0;

    public virtual void Resume() => ReloadGameSpeed();

    public virtual void Replay()
    {
        Time.Scale = 1;
        UIManager.Instance.AtEndOfFrame(() => Scene.Load(StaticValue.SCENE_GAME_TB));
    }

    public virtual void BackToHome()
    {
        Time.Scale = 1;
        UIManager.Instance.AtEndOfFrame(() => Scene.Load(StaticValue.SCENE_HOME));
    }

    public virtual void SaveData() { }

    public virtual string GetTrackingModeDescription() => "";

    /// <summary>Whether the mode's start and end are reported to the analytics.</summary>
    protected virtual bool IsTracked => true;

    public virtual void TrackingModeStart()
    {
        if (!IsTracked) return;
        FirebaseAnalyticsHelper.LogEvent("current_mode_start", ("battle_id", trackingBattleId), ("mode", $"{type}"),
            ("mode_id", GetTrackingModeDescription()));
    }

    public virtual void TrackingModeEnd(ModeTrackingState state)
    {
        if (!IsTracked) return;
        FirebaseAnalyticsHelper.LogEvent("current_mode_end", ("battle_id", trackingBattleId), ("mode", $"{type}"),
            ("mode_id", GetTrackingModeDescription()), ("win", $"{(int)state}"));
    }

    protected virtual void LoadTeams() { }

    /// <summary>Every mode brings its own battlefield.</summary>
    protected virtual BaseMapTB? GetMapPrefab() => null;

    protected virtual void CreateMap()
    {
        if (GetMapPrefab() is not { } created) return;
        map = Scene.Add(created);
        map.Init();
    }

    /// <summary>Team A's units, then team B's, from the slots the screens left; battle ids run over them in that order.</summary>
    protected virtual void CreateHeroes()
    {
        var dynamic = DynamicValue.Current;
        CreateTeam(dynamic.teamA, true, heroesTeamA);
        CreateTeam(dynamic.teamB, false, heroesTeamB);
    }

    protected void CreateTeam(TeamDataTB? team, bool isTeamA, List<BaseUnitTB> units)
    {
        var slots = map.SlotsOf(isTeamA);
        foreach (var slot in team?.slots ?? [])
        {
            if (slot.slotIndex < 0 || slot.slotIndex >= slots.Length)
            {
                DebugCustom.LogError($"Invalid slot index={slot.slotIndex}");
                continue;
            }

            if (slot.heroData is not { } hero) continue;
            if (TemplateOf(hero) is not { } template) continue;
            var unit = template.Instantiate();
            var marker = slots[slot.slotIndex];
            unit.Init(hero, isTeamA, slot.slotIndex, marker);
            unit.Active(marker.Position);
            unit.battleId = GameControllerTB.Instance.GetCurrentBattleID();
            units.Add(unit);
        }
    }

    /// <summary>The template of a hero in its outfit.</summary>
    protected virtual ITemplate<BaseUnitTB>? TemplateOf(BattleHeroData hero) =>
        GameUtils.GetHeroPrefabTB<BaseUnitTB>((int)hero.id, hero.outfitId);

    /// <summary>Fastest first; ties keep team A before team B and the earlier created first. Speeds count from when the order is made.</summary>
    protected virtual void OrderHeroBySpeed()
    {
        sortedHeroBySpeed = [.. GetAllHeroes().OrderByDescending(unit => unit.stats.speedTB)];
        DebugCustom.Log($"[Order] {string.Join(", ", sortedHeroBySpeed)}");
    }

    protected virtual void BeginNewRound()
    {
        foreach (var unit in GetAllHeroes()) unit.OnBeginNewRound();
        OrderHeroBySpeed();
        turnIndex++;
        CheckTurnDeathMatch();
        UIGamePlayTB.Current?.UpdateRound(turnIndex);
        heroIndex = 0;
        DebugCustom.Log($"[BEGIN TURN {turnIndex + 1}]");
        if (heroIndex < sortedHeroBySpeed.Count) NextHeroAction();
        else
        {
            // Nobody could be made: the battle cannot be played, and the player must not be left before an empty field.
            DebugCustom.LogError($"heroIndex={heroIndex}, countHeroes={sortedHeroBySpeed.Count}");
            EndGame(false);
        }
    }

    protected virtual void CheckTurnDeathMatch()
    {
        if (turnIndex < DEATH_MATCH_FROM) return;
        countDeathMatchBuffs = turnIndex - DEATH_MATCH_FROM + 1;
        DebugCustom.Log($"[DeathMatchBuff] Count={countDeathMatchBuffs}");
        foreach (var unit in sortedHeroBySpeed.Where(unit => !unit.isDead)) unit.ReloadStats();
    }

    protected virtual void NextHeroAction()
    {
        var unit = sortedHeroBySpeed[heroIndex];
        curHeroBattleId = unit.battleId;
        DebugCustom.Log($"[Action] index={heroIndex}, {unit}");
        unit.OnAHeroBeginTurn(curHeroBattleId);
        unit.BeginAction();
    }

    protected virtual void EndRound()
    {
        foreach (var unit in GetAliveHeroes()) unit.OnEndRound();
        Delay(ROUND_END_DELAY, () =>
        {
            CheckAliveHeroes();
            if (isEndGame) return;
            if (IsLastRound()) EndGame(false);
            else BeginNewRound();
        });
    }

    /// <summary>A team without a living unit loses; when both are wiped out together, team A loses.</summary>
    protected virtual void CheckAliveHeroes()
    {
        bool isAliveA = sortedHeroBySpeed.Any(unit => unit.isTeamA && !unit.isDead);
        bool isAliveB = sortedHeroBySpeed.Any(unit => !unit.isTeamA && !unit.isDead);
        if (isAliveA && isAliveB) return;
        EndGame(isAliveA);
    }

    /// <summary>How many rounds this mode's battle lasts at most.</summary>
    protected virtual int RoundLimit => ROUND_LIMIT;

    /// <summary>Whether the round just ended was the last one.</summary>
    private bool IsLastRound() => turnIndex + 1 >= RoundLimit;

    protected virtual List<RewardData> GetWinRewards() => [];

    private List<BaseUnitTB> Team(bool isTeamA) => isTeamA ? heroesTeamA : heroesTeamB;
}
