namespace Veldrun.Game.BattleTB;

/// <summary>The burns, poisons and bleeds on a turn-based unit. They tick at each round's end, a tenth of a second apart.</summary>
public sealed class DamageOverTimeControllerTB(BaseUnitTB unit) : StatusControllerTB(unit)
{
    private const float TICK_GAP = 0.1f;

    private readonly StatusMapTB<DamageOverTimeType, DamageOverTimeDataTB> entries = new();

    public bool IsBurning => entries.Has(DamageOverTimeType.BURN);
    public bool IsPoisoning => entries.Has(DamageOverTimeType.POISON);
    public bool IsBleeding => entries.Has(DamageOverTimeType.BLEED);

    public int GetStacks(DamageOverTimeType type) => entries.GetStacks(type);

    /// <summary>The entries of a kind, oldest first; none when it is absent.</summary>
    public List<StatusEntryTB<DamageOverTimeDataTB>>? GetData(DamageOverTimeType type) => entries.Get(type);

    /// <summary>No resistance applies. One attacker keeps at most its stack limit of like entries: same attack type and strength.</summary>
    public void TakeDots(List<DamageOverTimeDataTB>? list)
    {
        if (unit.isDead || list == null) return;
        initialDamage = 0;
        foreach (var entry in list)
        {
            if (entry == null || entry.chance <= 0 || !Lands(entry.chance)) continue;
            initialDamage += entry.initialDamage;
            entries.MakeRoom(entry.dotType, like => like.IsFrom(entry.attacker) && like.data.attackType == entry.attackType
                && like.data.damageMultiply == entry.damageMultiply, entry.maxStacks);
            if (entries.Open(entry.dotType)) StartEffect(entry.dotType);
            entries.Append(entry.dotType, entry);
            ActiveIconStatus(entry.dotType);
        }
    }

    /// <summary>
    /// Deals a tick for every entry alive at the start, so one of N rounds deals N ticks. Entries of one attacker and attack type make
    /// one hit, whatever their kind, of the damage type of the kind met first.
    /// </summary>
    public void ApplyDamageAndReduceDuration()
    {
        var ticks = new List<AttackDataTB>();
        foreach (var (type, list) in entries.All)
        {
            foreach (var entry in list)
            {
                var data = entry.data;
                int merged = ticks.FindIndex(tick => tick.attacker?.battleId == data.attacker?.battleId && tick.attackType == data.attackType);
                if (merged >= 0) ticks[merged].SetDamageMultiply(ticks[merged].damageMultiply + data.damageMultiply);
                else ticks.Add(new AttackDataTB(data.attacker, data.attackType, DamageTypesTB.OfTick(type), 0, data.damageMultiply));
            }
        }

        foreach (var type in entries.CountDown().ToArray()) RemoveEffect(type);
        if (ticks.Count > 0) StartRoutine(Deal(ticks));
    }

    public void RemoveEffect(DamageOverTimeType type)
    {
        unit.DeactiveIconStatus(IconOf(type));
        if (!entries.Has(type)) return;
        entries.Remove(type);
        WentOff(type);
    }

    public void RemoveAllEffects()
    {
        foreach (var type in entries.Kinds.ToArray()) RemoveEffect(type);
    }

    public void Reset() => RemoveAllEffects();

    public void ReloadStatusBar()
    {
        foreach (var type in entries.Kinds) ActiveIconStatus(type);
    }

    public void ActiveIconStatus(DamageOverTimeType type) => unit.ActiveIconStatus(IconOf(type), entries.GetStacks(type));

    public void StartEffect(DamageOverTimeType type) => CameOn(type);

    private static IconStatusTypeTB IconOf(DamageOverTimeType type) => type switch
    {
        DamageOverTimeType.BURN => IconStatusTypeTB.BURN,
        DamageOverTimeType.POISON => IconStatusTypeTB.POISON,
        _ => IconStatusTypeTB.BLEED,
    };

    // A tick already begun goes on even if the entries are cleared; a dead unit takes nothing more.
    private IEnumerator<Wait> Deal(List<AttackDataTB> ticks)
    {
        foreach (var tick in ticks)
        {
            unit.TakeAttack(tick);
            yield return Wait.Seconds(TICK_GAP);
        }
    }
}
