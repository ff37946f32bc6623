namespace Veldrun.Game.Events;

/// <summary>
/// The Legion War board: the Angel and the Devil legions with their levels, hit points and picked rewards, the horns held, and
/// the attack count with its milestones. An attack is decided and saved before anything moves; the board only shows it.
/// </summary>
public sealed partial class LEventLegionWar : BaseUI
{
    public const string SFX_ATTACK = "sfx_legion_horn";
    private const float CALCULATING_SECONDS = 2;
    private const float DEFEAT_PAUSE = 0.5f;
    private const float NO_HORN_PAUSE = 0.5f;

    private float shownAt;
    private string sessionId = "";

    public bool isCalculatingDamage { get; private set; }

    /// <summary>The last attack, for whoever watches the board.</summary>
    public LegionWarAttack? lastAttack { get; private set; }

    public LegionWarCamp Angel => angel;
    public LegionWarCamp Devil => devil;
    public PopupSelectLegionReward PopupSelectReward => popupSelectReward;
    public PopupHornAcquisition PopupBuyHorn => popupBuyHorn;
    public IReadOnlyList<ElementLegionWarMilestoneReward> MilestoneRewards => milestoneRewards;

    private static EventLegionWarData eventData => GameConfig.Instance.eventLegionWarData;
    private static UserEventLegionWar Record => GameData.userData.events.legionWar;

    public void LoadLevel()
    {
        txRound.Text = Loc.Format("Round {0}", Record.roundIndex + 1);
        angel.txLevel.Text = Loc.Format("Lv.{0}", Record.angelLevel);
        devil.txLevel.Text = Loc.Format("Lv.{0}", Record.devilLevel);
    }

    public void LoadResources()
    {
        int horns = ItemUtils.GetQuantityHave(ItemType.EVENT_LEGION_WAR_ITEM);
        txCurHorns.Text = $"{horns:n0}";
        btAttack.Alpha = horns > 0 ? 1 : 0.6f;
        objNotifyAd.Active = eventData.limitDailyAd - Record.dailyAd > 0;
    }

    public void LoadHp()
    {
        angel.ShowHp(Record.angelLevel, Record.angelCurHp);
        devil.ShowHp(Record.devilLevel, Record.devilCurHp);
    }

    public void LoadReward()
    {
        angel.ShowReward(eventData.GetRewardByIndex(Record.angelRewardIndex));
        devil.ShowReward(eventData.GetRewardByIndex(Record.devilRewardIndex));
    }

    public void LoadMilestoneProgress()
    {
        txCurAttacks.Text = Loc.Format("You attacked {0} times", Record.totalAttacks);
        foreach (var element in milestoneRewards) element.ReloadState();
    }

    public override void Back()
    {
        if (isCalculatingDamage) return;
        if (popupBuyHorn.ActiveInHierarchy) popupBuyHorn.Close();
        else if (popupSelectReward.ActiveInHierarchy) popupSelectReward.Close();
        else if (popupGuide.ActiveInHierarchy) popupGuide.Close();
        else base.Back();
    }

    protected override void RegisterListeners()
    {
        this.ListenWhileEnabled(EventID.EventItemChanged, OnItemChanged);
        popupBuyHorn.OwnerRefresh = LoadResources;
        popupSelectReward.eventController = this;
        foreach (var (index, element) in milestoneRewards.Index()) element.Initialize(this, index);
        eventData.UpdateEventHeroes();
    }

    protected override void OnEnable()
    {
        LoadLevel();
        LoadResources();
        LoadHp();
        LoadReward();
        LoadMilestoneProgress();
        (angel.hand.Active, devil.hand.Active) = (false, false);
        shownAt = Time.Real;
        sessionId = $"{(long)MasterInfo.Instance.GetCurrentDateTime().ToMiliseconds()}";
        Record.TrackingBeginPlay(GameEvent.LEGION_WAR, sessionId);
        StartRoutine(RoutineTimer());
    }

    protected override void OnDisable() =>
        Record.TrackingEndPlay(GameEvent.LEGION_WAR, sessionId, (long)(Time.Real - shownAt));

    private void OnItemChanged()
    {
        try
        {
            LoadResources();
        }
        catch (Exception error)
        {
            DebugCustom.LogWarning("The Legion War's purses could not be shown: " + error.Message);
        }
    }

    private void ClickBtAttack()
    {
        if (isCalculatingDamage) return;
        if (!LegionWarAttack.HasBothPicks(Record))
        {
            UIManager.Instance.ShowToastMessage("Please select Legion's reward");
            angel.hand.Active = Record.angelRewardIndex == UserEventLegionWar.NO_PICK;
            devil.hand.Active = Record.devilRewardIndex == UserEventLegionWar.NO_PICK;
            return;
        }

        if (ItemUtils.GetQuantityHave(ItemType.EVENT_LEGION_WAR_ITEM) < 1)
        {
            // The manager lowers the shield, so that leaving the board meanwhile does not leave it over the screen behind.
            UIManager.Instance.ShowToastMessageError(MessageErrorType.INSUFFICIENT_RESOURCES);
            UIManager.Instance.ActiveShield(true, NO_HORN_PAUSE);
            Delay(NO_HORN_PAUSE, popupBuyHorn.Present);
            return;
        }

        PingManager.Instance.CheckPing(() =>
        {
            if (Record.isBattling) Battle();
            else
                UIManager.Instance.ShowNotice(
                    "Begin the battle?\nYou cannot change the rewards until a legion is defeated.", yesCallback: Battle);
        });
    }

    /// <summary>One blow at both legions. What the probe or the notice let through is tested again, as time has passed.</summary>
    private void Battle()
    {
        if (isCalculatingDamage || !LegionWarAttack.HasBothPicks(Record)
            || ItemUtils.GetQuantityHave(ItemType.EVENT_LEGION_WAR_ITEM) < 1) return;
        AudioManager.Instance.PlaySfx(SFX_ATTACK);
        var (angelLevel, angelHp, devilLevel, devilHp) = (Record.angelLevel, Record.angelCurHp, Record.devilLevel, Record.devilCurHp);
        var attack = lastAttack = LegionWarAttack.Strike(Record, Rand.Rules.Value);
        btAttack.Pulse();
        objVersus.Pulse(0.35f);
        objVersus.Burst("shockwave", 1.6f);
        angel.AnimateTakeDamage(attack.angelDamage);
        devil.AnimateTakeDamage(attack.devilDamage);
        LoadResources();

        // A fallen legion shows its emptied pips until its new level comes with the winnings.
        angel.ShowHp(angelLevel, Math.Max(0, angelHp - attack.angelDamage));
        devil.ShowHp(devilLevel, Math.Max(0, devilHp - attack.devilDamage));
        angel.KnockOut(angelHp, angelHp - attack.angelDamage);
        devil.KnockOut(devilHp, devilHp - attack.devilDamage);
        LoadMilestoneProgress();
        CheckLegionHp(attack);
        (angel.objLevelUp.Active, devil.objLevelUp.Active) = (false, false);
        isCalculatingDamage = true;
        Delay(CALCULATING_SECONDS, () => isCalculatingDamage = false);
    }

    /// <summary>
    /// A round that ended pays at once, so that no save holds a risen legion without its reward; the winnings show half a second
    /// later, with the legions' new levels.
    /// </summary>
    private void CheckLegionHp(LegionWarAttack attack)
    {
        if (!attack.IsRoundOver) return;
        UIManager.Instance.ActiveShield(true);
        var winnings = ItemUtils.IdentifyItems(attack.winnings);
        ItemUtils.Receive(winnings, showPopup: false, trackingSource: LegionWarAttack.SOURCE_DEFEAT);
        Delay(DEFEAT_PAUSE, () =>
        {
            UIManager.Instance.ActiveShield(false);
            if (winnings.Count > 0) UIManager.Instance.ShowRewards(winnings);
            LoadLevel();
            LoadHp();
            LoadReward();
            if (attack.isAngelDefeated) angel.ShowLevelUp();
            if (attack.isDevilDefeated) devil.ShowLevelUp();
        });
    }

    private void ClickBtGuide() => popupGuide.Present();

    private void ClickBtHorns() => popupBuyHorn.Present();

    private void ClickBtSelectReward(bool isAngel) => popupSelectReward.Open(isAngel);

    private IEnumerator<Wait> RoutineTimer()
    {
        var start = GameConfig.Instance.GetTimeEventStart(GameEvent.LEGION_WAR);
        while (true)
        {
            // Only while the war runs: a start still ahead has no end to count down to yet.
            var (now, end) = (MasterInfo.Instance.GetCurrentDateTime(), GameConfig.Instance.GetTimeEventEnd(GameEvent.LEGION_WAR));
            txTimeLeft.Text = start <= now && now < end ? Loc.Format("Ends in: {0}", (end - now).GetFormattedTimerShort()) : "";
            yield return Wait.RealSeconds(1);
        }
    }
}
