namespace Veldrun.Game.Battle;

/// <summary>A flying bomb: it crashes into the castle and dies there, paying its bounty like any other.</summary>
public sealed class EnemyPlaneDie : BaseEnemy
{
    public override void OnUnitEnterSensor(BaseUnit unit)
    {
        StrikeCastle();
        EffectController.Instance.SpawnFxExplosive(GetCenterBodyPoint());
        CameraController.Instance.AddShake(CameraShakeType.Heavy);
        Die();
    }

    protected override void AdjustSortingOrder() => SortAsFlying();
}
