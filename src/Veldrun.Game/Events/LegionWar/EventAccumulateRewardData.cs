namespace Veldrun.Game.Events;

/// <summary>A reward for a total of attacks in the Legion War.</summary>
public sealed class EventAccumulateRewardData
{
    public int requirements;
    public RewardData rewards = new();
}
