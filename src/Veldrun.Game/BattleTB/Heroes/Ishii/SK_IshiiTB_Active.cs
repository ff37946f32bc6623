namespace Veldrun.Game.BattleTB;

/// <summary>His ultimate: a few enemies are held for as long as it lasts, then all hit at once, their crits dulled for a while.</summary>
public sealed class SK_IshiiTB_Active : UltimateSkillDataTB
{
    public int targets = 3;
    public float[] damageMultiply = [];
    public float[] critDecrease = [];
    public int durationDebuff = 2;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), targets, Rate(critDecrease.AtLevel(skillLevel)), durationDebuff);

    public override List<StatsAdjustmentDataTB>? GetDebuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.CRIT_RATE_TB, -critDecrease.AtLevel(skillLevel)), durationDebuff)];
}
