namespace Veldrun.Game.Battle;

/// <summary>Rouge's arrow. The centre arrow of a volley may burst into split arrows on each enemy that it reaches.</summary>
public sealed class BulletRouge : BaseBullet
{
    public ITemplate<BulletRougeSplit>? bulletSplitPrefab;

    public int totalSplitArrows { get; private set; }
    public float splitRate { get; private set; }
    public float splitDamageMultiply { get; private set; } = 1;

    public void SetDataSplit(float splitRate, float splitDamageMultiply, int totalSplitArrows)
    {
        this.splitRate = splitRate;
        this.splitDamageMultiply = splitDamageMultiply;
        this.totalSplitArrows = totalSplitArrows;
    }

    protected override void ProcessImpact()
    {
        base.ProcessImpact();
        Split();
    }

    /// <summary>A star of arrows from the enemy that it hit, the first of them along its own heading.</summary>
    private void Split()
    {
        if (splitRate <= 0 || impactUnit == null || bulletSplitPrefab == null || Rand.Rules.Value() >= splitRate) return;
        var attack = attackData.Scaled(splitDamageMultiply);
        for (int j = 0; j < totalSplitArrows; j++)
        {
            var split = PoolingController.Instance.GetBulletFromPool(bulletSplitPrefab);
            split.Node.Rotation = Node.Rotation + 360f / totalSplitArrows * j;
            split.Launch(impactUnit, attack);
        }
    }
}
