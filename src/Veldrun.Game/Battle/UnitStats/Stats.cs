/*
 * Stores a unit's numbers in plain fields that other code changes freely, and derives a few values
 * from them on each read, so nothing needs refreshing after a change. The fields ending in TB feed
 * the turn-based power, and the others feed the real-time one. LoadBaseStats fills only part of
 * the real-time fields.
 */
namespace Veldrun.Game.Battle;

/// <summary>All the numbers of one unit, for both kinds of battle. Rates and bonuses are fractions.</summary>
public sealed class Stats
{
    /// <summary>What a critical hit multiplies damage by, before <see cref="critDamage"/> is added.</summary>
    public const float BASE_CRIT_MULTIPLIER = 2;

    public float attack;
    /// <summary>
    /// AttackRate is its inverse: 2 attacks per second give 0.5 seconds. At zero that becomes
    /// infinity, and a timer compared with it, as in ChainBeam, never comes due.
    /// </summary>
    public float attackPerSecond;
    public float attackRange;
    public float critRate;
    /// <summary>
    /// Added to the base multiplier of 2, so 0.5 makes a critical hit count 2.5 times in the
    /// real-time power.
    /// </summary>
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

    public float attackTB;
    public float maxHpTB;
    public float defenseTB;
    public float speedTB;
    public float critRateTB;
    public float critDamageTB;
    public float skillDamageTB;
    public float accuracyTB;
    public float pureDamageTB;
    public float extraDamageToStrengthTB;
    public float extraDamageToAgilityTB;
    public float extraDamageToIntelligenceTB;
    public float extraDamageToFrozenEnemyTB;
    public float extraDamageToBurningEnemyTB;
    public float extraDamageToBleedingEnemyTB;
    public float extraDamageToPoisonedEnemyTB;
    public float extraDamageToParalyzedEnemyTB;

    public float blockTB;
    public float defensePierceTB;
    public float critResistanceTB;
    public float reduceDamageTakenTB;
    public float amplifyDamageTakenTB;
    public float reduceDamageOverTimeTB;
    public float reduceCritDamageTakenTB;
    public float healEffectTB;
    public float healReceivedTB;
    public float ignoreHealTB;
    public float ccResistanceTB;
    public float immunityStunTB;

    /// <summary>
    /// Plain attack times speed, without critical hits; RealTimePower is the figure that weighs
    /// them in.
    /// </summary>
    public float DamagePerSecond => attack * attackPerSecond;

    /// <summary>Seconds between two attacks.</summary>
    public float AttackRate => 1 / attackPerSecond;

    /// <summary>
    /// Overwrites ten fields and leaves all others as they are, critDamage and the TB fields among
    /// them. On an object used before, those keep their earlier values.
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

    /// <summary>The one number by which screens compare units.</summary>
    public float GetCombatPower(bool isTurnBased) => isTurnBased ? TurnBasedPower() : RealTimePower();

    /// <summary>
    /// Average hit times speed, raised by defence pierce. With attack 100, 2 attacks per second,
    /// critRate 0.25, critDamage 0.5 and defensePierce 0.1, the average hit is 62.5 + 75 = 137.5
    /// and the power 302.5. Health and defence do not count here.
    /// </summary>
    private float RealTimePower() =>
        (1 + defensePierce) * attackPerSecond
        * (attack * critRate * (critDamage + BASE_CRIT_MULTIPLIER) + attack * (1 - critRate));

    private float TurnBasedPower()
    {
        // Critical hits use another formula than in real time: a critDamageTB of 0.5 gives 2 * 0.5
        // + 1.5 = 2.5. With attack 100 and critRateTB 0.2 the average hit is 50 + 80 = 130.
        float averageHit = attackTB * critRateTB * (2 * critDamageTB + 1.5f) + attackTB * (1 - critRateTB);
        // The large weights bring fractions up to the scale of attack and health: skillDamageTB of
        // 0.1 adds 100, as much as 600 health. For an average hit of 130, pureDamageTB of 0.1 adds
        // 9.1. Speed, healing and critical resistance have no part in the sum, so changing them
        // leaves the shown power alone.
        return defenseTB
            + maxHpTB / 6
            + (averageHit + pureDamageTB * 0.7f * averageHit)
            + 1000 * skillDamageTB
            + 3216.67f * accuracyTB
            + 2416.67f * blockTB
            + 1500 * defensePierceTB
            + 3000 * ccResistanceTB
            + 5000 * reduceDamageTakenTB;
    }
}
