namespace Veldrun.Game.BattleTB;

/// <summary>Kardel's blow at the weakest front-liner, with a heal for his weakest ally.</summary>
public sealed class SK_KardelTB_Active : UltimateSkillDataTB
{
    public float[] damageMultiply = [];
    public float[] percentHealByAttack = [];

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(percentHealByAttack.AtLevel(skillLevel)));
}
