namespace Veldrun.Game.Battle;

/// <summary>An enemy that Brun fells bursts and hurts those around it.</summary>
public sealed class PS_CorspeBurn : BaseSkillDataRT
{
    public float radius = 1.5f;

    /// <summary>Seconds of her damage, by level.</summary>
    public float[] damageMultiply = [];

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), radius);
}
