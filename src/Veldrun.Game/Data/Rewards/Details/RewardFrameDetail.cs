namespace Veldrun.Game.Data;

/// <summary>The avatar frame that a reward gives.</summary>
public sealed class RewardFrameDetail(AvatarFrameId id)
{
    public AvatarFrameId id = id;
}
