namespace Veldrun.Game.Data;

/// <summary>The set from which a gear chest draws.</summary>
public sealed class RewardGearChestDetail(GearSetID id)
{
    public GearSetID id = id;
}
