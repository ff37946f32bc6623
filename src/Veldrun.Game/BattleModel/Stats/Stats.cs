/*
 * Carries one unit's real-time numbers between the steps of the stat fold. LoadBaseStats copies in
 * the authored level-1 values, and RealTimeFold then writes base values and modifiers combined
 * into a second instance, which may be reused. The derived members are computed from the fields on
 * each read, so they follow every change.
 */
namespace Veldrun.Game.BattleModel;

/// <summary>The numbers of one unit in the real-time battle; <see cref="StatsTB"/> holds the turn-based battle's. Rates and bonuses are fractions.</summary>
public sealed class Stats : IBattleStats
{
    /// <summary>What a critical hit multiplies damage by, before <see cref="critDamage"/> is added.</summary>
    public const float BASE_CRIT_MULTIPLIER = 2;

    public float attack;
    /// <summary>
    /// At zero, as in new stats, AttackRate is infinity, since float division does not throw.
    /// </summary>
    public float attackPerSecond;
    public float attackRange;
    public float critRate;
    public float critDamage;
    public float increaseBullet;
    public float extraDamageToBoss;
    public float extraDamageToFrozenEnemy;
    public float extraDamageToBurningEnemy;
    public float extraDamageToBleedingEnemy;
    public float extraDamageToPoisonEnemy;
    public float extraDamageToParalyzedEnemy;
    public float defensePierce;
    public float pureDamage;

    public float maxHp;
    public float regenHpPerSecond;
    public float defense;
    public float immuneEffects;
    public float reduceDamageTaken;
    public float amplifyDamageTaken;

    public float moveSpeed;
    public float maxMp;
    public float regenMpPerSecond;
    public float decreaseMpCost;
    public float decreaseCooldown;
    public float buffCastleHp;
    public float buffCastleMp;
    public float buffCastleDef;

    public float DamagePerSecond => attack * attackPerSecond;

    /// <summary>Seconds between two attacks.</summary>
    public float AttackRate => 1 / attackPerSecond;

    /// <summary>
    /// Bonus fields that BaseStats lacks, such as critDamage, keep their present values.
    /// </summary>
    public void LoadBaseStats(BaseStats baseStats)
    {
        attack = baseStats.attack;
        maxHp = baseStats.maxHp;
        defense = baseStats.defense;
        attackPerSecond = baseStats.attackPerSecond;
        attackRange = baseStats.attackRange;
        critRate = baseStats.critRate;
        moveSpeed = baseStats.moveSpeed;
        immuneEffects = baseStats.immuneEffects;
        maxMp = baseStats.maxMp;
        regenMpPerSecond = baseStats.regenMpPerSecond;
    }

    /// <summary>
    /// Average damage per second over crits and plain hits, raised by pierce: attack 100, 2 attacks
    /// per second, critRate 0.25, critDamage 0.5 and defensePierce 0.1 give 1.1 * 2 * (62.5 + 75) =
    /// 302.5.
    /// </summary>
    public float GetCombatPower() =>
        (1 + defensePierce) * attackPerSecond
        * (attack * critRate * (critDamage + BASE_CRIT_MULTIPLIER) + attack * (1 - critRate));
}
