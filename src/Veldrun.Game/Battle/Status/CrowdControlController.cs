using static Veldrun.Game.BattleModel.CrowdControlType;

namespace Veldrun.Game.Battle;

/// <summary>Keeps each kind of crowd control on a unit until its longest entry has run out.</summary>
public sealed class CrowdControlController(BaseUnit owner) : StatusController(owner, INTERVAL_TIMER)
{
    private const float INTERVAL_TIMER = 0.1f;
    private const int KINDS = (int)ROOTED + 1;
    private const int DISABLING = 1 << (int)STUN | 1 << (int)FREEZE | 1 << (int)PARALYZE | 1 << (int)ROOTED;

    private readonly float[] secondsLeft = new float[KINDS];

    // A bit for each kind.
    private int active
    {
        get;
        set
        {
            field = value;
            unit.isHeldByCrowdControl = (value & DISABLING) != 0;
        }
    }

    private int timedOut;

    public bool IsStun => Has(STUN);
    public bool IsFreeze => Has(FREEZE);
    public bool IsParalyze => Has(PARALYZE);
    public bool IsRooted => Has(ROOTED);
    public bool IsDisableAction => (active & DISABLING) != 0;
    public bool IsDisableMove => IsDisableAction;
    public bool IsDisableAttack => IsDisableAction;

    public void TakeCC(List<CrowdControlData>? list)
    {
        initialDamage = 0;
        if (list == null) return;
        foreach (var entry in list) Take(entry);
        StartCounting();
    }

    public void TakeCC(CrowdControlData entry)
    {
        Take(entry);
        StartCounting();
    }

    public void RemoveEffect(CrowdControlType type)
    {
        if (!Has(type)) return;
        Forget(type);
        unit.RemoveCrowdControl(type);
    }

    /// <summary>Ends every kind without the unit's reactions to that.</summary>
    public void RemoveAllEffects()
    {
        for (var type = KNOCKBACK; type <= ROOTED; type++) Forget(type);
    }

    public override void Reset()
    {
        base.Reset();
        RemoveAllEffects();
    }

    // An effect that its owner left behind would stay on the field for good.
    protected override void OnDisable() => Reset();

    protected override void Tick()
    {
        for (var type = ROOTED; type >= KNOCKBACK; type--)
        {
            // A new entry saves a kind that has timed out. Not a knock-back: it has to end before it can push again.
            bool isSaved = type != KNOCKBACK && secondsLeft[(int)type] > ROUNDING;
            if ((timedOut & Bit(type)) != 0 && !isSaved) RemoveEffect(type);
        }

        StartCounting();
    }

    private static int Bit(CrowdControlType type) => 1 << (int)type;

    private bool Has(CrowdControlType type) => (active & Bit(type)) != 0;

    private void Take(CrowdControlData entry)
    {
        if (!unit.IsFighting || unit.stats.immuneEffects > 0 || !Rand.Rules.Chance(entry.chance)) return;
        initialDamage += entry.initialDamage;
        if (!Has(entry.type))
        {
            unit.ProcessCrowdControl(entry.type, entry.value);
            unit.RaiseStatus(entry.type, isOn: true);
        }

        active |= Bit(entry.type);
        secondsLeft[(int)entry.type] = MathF.Max(secondsLeft[(int)entry.type], entry.duration);
    }

    /// <summary>An interval is taken off before it is waited for.</summary>
    private void StartCounting()
    {
        if (IsTicking || active == 0) return;
        timedOut = 0;
        for (var type = KNOCKBACK; type <= ROOTED; type++)
        {
            if (!Has(type)) continue;
            secondsLeft[(int)type] -= INTERVAL_TIMER;
            if (secondsLeft[(int)type] <= ROUNDING) timedOut |= Bit(type);
        }

        WaitForTick();
    }

    private void Forget(CrowdControlType type)
    {
        if (type == FREEZE && IsFreeze) unit.Thaw();
        bool wasOn = Has(type);
        active &= ~Bit(type);
        timedOut &= ~Bit(type);
        secondsLeft[(int)type] = 0;
        if (wasOn) unit.RaiseStatus(type, isOn: false);
    }
}
