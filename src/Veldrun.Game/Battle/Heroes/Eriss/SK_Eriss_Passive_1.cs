namespace Veldrun.Game.Battle;

/// <summary>The splash of Eriss's shots and burns.</summary>
public sealed class SK_Eriss_Passive_1 : BaseSkillDataRT
{
    public float radius;
    public float[] damageMultiply = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)));
}
