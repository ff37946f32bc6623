using System.Runtime.CompilerServices;

namespace Veldrun.Game.BattleModel;

/// <summary>
/// What every skill asset offers: texts, passive modifiers and the status effects its hits carry, by skill level. A subclass adds
/// its per-level tables, read with <see cref="Extensions.AtLevel{T}"/>, and a unit's file names it as "$type".
/// </summary>
[Polymorphic]
public abstract class BaseSkillData
{
    [Localized] public string skillName = "";
    public Sprite? icon;

    /// <summary>The description of each skill level, with placeholders for its values.</summary>
    [Localized] public string[] formatDescription = [];

    // The entries name their caster and carry its damage, so they must not outlive it or serve another.
    private readonly ConditionalWeakTable<BaseUnit, Dictionary<int, StatusEffects>> effectsByCaster = [];

    /// <summary>Only skills that are not active give passive modifiers.</summary>
    public virtual bool isActiveSkill => false;

    public string GetSkillName() => Loc.Get(skillName);

    public virtual string GetDescription() => "";

    public virtual string GetDescription(int skillLevel) => "";

    public string GetFormatDescription(int skillLevel) =>
        skillLevel >= 1 && skillLevel <= formatDescription.Length ? Loc.Get(formatDescription[skillLevel - 1]) : "";

    /// <summary>The modifiers that the skill grants at a level of 1 or more.</summary>
    public virtual List<StatsModifier> GetModifierWhenActive(int skillLevel) => [];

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

    /// <summary>The level's description with its placeholders filled.</summary>
    protected string Describe(int skillLevel, params object[] values) => string.Format(GetFormatDescription(skillLevel), values);

    /// <summary>A fraction as descriptions show it: a green percentage.</summary>
    protected static string Rate(float fraction) => fraction.ToStringRate(ColorText.GREEN);

    /// <summary>Leaves out the modifiers that the skill's level does not give yet.</summary>
    protected static List<StatsModifier> AboveZero(params StatsModifier[] modifiers) =>
        [.. modifiers.Where(modifier => modifier.value > 0)];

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
