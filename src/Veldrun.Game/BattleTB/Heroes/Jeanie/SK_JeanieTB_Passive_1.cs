namespace Veldrun.Game.BattleTB;

/// <summary>Jeanie's normal attacks may heal the weakest of her team.</summary>
public sealed class SK_JeanieTB_Passive_1 : BaseSkillDataTB
{
    public int targets = 1;
    public float[] rateHeal = [];
    public float[] hpHealByAttack = [];

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(rateHeal.AtLevel(skillLevel)), Rate(hpHealByAttack.AtLevel(skillLevel)));
}
