using System.Runtime.CompilerServices;

namespace Veldrun.Game.Battle;

/// <summary>A skill asset of the real-time battle: besides what every skill offers, the status effects that its hits carry.</summary>
public abstract class BaseSkillDataRT : BaseSkillData
{
    // The entries name their caster and carry its damage, so they must not outlive it or serve another.
    private readonly ConditionalWeakTable<BaseUnit, Dictionary<int, StatusEffects>> effectsByCaster = [];

    /// <summary>Made once for each caster and level, like the two below; all its hits share the list.</summary>
    public List<CrowdControlData>? GetCrowdControlData(int skillLevel, BaseUnit unit) =>
        EffectsOf(skillLevel, unit)?.CrowdControl;

    public List<StatsAdjustmentData>? GetDebuffData(int skillLevel, BaseUnit unit) => EffectsOf(skillLevel, unit)?.Debuffs;

    public List<DamageOverTimeData>? GetDamageOverTimeData(int skillLevel, BaseUnit unit) =>
        EffectsOf(skillLevel, unit)?.DamageOverTime;

    /// <summary>
    /// What <see cref="GetCrowdControlData"/> answers. Like the two below, it is never asked for a level below 1.
    /// </summary>
    protected virtual List<CrowdControlData>? CreateCrowdControl(int skillLevel, BaseUnit unit) => null;

    protected virtual List<StatsAdjustmentData>? CreateDebuffs(int skillLevel, BaseUnit unit) => null;

    protected virtual List<DamageOverTimeData>? CreateDamageOverTime(int skillLevel, BaseUnit unit) => null;

    private StatusEffects? EffectsOf(int skillLevel, BaseUnit unit)
    {
        if (skillLevel < 1) return null;
        var byLevel = effectsByCaster.GetOrCreateValue(unit);
        if (!byLevel.TryGetValue(skillLevel, out var effects))
        {
            effects = byLevel[skillLevel] = new StatusEffects(
                CreateCrowdControl(skillLevel, unit), CreateDebuffs(skillLevel, unit), CreateDamageOverTime(skillLevel, unit));
        }

        return effects;
    }

    private sealed record StatusEffects(
        List<CrowdControlData>? CrowdControl, List<StatsAdjustmentData>? Debuffs, List<DamageOverTimeData>? DamageOverTime);
}
