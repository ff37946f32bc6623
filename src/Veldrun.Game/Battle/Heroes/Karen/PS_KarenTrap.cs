namespace Veldrun.Game.Battle;

/// <summary>The traps that Karen's kills leave, which at the highest level also slow.</summary>
public sealed class PS_KarenTrap : BaseSkillDataRT
{
    private const int SLOW_FROM_LEVEL = 3;

    public int[] quantityTraps = [];

    /// <summary>A multiple of her attack.</summary>
    public float multiDamage;

    public float timeSlow;
    public float percentSlow;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(multiDamage),
        quantityTraps.AtLevel(skillLevel), Rate(percentSlow), timeSlow, KarenTrap.RADIUS_OVERLAP,
        KarenTrap.APPEAR_SECONDS + KarenTrap.TIME_ACTIVE_TRAP, KarenTrap.TIME_AUTO_EXPLOSION);

    protected override List<StatsAdjustmentData>? CreateDebuffs(int skillLevel, BaseUnit unit) =>
        skillLevel < SLOW_FROM_LEVEL ? null : [new(unit, new StatsModifier(StatsModifierType.MOVE_SPEED, -percentSlow), timeSlow)];
}
