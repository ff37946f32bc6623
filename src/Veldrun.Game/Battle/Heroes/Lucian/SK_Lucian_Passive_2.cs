/*
 * Holds the figures of a stacking attack bonus and turns a stack count into stat modifiers. The
 * count itself is not kept here: the caller passes it in.
 */
namespace Veldrun.Game.Battle;

/// <summary>Attack speed that Lucian gains for every so many attacks, and crit at full stacks.</summary>
public sealed class SK_Lucian_Passive_2 : BaseSkillDataRT
{
    public int intervalAttack = 50;
    public int maxStacks = 3;
    public float fireRatePerStack;
    public float critRateMaxStack = 0.05f;
    public float critDamageMaxStack = 0.25f;

    public override string GetDescription(int skillLevel) => skillLevel switch
    {
        1 => Describe(skillLevel, intervalAttack, Rate(fireRatePerStack), maxStacks),
        2 => Describe(skillLevel, Rate(critRateMaxStack)),
        3 => Describe(skillLevel, Rate(critDamageMaxStack)),
        _ => "",
    };

    /// <summary>
    /// A level of zero or less gives an empty list. The count is not clamped, so speed keeps
    /// growing past maxStacks; with the default of 3, two stacks give one modifier and three give
    /// three.
    /// </summary>
    public List<StatsModifier> GetBuffByStack(int skillLevel, int stacks)
    {
        if (skillLevel <= 0) return [];
        List<StatsModifier> buffs = [new(StatsModifierType.ATTACK_SPEED, fireRatePerStack * stacks)];
        if (stacks < maxStacks) return buffs;
        buffs.Add(new(StatsModifierType.CRIT_RATE, critRateMaxStack));
        buffs.Add(new(StatsModifierType.CRIT_DAMAGE, critDamageMaxStack));
        return buffs;
    }
}
