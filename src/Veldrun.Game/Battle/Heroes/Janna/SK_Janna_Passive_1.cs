/*
 * Supplies the chance and the splash share of Janna's fireball, which HeroJanna rolls and applies,
 * and builds the slow that its explosion puts on the victims.
 */
namespace Veldrun.Game.Battle;

/// <summary>The fireball that may follow a shot, and at the highest level slows.</summary>
public sealed class SK_Janna_Passive_1 : BaseSkillDataRT
{
    public float percentDamageSplash = 0.35f;
    public float[] rateFireBall = [];
    public float[] rateSlow = [];
    public float[] durationSlow = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(rateFireBall.AtLevel(skillLevel)),
        Rate(percentDamageSplash), Rate(rateSlow.AtLevel(skillLevel)), durationSlow.AtLevel(skillLevel));

    /// <summary>
    /// The table holds the slow as a positive share, so it is negated here: 0.3 becomes a
    /// MOVE_SPEED change of -0.3.
    /// </summary>
    protected override List<StatsAdjustmentData>? CreateDebuffs(int skillLevel, BaseUnit unit) =>
        skillLevel < SkillUtils.MAX_SKILL_LEVEL
            ? null
            : [new(unit, new StatsModifier(StatsModifierType.MOVE_SPEED, -rateSlow.AtLevel(skillLevel)),
                durationSlow.AtLevel(skillLevel))];
}
