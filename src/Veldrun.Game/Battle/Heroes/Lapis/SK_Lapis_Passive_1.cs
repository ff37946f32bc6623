namespace Veldrun.Game.Battle;

/// <summary>What Lapis's crescents deal to the enemies behind their first victim.</summary>
public sealed class SK_Lapis_Passive_1 : BaseSkillDataRT
{
    public float[] damageMultiply = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)));
}
