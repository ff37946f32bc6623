/*
 * Settles a ladder battle once the base class has played it. EndGame stores the winner and calls
 * SaveData, which starts a timer and asks the server for the player's points, then the opponent's.
 * Either the second answer or the timer leads to CalculatePointAndShowPopupResult, and two flags
 * keep the later one from settling again. That method computes the new points, records the battle,
 * grants the rewards, queues the win or lose screen and sends the tracking events.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>
/// A ladder battle against a copy of another player's defending team. At its end both players' points move by the Elo rule, from
/// the points the server holds then (or, without an answer within ten seconds, those the entries held at the start), the battle
/// is recorded for both, a revenge is reported, a win pays, and the result shows.
/// </summary>
public sealed class ModeArena : BaseModeControllerTB
{
    public const string MAP = "maps/arena";
    public const int ELO_FACTOR = 32;
    private const float ELO_SCALE = 400;
    private const float POINT_TIMEOUT = 10;
    private const float RESULT_DELAY = 0.5f;
    private const int WINS_WITH_PRIZES = 10;
    private const float CHEST_CHANCE = 0.01f;
    private const float GOLD_CHANCE = 0.5f;
    private const int LATE_WIN_GOLD = 5000;
    private const int MOST_BATTLE_PASS_EXP_TODAY = 7;
    private const string TAG_WIN = "arena_win";

    private string league = "";
    /// <summary>
    /// Both points start as the entries' values and are replaced one by one as the server answers,
    /// so a timeout between the answers settles with one of each.
    /// </summary>
    private int myPoint;
    private int opponentPoint;
    private int myNewPoint;
    private int opponentNewPoint;
    /// <summary>
    /// Whichever of the two flags is set first decides who settles: isCallbackDone makes the timer
    /// return, isTimeOut makes a late answer skip the calculation.
    /// </summary>
    private bool isTimeOut;
    private bool isCallbackDone;
    private List<RewardData> rewards = [];

    private static UserChallengeData Challenges => GameData.userData.challenges;

    /// <summary>A ladder battle cannot be left or replayed: that would dodge its result.</summary>
    public override bool CanLeave => false;

    public override HudPartsTB HudParts => HudPartsTB.PlayerNames;

    /// <summary>The points after a battle: the player's and the opponent's, each moved by the share of the result it did not expect.</summary>
    public static (int Mine, int Theirs) NewPoints(int myPoint, int opponentPoint, bool isWin)
    {
        // With 1000 points against 1200 the expected score is 1 / (1 + 10^0.5), about 0.24. A win
        // then moves the player by 0.76 * 32, about 24, to 1024, and the opponent by the same
        // amount down to 1176. Between equal players 16 points move.
        float myExpected = 1 / (1 + MathF.Pow(10, (opponentPoint - myPoint) / ELO_SCALE));
        float myScore = isWin ? 1 : 0;
        return (Numbers.Round(myPoint + (myScore - myExpected) * ELO_FACTOR),
            Numbers.Round(opponentPoint + (1 - myScore - (1 - myExpected)) * ELO_FACTOR));
    }

    public override void BackToHome()
    {
        // Set before the base method queues the scene change, so that the home scene finds it.
        HomeManager.navigation = HomeNavigation.OPEN_ARENA;
        base.BackToHome();
    }

    /// <summary>Settles the battle once, with the first of the two point answers and the timer.</summary>
    public override void SaveData()
    {
        var run = DynamicValue.Current;
        try
        {
            Challenges.CompleteArenaMatch(isTeamAWin);
            league = Challenges.GetCurrentLeagueStringArena();
            myPoint = run.localPlayerArenaData?.point ?? 0;
            opponentPoint = run.opponentArenaData?.point ?? 0;
            isTimeOut = isCallbackDone = false;
            // The timer starts before the request: if asking throws, the catch only logs, and
            // TimeOut still hides the waiting screen and settles with the entries' points.
            Delay(POINT_TIMEOUT, TimeOut);
            UIManager.Instance.ShowWaiting(true);
            AskPoints(ArenaSeason.GetCurrentSeasonString());
        }
        catch (Exception e)
        {
            DebugCustom.LogWarning($"[Arena] the points were not asked for: {e.Message}");
        }
    }

    protected override BaseMapTB GetMapPrefab() => new(MAP);

    /// <summary>Up to ten battles a day pay a prize; later ones a little gold.</summary>
    protected override List<RewardData> GetWinRewards()
    {
        // The comparison is strict, so a count of exactly 10 still draws a prize and 11 gives the
        // fixed gold. This early return also skips the battle pass experience below.
        if (Challenges.dailyArenaWins > WINS_WITH_PRIZES) return [new RewardData(ItemType.GOLD, LATE_WIN_GOLD)];
        var luck = Rand.Rules;
        float draw = luck.Value();
        // One draw is tested against cumulative limits: up to 0.01 gives the chest, above that up
        // to 0.5 gives gold, the rest gives tokens. A draw of 0.3 is gold, so gold has a chance of
        // about 49%, not 50%.
        List<RewardData> prizes =
        [
            draw <= CHEST_CHANCE ? new RewardData(ItemType.CHEST_ARENA_SPECIAL, 1)
                : draw <= GOLD_CHANCE ? new RewardData(ItemType.GOLD, luck.Range(5000, 12000))
                : new RewardData(ItemType.TOKEN_LEVEL_UP, luck.Range(20, 50)),
        ];
        // Added on top of the drawn prize, once the campaign has reached the unlocking stage and
        // while today's count is 7 or less.
        if (GameData.userData.campaign.currentStageId >= GameConfig.Instance.stageUnlockBattlePass
            && GameData.userData.purchases.battlePassExpToday <= MOST_BATTLE_PASS_EXP_TODAY)
            prizes.Add(new RewardData(ItemType.BATTLE_PASS_EXP, 1));
        return prizes;
    }

    public override void TrackingModeEnd(ModeTrackingState state)
    {
        base.TrackingModeEnd(state);
        var run = DynamicValue.Current;
        // A slot without a hero is reported as HeroID.NONE, so the event has an entry for each
        // slot.
        var heroes = Enumerable.Range(0, TeamDataTB.SLOT_COUNT).Select(slot => (Name: $"hero_id_{slot + 1}",
            Value: (object)$"{(int)(run.teamA?.slots.Find(entry => entry.slotIndex == slot)?.heroData?.id ?? HeroID.NONE)}"));
        // Dead units stay in heroesTeamA and count towards the average. The check for an empty
        // team is needed because Average throws on an empty sequence of floats.
        float health = heroesTeamA.Count == 0 ? 0 : heroesTeamA.Average(unit => unit.hpPercent);
        FirebaseAnalyticsHelper.LogEvent("arena", [.. heroes,
            ("stage_id", GameData.userData.campaign.currentStageId),
            ("power", (int)(run.teamA?.GetBattlePower() ?? 0)),
            ("power_enemy", (int)(run.teamB?.GetBattlePower() ?? 0)),
            ("win", (int)state),
            ("hp_ratio", Numbers.Round(health * 100))]);
    }

    private void AskPoints(string season)
    {
        var server = DBService.Instance.dbArena;
        var run = DynamicValue.Current;
        server.GetPoint(FbController.Instance.GetID(), season, league, (isSuccess, text) =>
        {
            // The answer may come after this component is gone, hence IsAlive. The opponent's
            // points are asked for only once the player's have been handled.
            if (!IsAlive || !TryTake(isSuccess, text, ref myPoint)) return;
            server.GetPoint(run.opponentArenaData?.id ?? "", season, league, (isSuccess, text) =>
            {
                if (!IsAlive || !TryTake(isSuccess, text, ref opponentPoint)) return;
                isCallbackDone = true;
                UIManager.Instance.ShowWaiting(false);
                if (!isTimeOut) CalculatePointAndShowPopupResult(myPoint, opponentPoint);
            });
        });
    }

    /// <summary>A failure or an empty text keeps the point; a text that is no number ends the answer's handling.</summary>
    private static bool TryTake(bool isSuccess, string text, ref int point)
    {
        // True means carry on, even with the old point. False stops AskPoints before
        // isCallbackDone is set, which leaves the settling to TimeOut.
        if (!isSuccess || text.Length == 0) return true;
        if (!int.TryParse(text, out int taken)) return false;
        point = taken;
        return true;
    }

    private void TimeOut()
    {
        isTimeOut = true;
        if (isCallbackDone) return;
        UIManager.Instance.ShowWaiting(false);
        CalculatePointAndShowPopupResult(myPoint, opponentPoint);
    }

    /// <summary>
    /// The parameters hide the fields of the same names, so an answer that arrives after a timeout
    /// can change the fields but not the points shown in the delayed result.
    /// </summary>
    private void CalculatePointAndShowPopupResult(int myPoint, int opponentPoint)
    {
        var run = DynamicValue.Current;
        (myNewPoint, opponentNewPoint) = NewPoints(myPoint, opponentPoint, isTeamAWin);
        long now = (long)MasterInfo.Instance.GetCurrentDateTime().ToMiliseconds();
        if (myNewPoint > Challenges.arenaHighestPoints)
        {
            Challenges.arenaHighestPoints = myNewPoint;
            Challenges.isDataChanged = true;
        }

        // The season kept from the match is preferred; the current one is used if that is null or
        // empty.
        string season = run.lastArenaMatchWeekRange is { Length: > 0 } played ? played : ArenaSeason.GetCurrentSeasonString();
        var mine = run.localPlayerArenaData;
        var theirs = run.opponentArenaData;
        if (mine != null) mine.point = myNewPoint;
        try
        {
            var server = DBService.Instance.dbArena;
            // The changes are stored without a sign, so a loss from 1000 to 984 is recorded as 16
            // and isOpponentWin tells the direction. An exception here is only logged, so rewards
            // and the result screen still follow.
            server.SaveRecord(season, league, new ArenaRecordDataBDService
            {
                nickName = theirs?.nickName,
                level = theirs?.level ?? 0,
                isOpponentWin = !isTeamAWin,
                pointChanged = Math.Abs(myNewPoint - myPoint),
                arenaPoint = myNewPoint,
                isRevenge = false,
                time = now,
                opponentNickName = mine?.nickName,
                opponentLevel = mine?.level ?? 0,
                opponentPointChanged = Math.Abs(opponentNewPoint - opponentPoint),
                opponentArenaPoint = opponentNewPoint,
                opponentId = theirs?.id,
            });
            if (run.revengeBattleTime > 0)
                server.RevengeDone(FbController.Instance.GetID(), season, league, run.revengeBattleTime);
        }
        catch (Exception e)
        {
            DebugCustom.LogWarning($"[Arena] the battle was not recorded: {e.Message}");
        }

        // Drawn once and kept, so the win screen lists exactly what was received.
        rewards = isTeamAWin ? GetWinRewards() : [];
        if (rewards.Count > 0) ItemUtils.Receive(rewards, showPopup: false, playSfx: true, trackingSource: TAG_WIN);
        UIManager.Instance.ActiveShield(true);
        // The shield stays up for this half second and comes down just before the result screen
        // loads.
        Delay(RESULT_DELAY, () =>
        {
            UIManager.Instance.ActiveShield(false);
            if (isTeamAWin)
                (UIManager.Instance.LoadUI(UIKey.ARENA_WIN) as LWinArena)?.Open(myPoint, myNewPoint, opponentPoint, opponentNewPoint, rewards);
            else (UIManager.Instance.LoadUI(UIKey.ARENA_LOSE) as LLoseArena)?.Open(myPoint, myNewPoint);
        });
        TrackingModeEnd(isTeamAWin ? ModeTrackingState.Win : ModeTrackingState.Lose);
    }
}
