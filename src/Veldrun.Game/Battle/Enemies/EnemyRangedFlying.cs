namespace Veldrun.Game.Battle.Enemies;

/// <summary>A ranged enemy in the air, drawn over all who walk.</summary>
public class EnemyRangedFlying : BaseEnemyRanged
{
    protected override void AdjustSortingOrder() => SortAsFlying();
}
