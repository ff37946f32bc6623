/*
 * Reads one rate by skill level and gives it both to the description text and to the single
 * PURE_DAMAGE modifier it returns.
 */
namespace Veldrun.Game.Battle;

/// <summary>Gives every hit a chance to ignore defence.</summary>
public sealed class PS_PureDamage : BaseSkillDataRT
{
    public float[] rate = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(rate.AtLevel(skillLevel)));

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
        [new(StatsModifierType.PURE_DAMAGE, rate.AtLevel(skillLevel))];
}
