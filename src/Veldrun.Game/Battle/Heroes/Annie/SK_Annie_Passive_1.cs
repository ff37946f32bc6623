namespace Veldrun.Game.Battle;

/// <summary>The splash of Annie's shots.</summary>
public sealed class SK_Annie_Passive_1 : BaseSkillDataRT
{
    public float[] radius = [];

    /// <summary>A share of the damage that the shot dealt.</summary>
    public float[] damageMultiply = [];

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), radius.AtLevel(skillLevel));
}
