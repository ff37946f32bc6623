namespace Veldrun.Game.BattleModel;

/// <summary>All the numbers of one unit, for both kinds of battle. Rates and bonuses are fractions.</summary>
public sealed class Stats
{
    /// <summary>What a critical hit multiplies damage by, before <see cref="critDamage"/> is added.</summary>
    public const float BASE_CRIT_MULTIPLIER = 2;

    public float attack;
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

    public float DamagePerSecond => attack * attackPerSecond;

    /// <summary>Seconds between two attacks.</summary>
    public float AttackRate => 1 / attackPerSecond;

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

    private float RealTimePower() =>
        (1 + defensePierce) * attackPerSecond
        * (attack * critRate * (critDamage + BASE_CRIT_MULTIPLIER) + attack * (1 - critRate));

    // What the turn-based stats are worth in combat power: defence counts as it is, health by the sixth, an average hit with its
    // crits and its pure share, and each rate by its own weight.
    private const float POWER_TB_CRIT_DAMAGE_WEIGHT = 2;
    private const float POWER_TB_CRIT_MULTIPLIER = 1.5f;
    private const float POWER_TB_HP_PER_POINT = 6;
    private const float POWER_TB_PURE_DAMAGE_SHARE = 0.7f;
    private const float POWER_TB_SKILL_DAMAGE = 1000;
    private const float POWER_TB_ACCURACY = 3216.67f;
    private const float POWER_TB_BLOCK = 2416.67f;
    private const float POWER_TB_DEFENSE_PIERCE = 1500;
    private const float POWER_TB_CC_RESISTANCE = 3000;
    private const float POWER_TB_REDUCE_DAMAGE_TAKEN = 5000;

    private float TurnBasedPower()
    {
        float averageHit = attackTB * critRateTB * (POWER_TB_CRIT_DAMAGE_WEIGHT * critDamageTB + POWER_TB_CRIT_MULTIPLIER)
            + attackTB * (1 - critRateTB);
        return defenseTB
            + maxHpTB / POWER_TB_HP_PER_POINT
            + (averageHit + pureDamageTB * POWER_TB_PURE_DAMAGE_SHARE * averageHit)
            + POWER_TB_SKILL_DAMAGE * skillDamageTB
            + POWER_TB_ACCURACY * accuracyTB
            + POWER_TB_BLOCK * blockTB
            + POWER_TB_DEFENSE_PIERCE * defensePierceTB
            + POWER_TB_CC_RESISTANCE * ccResistanceTB
            + POWER_TB_REDUCE_DAMAGE_TAKEN * reduceDamageTakenTB;
    }
}
