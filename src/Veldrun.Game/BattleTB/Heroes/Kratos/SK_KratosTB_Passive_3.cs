namespace Veldrun.Game.BattleTB;

/// <summary>
/// At each round's end Brandr gains armour break, crit rate and crit damage for some rounds; as many stacks of each may hold as a
/// stack lasts rounds, so none is pushed out early.
/// </summary>
public sealed class SK_KratosTB_Passive_3 : BaseSkillDataTB
{
    public float[] buffDefPierce = [];
    public float[] buffCrit = [];
    public float[] buffCritDamage = [];
    public int duration = 10;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(buffDefPierce.AtLevel(skillLevel)), Rate(buffCrit.AtLevel(skillLevel)),
            Rate(buffCritDamage.AtLevel(skillLevel)), duration);

    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        :
        [
            Buff(unit, StatsModifierType.ARMOR_BREAK_TB, buffDefPierce.AtLevel(skillLevel)),
            Buff(unit, StatsModifierType.CRIT_RATE_TB, buffCrit.AtLevel(skillLevel)),
            Buff(unit, StatsModifierType.CRIT_DAMAGE_TB, buffCritDamage.AtLevel(skillLevel)),
        ];

    private StatsAdjustmentDataTB Buff(BaseUnitTB unit, StatsModifierType type, float value) =>
        new(unit, new StatsModifier(type, value), duration, 1, 0, maxStacks: duration);
}
