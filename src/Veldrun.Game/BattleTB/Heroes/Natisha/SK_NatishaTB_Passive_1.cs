namespace Veldrun.Game.BattleTB;

/// <summary>Each of Natisha's normal hits lowers its target's attack, up to a few stacks.</summary>
public sealed class SK_NatishaTB_Passive_1 : BaseSkillDataTB
{
    public float[] debuffAttack = [];
    public int durationDebuff = 3;
    public int maxStacks = 3;

    public override string GetDescription(int skillLevel) =>
        skillLevel < 1 ? "" : Describe(skillLevel, Rate(debuffAttack.AtLevel(skillLevel)), durationDebuff);

    public override List<StatsAdjustmentDataTB>? GetDebuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, -debuffAttack.AtLevel(skillLevel)), durationDebuff, 1, 0, maxStacks)];
}
