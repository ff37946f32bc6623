namespace Veldrun.Game.Events;

/// <summary>
/// The Treasure Hunt: a board of 36 covered cells and one ultimate prize. A medal cost opens a cell, whose reward is drawn and
/// granted before its cover lifts; a reset draws a new ultimate prize, and is free once the board's has been found.
/// </summary>
public sealed partial class LEventTreasureHunt : BaseUI
{
    public const string NOTE_PLAY =
        "Consume <color=yellow>{0} {1}</color> and select a square to seek out the <color=yellow>Ultimate Rewards</color>.";

    public const string NOTE_RESET = "You can reset the Ultimate Rewards by paying with <color=yellow>{0} {1}</color>.";

    public const string SFX_OPEN_NORMAL = "sfx_treasure_dig";
    public const string SFX_OPEN_ULTIMATE = "sfx_treasure_ultimate";
    public const string SFX_SHUFFLE = "sfx_treasure_shuffle";

    /// <summary>How long the cover of the ultimate prize takes to lift; its card or chest waits as long.</summary>
    public const float ULTIMATE_SECONDS = 1.667f;

    private const float NORMAL_SECONDS = 1;
    private const float SHUFFLE_STEP = 0.01f;
    private const float SHUFFLE_SETTLE = 1.5f;
    private const float RELOAD_AFTER = 1;

    private static readonly Color colorShort = new(1, 0, 0, 1), colorEnough = new(1, 1, 1, 1);

    private float shownAt;
    private string sessionId = "";

    /// <summary>What a reset costs now: nothing once the board's ultimate prize has been found.</summary>
    public int medalResetBoard { get; private set; }

    public IReadOnlyList<ElementTreasureHunt> Elements => elements;
    public CellReward UltimateCell => cellUltimateReward;

    private static EventTreasureHuntData eventData => GameConfig.Instance.eventTreasureHuntData;
    private static UserEventTreasureHunt Record => GameData.userData.events.treasureHunt;

    public void LoadResources()
    {
        txGoldHave.Text = ItemUtils.GetQuantityHave(ItemType.GOLD).ToShortString();
        txGemHave.Text = $"{ItemUtils.GetQuantityHave(ItemType.GEMS):n0}";
        int medals = ItemUtils.GetQuantityHave(ItemType.EVENT_TREASURE_HUNT_MEDAL);
        purseMedals.Amount = medals;
        txMedalHave.Color = medals < eventData.medalOpen ? colorShort : colorEnough;
        medalResetBoard = Record.IsGotUltimateReward() ? 0 : eventData.medalReset;
        txMedalReset.Text = $"{medalResetBoard}";
    }

    public void LoadProgression()
    {
        if (Record.ultimateRewardIndex < 0)
        {
            HideUltimate();
            (btReset.Active, btBegin.Active) = (false, true);
            ResetElements();
            return;
        }

        (btBegin.Active, btReset.Active) = (false, true);
        int shown = Record.ultimateRewardIndex < eventData.ultimateRewards.Count
            ? Record.ultimateRewardIndex : eventData.GetRandomUltimateRewardIndex();
        ShowUltimate(shown);
        LoadOpenedElements();
    }

    public override void CheckNotify() => objNotifyAd.Active = eventData.limitDailyAd - Record.dailyAd > 0;

    public override void Back()
    {
        if (popupRewardList.ActiveInHierarchy) popupRewardList.Close();
        else if (popupAcquisition.ActiveInHierarchy) popupAcquisition.Close();
        else base.Back();
    }

    /// <summary>
    /// Shuffles the covers, then sets up a board with a freshly drawn ultimate prize. The screen manager runs it, so that a player
    /// who leaves during the shuffle still finds a board, and is not left behind the raised shield.
    /// </summary>
    public void ShuffleBoard() => UIManager.Instance.StartRoutine(RoutineShuffle());

    /// <summary>Sets up a board: draws its ultimate prize and shows it.</summary>
    public void ResetBoard()
    {
        (btReset.Active, btBegin.Active) = (true, false);
        try
        {
            Record.SetUltimateRewardIndex(eventData.GetRandomUltimateRewardIndex());
            ShowUltimate(Record.ultimateRewardIndex);
            cellUltimateReward.PopIn();
        }
        catch (ArgumentOutOfRangeException)
        {
            DebugCustom.LogError("ultimateRewardIndex=" + Record.ultimateRewardIndex);
            HideUltimate();
        }
    }

    protected override void RegisterListeners()
    {
        this.ListenWhileEnabled(EventID.EventItemChanged, OnItemChanged);
        popupAcquisition.Initialize(this);
        popupAcquisition.OwnerRefresh = LoadResources;
        InitElements();
    }

    protected override void OnEnable()
    {
        LoadResources();
        LoadProgression();
        CheckNotify();
        StartRoutine(RoutineTimer());
        shownAt = Time.Real;
        sessionId = $"{(long)MasterInfo.Instance.GetCurrentDateTime().ToMiliseconds()}";
        Record.TrackingBeginPlay(GameEvent.TREASURE_HUNT_6X6, sessionId);
    }

    protected override void OnDisable() =>
        Record.TrackingEndPlay(GameEvent.TREASURE_HUNT_6X6, sessionId, (long)(Time.Real - shownAt));

    private void InitElements()
    {
        string medal = GameData.staticData.items.GetData(ItemType.EVENT_TREASURE_HUNT_MEDAL)?.GetName() ?? "";
        txNotePlay.Text = Loc.Format(NOTE_PLAY, eventData.medalOpen, medal);
        txNoteReset.Text = Loc.Format(NOTE_RESET, eventData.medalReset, medal);
        foreach (var (index, element) in elements.Index()) element.Initialize(index, OnClickElement);
    }

    private void OnItemChanged()
    {
        try
        {
            LoadResources();
        }
        catch (Exception exception) when (exception is NullReferenceException or ArgumentException)
        {
            DebugCustom.LogWarning("The medals could not be shown: " + exception.Message);
        }
    }

    private void ShowUltimate(int ultimateIndex)
    {
        cellUltimateReward.Load(eventData.ultimateRewards[ultimateIndex].Clone(), isClickable: false);
        (cellUltimateReward.Active, objUnknownReward.Active) = (true, false);
    }

    private void HideUltimate() => (cellUltimateReward.Active, objUnknownReward.Active) = (false, true);

    private void LoadOpenedElements()
    {
        foreach (var (key, rewardIndex) in Record.claimedRewards)
        {
            int cell = key.ToDictionaryIntValue();
            if (cell < 0 || cell >= elements.Length || RewardAt(rewardIndex) is not { } reward) continue;
            elements[cell].SetReward(reward, rewardIndex == UserEventTreasureHunt.ULTIMATE_REWARD);
        }
    }

    /// <summary>A copy of what a reward index stands for on this board.</summary>
    private static RewardData? RewardAt(int rewardIndex)
    {
        var list = rewardIndex == UserEventTreasureHunt.ULTIMATE_REWARD ? eventData.ultimateRewards : eventData.normalRewards;
        int at = rewardIndex == UserEventTreasureHunt.ULTIMATE_REWARD ? Record.ultimateRewardIndex : rewardIndex;
        return at >= 0 && at < list.Count ? list[at].Clone() : null;
    }

    private void ResetElements()
    {
        foreach (var element in elements) element.Reset();
    }

    private void ClickBtRewardList() => popupRewardList.Open();

    private void ClickBtBegin()
    {
        btBegin.Active = false;
        ShuffleBoard();
    }

    private void OnClickElement(int index)
    {
        if (Record.ultimateRewardIndex < 0) return;
        if (ItemUtils.GetQuantityHave(ItemType.EVENT_TREASURE_HUNT_MEDAL) < eventData.medalOpen)
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.INSUFFICIENT_RESOURCES);
            return;
        }

        PingManager.Instance.CheckPing(() => OpenCell(index));
    }

    /// <summary>Draws what the cell holds, grants it and pays for it, and only then lifts the cover on it.</summary>
    private void OpenCell(int index)
    {
        // The answer comes later: the cell may have been opened, or the medals spent, meanwhile.
        if (index < 0 || index >= elements.Length || Record.claimedRewards.ContainsKey(index.ToDictionaryKey())) return;
        if (Record.ultimateRewardIndex < 0 || ItemUtils.GetQuantityHave(ItemType.EVENT_TREASURE_HUNT_MEDAL) < eventData.medalOpen) return;
        int rewardIndex = Record.GetRandomRewardIndex();
        if (rewardIndex < 0 || RewardAt(rewardIndex) is not { } reward) return;

        bool isUltimate = rewardIndex == UserEventTreasureHunt.ULTIMATE_REWARD;
        float shield = NORMAL_SECONDS;
        if (isUltimate)
        {
            elements[index].SetReward(GrantUltimate(reward), isUltimate);
            Record.ClaimUltimateReward();
            shield = ULTIMATE_SECONDS;
        }
        else elements[index].SetReward(Grant(reward, "open_cell_treasure_hunt"), isUltimate);

        Record.OpenBlock(index, rewardIndex);
        ItemUtils.Consume(ItemType.EVENT_TREASURE_HUNT_MEDAL, eventData.medalOpen, "play_event_treasure_hunt");
        Delay(RELOAD_AFTER, () =>
        {
            LoadResources();
            if (isUltimate) AudioManager.Instance.PlaySfx(SFX_OPEN_ULTIMATE);
        });
        UIManager.Instance.ActiveShield(true, shield);
        AudioManager.Instance.PlaySfx(SFX_OPEN_NORMAL);
        elements[index].Open(isUltimate);
    }

    /// <summary>
    /// A selection card is granted at once and its choice opens when the cover is off; a gear chest is granted at once too and its
    /// reward popup comes then. Both wait on the screen manager, so they come even if the hunt is closed meanwhile.
    /// </summary>
    /// <returns>What the cell shows.</returns>
    private static RewardData GrantUltimate(RewardData reward)
    {
        const string SOURCE = "ultimate_treasure_hunt";
        var manager = UIManager.Instance;
        switch (reward.type)
        {
            case ItemType.CARD_SELECT_HERO or ItemType.CARD_SELECT_EVOLUTION_STONE:
                ItemUtils.Receive(reward, showPopup: false, trackingSource: SOURCE);
                manager.Delay(ULTIMATE_SECONDS, () => manager.ShowCardChoice(reward.type, reward.quantity, isPreview: false));
                return reward;
            case ItemType.GEARS_CHEST:
                // The chest is the player's from the moment it is counted as won, so that quitting before the cover is off
                // loses nothing; only its popup waits for the reveal.
                var chest = ItemUtils.IdentifyItems([reward]);
                ItemUtils.Receive(chest, showPopup: false, trackingSource: SOURCE);
                manager.Delay(ULTIMATE_SECONDS, () => manager.ShowRewards(chest));
                return reward;
            default:
                return Grant(reward, SOURCE);
        }
    }

    /// <summary>
    /// Settles a reward first, so that a random one shows the hero or stone that was drawn, and grants what it came to.
    /// </summary>
    /// <returns>What the cell shows: the reward as it came out, or as it stands when it came to several.</returns>
    private static RewardData Grant(RewardData reward, string source)
    {
        var settled = ItemUtils.IdentifyItem(reward.Clone());
        ItemUtils.Receive(settled, showPopup: false, trackingSource: source);
        return settled.Count == 1 && reward.type is not (ItemType.GOLD_MULTIPLY_BY_IDLE or ItemType.TOKEN_MULTIPLY_BY_IDLE)
            ? settled[0] : reward;
    }

    private void ClickBtReset()
    {
        if (ItemUtils.GetQuantityHave(ItemType.EVENT_TREASURE_HUNT_MEDAL) < medalResetBoard)
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.INSUFFICIENT_RESOURCES);
            return;
        }

        UIManager.Instance.ShowNotice("The board will be reset and you will get random Ultimate Reward.", yesCallback: ConfirmReset);
    }

    private void ConfirmReset()
    {
        int cost = medalResetBoard;
        HideUltimate();
        btReset.Active = false;
        Record.ResetBoard();
        ResetElements();
        ShuffleBoard();
        ItemUtils.Consume(ItemType.EVENT_TREASURE_HUNT_MEDAL, cost, "reset_board_treasure_hunt");
        LoadResources();
    }

    private IEnumerator<Wait> RoutineShuffle()
    {
        UIManager.Instance.ActiveShield(true);
        AudioManager.Instance.PlaySfx(SFX_SHUFFLE);
        foreach (var element in elements)
        {
            element.Shuffle();
            yield return Wait.Seconds(SHUFFLE_STEP);
        }

        UIManager.Instance.Delay(SHUFFLE_SETTLE, () =>
        {
            UIManager.Instance.ActiveShield(false);
            ResetBoard();
        });
    }

    private IEnumerator<Wait> RoutineTimer()
    {
        var start = GameConfig.Instance.GetTimeEventStart(GameEvent.TREASURE_HUNT_6X6);
        while (true)
        {
            CheckNotify();
            var (now, end) = (MasterInfo.Instance.GetCurrentDateTime(), GameConfig.Instance.GetTimeEventEnd(GameEvent.TREASURE_HUNT_6X6));
            txTimeEnds.Text = start <= now && now < end ? Loc.Format("Ends in: {0}", (end - now).GetFormattedTimerLong()) : "";
            yield return Wait.RealSeconds(1);
        }
    }
}
