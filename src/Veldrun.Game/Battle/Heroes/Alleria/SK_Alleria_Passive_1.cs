namespace Veldrun.Game.Battle;

/// <summary>The chance that the archer's shot is a double volley.</summary>
public sealed class SK_Alleria_Passive_1 : BaseSkillDataRT
{
    public float[] rate = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(rate.AtLevel(skillLevel)));
}
