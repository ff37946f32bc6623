/*
 * Holds the numbers for piercing, which HeroTriton rolls once a volley, and builds the armour
 * debuff that his normal attacks carry from level 2.
 */
namespace Veldrun.Game.Battle;

/// <summary>The chance that Triton's tridents pierce and, from the second level, that they break armour.</summary>
public sealed class SK_Triton_Passive_1 : BaseSkillDataRT
{
    private const int BREAK_FROM_LEVEL = 2;

    public float[] ratePierce = [];
    public float rateReduceDef;
    public float[] percentReduceDef = [];
    public float duration = 3.5f;

    public override string GetDescription(int skillLevel) => skillLevel < BREAK_FROM_LEVEL
        ? Describe(skillLevel, Rate(ratePierce.AtLevel(skillLevel)))
        : Describe(skillLevel, Rate(rateReduceDef), Rate(percentReduceDef.AtLevel(skillLevel)), duration);

    /// <summary>
    /// The percentage is negated to lower armour, so 0.2 becomes a modifier of -0.2 for 3.5 seconds
    /// by default, with rateReduceDef as its chance.
    /// </summary>
    protected override List<StatsAdjustmentData>? CreateDebuffs(int skillLevel, BaseUnit unit) => skillLevel < BREAK_FROM_LEVEL
        ? null
        : [new(unit, new StatsModifier(StatsModifierType.ARMOR_PERCENT, -percentReduceDef.AtLevel(skillLevel)), duration,
            rateReduceDef)];
}
