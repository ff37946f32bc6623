namespace Veldrun.Game.Events;

/// <summary>The player's tickets, stars and claimed milestones at the Lucky Machine.</summary>
public sealed class UserEventSlotMachine : UserEventBase
{
    public const int STARTING_TICKETS = 3;

    public int stars;
    public int items = STARTING_TICKETS;
    public List<string> claimedStarReward = [];

    public override GameEvent GetEventID() => GameEvent.LUCKY_MACHINE;

    public override void Reset()
    {
        base.Reset();
        (stars, items) = (0, STARTING_TICKETS);
        claimedStarReward.Clear();
    }

    public void ReceiveSlotStars(int stars)
    {
        if (stars > 0) Change(ref this.stars, this.stars + stars);
    }

    /// <summary>Marks a milestone as claimed; the caller tests the stars and grants the reward.</summary>
    public void ClaimSlotMachineStarRewards(int index)
    {
        if (claimedStarReward.Contains(index.ToDictionaryKey())) return;
        claimedStarReward.Add(index.ToDictionaryKey());
        MarkChanged();
        FirebaseAnalyticsHelper.LogEvent("event_slot_claim_stars_" + index);
    }
}
