namespace Veldrun.Game.BattleTB;

/// <summary>Kenji's soul strike: one blow and a bleed at the weakest enemy, each stronger for every ninja soul he holds.</summary>
public sealed class SK_KenjiTB_Active : UltimateSkillDataTB
{
    public int targets = 1;
    public float[] damageMultiply = [];
    public float[] damageBleed = [];
    public int durationBleed = 2;
    public float[] damageIncreasePerNinjaSoul = [];
    public float[] damageBleedIncreasePerNinjaSoul = [];

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(damageBleed.AtLevel(skillLevel)), durationBleed,
            Rate(damageIncreasePerNinjaSoul.AtLevel(skillLevel)), Rate(damageBleedIncreasePerNinjaSoul.AtLevel(skillLevel)));
}
