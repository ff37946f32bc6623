namespace Veldrun.Game.Battle;

/// <summary>What a unit's four status controllers share: a timer that runs only while there is something to count down.</summary>
public abstract class StatusController : Component
{
    /// <summary>What may be left of a duration after its last tick, by rounding alone.</summary>
    protected const float ROUNDING = 1e-3f;

    private readonly Action tick;
    private readonly float interval;
    private Routine timer;

    protected StatusController(BaseUnit unit, float interval)
    {
        this.unit = unit;
        this.interval = interval;
        tick = Tick;
    }

    /// <summary>The flat damage that the entries which have just taken hold add to the hit that carried them.</summary>
    public float initialDamage { get; protected set; }

    protected BaseUnit unit { get; }

    protected bool IsTicking => timer.IsRunning;

    /// <summary>Drops every entry, as when the unit dies or is renewed.</summary>
    public virtual void Reset() => timer.Stop();

    protected abstract void Tick();

    protected void WaitForTick()
    {
        if (!IsTicking) timer = Delay(interval, tick);
    }
}
