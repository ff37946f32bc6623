namespace Veldrun.Game.Shop;

/// <summary>Where one reward of the battle pass stands.</summary>
public enum BattlePassRewardState
{
    LOCKED = 0,
    READY = 1,
    CLAIMED = 2,
}
