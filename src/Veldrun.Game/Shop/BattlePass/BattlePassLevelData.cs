namespace Veldrun.Game.Shop;

/// <summary>The free and the premium reward of one level of the battle pass.</summary>
public sealed class BattlePassLevelData
{
    public RewardData rewardFree = new();
    public RewardData rewardPay = new();
}
