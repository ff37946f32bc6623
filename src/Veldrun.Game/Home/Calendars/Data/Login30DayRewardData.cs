namespace Veldrun.Game.Home;

/// <summary>A day's reward, and whether an advertisement can double it.</summary>
public sealed class Login30DayRewardData
{
    public bool isX2;
    public RewardData rewardData = new();
}
