/*
 * HeroJakeTB.GetNormalAttackData reads damageMultiply at his passive 2 level and sets it on the
 * base attack.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>The strength of Jake's normal blasts.</summary>
public sealed class SK_JakePassiveTB_2 : BaseSkillDataTB
{
    public float[] damageMultiply = [];

    public override string GetDescription(int skillLevel) =>
        skillLevel < 1 ? "" : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)));
}
