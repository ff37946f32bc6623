namespace Veldrun.Game.Battle;

/// <summary>Natisha's shots fly in threes, and each may pierce.</summary>
public sealed class SK_Natisha_Passive_1 : BaseSkillDataRT
{
    public float[] ratePierce = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(ratePierce.AtLevel(skillLevel)));
}
