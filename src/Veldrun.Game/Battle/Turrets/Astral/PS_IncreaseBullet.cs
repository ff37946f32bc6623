/*
 * Turns the level's number into an INCREASE_BULLET modifier; TurretAstral adds one to that stat,
 * so an increase of 2 fires three stars.
 */
namespace Veldrun.Game.Battle;

/// <summary>Opens more of the Astral's barrels.</summary>
public sealed class PS_IncreaseBullet : BaseSkillDataRT
{
    public int[] numberBulletIncrease = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, numberBulletIncrease.AtLevel(skillLevel));

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
        [new(StatsModifierType.INCREASE_BULLET, numberBulletIncrease.AtLevel(skillLevel))];
}
