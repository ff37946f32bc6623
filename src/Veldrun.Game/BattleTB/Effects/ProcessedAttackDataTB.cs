/*
 * Holds a hit's outcome for hooks such as OnHitTaken and turns it into a note for the looks, where
 * a crit mark outranks a counter's and only burn, poison and bleed give a tick.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>A turn-based hit as its victim resolved it.</summary>
public sealed record ProcessedAttackDataTB(
    BaseUnitTB? attacker, BaseUnitTB? victim, AttackTypeTB attackType, DamageTypeTB damageType, float damage, bool isCrit,
    bool isBlocked)
{
    /// <summary>
    /// An empty result: zero damage, neither crit nor blocked, and both units null, so a reader
    /// must check them.
    /// </summary>
    public ProcessedAttackDataTB() : this(null, null, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, 0, false, false)
    {
    }

    public bool isDamageOverTime => damageType.IsDamageOverTime();

    /// <summary>What the looks are told of this hit on <paramref name="target"/>.</summary>
    public BattleNote<BaseUnitTB> Note(BaseUnitTB target, bool isShown) => new(
        NoteKind.Hit, target, damage,
        isCrit ? HitMark.Crit : attackType == AttackTypeTB.COUNTER_ATTACK ? HitMark.Counter : HitMark.Plain, damageType switch
        {
            DamageTypeTB.BURN => DamageOverTimeType.BURN,
            DamageTypeTB.POISON => DamageOverTimeType.POISON,
            DamageTypeTB.BLEED => DamageOverTimeType.BLEED,
            _ => null,
        }, isShown);
}
