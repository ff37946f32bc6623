/*
 * Runs the dungeon screen from the player's challenge data. On enabling, it hands itself to the
 * nodes and popups, starts the timer, then loads the road and the blessings. LoadStages turns the
 * stage index and the passed and recently won flags into a state for each node, and is called
 * again after a reward is taken or a floor is climbed. The nodes call back through
 * dungeonController to check the gate and open popups.
 */
namespace Veldrun.Game.Social;

/// <summary>
/// The dungeon: the current floor as a road of fifteen stages, the time until the run starts again, the blessings bought for the
/// next battle, and the ways to the heroes' health, the support and, after a floor's last stage, the next floor.
/// </summary>
public sealed partial class LDungeon : BaseUI
{
    private const float FADE_TO_BLACK = 7;
    private const float FADE_BACK = 1;
    private const float TIMER_STEP = 1;

    private static readonly StatsModifierType[] blessingStats =
    [
        StatsModifierType.ATTACK_PERCENT_TB, StatsModifierType.MAX_HP_PERCENT_TB, StatsModifierType.CRIT_RATE_TB,
        StatsModifierType.SPEED_TB,
    ];

    private static UserChallengeData Challenges => GameData.userData.challenges;

    public IReadOnlyList<ElementDungeonStage> Nodes => elements;

    public void LoadStages()
    {
        int stage = Challenges.dungeonStageIndex;
        // Stage 17, for example, is position 2 on floor 1, shown to the player as Floor 2.
        int floor = stage / DungeonData.STAGES_PER_FLOOR, position = stage % DungeonData.STAGES_PER_FLOOR;
        bool passed = Challenges.isPassedCurDungeonStage, recent = Challenges.isWinDungeonRecently;
        txFloor.Label.Text = Loc.Format("Floor {0}", floor + 1);
        for (int i = 0; i < elements.Length; i++)
        {
            int index = floor * DungeonData.STAGES_PER_FLOOR + i;
            // The order of the cases matters, since the animated ones must win over the plain ones
            // below. With stage 17 just reached, node 1 fades out, node 2 rises, node 0 is passed
            // and the rest are locked. On a floor's first stage, position - 1 is -1 and matches no
            // node, so nothing fades. The fourth case opens a new run, when no opponents have been
            // stored yet.
            var (state, isAnimated) = (recent, passed) switch
            {
                (true, true) when i == position => (DungeonState.BATTLING, true),
                (true, false) when i == position => (DungeonState.LOCKED, true),
                (true, false) when i == position - 1 => (DungeonState.BATTLING, true),
                (false, _) when stage == 0 && i == 0 && Challenges.dungeonBotTeams.Count == 0 => (DungeonState.LOCKED, true),
                _ when index > stage => (DungeonState.LOCKED, false),
                _ when i == position => (passed ? DungeonState.PASSED : DungeonState.BATTLING, false),
                _ => (DungeonState.PASSED, false),
            };
            // Blocks input while the first stage of a run rises; the node lifts the shield when
            // its Appear animation completes.
            if (isAnimated && state == DungeonState.LOCKED && !recent) UIManager.Instance.ActiveShield(true);
            elements[i].Load(index, state, isAnimated);
        }

        CheckGate();
        // Cleared once the nodes have their states, so the win animation plays once and a later
        // load shows the road at rest.
        Challenges.isWinDungeonRecently = false;
    }

    /// <summary>
    /// With fifteen stages to a floor this holds at stage 14 or 29 once passed. Stage 44 fails the
    /// first test, as no floor follows the third.
    /// </summary>
    public void CheckGate() => btGate.Active = Challenges.dungeonStageIndex <= 2 * DungeonData.STAGES_PER_FLOOR - 1
        && Challenges.dungeonStageIndex % DungeonData.STAGES_PER_FLOOR == DungeonData.STAGES_PER_FLOOR - 1
        && Challenges.isPassedCurDungeonStage;

    public void LoadBlessings()
    {
        for (int i = 0; i < curBlessings.Length; i++)
        {
            int count = Challenges.GetPurchasedBlessing(blessingStats[i]);
            curBlessings[i].Active = count > 0;
            curBlessingCounts[i].Text = $"+{ElementDungeonBlessing.FormatValue(blessingStats[i], count, isWhite: false)}";
        }
    }

    public void OpenPopupCards(List<RewardData> rewards) => popupCards.Open(rewards);

    public void OpenPopupBuyTicket(Action? callbackBuyDone) => popupBuyToken.Open(callbackBuyDone);

    public override void Back()
    {
        // The cards cannot be backed out of, so the press is swallowed instead of closing the
        // screen beneath them.
        if (popupCards.Active) return;
        // Tested before the other popups and returns, so one press closes the purchase and leaves
        // a popup under it open.
        if (popupBuyToken.Active)
        {
            popupBuyToken.Back();
            return;
        }

        BaseUI[] popups = [popupStageBotInfo, popupHeroStatus, popupSupport, popupHelp];
        if (Array.Find(popups, popup => popup.Active) is { } shown) shown.Back();
        else base.Back();
    }

    protected override void RegisterListeners() => this.ListenWhileEnabled(EventID.BeginBattleTB, OnBeginBattleTB);

    protected override void OnEnable()
    {
        // Must come before LoadStages, whose animations end in calls on dungeonController.
        foreach (var element in elements) element.dungeonController = this;
        popupSupport.dungeonController = popupCards.dungeonController = this;
        StartRoutine(RoutineTimer());
        LoadStages();
        LoadBlessings();
    }

    private void OnBeginBattleTB()
    {
        if (ActiveInHierarchy) Close();
    }

    private IEnumerator<Wait> RoutineTimer()
    {
        while (true)
        {
            // The end of the run is read again on each tick, so the label follows when it moves.
            var left = Challenges.GetDungeonDayEnd() - MasterInfo.Instance.GetCurrentDateTime();
            txTime.Text = Loc.Format("Refreshed after {0}", left.GetFormattedTimerLong());
            yield return Wait.Seconds(TIMER_STEP);
        }
    }

    private void ClickBtGate()
    {
        Challenges.GoToNextDungeonFloor();
        // Marks the new floor as just reached, so that LoadStages, run by the fade's callback,
        // lets its first stage rise.
        Challenges.isWinDungeonRecently = true;
        UIManager.Instance.Fade(FadeColor.Black, FADE_TO_BLACK, FADE_BACK, toMaxCallback: LoadStages);
    }

    private void ClickBtHelp() => popupHelp.Present();

    private void ClickBtHeroes() => popupHeroStatus.Present();

    private void ClickBtSupport() => popupSupport.Present();
}
