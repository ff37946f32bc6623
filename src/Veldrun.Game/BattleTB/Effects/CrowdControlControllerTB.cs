using static Veldrun.Game.BattleModel.CrowdControlType;

namespace Veldrun.Game.BattleTB;

/// <summary>The stuns, freezes, paralyses, petrifications, silences and disarms on a turn-based unit, counted in rounds.</summary>
public sealed class CrowdControlControllerTB(BaseUnitTB unit) : StatusControllerTB(unit)
{
    private readonly StatusMapTB<CrowdControlType, CrowdControlDataTB> entries = new();

    public bool isStun => entries.Has(STUN);
    public bool isFreeze => entries.Has(FREEZE);
    public bool isParalyze => entries.Has(PARALYZE);
    public bool isPetrify => entries.Has(PETRIFY);
    public bool isSilent => entries.Has(SILENT);
    public bool isDisarm => entries.Has(DISARM);
    public bool isDisableAction => isStun || isFreeze || isParalyze || isPetrify;
    public bool isEnableSkill => !isSilent;
    public bool isEnableBasicAttack => !isDisarm;

    public int GetStacks(CrowdControlType type) => entries.GetStacks(type);

    public bool IsImmuneCC(CrowdControlType type) => type == STUN && unit.stats.immunityStunTB > 0;

    /// <summary>Every accepted entry stays until it runs out: crowd control has no stack limit. Resistance lowers the chance.</summary>
    public void TakeCC(List<CrowdControlDataTB>? list)
    {
        if (unit.isDead || list == null || list.Count == 0) return;
        float resistance = Numbers.Clamp01(unit.stats.ccResistanceTB);
        foreach (var entry in list)
        {
            if (IsImmuneCC(entry.type)) continue;
            float chance = entry.chance * (1 - resistance);
            if (chance <= 0 || !Lands(chance)) continue;
            initialDamage += entry.initialDamage;
            if (entries.Open(entry.type)) StartEffect(entry.type);
            entries.Append(entry.type, entry);
        }
    }

    /// <summary>An entry of one round holds until the end of the round it came in.</summary>
    public void ReduceDurationByTurn()
    {
        foreach (var type in entries.CountDown().ToArray()) RemoveEffect(type);
    }

    public void RemoveEffect(CrowdControlType type)
    {
        if (!entries.Has(type)) return;
        unit.RemoveCrowdControl(type);
        entries.Remove(type);
        WentOff(type);
    }

    public void RemoveAllEffects()
    {
        foreach (var type in entries.Kinds.ToArray()) RemoveEffect(type);
    }

    public void Reset() => RemoveAllEffects();

    public void StartEffect(CrowdControlType type)
    {
        unit.ProcessCrowdControl(type);
        CameOn(type);
    }
}
