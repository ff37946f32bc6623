namespace Veldrun.Game.Battle;

/// <summary>The chance that Kratos's axes pierce; at the third level he throws three at once.</summary>
public sealed class SK_Kratos_Passive_1 : BaseSkillDataRT
{
    public const int THREE_AXES_FROM_LEVEL = 3;

    public float[] ratePierce = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(ratePierce.AtLevel(skillLevel)));
}
