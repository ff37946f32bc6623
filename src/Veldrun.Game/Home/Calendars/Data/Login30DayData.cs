namespace Veldrun.Game.Home;

/// <summary>One day of the repeating calendar, with a variant for each month of play. The last one stays.</summary>
public sealed class Login30DayData
{
    public const string PATH = "Scriptable Objects/Login Rewards/30 Days";

    public int dayIndex;
    public List<Login30DayRewardData> monthData = [];

    public Login30DayRewardData GetLoginRewardData(int monthIndex) => monthData.AtLevel(monthIndex + 1);

    public RewardData GetRewards(int monthIndex) => GetLoginRewardData(monthIndex).rewardData.Clone();
}
