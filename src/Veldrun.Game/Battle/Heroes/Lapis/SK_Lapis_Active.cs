/*
 * Holds the numbers of an area skill and turns them into the effects its attack carries: a stun at
 * each level, and an armour debuff at the highest.
 */
namespace Veldrun.Game.Battle;

/// <summary>Lapis's moonbeams, which stun and at the highest level lower armour.</summary>
public sealed class SK_Lapis_Active : BaseActiveSkillData
{
    public float totalDamageMultiply;
    public float radius;
    public float defenseDecrease;
    public float durationDebuff;
    public float[] durationStun = [];

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, Rate(totalDamageMultiply), durationStun.AtLevel(skillLevel), Rate(defenseDecrease), durationDebuff);

    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [new(unit, CrowdControlType.STUN, durationStun.AtLevel(skillLevel))];

    /// <summary>
    /// Null below the top level means no debuff. The amount is negated because the field holds a
    /// positive share: 0.3 becomes an armour modifier of -0.3.
    /// </summary>
    protected override List<StatsAdjustmentData>? CreateDebuffs(int skillLevel, BaseUnit unit) =>
        skillLevel < SkillUtils.MAX_SKILL_LEVEL
            ? null
            : [new(unit, new StatsModifier(StatsModifierType.ARMOR_PERCENT, -defenseDecrease), durationDebuff)];
}
