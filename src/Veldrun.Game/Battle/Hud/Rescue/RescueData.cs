namespace Veldrun.Game.Battle;

/// <summary>What a rescue gives.</summary>
public sealed class RescueData
{
    public const string PATH = "Config/rescue";

    /// <summary>Gold joins what the match has collected and gems go to the account; nothing else is granted.</summary>
    public List<RewardData> dataRewards = [];

    /// <summary>Shares of the castle's maximum.</summary>
    public float percentIncreaseHp = 0.5f;
    public float percentIncreaseMp = 1;
}
