namespace Veldrun.Game.Battle;

/// <summary>Noir's bleeding shot, which pierces, and from the second level bleeds.</summary>
public sealed class SK_Noir_Passive_1 : BaseSkillDataRT
{
    private const int BLEED_FROM_LEVEL = 2;

    public float[] rate = [];
    public float[] damageBleed = [];
    public float durationBleed = 3;
    public int maxStacks = 3;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(rate.AtLevel(skillLevel)), maxStacks,
        Rate(damageBleed.AtLevel(skillLevel)), durationBleed);

    /// <summary>One bleed at the caster's damage per second of this battle, or none below its level.</summary>
    internal static List<DamageOverTimeData>? Bleed(bool isLocked, BaseUnit unit, float seconds, float shareOfDamage) =>
        isLocked ? null : [new(unit, DamageOverTimeType.BLEED, seconds, unit.stats.DamagePerSecond * shareOfDamage)];

    protected override List<DamageOverTimeData>? CreateDamageOverTime(int skillLevel, BaseUnit unit) =>
        Bleed(skillLevel < BLEED_FROM_LEVEL, unit, durationBleed, damageBleed.AtLevel(skillLevel));
}
