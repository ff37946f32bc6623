namespace Veldrun.Game.BattleTB;

/// <summary>A shield broken on Lapis's side makes her strike every enemy.</summary>
public sealed class SK_LapisTB_Passive_3 : BaseSkillDataTB
{
    public float[] damageMultiply = [];

    public override string GetDescription(int skillLevel) =>
        skillLevel < 1 ? "" : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)));
}
