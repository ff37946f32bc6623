/*
 * Feeds HeroGilTB's normal attack once passive 2 is at level 1 or more: targets sets how many
 * enemies are picked, and the damage share and the stun go into the attack data.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Gil's normal shots go to the enemy back line and may stun.</summary>
public sealed class SK_GilTB_Passive_2 : BaseSkillDataTB
{
    public int targets = 2;
    public float[] damageMultiply = [];
    public float rateStun = 0.2f;
    public int durationStun = 1;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), targets, Rate(rateStun), durationStun);

    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) =>
        skillLevel < 1 ? [] : [new(unit, CrowdControlType.STUN, durationStun, rateStun)];
}
