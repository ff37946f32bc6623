namespace Veldrun.Game.Data;

/// <summary>The outfit that a reward gives.</summary>
public sealed class RewardOutfitDetail(HeroID heroId, int outfitId)
{
    public HeroID heroId = heroId;
    public int outfitId = outfitId;
}
