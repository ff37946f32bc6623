/*
 * Radius and damage share of the critical burst, one entry per skill level, read by HeroMizuki at
 * each burst.
 */
namespace Veldrun.Game.Battle;

/// <summary>The burst of Mizuki's critical hits.</summary>
public sealed class SK_Mizuki_Passive_1 : BaseSkillDataRT
{
    public float[] radius = [];
    public float[] percentDamage = [];

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, Rate(percentDamage.AtLevel(skillLevel)), radius.AtLevel(skillLevel));
}
