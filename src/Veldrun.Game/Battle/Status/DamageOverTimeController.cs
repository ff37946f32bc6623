using System.Runtime.InteropServices;

namespace Veldrun.Game.Battle;

/// <summary>Deals a unit the sum of its burns, of its poisons and of its bleeds once a second.</summary>
public sealed class DamageOverTimeController : StatusController
{
    private const float INTERVAL_APPLY_DAMAGE = 1;
    private const float INTERVAL_BETWEEN_KINDS = 0.15f;

    private const int ENTRIES_KEPT = 16;

    // Made at their full size with the unit, so that a pooled enemy's first burn makes no garbage.
    private readonly List<Entry> remainingDots = new(ENTRIES_KEPT);
    private readonly List<ProcessedAttackData> due = new(kinds.Length);
    private readonly Action dealNext;

    private static readonly DamageOverTimeType[] kinds = Enum.GetValues<DamageOverTimeType>();

    public DamageOverTimeController(BaseUnit owner) : base(owner, INTERVAL_APPLY_DAMAGE) => dealNext = DealNext;

    public bool IsBurning => Has(DamageOverTimeType.BURN);
    public bool IsPoisoning => Has(DamageOverTimeType.POISON);
    public bool IsBleeding => Has(DamageOverTimeType.BLEED);

    public void TakeDots(List<DamageOverTimeData>? list)
    {
        initialDamage = 0;
        if (list == null) return;
        foreach (var dot in list) TakeDots(dot);
    }

    public void TakeDots(DamageOverTimeData dot)
    {
        if (!unit.IsFighting || !Rand.Rules.Chance(dot.chance)) return;
        initialDamage += dot.initialDamage;
        if (!Has(dot.type)) unit.RaiseStatus(dot.type, isOn: true);
        (int stacks, int oldest) = (0, -1);
        for (int i = remainingDots.Count - 1; i >= 0; i--)
        {
            var held = remainingDots[i];
            if (held.Type == dot.type && held.AttackerId == dot.attacker.battleId && held.Damage == dot.damage)
                (stacks, oldest) = (stacks + 1, i);
        }

        if (stacks > 0 && stacks >= dot.maxStacks) remainingDots.RemoveAt(oldest);
        remainingDots.Add(new Entry(dot.attacker, dot.attacker.battleId, dot.type, dot.damage, dot.duration));
        WaitForTick();
    }

    public void RemoveEffect(DamageOverTimeType type)
    {
        if (remainingDots.RemoveAll(dot => dot.Type == type) > 0) unit.RaiseStatus(type, isOn: false);
    }

    public override void Reset()
    {
        StopAllRoutines();
        int held = Held();
        remainingDots.Clear();
        due.Clear();
        RaiseGone(held);
    }

    protected override void Tick()
    {
        foreach (ref var dot in CollectionsMarshal.AsSpan(remainingDots))
        {
            AddDue(dot);
            dot.SecondsLeft -= INTERVAL_APPLY_DAMAGE;
        }

        // Not at 0 yet: an entry ticks once more than its seconds.
        int held = Held();
        remainingDots.RemoveAll(static dot => dot.SecondsLeft < 0);
        RaiseGone(held);
        if (remainingDots.Count > 0) WaitForTick();
        DealNext();
    }

    /// <summary>A bit for each kind that an entry holds.</summary>
    private int Held()
    {
        int held = 0;
        foreach (var dot in remainingDots) held |= 1 << (int)dot.Type;
        return held;
    }

    /// <summary>Tells the looks of each kind that was held and is held no more.</summary>
    private void RaiseGone(int held)
    {
        int gone = held & ~Held();
        foreach (var kind in kinds)
        {
            if ((gone & 1 << (int)kind) != 0) unit.RaiseStatus(kind, isOn: false);
        }
    }

    private bool Has(DamageOverTimeType type)
    {
        foreach (var dot in remainingDots)
        {
            if (dot.Type == type) return true;
        }

        return false;
    }

    private void AddDue(in Entry dot)
    {
        var type = dot.Type switch
        {
            DamageOverTimeType.BURN => DamageType.BURN,
            DamageOverTimeType.POISON => DamageType.POISON,
            _ => DamageType.BLEED,
        };
        int index = 0;
        while (index < due.Count && due[index].type != type) index++;
        if (index == due.Count) due.Add(new ProcessedAttackData(dot.Attacker, unit, type, dot.Damage));
        else due[index] = due[index] with { damage = due[index].damage + dot.Damage };
    }

    /// <summary>The kinds land one after another, so that their numbers can be told apart.</summary>
    private void DealNext()
    {
        if (due.Count == 0) return;
        var hit = due[^1];
        due.RemoveAt(due.Count - 1);
        unit.TakeDamage(hit);
        if (due.Count > 0) Delay(INTERVAL_BETWEEN_KINDS, dealNext);
    }

    private record struct Entry(BaseUnit Attacker, int AttackerId, DamageOverTimeType Type, float Damage, float SecondsLeft);
}
