namespace Veldrun.Game.Battle;

/// <summary>The chance that one of Flint's shots outside his rage is a fan of three that pierce.</summary>
public sealed class SK_Kardel_Passive_1 : BaseSkillDataRT
{
    public float[] rateMultishot = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(rateMultishot.AtLevel(skillLevel)));
}
