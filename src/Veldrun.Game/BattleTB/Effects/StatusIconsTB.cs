/*
 * Maps statuses to icons in two steps: a stat or effect kind first becomes an icon value, and
 * PictureOf then turns that value into a picture path. Buffs are listed by hand, while a debuff is
 * worked out from its buff by a fixed distance, so the order of the icon enum is part of the logic
 * here. A kind without an icon comes out of the first step as NONE; callers must stop there, as
 * StatsAdjustmentControllerTB does, because PictureOf throws on NONE and on any other value it
 * does not list. Nothing is stored, so the calls may come in any order.
 */
using static Veldrun.Game.BattleModel.StatsModifierType;
using static Veldrun.Game.BattleTB.IconStatusTypeTB;

namespace Veldrun.Game.BattleTB;

/// <summary>Which icon shows which status, and the picture of each icon.</summary>
public static class StatusIconsTB
{
    /// <summary>The distance from a buff's icon to the same stat's debuff icon.</summary>
    private const int DEBUFF_OFFSET = BUFF_ATTACK - DEBUFF_ATTACK;

    /// <summary>
    /// Flat and percent changes of attack, armour or speed share one icon, so ATTACK_TB and
    /// ATTACK_PERCENT_TB both give BUFF_ATTACK. A stat left out, such as MAX_HP_PERCENT_TB, gives
    /// NONE. A stat added here gets a debuff icon through OfDebuff too, so its pair must exist in
    /// the enum.
    /// </summary>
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

    /// <summary>
    /// Steps back from the buff's icon by DEBUFF_OFFSET: ARMOR_TB gives BUFF_DEF, and BUFF_DEF less
    /// the offset is DEBUFF_DEF. This holds only while each pair in the enum lies as far apart as
    /// BUFF_ATTACK and DEBUFF_ATTACK. NONE is returned as it is, since shifting it would give a
    /// value that callers no longer recognise as "no icon".
    /// </summary>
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

    /// <summary>
    /// The picture of an icon: each kind has its own. A buff is its stat with an arrow up, the same stat's debuff the same picture
    /// with the arrow down, so a loss reads as one whatever the stat.
    /// </summary>
    public static string PictureOf(IconStatusTypeTB type) => type switch
    {
        IconStatusTypeTB.BURN => "icons/status/burn",
        POISON => "icons/status/poison",
        BLEED => "icons/status/bleed",
        BUFF_ACCURACY => "icons/status/buff-accuracy",
        BUFF_ATTACK => "icons/status/buff-attack",
        BUFF_CC_RESISTANCE => "icons/status/buff-cc-resistance",
        BUFF_CRIT_DAMAGE => "icons/status/buff-crit-damage",
        BUFF_CRIT_RATE => "icons/status/buff-crit",
        BUFF_DEF => "icons/status/buff-defense",
        BUFF_DEF_PIERCE => "icons/status/buff-def-pierce",
        BUFF_BLOCK => "icons/status/buff-block",
        BUFF_HEAL_EFFECT => "icons/status/buff-heal-effect",
        BUFF_HEAL_OVER_TIME => "icons/status/buff-heal-over-time",
        BUFF_PURE_DAMAGE => "icons/status/buff-pure-damage",
        BUFF_REDUCE_DAMAGE => "icons/status/buff-damage-reduction",
        BUFF_SKILL_DAMAGE => "icons/status/buff-skill-damage",
        BUFF_SPEED => "icons/status/buff-speed",
        DEBUFF_ACCURACY => "icons/status/debuff-accuracy",
        DEBUFF_ATTACK => "icons/status/debuff-attack",
        DEBUFF_CC_RESISTANCE => "icons/status/debuff-cc-resistance",
        DEBUFF_CRIT_DAMAGE => "icons/status/debuff-crit-damage",
        DEBUFF_CRIT_RATE => "icons/status/debuff-crit",
        DEBUFF_DEF => "icons/status/debuff-defense",
        DEBUFF_DEF_PIERCE => "icons/status/debuff-def-pierce",
        DEBUFF_BLOCK => "icons/status/debuff-block",
        DEBUFF_HEAL_EFFECT => "icons/status/debuff-heal-effect",
        DEBUFF_HEAL_OVER_TIME => "icons/status/debuff-heal-over-time",
        DEBUFF_PURE_DAMAGE => "icons/status/debuff-pure-damage",
        DEBUFF_REDUCE_DAMAGE => "icons/status/debuff-damage-reduction",
        DEBUFF_SKILL_DAMAGE => "icons/status/debuff-skill-damage",
        DEBUFF_SPEED => "icons/status/debuff-speed",
        DISARM => "icons/status/disarm",
        RUZUDUVI_NINJA_SOUL => "icons/status/mark-ninja-soul",
        IconStatusTypeTB.HEAL_OVER_TIME => "icons/status/heal-over-time",
        RUBEUS_FRENZY => "icons/status/mark-frenzy",
        SOPHIA_AMPLIFY_DAMAGE => "icons/status/mark-amplify",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "a status without an icon"),
    };
}
