namespace Veldrun.Game.Events;

/// <summary>The player's medals and board in the Treasure Hunt. What a cell holds is drawn only when it is opened.</summary>
public sealed class UserEventTreasureHunt : UserEventBase
{
    public const int STARTING_MEDALS = 10;
    public const int CELLS = 36;

    /// <summary>The reward index that stands for the ultimate prize.</summary>
    public const int ULTIMATE_REWARD = CELLS - 1;

    // The ultimate prize stays out of the draw while more cells than this are covered.
    private const int HOLD_BACK = 24;
    private const int HOLD_BACK_FOR_BUYERS = 30;

    public int items = STARTING_MEDALS;

    /// <summary>-1 while no board is set up.</summary>
    public int ultimateRewardIndex = -1;

    /// <summary>Wins by the plain number of the prize.</summary>
    public Dictionary<string, int> ultimateClaimed = [];

    /// <summary>The reward index found in each opened cell.</summary>
    public Dictionary<string, int> claimedRewards = [];

    public override GameEvent GetEventID() => GameEvent.TREASURE_HUNT_6X6;

    public override void Reset()
    {
        base.Reset();
        items = STARTING_MEDALS;
        ultimateClaimed.Clear();
        ResetBoard();
    }

    public void ResetBoard()
    {
        claimedRewards.Clear();
        SetUltimateRewardIndex(-1);
    }

    public void SetUltimateRewardIndex(int index) => Change(ref ultimateRewardIndex, index);

    public int GetClaimedTimes(int ultimateIndex) => ultimateClaimed.GetValueOrDefault(ultimateIndex.ToString());

    public int GetRemainingStock(int ultimateIndex) =>
        Math.Max(0, GameConfig.Instance.eventTreasureHuntData.GetLimit(ultimateIndex) - GetClaimedTimes(ultimateIndex));

    /// <summary>Draws one of the rewards not found yet; -1 when the board is empty.</summary>
    public int GetRandomRewardIndex()
    {
        var remaining = Enumerable.Range(0, CELLS).Except(claimedRewards.Values).ToList();
        if (remaining.Count > (GameData.userData.purchases.isEverPurchased ? HOLD_BACK_FOR_BUYERS : HOLD_BACK))
            remaining.Remove(ULTIMATE_REWARD);
        return remaining.Count > 0 ? Rand.Rules.Pick(remaining) : -1;
    }

    public void OpenBlock(int blockIndex, int rewardIndex)
    {
        claimedRewards[blockIndex.ToDictionaryKey()] = rewardIndex;
        MarkChanged();
    }

    public bool IsGotUltimateReward() => claimedRewards.ContainsValue(ULTIMATE_REWARD);

    public void ClaimUltimateReward()
    {
        if (ultimateRewardIndex < 0) return;
        ultimateClaimed.Increase(ultimateRewardIndex.ToString(), 1);
        MarkChanged();
    }
}
