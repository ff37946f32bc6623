namespace Veldrun.Game.Data;

/// <summary>The gemstone that a reward gives; with none, one is drawn at a level.</summary>
public sealed class RewardGemstoneDetail(GemstoneID id, int level = 0)
{
    public GemstoneID id = id;
    public int level = level;
}
