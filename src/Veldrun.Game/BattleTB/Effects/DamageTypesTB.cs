namespace Veldrun.Game.BattleTB;

/// <summary>What the kinds of turn-based damage have in common.</summary>
public static class DamageTypesTB
{
    public static bool IsDamageOverTime(this DamageTypeTB type) => type is DamageTypeTB.BURN or DamageTypeTB.POISON or DamageTypeTB.BLEED;

    /// <summary>The damage type of a tick of a damage over time.</summary>
    public static DamageTypeTB OfTick(DamageOverTimeType type) => type switch
    {
        DamageOverTimeType.BURN => DamageTypeTB.BURN,
        DamageOverTimeType.POISON => DamageTypeTB.POISON,
        _ => DamageTypeTB.BLEED,
    };
}
