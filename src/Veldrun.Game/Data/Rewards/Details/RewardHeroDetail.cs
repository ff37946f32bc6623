namespace Veldrun.Game.Data;

/// <summary>The hero that a reward gives.</summary>
public sealed class RewardHeroDetail(HeroID id, Quality quality, int level = 1)
{
    public HeroID id = id;
    public Quality quality = quality;
    public int level = level;
}
