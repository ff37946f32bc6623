namespace Veldrun.Game.Home;

/// <summary>One day of the starter calendar.</summary>
public sealed class Login7DayData
{
    public const string PATH = "Scriptable Objects/Login Rewards/7 Days";

    public List<RewardData> rewards = [];
}
