namespace Veldrun.Game.Battle;

/// <summary>An area that acts on everyone inside it at an interval, and may hold a debuff on them until they leave.</summary>
/// <param name="mostVictims">How many of those inside one tick reaches, the first to have come in.</param>
public abstract class TickingArea(Collider shape, int mostVictims = int.MaxValue) : SkillArea(shape)
{
    /// <summary>The duration for a debuff that only the area removes.</summary>
    protected const float UNTIL_REMOVED = 1000;

    private const float ROUNDING = 1e-4f;

    private readonly List<BaseEnemy> insideEnemies = [];

    // A victim that dies leaves the list above inside the hit.
    private readonly List<BaseEnemy> victims = [];
    private StatsAdjustmentData? debuffData;
    private float intervalApplyDamage;
    private float timerApplyDamage;
    private int ticksLeft;

    public override void Deactive()
    {
        while (insideEnemies.Count > 0) OnEnemyExit(insideEnemies[^1]);
        base.Deactive();
    }

    /// <param name="ticksAtOnce">
    /// The first tick falls on the first frame in which the area has met those inside it, and one falls every interval while
    /// the duration lasts: three seconds at half a second are six ticks. Otherwise the first waits an interval.
    /// </param>
    protected void Begin(
        Vector3 position, float duration, float interval, StatsAdjustmentData? debuff = null, bool ticksAtOnce = false)
    {
        lifeTime = duration;
        intervalApplyDamage = interval;
        timerApplyDamage = ticksAtOnce ? interval : 0;
        ticksLeft = ticksAtOnce ? (int)MathF.Ceiling(duration / interval - ROUNDING) : int.MaxValue;
        debuffData = debuff;
        Active(position);
    }

    protected abstract void ApplyDamage(BaseEnemy enemy);

    protected override void Update()
    {
        if (ticksLeft <= 0) return;
        timerApplyDamage += Time.Delta;
        if (timerApplyDamage < intervalApplyDamage - ROUNDING) return;
        timerApplyDamage = 0;
        ticksLeft--;
        victims.Clear();
        for (int i = 0; i < insideEnemies.Count && i < mostVictims; i++) victims.Add(insideEnemies[i]);
        foreach (var enemy in victims) ApplyDamage(enemy);
    }

    protected override void OnEnemyEnter(BaseEnemy enemy)
    {
        if (!insideEnemies.Contains(enemy)) insideEnemies.Add(enemy);
        if (debuffData != null) enemy.debuffController.TakeDebuffs(debuffData);
    }

    protected override void OnEnemyExit(BaseEnemy enemy)
    {
        if (insideEnemies.Remove(enemy) && debuffData != null) enemy.debuffController.RemoveChosenDebuff(debuffData);
    }
}
