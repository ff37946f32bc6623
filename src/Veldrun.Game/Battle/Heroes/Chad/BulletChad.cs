namespace Veldrun.Game.Battle;

/// <summary>Chad's shot, which may burst into three shards where it hits.</summary>
public sealed class BulletChad : BaseBullet
{
    public ITemplate<BulletChadSplit>? bulletSplitPrefab;

    private float splitRate;
    private float splitDamageMultiply = 1;

    public void SetDataSplit(float splitRate, float splitDamageMultiply) =>
        (this.splitRate, this.splitDamageMultiply) = (splitRate, splitDamageMultiply);

    protected override void ProcessImpact()
    {
        base.ProcessImpact();
        if (bulletSplitPrefab == null || impactUnit == null || splitRate <= 0 || !Rand.Rules.Chance(splitRate)) return;
        var shard = attackData.Scaled(splitDamageMultiply);
        for (int side = -1; side <= 1; side++)
        {
            var split = PoolingController.Instance.GetBulletFromPool(bulletSplitPrefab);

            // To the right of, ahead of and to the left of the shot's flight.
            float turn = side * 90 + Rand.Rules.Range(-45f, 45f);
            split.Active(impactUnit, Node.Rotation + turn, shard);
        }
    }
}
