namespace Veldrun.Game.Data;

/// <summary>A card that is exchanged for a reward of the player's choice.</summary>
public class CardChoiceItemData : ItemData
{
    public List<RewardData> rewards = [];

    public virtual List<RewardData> GetPoolRewards() => rewards.Clone();
}
