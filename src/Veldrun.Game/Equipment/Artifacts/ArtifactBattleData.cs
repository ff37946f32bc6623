/*
 * Pairs an artifact's kind with its level; Clone makes a separate object, so changing either field
 * of the copy leaves the source as it was.
 */
namespace Veldrun.Game.Equipment;

/// <summary>An artifact as a battle takes it.</summary>
public sealed class ArtifactBattleData
{
    public ArtifactID id;
    public int level;

    public ArtifactBattleData()
    {
    }

    public ArtifactBattleData(ArtifactID id, int level)
    {
        this.id = id;
        this.level = level;
    }

    public ArtifactBattleData(int id, int level) : this((ArtifactID)id, level)
    {
    }

    public ArtifactBattleData Clone() => new(id, level);
}
