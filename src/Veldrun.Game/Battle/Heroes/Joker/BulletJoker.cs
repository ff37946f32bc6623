namespace Veldrun.Game.Battle;

/// <summary>Motley's card. A special one bursts on impact into three smaller cards that fly on past its victim.</summary>
public sealed class BulletJoker : BaseBullet
{
    private const float SPREAD = 45;

    public ITemplate<BulletJokerSplit>? bulletSplitPrefab;

    private float splitRate;
    private float splitDamageMultiply = 1;

    public void SetDataSplit(float rate, float damageMultiply)
    {
        splitRate = rate;
        splitDamageMultiply = damageMultiply;
    }

    protected override void ProcessImpact()
    {
        base.ProcessImpact();
        Split();
    }

    /// <summary>One card flies on to either side of the parent's way and one straight ahead. Without a victim none does.</summary>
    private void Split()
    {
        if (splitRate <= 0 || Rand.Rules.Value() >= splitRate || impactUnit == null || bulletSplitPrefab == null) return;
        var attack = attackData.Scaled(splitDamageMultiply);
        for (int i = -1; i <= 1; i++)
        {
            var split = PoolingController.Instance.GetBulletFromPool(bulletSplitPrefab);
            split.startUnit = impactUnit;
            split.Node.Rotation = Node.Rotation + Rand.Rules.Range(i * 2 * SPREAD - SPREAD, i * 2 * SPREAD + SPREAD);
            split.Active(impactUnit.GetCenterBodyPoint(), attack, null, 1, isPiercing: true);
        }
    }
}
