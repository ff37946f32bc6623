/*
 * Offers the level's extra arrows as a modifier and as an array; TurretBalista.Init counts its
 * arrows from the array.
 */
namespace Veldrun.Game.Battle;

/// <summary>Turns the Balista's arrow into a fan.</summary>
public sealed class PS_BalistaMultiArrow : BaseSkillDataRT
{
    public int[] extraArrows = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, extraArrows.AtLevel(skillLevel));

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
        [new(StatsModifierType.INCREASE_BULLET, extraArrows.AtLevel(skillLevel))];
}
