namespace Veldrun.Game.BattleTB;

/// <summary>Nerine's normal attacks spray the whole enemy back line, lowering its armour, and heal the weakest of her team.</summary>
public sealed class SK_LilliaTB_Passive_1 : BaseSkillDataTB
{
    public float[] damageMultiply = [];
    public int durationDebuff = 3;
    public float[] defReduce = [];
    public int maxStacks = 3;

    /// <summary>A share of the healed hero's own maximum health.</summary>
    public float[] healByTargetMaxHp = [];

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(defReduce.AtLevel(skillLevel)), durationDebuff,
            Rate(healByTargetMaxHp.AtLevel(skillLevel)));

    public override List<StatsAdjustmentDataTB>? GetDebuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ARMOR_PERCENT_TB, -defReduce.AtLevel(skillLevel)), durationDebuff, 1, 0, maxStacks)];
}
