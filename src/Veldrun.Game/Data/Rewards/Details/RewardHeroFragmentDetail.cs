namespace Veldrun.Game.Data;

/// <summary>Whose fragments a reward gives; with no hero, one is drawn from a tier.</summary>
public sealed class RewardHeroFragmentDetail(HeroID id, Tier tierRandom = Tier.R)
{
    public HeroID id = id;
    public Tier tierRandom = tierRandom;
}
