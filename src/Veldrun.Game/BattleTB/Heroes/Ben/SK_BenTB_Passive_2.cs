/*
 * HeroBenTB multiplies percentAttackHeal at the passive's level by his attack stat, so 0.5 with
 * 200 attack asks for 100 health.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Each crit Ben lands heals him.</summary>
public sealed class SK_BenTB_Passive_2 : BaseSkillDataTB
{
    public float[] percentAttackHeal = [];

    public override string GetDescription(int skillLevel) =>
        skillLevel < 1 ? "" : Describe(skillLevel, Rate(percentAttackHeal.AtLevel(skillLevel)));
}
