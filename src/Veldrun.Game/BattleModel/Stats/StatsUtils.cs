/*
 * Turns a unit's base numbers and its modifiers into the stats it fights with. The Calculate
 * methods pick a definition from the static data, or build the base themselves, and pass it with
 * the modifiers to a StatsFold, which stands for one kind of battle. FoldRealTime and
 * FoldTurnBased then write each final stat from the base and the summed modifiers; TurnBasedFold
 * is what calls the latter. The class keeps no state of its own, so a change of modifiers shows
 * only after the stats are built again.
 */
using static Veldrun.Game.BattleModel.StatsModifierType;

namespace Veldrun.Game.BattleModel;

/// <summary>Builds a unit's stats from its definition and its modifiers, and holds the limits and formulas on them.</summary>
public static partial class StatsUtils
{
    /// <summary>
    /// The limits apply to the finished value, after base and modifiers are joined, so a bonus past
    /// a limit is lost but still offsets a later penalty.
    /// </summary>
    public const float MIN_ATTACK_PER_SECOND = 0.1f;
    public const float MAX_ATTACK_PER_SECOND = 15;
    public const float MIN_MOVE_SPEED = 0.05f;
    public const float MAX_MOVE_SPEED = 5;
    /// <summary>
    /// Shared by both kinds of battle: however high the defence, at least a fifth of the damage
    /// stays.
    /// </summary>
    public const float MAX_REDUCE_DAMAGE_BY_DEFENSE = 0.8f;
    public const float MAX_REDUCE_DAMAGE_TAKEN = 0.85f;
    public const float MAX_REDUCE_DAMAGE_OVER_TIME = 0.75f;
    public const float MAX_REDUCE_CRIT_DAMAGE_TAKEN = 0.8f;
    public const float MAX_DECREASE_COOLDOWN = 0.4f;
    public const float MAX_DECREASE_MP_COST = 0.6f;
    public const float MAX_RANGER_ATTACK = 10.5f;
    public const float SOPHIA_AMPLIFY_DAMAGE_VALUE = 0.5f;

    // The defence that, but for its limit, would remove all damage. It grows with the victim's level.
    private const int FULL_DEFENSE = 500;
    /// <summary>
    /// At level 20 the full defence is 25 * 20 + 500 = 1000, so 300 defence removes 0.3 of the
    /// damage and anything from 800 up removes the limit of 0.8.
    /// </summary>
    private const int FULL_DEFENSE_PER_LEVEL = 25;
    private const int FULL_DEFENSE_TB = 100;
    /// <summary>
    /// At level 20 the full defence is 8 * 20 + 100 = 260, so the limit of 0.8 is reached at 208.
    /// </summary>
    private const int FULL_DEFENSE_PER_LEVEL_TB = 8;

    /// <summary>
    /// Read anew at each use, so this class can be initialised before the static data is there.
    /// </summary>
    private static StaticUnitData Units => GameData.staticData.units;

    /// <summary>A hero's numbers in the battle of <paramref name="fold"/>; zeros for a hero that the catalogue lacks.</summary>
    public static TStats CalculateHeroStats<TStats>(StatsFold<TStats> fold, HeroID id, Quality quality, int level,
        IReadOnlyList<StatsModifier>? modifiers = null) where TStats : class, IBattleStats, new() =>
        fold.BuildStats(Units.GetHeroData(id), quality, level, modifiers);

    /// <summary>
    /// Bound to the real-time fold, because TurnBasedFold gives zeros for any unit but a hero.
    /// </summary>
    public static Stats CalculateTurretStats(
        TurretID id, Quality quality, int level, IReadOnlyList<StatsModifier>? modifiers = null) =>
        StatsFold.RealTime.BuildStats(Units.GetTurretData(id), quality, level, modifiers);

    /// <summary>
    /// A castle has a level but no quality, so its base is worked out here and goes straight to
    /// Apply.
    /// </summary>
    public static Stats CalculateCastleStats(int level, IReadOnlyList<StatsModifier>? modifiers = null) =>
        StatsFold.RealTime.Apply(Units.castle.CalculateBaseStats(level), modifiers);

    /// <summary>
    /// The boss data fills four stats; the others start at zero and can come from the modifiers
    /// alone.
    /// </summary>
    public static StatsTB CalculateGuildBossStats(GuildBossData boss, IReadOnlyList<StatsModifier>? modifiers = null) =>
        StatsFold.TurnBased.Apply(
            new StatsTB { attackTB = boss.attack, maxHpTB = boss.hp, defenseTB = boss.defense, speedTB = boss.speed }, modifiers);

    /// <summary>The fraction of real-time damage that a victim's defence removes.</summary>
    public static float GetDamageReducedByDefense(float defense, int level) =>
        Math.Clamp(defense / (FULL_DEFENSE_PER_LEVEL * level + FULL_DEFENSE), 0, MAX_REDUCE_DAMAGE_BY_DEFENSE);

    /// <summary>The fraction of turn-based damage that a victim's defence removes.</summary>
    public static float GetDamageReduceByDefenseTB(float defense, int level) =>
        Math.Clamp(defense / (FULL_DEFENSE_PER_LEVEL_TB * level + FULL_DEFENSE_TB), 0, MAX_REDUCE_DAMAGE_BY_DEFENSE);

    /// <summary>
    /// A new stat needs its own line here; without one, its modifiers do nothing and the target
    /// keeps what it held.
    /// </summary>
    internal static void FoldRealTime(Stats from, in ModifierSums sum, Stats to)
    {
        // The scale multiplies the raised attack as a whole: 200 after Raise with a scale of 1.5
        // gives 300.
        to.attack = sum.Raise(from.attack, ATTACK, ATTACK_PERCENT) * sum.AttackScale;
        // The bonus is a fraction of the base rate: 2 with 0.25 gives 2.5. A sum of -1 would give
        // 0, and the lower limit makes it 0.1.
        to.attackPerSecond =
            Math.Clamp(from.attackPerSecond * (1 + sum[ATTACK_SPEED]), MIN_ATTACK_PER_SECOND, MAX_ATTACK_PER_SECOND);
        // The modifier is a distance, not a fraction: 9 with 3 gives 12, cut to 10.5.
        to.attackRange = Math.Clamp(from.attackRange + sum[INCREASE_ATTACK_RANGE], 0, MAX_RANGER_ATTACK);
        // A plain sum with no limit: 0.9 with 0.2 is stored as 1.1.
        to.critRate = from.critRate + sum[CRIT_RATE];
        to.critDamage = from.critDamage + sum[CRIT_DAMAGE];
        to.extraDamageToBoss = from.extraDamageToBoss + sum[EXTRA_DAMAGE_TO_BOSS];
        to.increaseBullet = from.increaseBullet + sum[INCREASE_BULLET];
        to.extraDamageToFrozenEnemy = from.extraDamageToFrozenEnemy + sum[EXTRA_DAMAGE_TO_FROZEN_UNIT];
        to.extraDamageToBurningEnemy = from.extraDamageToBurningEnemy + sum[EXTRA_DAMAGE_TO_BURNING_UNIT];
        to.extraDamageToBleedingEnemy = from.extraDamageToBleedingEnemy + sum[EXTRA_DAMAGE_TO_BLEEDING_UNIT];
        to.extraDamageToPoisonEnemy = from.extraDamageToPoisonEnemy + sum[EXTRA_DAMAGE_TO_POISON_UNIT];
        to.extraDamageToParalyzedEnemy = from.extraDamageToParalyzedEnemy + sum[EXTRA_DAMAGE_TO_PARALYZED_UNIT];
        to.pureDamage = Numbers.Clamp01(from.pureDamage + sum[PURE_DAMAGE]);
        // Comes from the modifiers alone; the base is not read.
        to.defensePierce = Numbers.Clamp01(sum[ARMOR_BREAK]);

        to.maxHp = sum.Raise(from.maxHp, MAX_HP, MAX_HP_PERCENT) * sum.HpScale;
        // Must follow the line that sets maxHp, since the share is taken of the final health: 2000
        // with 0.01 adds 20 per second.
        to.regenHpPerSecond = from.regenHpPerSecond + to.maxHp * sum[REGEN_HP_BY_PERCENT_MAX_HP];
        to.defense = sum.Raise(from.defense, ARMOR, ARMOR_PERCENT);
        // The lower limit of 0 keeps a negative sum from raising damage; amplifyDamageTaken
        // carries that separately.
        to.reduceDamageTaken = Math.Clamp(from.reduceDamageTaken + sum[DAMAGE_REDUCTION], 0, MAX_REDUCE_DAMAGE_TAKEN);
        to.immuneEffects = from.immuneEffects + sum[IMMUNE_EFFECTS];
        to.amplifyDamageTaken = from.amplifyDamageTaken + sum[AMPLIFY_DAMAGE_TAKEN];

        // Even a slow of 100% or more leaves a unit creeping at 0.05.
        to.moveSpeed = Math.Clamp(from.moveSpeed * (1 + sum[MOVE_SPEED]), MIN_MOVE_SPEED, MAX_MOVE_SPEED);
        to.decreaseCooldown = Math.Clamp(from.decreaseCooldown + sum[DECREASE_COOLDOWN], 0, MAX_DECREASE_COOLDOWN);
        to.decreaseMpCost = Math.Clamp(from.decreaseMpCost + sum[DECREASE_MP_COST], 0, MAX_DECREASE_MP_COST);
        to.maxMp = sum.Raise(from.maxMp, MAX_MP_BY_POINT, MAX_MP_BY_PERCENT);
        to.regenMpPerSecond = sum.Raise(from.regenMpPerSecond, REGEN_MP_BY_POINT, REGEN_MP_BY_PERCENT);
        // The castle bonuses are carried beside the unit's own stats and leave its maxHp, maxMp
        // and defense alone.
        to.buffCastleHp = from.buffCastleHp + sum[CASTLE_HP];
        to.buffCastleMp = from.buffCastleMp + sum[CASTLE_MP];
        to.buffCastleDef = from.buffCastleDef + sum[CASTLE_DEF];
    }

    /// <summary>
    /// Reads only the _TB modifier types, so a real-time modifier in the same list changes nothing
    /// here, and neither AttackScale nor HpScale is applied.
    /// </summary>
    internal static void FoldTurnBased(StatsTB from, in ModifierSums sum, StatsTB to)
    {
        to.attackTB = sum.Raise(from.attackTB, ATTACK_TB, ATTACK_PERCENT_TB);
        to.maxHpTB = sum.Raise(from.maxHpTB, MAX_HP_TB, MAX_HP_PERCENT_TB);
        to.defenseTB = sum.Raise(from.defenseTB, ARMOR_TB, ARMOR_PERCENT_TB);
        to.speedTB = sum.Raise(from.speedTB, SPEED_TB, SPEED_PERCENT_TB);
        to.critRateTB = from.critRateTB + sum[CRIT_RATE_TB];
        to.critDamageTB = from.critDamageTB + sum[CRIT_DAMAGE_TB];
        to.skillDamageTB = from.skillDamageTB + sum[SKILL_DAMAGE_TB];
        to.accuracyTB = from.accuracyTB + sum[ACCURACY_TB];
        to.pureDamageTB = from.pureDamageTB + sum[PURE_DAMAGE_TB];
        to.extraDamageToStrengthTB = from.extraDamageToStrengthTB + sum[EXTRA_DAMAGE_TO_STRENGTH_TB];
        to.extraDamageToAgilityTB = from.extraDamageToAgilityTB + sum[EXTRA_DAMAGE_TO_AGILITY_TB];
        to.extraDamageToIntelligenceTB = from.extraDamageToIntelligenceTB + sum[EXTRA_DAMAGE_TO_INTELLIGENCE_TB];
        to.extraDamageToFrozenEnemyTB = from.extraDamageToFrozenEnemyTB + sum[EXTRA_DAMAGE_TO_FROZEN_UNIT_TB];
        to.extraDamageToBurningEnemyTB = from.extraDamageToBurningEnemyTB + sum[EXTRA_DAMAGE_TO_BURNING_UNIT_TB];
        to.extraDamageToBleedingEnemyTB = from.extraDamageToBleedingEnemyTB + sum[EXTRA_DAMAGE_TO_BLEEDING_UNIT_TB];
        to.extraDamageToPoisonedEnemyTB = from.extraDamageToPoisonedEnemyTB + sum[EXTRA_DAMAGE_TO_POISON_UNIT_TB];
        to.extraDamageToParalyzedEnemyTB = from.extraDamageToParalyzedEnemyTB + sum[EXTRA_DAMAGE_TO_PARALYZED_UNIT_TB];

        to.blockTB = from.blockTB + sum[BLOCK_TB];
        to.defensePierceTB = Numbers.Clamp01(from.defensePierceTB + sum[ARMOR_BREAK_TB]);
        to.critResistanceTB = from.critResistanceTB + sum[CRIT_RESISTANCE_TB];
        to.reduceDamageTakenTB = from.reduceDamageTakenTB + sum[DAMAGE_REDUCTION_TB];
        // Holds as of the last fold, which is why EffectOverTimeControllerTB reloads the stats
        // when the SOPHIA_AMPLIFY_DAMAGE mark ends.
        to.amplifyDamageTakenTB = from.amplifyDamageTakenTB + sum[AMPLIFY_DAMAGE_TAKEN_TB];
        // 0.5 with 0.4 gives 0.9, cut to 0.75.
        to.reduceDamageOverTimeTB =
            Math.Clamp(from.reduceDamageOverTimeTB + sum[REDUCE_DAMAGE_OVER_TIME_TB], 0, MAX_REDUCE_DAMAGE_OVER_TIME);
        to.reduceCritDamageTakenTB =
            Math.Clamp(from.reduceCritDamageTakenTB + sum[REDUCE_CRIT_DAMAGE_TAKEN_TB], 0, MAX_REDUCE_CRIT_DAMAGE_TAKEN);
        to.healEffectTB = from.healEffectTB + sum[HEAL_EFFECT_TB];
        to.healReceivedTB = from.healReceivedTB + sum[HEAL_RECEIVED_TB];
        to.ignoreHealTB = from.ignoreHealTB + sum[IGNORE_HEAL_TB];
        // Not limited here: CrowdControlControllerTB.TakeCC clamps it to between 0 and 1 before it
        // lowers a chance.
        to.ccResistanceTB = from.ccResistanceTB + sum[CC_RESISTANCE_TB];
        // A number used as a switch: IsImmuneCC takes any sum above 0 as full immunity to STUN, so
        // 0.1 does as much as 1.
        to.immunityStunTB = from.immunityStunTB + sum[IMMUNITY_STUN_TB];
    }
}
