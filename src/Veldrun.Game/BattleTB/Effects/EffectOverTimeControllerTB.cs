using static Veldrun.Game.BattleModel.EffectOverTimeType;

namespace Veldrun.Game.BattleTB;

/// <summary>The shields, heals over time and heroes' marks on a turn-based unit.</summary>
public sealed class EffectOverTimeControllerTB(BaseUnitTB unit) : StatusControllerTB(unit)
{
    private readonly StatusMapTB<EffectOverTimeType, EffectOverTimeDataTB> entries = new();

    public int GetStacks(EffectOverTimeType type) => entries.GetStacks(type);

    /// <summary>The kind's live entries, or null. Read it; do not keep it.</summary>
    public List<StatusEntryTB<EffectOverTimeDataTB>>? GetData(EffectOverTimeType type) => entries.Get(type);

    public float GetValue(EffectOverTimeType type)
    {
        float sum = 0;
        foreach (var entry in entries.Get(type) ?? []) sum += entry.value;
        return sum;
    }

    public float GetValueShield() => GetValue(SHIELD_ABSORB_DAMAGE) + GetValue(SHIELD_WATER_TRITON);

    public void TakeEffects(List<EffectOverTimeDataTB>? list)
    {
        if (unit.isDead || list == null) return;
        foreach (var entry in list)
        {
            if (entry == null || entry.value == 0 || entry.chance <= 0 || !Lands(entry.chance)) continue;
            if (entries.Open(entry.type)) CameOn(entry.type);
            else if (entry.isUnique) entries.Get(entry.type)!.Clear();
            else
            {
                entries.MakeRoom(entry.type, like => like.IsFrom(entry.attacker) && like.data.value == entry.value
                    && like.data.maxStacks == entry.maxStacks, entry.maxStacks);
            }

            entries.Append(entry.type, entry);
            ActiveIconStatus(entry.type);
        }
    }

    /// <summary>The end-of-round heal: one of N rounds heals N times, the round it came in included.</summary>
    public void ApplyEffect()
    {
        float heal = GetValue(HEAL_OVER_TIME);
        if (heal > 0) unit.RestoreHP(heal);
    }

    public void ReduceDurationByTurn()
    {
        foreach (var type in entries.CountDown().ToArray()) RemoveEffect(type, isRemoveByTurn: true);
    }

    /// <summary>Spends the full damage of a hit on the shields, the kind added first absorbing first.</summary>
    public void ReduceValueShield(float damageTaken)
    {
        if (damageTaken <= 0) return;
        foreach (var type in entries.Kinds.Where(type => type is SHIELD_WATER_TRITON or SHIELD_ABSORB_DAMAGE).ToArray())
        {
            float value = GetValue(type);
            if (damageTaken <= value)
            {
                ReduceValue(type, damageTaken);
                return;
            }

            ReduceValue(type, value);
            damageTaken -= value;
        }
    }

    /// <summary>Takes from the newest entry first.</summary>
    public void ReduceValue(EffectOverTimeType type, float amount)
    {
        if (entries.Get(type) is not { } list) return;
        for (int i = list.Count - 1; i >= 0 && amount > 0; i--)
        {
            if (list[i].value <= amount)
            {
                amount -= list[i].value;
                list.RemoveAt(i);
            }
            else
            {
                list[i].value -= amount;
                break;
            }
        }

        if (list.Count == 0) RemoveEffect(type, isRemoveByTurn: false);
    }

    /// <summary>A shield broken by damage, not by time, tells everyone.</summary>
    public void RemoveEffect(EffectOverTimeType type, bool isRemoveByTurn)
    {
        bool wasOn = entries.Has(type);
        bool wasAmplified = type == SOPHIA_AMPLIFY_DAMAGE && wasOn;
        entries.Remove(type);
        if (wasOn) WentOff(type);
        if (type == SHIELD_ABSORB_DAMAGE && !isRemoveByTurn) this.PostEvent(EventID.HeroLoseShieldByAttacked, unit.battleId);
        ActiveIconStatus(type);

        // The amplification of damage taken is a stat, and it must end with its mark.
        if (wasAmplified) unit.ReloadStats();
    }

    /// <summary>A hero consumes its marks.</summary>
    public void RemoveAllEffects(EffectOverTimeType type)
    {
        if (entries.Get(type) is not { } list) return;
        list.Clear();
        entries.Remove(type);
        WentOff(type);
        ActiveIconStatus(type);
        if (type == SOPHIA_AMPLIFY_DAMAGE) unit.ReloadStats();
    }

    public void ActiveIconStatus(EffectOverTimeType type) => unit.ActiveIconStatus(StatusIconsTB.OfEffect(type), entries.GetStacks(type));

    public void ReloadStatusBar()
    {
        foreach (var type in entries.Kinds) ActiveIconStatus(type);
    }

    /// <summary>Empties the entries and tells the looks that each kind went; icons are left to the caller.</summary>
    public void Reset()
    {
        var kinds = entries.Kinds.ToArray();
        entries.Clear();
        foreach (var type in kinds) WentOff(type);
    }

    public bool Has(EffectOverTimeType type) => entries.Has(type);
}
