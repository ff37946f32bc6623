using static Veldrun.Game.BattleModel.StatsModifierType;

namespace Veldrun.Game.BattleModel;

public static partial class StatsUtils
{
    /// <summary>The name a player sees; empty for the kinds that are never shown.</summary>
    public static string GetStatName(StatsModifierType type) => type switch
    {
        ATTACK or ATTACK_PERCENT or ATTACK_TB or ATTACK_PERCENT_TB => Loc.Get("Attack"),
        MAX_HP or MAX_HP_PERCENT or MAX_HP_TB or MAX_HP_PERCENT_TB => Loc.Get("HP"),
        ARMOR or ARMOR_PERCENT or ARMOR_TB or ARMOR_PERCENT_TB => Loc.Get("Defense"),
        SPEED_TB or SPEED_PERCENT_TB => Loc.Get("Speed"),
        ATTACK_SPEED => Loc.Get("Fire Rate"),
        CRIT_RATE or CRIT_RATE_TB => Loc.Get("Crit Rate"),
        CRIT_DAMAGE or CRIT_DAMAGE_TB => Loc.Get("Crit Damage"),
        PURE_DAMAGE or PURE_DAMAGE_TB => Loc.Get("Pure Damage"),
        ARMOR_BREAK or ARMOR_BREAK_TB => Loc.Get("Def Pierce"),
        DAMAGE_REDUCTION or DAMAGE_REDUCTION_TB => Loc.Get("Damage Reduction"),
        EXTRA_DAMAGE_TO_FROZEN_UNIT or EXTRA_DAMAGE_TO_FROZEN_UNIT_TB => Loc.Get("Extra damage to frozen units"),
        EXTRA_DAMAGE_TO_BURNING_UNIT or EXTRA_DAMAGE_TO_BURNING_UNIT_TB => Loc.Get("Extra damage to burning units"),
        EXTRA_DAMAGE_TO_BLEEDING_UNIT or EXTRA_DAMAGE_TO_BLEEDING_UNIT_TB => Loc.Get("Extra damage to bleeding units"),
        EXTRA_DAMAGE_TO_POISON_UNIT or EXTRA_DAMAGE_TO_POISON_UNIT_TB => Loc.Get("Extra damage to poisoned units"),
        EXTRA_DAMAGE_TO_PARALYZED_UNIT_TB => Loc.Get("Extra damage to paralyzed units"),
        EXTRA_DAMAGE_TO_STRENGTH_TB => Loc.Get("Extra damage to Strength heroes"),
        EXTRA_DAMAGE_TO_AGILITY_TB => Loc.Get("Extra damage to Agility heroes"),
        EXTRA_DAMAGE_TO_INTELLIGENCE_TB => Loc.Get("Extra damage to Intelligence heroes"),
        DECREASE_COOLDOWN => Loc.Get("Decrease Skill Cooldown"),
        DECREASE_MP_COST => Loc.Get("Decrease MP Cost"),
        CASTLE_MP => Loc.Get("Base's Max MP"),
        CASTLE_HP => Loc.Get("Base's Max HP"),
        CASTLE_DEF => Loc.Get("Base's Defense"),
        SKILL_DAMAGE_TB => Loc.Get("Skill Damage"),
        ACCURACY_TB => Loc.Get("Accuracy"),
        BLOCK_TB => Loc.Get("Block"),
        CC_RESISTANCE_TB => Loc.Get("Control Resistance"),
        HEAL_EFFECT_TB or HEAL_RECEIVED_TB => Loc.Get("Healing effect"),
        REDUCE_DAMAGE_OVER_TIME_TB => Loc.Get("Damage Over Time"),
        IMMUNITY_STUN_TB => Loc.Get("Stun Immunity"),
        _ => "",
    };

    /// <summary>Whether the player has reached the arena, from where on texts give turn-based values too.</summary>
    public static bool ShowsTurnBasedValues => GameData.userData.campaign.currentStageId >= GameConfig.Instance.stageUnlockArena;

    /// <summary>Two lines that say what something does in each kind of battle.</summary>
    public static string DescribeBothModes(string realTime, string turnBased) =>
        $"{realTime} ({Loc.Get("Campaign")})\n{turnBased} ({Loc.Get("Arena")})";

    /// <summary>"Attack+15%" for a value below 1, and "Attack+500" for any other.</summary>
    public static string DescribeBonus(StatsModifier bonus) =>
        $"{GetStatName(bonus.type)}+{(bonus.value < 1 ? bonus.value.ToStringRate() : bonus.value)}";
}
