/*
 * HeroKardelTB multiplies the level's value by his attack, so 0.1 at 500 attack restores 50.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Each blow Kardel takes heals him.</summary>
public sealed class SK_KardelTB_Passive_2 : BaseSkillDataTB
{
    public float[] percentHealByAttack = [];

    public override string GetDescription(int skillLevel) =>
        skillLevel < 1 ? "" : Describe(skillLevel, Rate(percentHealByAttack.AtLevel(skillLevel)));
}
