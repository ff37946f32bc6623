namespace Veldrun.Game.BattleTB;

/// <summary>Each of Kardel's normal attacks may heal his weakest ally.</summary>
public sealed class SK_KardelTB_Passive_1 : BaseSkillDataTB
{
    public float[] rateHeal = [];
    public float[] percentHealByAttack = [];

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(rateHeal.AtLevel(skillLevel)), Rate(percentHealByAttack.AtLevel(skillLevel)));
}
