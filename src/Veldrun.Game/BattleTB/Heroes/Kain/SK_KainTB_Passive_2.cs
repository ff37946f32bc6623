namespace Veldrun.Game.BattleTB;

/// <summary>Kain's normal shots lower their target's attack, stacking once a round of its duration.</summary>
public sealed class SK_KainTB_Passive_2 : BaseSkillDataTB
{
    public float[] debuffAttack = [];
    public int durationDebuff = 3;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(debuffAttack.AtLevel(skillLevel)), durationDebuff);

    /// <summary>As many stacks as rounds it lasts.</summary>
    public override List<StatsAdjustmentDataTB>? GetDebuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        :
        [
            new(unit, new StatsModifier(StatsModifierType.ATTACK_PERCENT_TB, -debuffAttack.AtLevel(skillLevel)), durationDebuff,
                maxStacks: durationDebuff),
        ];
}
