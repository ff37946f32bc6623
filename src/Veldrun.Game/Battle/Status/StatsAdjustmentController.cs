using System.Runtime.InteropServices;

namespace Veldrun.Game.Battle;

/// <summary>What buffs and debuffs share: how they stack, how they run out, and when a kind comes on and goes off.</summary>
public abstract class StatsAdjustmentController(BaseUnit owner) : StatusController(owner, INTERVAL_TIMER)
{
    private const float INTERVAL_TIMER = 0.5f;

    /// <summary>Made at this size with the unit, so that a pooled enemy's first debuffs make no garbage.</summary>
    private const int ENTRIES_KEPT = 16;

    /// <summary>Oldest first. One whose time is counted off still acts until the interval that was counted has passed.</summary>
    protected readonly List<Entry> entries = new(ENTRIES_KEPT);

    /// <summary>Adds what the entries do to the unit's modifiers.</summary>
    public abstract void RemainModifiers();

    public void RemoveEffect(StatsModifierType type)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Modifier.type == type) RemoveAt(i);
        }

        unit.ReloadStats();
    }

    public override void Reset()
    {
        base.Reset();
        for (int i = entries.Count - 1; i >= 0; i--) RemoveAt(i);
    }

    /// <summary>Whether the entries raise stats or cut them, as the notes to the looks name their kinds.</summary>
    protected abstract StatusFamily Family { get; }

    protected virtual bool IsSameStack(in Entry held, StatsAdjustmentData data) => held.IsFrom(data);

    protected bool Has(StatsModifierType type)
    {
        foreach (var entry in entries)
        {
            if (entry.Modifier.type == type) return true;
        }

        return false;
    }

    protected void TakeAll(ReadOnlySpan<StatsAdjustmentData> list)
    {
        initialDamage = 0;
        if (list.IsEmpty || !unit.IsFighting) return;

        // An entry that only refreshes another changes no stat, and that is what most hits of a slowing attack do.
        int count = entries.Count;
        foreach (var data in list) Take(data);
        if (entries.Count != count) unit.ReloadStats();
        StartCounting();
    }

    protected void RemoveChosen(StatsAdjustmentData data)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (!entries[i].IsFrom(data)) continue;
            RemoveAt(i);
            unit.ReloadStats();
            return;
        }
    }

    protected override void Tick()
    {
        int count = entries.Count;
        for (int i = count - 1; i >= 0; i--)
        {
            if (entries[i].SecondsLeft <= ROUNDING) RemoveAt(i);
        }

        if (entries.Count != count) unit.ReloadStats();
        StartCounting();
    }

    private void Take(StatsAdjustmentData data)
    {
        if (data.modifier.value == 0 || !Rand.Rules.Chance(data.chance)) return;
        initialDamage += data.initialDamage;
        if (!Has(data.modifier.type)) Raise(data.modifier.type, isOn: true);
        (int stacks, int oldest) = (0, -1);
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (IsSameStack(entries[i], data)) (stacks, oldest) = (stacks + 1, i);
        }

        if (stacks > 0 && stacks >= data.maxStacks) entries.RemoveAt(oldest);
        entries.Add(new Entry(data.attacker.battleId, data.modifier, data.maxStacks, data.duration));
    }

    private void StartCounting()
    {
        if (IsTicking || entries.Count == 0) return;
        foreach (ref var entry in CollectionsMarshal.AsSpan(entries)) entry.SecondsLeft -= INTERVAL_TIMER;
        WaitForTick();
    }

    private void RemoveAt(int index)
    {
        var type = entries[index].Modifier.type;
        entries.RemoveAt(index);
        if (!Has(type)) Raise(type, isOn: false);
    }

    private void Raise(StatsModifierType type, bool isOn) => unit.RaiseStatus(new(Family, (int)type), isOn);

    protected record struct Entry(int AttackerId, StatsModifier Modifier, int MaxStacks, float SecondsLeft)
    {
        public readonly bool IsFrom(StatsAdjustmentData data) =>
            AttackerId == data.attacker.battleId && Modifier.type == data.modifier.type && Modifier.value == data.modifier.value;
    }
}
