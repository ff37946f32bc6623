namespace Veldrun.Game.Data;

/// <summary>All enemies and bosses.</summary>
public sealed class StaticEnemyData : Catalogue<EnemyID, EnemyData>
{
    protected override EnemyID IdOf(EnemyData entry) => entry.id;
}
