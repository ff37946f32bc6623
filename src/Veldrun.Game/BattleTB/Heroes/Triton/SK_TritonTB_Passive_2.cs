namespace Veldrun.Game.BattleTB;

/// <summary>Triton may answer a blow with one by his defence.</summary>
public sealed class SK_TritonTB_Passive_2 : BaseSkillDataTB
{
    public float[] rateCounter = [];

    /// <summary>The answer's damage as a multiple of his defence.</summary>
    public float[] damageCounterByDef = [];

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(rateCounter.AtLevel(skillLevel)), Rate(damageCounterByDef.AtLevel(skillLevel)));
}
