namespace Veldrun.Game.BattleModel;

/// <summary>The numbers of one unit in the turn-based battle. Rates and bonuses are fractions.</summary>
public sealed class StatsTB : IBattleStats
{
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

    public float GetCombatPower()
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
