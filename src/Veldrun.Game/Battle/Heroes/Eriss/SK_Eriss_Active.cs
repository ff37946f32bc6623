/*
 * Builds the description, stun and burn of a rocket skill by level. The stun is the same at each
 * level, while the burn starts at level 2.
 */
namespace Veldrun.Game.Battle;

/// <summary>Eriss's rockets, which stun and from the second level burn.</summary>
public sealed class SK_Eriss_Active : BaseActiveSkillData
{
    private const int BURN_FROM_LEVEL = 2;

    /// <summary>Of each blast. The rockets scatter half as far.</summary>
    public float radius;
    public float durationStun;
    public float durationBurn;
    public float damageMultiplyPerRocket;
    public float damageMultiplyBurnPerSecond;
    public int[] numberRockets = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, numberRockets.AtLevel(skillLevel),
        Rate(damageMultiplyPerRocket), durationStun, Rate(damageMultiplyBurnPerSecond), durationBurn);

    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [new(unit, CrowdControlType.STUN, durationStun)];

    /// <summary>
    /// Level 1 yields null, not an empty list. The burn scales with the caster's stats as they are
    /// when it is built: 200 damage per second at 0.3 gives 60.
    /// </summary>
    protected override List<DamageOverTimeData>? CreateDamageOverTime(int skillLevel, BaseUnit unit) =>
        skillLevel < BURN_FROM_LEVEL
        ? null
        : [new(unit, DamageOverTimeType.BURN, durationBurn, unit.stats.DamagePerSecond * damageMultiplyBurnPerSecond)];
}
