namespace Veldrun.Game.Data;

/// <summary>The gear that a reward gives.</summary>
public sealed class RewardGearDetail(GearID id)
{
    public GearID id = id;
}
