/*
 * Runs the Lucky Machine from the click on Spin to the display of the win. A click checks for a
 * ticket and the connection, takes the ticket, lets SlotMachineSpin decide the result, and starts
 * each reel on its own strip. Stopped reels are counted in OnColumnSpinDone, and the last one ends
 * the spin and shows what was won. The isSpinning flag spans that whole time and blocks both
 * another spin and leaving the screen. OnEnable and OnDisable frame a visit with tracking calls
 * that share one session id.
 */
namespace Veldrun.Game.Events;

/// <summary>
/// The Lucky Machine: a ticket a spin, three reels that land on what the spin decided, stars that add up to milestones, and the
/// day's ads and store packs for more tickets. A spin pays before the reels move; they only reveal it.
/// </summary>
public sealed partial class LEventSlotMachine : BaseUI
{
    public const string KEY_FAST_SPIN = "is_fast_spin_slot_machine";
    private const float FAST = 5;
    private const float POINTS_SECONDS = 0.75f;
    private const float SPIN_SOUND_DELAY = 0.35f;
    private const float LATEST_START = 1;
    private const float EARLIEST_LATER_START = 0.2f;
    private const string SFX_SPIN = "sfx_slot_spin";
    private const string SFX_STOP = "sfx_slot_stop";
    private const string SFX_NORMAL_WIN = "sfx_slot_win";
    private const string SFX_BIG_WIN = "sfx_slot_jackpot";

    /// <summary>The strip, in order: Brun, Thor, Heirani and Mina, then the ordinary symbols.</summary>
    private static readonly Sprite[] sprIcons =
    [
        "icons/slot/brun", "icons/slot/thor", "icons/slot/heirani", "icons/slot/mina",
        "icons/slot/gem", "icons/slot/heart", "icons/slot/chest", "icons/slot/scroll",
    ];

    /// <summary>
    /// The four numbers are positions in sprIcons, so reordering the strip means changing them too.
    /// </summary>
    private readonly SlotMachineSpin spin = new(sprIcons.Length, brun: 0, thor: 1, heirani: 2, mina: 3);
    /// <summary>
    /// Reels stopped in the current spin, set back to 0 when the next one starts.
    /// </summary>
    private int countColumnDone;
    private float shownAt;
    private string sessionId = "";

    public float speed { get; private set; } = 1;
    public bool isSpinning { get; private set; }
    public bool isFastSpin { get; private set; }
    public SlotMachineSpin Spin => spin;
    public IReadOnlyList<SlotMachineColumn> Columns => colums;

    private static EventSlotMachineData eventData => GameConfig.Instance.eventSlotMachineData;
    private static UserEventSlotMachine Record => GameData.userData.events.slotMachine;

    public Sprite GetRandomIcon() => sprIcons[Rand.Looks.Range(0, sprIcons.Length)];

    public Sprite GetIconByIndex(int index) => sprIcons[index];

    public void ReloadResources()
    {
        txGoldHave.Text = ItemUtils.GetQuantityHave(ItemType.GOLD).ToShortString();
        txGemHave.Text = $"{ItemUtils.GetQuantityHave(ItemType.GEMS):n0}";
        int tickets = ItemUtils.GetQuantityHave(ItemType.EVENT_SLOT_MACHINE_TICKET);
        txTicketHave.Text = $"{tickets:n0}";
        // Dimmed but still clickable without tickets, because that click opens the ticket popup.
        btSpin.Alpha = tickets > 0 ? 1 : 0.6f;
        notifyStarReward.Active = SlotMachineMilestones.AnyClaimable();
        objNotifyAd.Active = eventData.limitDailyAd - Record.dailyAd > 0;
    }

    public void ReloadPoints(bool isPlayAnimationText)
    {
        // Counts from the number on screen to the new total, say from 120 to 135. The total is
        // written without separators so that it parses back; text that is not a number is simply
        // replaced.
        if (isPlayAnimationText && int.TryParse(txPoints.Text, out int from))
            Tween.Number(from, Record.stars, POINTS_SECONDS, value => txPoints.Text = $"{(int)value}", this).Unscaled();
        else txPoints.Text = $"{Record.stars}";
    }

    public void OnToggleFastSpin(bool isOn)
    {
        (isFastSpin, speed) = (isOn, isOn ? FAST : 1);
        Runtime.Current.Store.SetInt(KEY_FAST_SPIN, isOn ? 1 : 0);
    }

    /// <summary>A reel that stopped; the third one ends the spin.</summary>
    public void OnColumnSpinDone()
    {
        // A stop reported outside a spin must not add to the count.
        if (!isSpinning) return;
        if (!isFastSpin) AudioManager.Instance.PlaySfx(SFX_STOP);
        // With three reels the first two stops count 1 and 2 and return; the third goes on to end
        // the spin.
        if (++countColumnDone < colums.Length) return;
        isSpinning = false;
        ReloadResources();
        // The total is not reloaded when the spin starts, so the new stars appear only once the
        // reels have shown the result.
        ReloadPoints(isPlayAnimationText: true);
        SetTextNoteRewards();
        // A result outside these two groups gets no win sound or particles.
        switch (spin.lastResult)
        {
            case SlotMachineResult.HEIRANI_X3 or SlotMachineResult.THOR_X3 or SlotMachineResult.BRUN_X3:
                AudioManager.Instance.PlaySfx(SFX_BIG_WIN);
                payLine.Burst("confetti", 1.5f);
                break;
            case SlotMachineResult.RANDOM_X3 or SlotMachineResult.MINA_X3:
                AudioManager.Instance.PlaySfx(SFX_NORMAL_WIN);
                payLine.Burst("sparkle", 1.2f);
                break;
        }
    }

    public override void Back()
    {
        // Ignored during a spin. Otherwise it closes one open popup, and leaves the screen only
        // when none is open.
        if (isSpinning) return;
        if (popupBuyTicket.ActiveInHierarchy) popupBuyTicket.Close();
        else if (popupRewardSpin.ActiveInHierarchy) popupRewardSpin.Close();
        else if (popupRewardStars.ActiveInHierarchy) popupRewardStars.Close();
        else base.Back();
    }

    protected override void RegisterListeners()
    {
        this.ListenWhileEnabled(EventID.EventItemChanged, ReloadResources);
        popupBuyTicket.OwnerRefresh = ReloadResources;
        popupRewardStars.slotMachineController = this;
        toggleFastSpin.Changed += OnToggleFastSpin;
    }

    protected override void OnEnable()
    {
        InitMachine();
        ReloadResources();
        ReloadPoints(isPlayAnimationText: false);
        objRewardInfo.Active = false;
        // Read back from the store and put into both fields directly, so the speed is right before
        // the first spin. Any value but 1 means normal speed.
        isFastSpin = Runtime.Current.Store.GetInt(KEY_FAST_SPIN) == 1;
        toggleFastSpin.IsOn = isFastSpin;
        speed = isFastSpin ? FAST : 1;
        shownAt = Time.Real;
        sessionId = $"{(long)MasterInfo.Instance.GetCurrentDateTime().ToMiliseconds()}";
        Record.TrackingBeginPlay(GameEvent.LUCKY_MACHINE, sessionId);
        StartRoutine(RoutineTimer());
    }

    /// <summary>
    /// Relies on the start time and session id set in OnEnable. The length is cut to a whole
    /// number, so 75.9 is sent as 75.
    /// </summary>
    protected override void OnDisable() =>
        Record.TrackingEndPlay(GameEvent.LUCKY_MACHINE, sessionId, (long)(Time.Real - shownAt));

    private void InitMachine()
    {
        // Before any spin the reels rest on the strip around Brun's symbol.
        var rest = spin.StripAround(spin.Brun);
        foreach (var column in colums) column.Show(rest);
        // Each reel's current strip is shown again at the end of the frame. Reels already running
        // are left out, since this would overwrite their motion.
        AtEndOfFrame(() =>
        {
            foreach (var column in colums.Where(column => !column.IsSpinning)) column.Show(column.Shown);
        });
        objHandTutorial.Active = ItemUtils.GetQuantityHave(ItemType.EVENT_SLOT_MACHINE_TICKET) >= 1;
    }

    private void ClickBtSpin()
    {
        objHandTutorial.Active = false;
        if (isSpinning) return;
        if (ItemUtils.GetQuantityHave(ItemType.EVENT_SLOT_MACHINE_TICKET) < 1)
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.INSUFFICIENT_RESOURCES);
            popupBuyTicket.Present();
            return;
        }

        // The answer arrives through a callback, so a second click can get past the checks above
        // while the first is still waiting. Both conditions are therefore tested again inside, or
        // two quick clicks could take two tickets and restart the reels.
        PingManager.Instance.CheckPing(() =>
        {
            if (isSpinning || ItemUtils.GetQuantityHave(ItemType.EVENT_SLOT_MACHINE_TICKET) < 1) return;
            ItemUtils.Consume(ItemType.EVENT_SLOT_MACHINE_TICKET, 1, "play_event_lucky_machine");
            btSpin.Pulse();
            (isSpinning, countColumnDone, objRewardInfo.Active) = (true, 0, false);
            // The result is drawn from Rand.Rules, while delays and random icons use Rand.Looks,
            // so visual effects take no numbers from the generator that decides wins.
            spin.CalculateResult(eventData, Rand.Rules);
            ReloadResources();
            foreach (var (index, column) in colums.Index())
            {
                // The first reel starts at once and each other one after its own random wait of
                // 0.2 to 1 second, so the third may start before the second. Stops are counted,
                // not matched to a position, for that reason.
                float wait = index == 0 || isFastSpin ? 0 : Rand.Looks.Range(EARLIEST_LATER_START, LATEST_START);
                // Taken now and captured by the delayed start, so the reel gets the strip of this
                // spin.
                var strip = spin.result[index];
                Delay(wait, () => column.StartRun(strip));
            }

            if (!isFastSpin) Delay(SPIN_SOUND_DELAY, () => AudioManager.Instance.PlaySfx(SFX_SPIN));
        });
    }

    private void SetTextNoteRewards()
    {
        // Without a reward the panel stays hidden, as it was set when the spin began.
        if (spin.rewards is not { } reward) return;
        objRewardInfo.Active = true;
        starLine.Active = spin.lastStarIncrease >= 1;
        txLastReceivedStars.Text = $"{spin.lastStarIncrease}";
        cellLastReward.Load(reward, isClickable: false);
        cellLastReward.PopIn();
    }

    private IEnumerator<Wait> RoutineTimer()
    {
        while (true)
        {
            // Worked out afresh from the end time on each pass, so small delays between passes do
            // not add up. Once the event is over the text goes blank.
            var left = GameConfig.Instance.GetTimeEventEnd(GameEvent.LUCKY_MACHINE) - MasterInfo.Instance.GetCurrentDateTime();
            // In days and hours, as Home's button for the event counts it.
            txTimeLeft.Text = left > TimeSpan.Zero ? Loc.Format("Ends in: {0}", left.GetFormattedTimerLong()) : "";
            yield return Wait.RealSeconds(1);
        }
    }
}
