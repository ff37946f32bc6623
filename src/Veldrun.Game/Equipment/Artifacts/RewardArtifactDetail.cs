namespace Veldrun.Game.Equipment;

/// <summary>Which artifact a reward gives, whole or in fragments.</summary>
public sealed class RewardArtifactDetail
{
    public ArtifactID id;
    public bool isFragment;
    public int exp;

    public RewardArtifactDetail()
    {
    }

    public RewardArtifactDetail(ArtifactID id, bool isFragment, int exp = 0)
    {
        this.id = id;
        this.isFragment = isFragment;
        this.exp = exp;
    }
}
