namespace Veldrun.Game.Events;

/// <summary>One day of an event's check-in track: its currency for everybody, and more with the event pass.</summary>
public sealed class EventCheckInData
{
    public GameEvent eventType;
    public int freeItems = 2;
    public int paidItems = 4;
    public List<RewardData> paidBonusReward = [];

    public List<RewardData> GetFreeRewards() => freeItems > 0 ? [Currency(freeItems)] : [];

    public List<RewardData> GetPaidRewards() => paidItems > 0 ? [Currency(paidItems), .. paidBonusReward.Clone()] : [];

    private RewardData Currency(int quantity) => new(GameConfig.Instance.GetEventItemType(eventType), quantity);
}
