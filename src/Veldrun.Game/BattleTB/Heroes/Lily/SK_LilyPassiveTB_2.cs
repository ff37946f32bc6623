namespace Veldrun.Game.BattleTB;

/// <summary>Each normal attack of Lily's heals her and raises her attack for a few rounds.</summary>
public sealed class SK_LilyPassiveTB_2 : BaseSkillDataTB
{
    public float[] percentAttackHeal = [];
    public float[] attackIncrease = [];
    public int durationBuff = 4;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(percentAttackHeal.AtLevel(skillLevel)), Rate(attackIncrease.AtLevel(skillLevel)), durationBuff);

    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, attackIncrease.AtLevel(skillLevel)), durationBuff)];
}
