using static Veldrun.Game.Battle.StatsModifierType;
using static Veldrun.Game.BattleTB.IconStatusTypeTB;

namespace Veldrun.Game.BattleTB;

/// <summary>Which icon shows which status, and the picture of each icon.</summary>
public static class StatusIconsTB
{
    /// <summary>The distance from a buff's icon to the same stat's debuff icon.</summary>
    private const int DEBUFF_OFFSET = BUFF_ATTACK - DEBUFF_ATTACK;

    public static IconStatusTypeTB OfBuff(StatsModifierType type) => type switch
    {
        ATTACK_TB or ATTACK_PERCENT_TB => BUFF_ATTACK,
        ARMOR_TB or ARMOR_PERCENT_TB => BUFF_DEF,
        SPEED_TB or SPEED_PERCENT_TB => BUFF_SPEED,
        CRIT_RATE_TB => BUFF_CRIT_RATE,
        CRIT_DAMAGE_TB => BUFF_CRIT_DAMAGE,
        SKILL_DAMAGE_TB => BUFF_SKILL_DAMAGE,
        ACCURACY_TB => BUFF_ACCURACY,
        PURE_DAMAGE_TB => BUFF_PURE_DAMAGE,
        BLOCK_TB => BUFF_BLOCK,
        ARMOR_BREAK_TB => BUFF_DEF_PIERCE,
        CC_RESISTANCE_TB => BUFF_CC_RESISTANCE,
        DAMAGE_REDUCTION_TB => BUFF_REDUCE_DAMAGE,
        HEAL_EFFECT_TB => BUFF_HEAL_EFFECT,
        _ => IconStatusTypeTB.NONE,
    };

    public static IconStatusTypeTB OfDebuff(StatsModifierType type) =>
        OfBuff(type) is var buff && buff == IconStatusTypeTB.NONE ? buff : buff - DEBUFF_OFFSET;

    /// <summary>Marks and heals over time have icons; shields show on the body instead.</summary>
    public static IconStatusTypeTB OfEffect(EffectOverTimeType type) => type switch
    {
        EffectOverTimeType.RUZUDUVI_NINJA_SOUL => RUZUDUVI_NINJA_SOUL,
        EffectOverTimeType.HEAL_OVER_TIME => IconStatusTypeTB.HEAL_OVER_TIME,
        EffectOverTimeType.RUBEUS_FRENZY => RUBEUS_FRENZY,
        EffectOverTimeType.SOPHIA_AMPLIFY_DAMAGE => SOPHIA_AMPLIFY_DAMAGE,
        _ => IconStatusTypeTB.NONE,
    };

    public static bool IsDebuff(IconStatusTypeTB type) => type is >= DEBUFF_ACCURACY and <= DEBUFF_SPEED;

    /// <summary>The picture of an icon; a debuff shares its stat's picture and is drawn as a loss.</summary>
    public static string PictureOf(IconStatusTypeTB type) => (IsDebuff(type) ? type + DEBUFF_OFFSET : type) switch
    {
        IconStatusTypeTB.BURN => "icons/status/burn",
        POISON => "icons/status/poison",
        BLEED => "icons/status/bleed",
        BUFF_ATTACK or BUFF_PURE_DAMAGE or BUFF_SKILL_DAMAGE => "icons/status/buff-attack",
        BUFF_CRIT_RATE or BUFF_CRIT_DAMAGE or BUFF_ACCURACY => "icons/status/buff-crit",
        BUFF_DEF or BUFF_DEF_PIERCE or BUFF_BLOCK or BUFF_REDUCE_DAMAGE or BUFF_CC_RESISTANCE => "icons/status/buff-defense",
        BUFF_SPEED => "icons/status/buff-speed",
        BUFF_HEAL_EFFECT or BUFF_HEAL_OVER_TIME or IconStatusTypeTB.HEAL_OVER_TIME => "icons/status/heal",
        DISARM => "icons/status/silence",
        SOPHIA_AMPLIFY_DAMAGE => "icons/status/debuff-defense",
        _ => "icons/status/buff-attack",
    };
}
