namespace Veldrun.Game.BattleTB;

/// <summary>Brandr's normal blows strip their target's armour and harden his own, each up to a few stacks.</summary>
public sealed class SK_KratosTB_Passive_1 : BaseSkillDataTB
{
    public float[] buffDef = [];
    public float[] debuffDef = [];
    public int duration;
    public int maxStacks = 3;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(buffDef.AtLevel(skillLevel)), debuffDef.AtLevel(skillLevel), duration, maxStacks);

    /// <summary>What each of his normal blows leaves on its target.</summary>
    public override List<StatsAdjustmentDataTB>? GetDebuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ARMOR_PERCENT_TB, -debuffDef.AtLevel(skillLevel)), duration, 1, 0, maxStacks)];

    /// <summary>What he gains after each normal attack.</summary>
    public override List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ARMOR_PERCENT_TB, buffDef.AtLevel(skillLevel)), duration, 1, 0, maxStacks)];
}
