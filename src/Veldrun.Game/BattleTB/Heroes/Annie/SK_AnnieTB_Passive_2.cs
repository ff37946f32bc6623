namespace Veldrun.Game.BattleTB;

/// <summary>Annie's normal attacks break the armour of every enemy; her newer break replaces her older one.</summary>
public sealed class SK_AnnieTB_Passive_2 : BaseSkillDataTB
{
    public float[] debuffDef = [];
    public int duration = 2;
    public int maxStacks = 1;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(debuffDef.AtLevel(skillLevel)), duration);

    public override List<StatsAdjustmentDataTB>? GetDebuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ARMOR_PERCENT_TB, -debuffDef.AtLevel(skillLevel)), duration, maxStacks: maxStacks)];
}
