namespace Veldrun.Game.Battle;

/// <summary>A ranged enemy in the air, drawn over all who walk.</summary>
public class EnemyRangedFlying : BaseEnemyRanged
{
    protected override void AdjustSortingOrder() => SortAsFlying();
}
