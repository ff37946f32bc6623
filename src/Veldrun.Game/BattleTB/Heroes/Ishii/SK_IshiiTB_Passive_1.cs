/*
 * Gives Ishii a standing damage bonus against intelligence units through Stats, and builds the
 * slow that HeroIshiiTB.OnHeroTakeDamage puts on a victim that lives through his hit.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>He hits the intelligent harder, and whoever survives one of his hits is slowed for a while.</summary>
public sealed class SK_IshiiTB_Passive_1 : StatPassiveTB
{
    public float[] damagePercentIncrease = [];
    public float[] speedDecrease = [];
    public int durationDebuff = 2;

    protected override IEnumerable<(StatsModifierType type, float[] values)> Stats =>
        [(StatsModifierType.EXTRA_DAMAGE_TO_INTELLIGENCE_TB, damagePercentIncrease)];

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damagePercentIncrease.AtLevel(skillLevel)), Rate(speedDecrease.AtLevel(skillLevel)), durationDebuff);

    /// <summary>
    /// The loss is kept as a positive share and negated here, so 0.2 in the table becomes a -0.2
    /// modifier; a negative entry would speed the victim up.
    /// </summary>
    public override List<StatsAdjustmentDataTB>? GetDebuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.SPEED_PERCENT_TB, -speedDecrease.AtLevel(skillLevel)), durationDebuff)];
}
