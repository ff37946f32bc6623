namespace Veldrun.Game.Events;

/// <summary>The saved section of the events: their records and currencies, their passes and their check-in claims.</summary>
public sealed class UserEventData : BaseUserData
{
    public UserEventTreasureHunt treasureHunt = new();
    public UserEventSlotMachine slotMachine = new();
    public UserEventLegionWar legionWar = new();

    // By the event's number. The lists hold days of the check-in track, from 0.
    public Dictionary<int, bool> isPurchasedBattlePass = [];
    public Dictionary<int, List<int>> claimedFreePass = [];
    public Dictionary<int, List<int>> claimedPaidPass = [];

    private UserEventBase[] Records => [treasureHunt, slotMachine, legionWar];

    public override void ValidateData()
    {
        Mend(ref treasureHunt.items, Math.Max(0, treasureHunt.items));
        Mend(ref slotMachine.items, Math.Max(0, slotMachine.items));
        Mend(ref slotMachine.stars, Math.Max(0, slotMachine.stars));
        Mend(ref legionWar.horns, Math.Max(0, legionWar.horns));
    }

    public override void RefreshNewDay()
    {
        foreach (var record in Records) record.RefreshNewDay();
        isDataChanged = true;
    }

    /// <summary>
    /// Resets every event that has a new edition. Until clock and start times are known it cannot tell, and does nothing.
    /// </summary>
    public void CheckTimeEvents()
    {
        if (!MasterInfo.Instance.IsFetchedData || !RemoteConfigManager.Instance.IsFetchedData) return;
        foreach (var record in Records) record.CheckTime();
    }

    public int GetQuantityHave(ItemType type) => type switch
    {
        ItemType.EVENT_TREASURE_HUNT_MEDAL => treasureHunt.items,
        ItemType.EVENT_SLOT_MACHINE_TICKET => slotMachine.items,
        ItemType.EVENT_LEGION_WAR_ITEM => legionWar.horns,
        ItemType.BATTLE_PASS_EXP => GameData.userData.purchases.battlePassExp,
        _ => 0,
    };

    public void Receive(ItemType type, int quantity)
    {
        if (type == ItemType.BATTLE_PASS_EXP) GameData.userData.purchases.ReceiveBattlePassExp(quantity);
        else if (quantity > 0) Adjust(type, quantity);
    }

    public void Consume(ItemType type, int quantity)
    {
        if (quantity > 0) Adjust(type, -quantity);
    }

    public void PurchaseBattlePass(GameEvent eventType) => isDataChanged = isPurchasedBattlePass[(int)eventType] = true;

    public bool IsPurchasedBattlePass(GameEvent eventType) => isPurchasedBattlePass.GetValueOrDefault((int)eventType);

    /// <summary>
    /// A day opens that many times 24 hours after the event's start. An event that the server never gave a start opens none,
    /// though its edition ended long ago.
    /// </summary>
    public bool IsPassedDayCheckIn(GameEvent eventType, int index)
    {
        var start = GameConfig.Instance.GetTimeEventStart(eventType);
        return start > DateTime.UnixEpoch && (MasterInfo.Instance.GetCurrentDateTime() - start).TotalDays >= index;
    }

    public bool IsClaimedFreeBattlePass(GameEvent eventType, int index) =>
        claimedFreePass.GetValueOrDefault((int)eventType)?.Contains(index) ?? false;

    public bool IsClaimedPaidBattlePass(GameEvent eventType, int index) =>
        claimedPaidPass.GetValueOrDefault((int)eventType)?.Contains(index) ?? false;

    /// <summary>Marks a day's free reward as taken, and with the pass its paid one. The caller grants them.</summary>
    public void ClaimCheckInRewards(GameEvent eventType, int index)
    {
        claimedFreePass.TryAdd((int)eventType, []);
        claimedPaidPass.TryAdd((int)eventType, []);
        AddOnce(claimedFreePass[(int)eventType], index);
        if (IsPurchasedBattlePass(eventType)) AddOnce(claimedPaidPass[(int)eventType], index);
    }

    public void ClaimAllCheckInRewards(GameEvent eventType)
    {
        foreach (int day in OpenedDays(eventType)) ClaimCheckInRewards(eventType, day);
    }

    public void ResetBattlePass(GameEvent eventType)
    {
        isPurchasedBattlePass.Remove((int)eventType);
        claimedFreePass.Remove((int)eventType);
        claimedPaidPass.Remove((int)eventType);
        isDataChanged = true;
    }

    public bool IsNotifyDailyRewards(GameEvent eventType) => OpenedDays(eventType).Any(day =>
        !IsClaimedFreeBattlePass(eventType, day)
            || (IsPurchasedBattlePass(eventType) && !IsClaimedPaidBattlePass(eventType, day)));

    protected override string GetDataKey() => UserData.DATA_KEY_EVENTS;

    private IEnumerable<int> OpenedDays(GameEvent eventType) =>
        Enumerable.Range(0, GameConfig.Instance.GetEventData(eventType)?.checkinPrizes.Length ?? 0)
            .Where(day => IsPassedDayCheckIn(eventType, day));

    private void Adjust(ItemType type, int amount)
    {
        int stock = GetQuantityHave(type).SaturatingAdd(amount);
        switch (type)
        {
            case ItemType.EVENT_TREASURE_HUNT_MEDAL: Change(ref treasureHunt.items, stock); break;
            case ItemType.EVENT_SLOT_MACHINE_TICKET: Change(ref slotMachine.items, stock); break;
            case ItemType.EVENT_LEGION_WAR_ITEM: Change(ref legionWar.horns, stock); break;
        }
    }
}
