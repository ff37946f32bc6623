namespace Veldrun.Game.Battle;

/// <summary>One hit on one victim, with its final damage.</summary>
public readonly record struct ProcessedAttackData(
    BaseUnit attacker, BaseUnit victim, DamageType type, float damage, bool isCrit = false, bool isIgnoreDefense = false)
{
    public bool IsDamageOverTime => type is DamageType.BURN or DamageType.POISON or DamageType.BLEED;

    /// <summary>What the looks are told of this hit on <paramref name="target"/>.</summary>
    public BattleNote<BaseUnit> Note(BaseUnit target, bool isShown = true) => new(
        NoteKind.Hit, target, damage, isCrit ? HitMark.Crit : isIgnoreDefense ? HitMark.Pure : HitMark.Plain, type switch
        {
            DamageType.BURN => DamageOverTimeType.BURN,
            DamageType.POISON => DamageOverTimeType.POISON,
            DamageType.BLEED => DamageOverTimeType.BLEED,
            _ => null,
        }, isShown);
}
