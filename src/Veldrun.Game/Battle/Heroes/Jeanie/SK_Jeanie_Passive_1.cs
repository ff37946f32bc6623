/*
 * Builds the paralysis that HeroJeanie puts on victims of her normal attack, with one duration for
 * all levels and a rate that the level picks.
 */
namespace Veldrun.Game.Battle;

/// <summary>The paralysis that Jeanie's notes may inflict.</summary>
public sealed class SK_Jeanie_Passive_1 : BaseSkillDataRT
{
    public float duration;
    public float[] rate = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(rate.AtLevel(skillLevel)), duration);

    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [new(unit, CrowdControlType.PARALYZE, duration, rate.AtLevel(skillLevel))];
}
