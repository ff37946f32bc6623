/*
 * Chance by skill level that a normal shot pierces; HeroNidia makes the roll.
 */
namespace Veldrun.Game.Battle;

/// <summary>Nidia's shot may pierce.</summary>
public sealed class PS_Nidia_1 : BaseSkillDataRT
{
    public float[] ratePierce = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(ratePierce.AtLevel(skillLevel)));
}
