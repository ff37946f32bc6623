namespace Veldrun.Game.BattleTB;

/// <summary>
/// Timed stat changes on a turn-based unit. It changes no stat itself: it hands its modifiers to the unit's rebuild and asks for one
/// whenever what it holds changes.
/// </summary>
public abstract class StatsAdjustmentControllerTB(BaseUnitTB unit) : StatusControllerTB(unit)
{
    private readonly StatusMapTB<StatsModifierType, StatsAdjustmentDataTB> entries = new();

    public int GetStacks(StatsModifierType type) => entries.GetStacks(type);

    /// <summary>The icon that shows a kind of this controller, or none.</summary>
    public abstract IconStatusTypeTB GetIconStatus(StatsModifierType type);

    /// <summary>The unit rebuilds its stats after the last entry, whether any was taken or not.</summary>
    protected void Take(List<StatsAdjustmentDataTB>? list)
    {
        if (unit.isDead || list == null || list.Count == 0) return;
        initialDamage = 0;
        foreach (var entry in list)
        {
            if (entry == null || entry.modifier.value == 0 || entry.chance <= 0 || !Lands(entry.chance)) continue;
            initialDamage += entry.initialDamage;
            var type = entry.modifier.type;
            entries.MakeRoom(type, like => like.IsFrom(entry.attacker) && like.data.modifier.value == entry.modifier.value
                && like.data.maxStacks == entry.maxStacks, entry.maxStacks);
            entries.Open(type);
            entries.Append(type, entry);
            ActiveIconStatus(type);
        }

        unit.ReloadStats();
    }

    /// <summary>Every live modifier, for the unit's rebuild: kinds in map order, entries in the order they came.</summary>
    public void RemainModifiers()
    {
        foreach (var (_, list) in entries.All)
        {
            foreach (var entry in list)
            {
                if (entry.roundsLeft > 0) unit.AddModifier(entry.data.modifier);
            }
        }
    }

    /// <summary>
    /// The end-of-round countdown. Any entry that ran out rebuilds the unit's stats, so an expired buff stops counting at once even
    /// while others of its kind remain.
    /// </summary>
    public void ReduceDurationByTurn()
    {
        int before = Count();
        foreach (var type in entries.CountDown().ToArray()) RemoveEffect(type);
        if (Count() != before) unit.ReloadStats();
    }

    public void RemoveEffect(StatsModifierType type)
    {
        entries.Remove(type);
        var icon = GetIconStatus(type);
        if (icon != IconStatusTypeTB.NONE) unit.DeactiveIconStatus(icon);
    }

    public void ActiveIconStatus(StatsModifierType type)
    {
        var icon = GetIconStatus(type);
        if (icon == IconStatusTypeTB.NONE) DebugCustom.LogError($"No define type={type}");
        else unit.ActiveIconStatus(icon, entries.GetStacks(type));
    }

    public void ReloadStatusBar()
    {
        foreach (var type in entries.Kinds) ActiveIconStatus(type);
    }

    /// <summary>Empties the entries; icons and stats are left to the caller.</summary>
    public void Reset() => entries.Clear();

    private int Count()
    {
        int count = 0;
        foreach (var (_, list) in entries.All) count += list.Count;
        return count;
    }
}
