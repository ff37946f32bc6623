namespace Veldrun.Game.Data;

/// <summary>Whose fragments a reward gives; with no turret, one is drawn from a tier.</summary>
public sealed class RewardTurretFragmentDetail(TurretID id, Tier tierRandom = Tier.R)
{
    public TurretID id = id;
    public Tier tierRandom = tierRandom;
}
