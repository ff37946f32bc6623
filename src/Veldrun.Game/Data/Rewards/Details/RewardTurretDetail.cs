namespace Veldrun.Game.Data;

/// <summary>The turret that a reward gives.</summary>
public sealed class RewardTurretDetail(TurretID id, Quality quality, int level = 1)
{
    public TurretID id = id;
    public Quality quality = quality;
    public int level = level;
}
