namespace Veldrun.Game.BattleModel;

/// <summary>
/// What every skill asset offers in both battles: texts and passive modifiers, by skill level. Each battle's base adds the status
/// effects that its hits carry; a subclass adds its per-level tables, read with <see cref="Extensions.AtLevel{T}"/>, and a unit's
/// file names it as "$type".
/// </summary>
[Polymorphic]
public abstract class BaseSkillData
{
    [Localized] public string skillName = "";
    public Sprite? icon;

    /// <summary>The description of each skill level, with placeholders for its values.</summary>
    [Localized] public string[] formatDescription = [];

    /// <summary>Only skills that are not active give passive modifiers.</summary>
    public virtual bool isActiveSkill => false;

    public string GetSkillName() => Loc.Get(skillName);

    public virtual string GetDescription() => "";

    public virtual string GetDescription(int skillLevel) => "";

    public string GetFormatDescription(int skillLevel) =>
        skillLevel >= 1 && skillLevel <= formatDescription.Length ? Loc.Get(formatDescription[skillLevel - 1]) : "";

    /// <summary>The modifiers that the skill grants at a level of 1 or more.</summary>
    public virtual List<StatsModifier> GetModifierWhenActive(int skillLevel) => [];

    /// <summary><see cref="GetModifierWhenActive"/> added to a list, which a skill may do without a list of its own.</summary>
    public virtual void AddModifiersWhenActive(List<StatsModifier> modifiers, int skillLevel) =>
        modifiers.AddRange(GetModifierWhenActive(skillLevel));

    /// <summary>The level's description with its placeholders filled.</summary>
    protected string Describe(int skillLevel, params object[] values) => string.Format(GetFormatDescription(skillLevel), values);

    /// <summary>A fraction as descriptions show it: a green percentage.</summary>
    protected static string Rate(float fraction) => fraction.ToStringRate(ColorText.GREEN);

    /// <summary>Leaves out the modifiers that the skill's level does not give yet.</summary>
    protected static List<StatsModifier> AboveZero(params StatsModifier[] modifiers) =>
        [.. modifiers.Where(modifier => modifier.value > 0)];
}
