/*
 * Gives each talent a fixed number, from which the key of its saved level is made, so changing a
 * number would orphan levels already saved.
 */
namespace Veldrun.Game.Data;

/// <summary>The talents, by the number that saves hold.</summary>
public enum TalentID
{
    NONE = 0,

    INCREASE_CRIT_DAMAGE = 1,
    INCREASE_DEF_PIERCE = 2,
    INCREASE_DAMAGE_TO_BOSS = 3,
    INCREASE_CASTLE_HP = 4,

    INCREASE_ATTACK = 50,
    INCREASE_CASTLE_MP = 51,
    INCREASE_IDLE_REWARDS = 52,
    DECREASE_ACTIVE_SKILL_COOLDOWN = 53,

    INCREASE_FIRE_RATE = 100,
    INCREASE_CRIT_RATE = 101,
    INCREASE_CASTLE_MP_REGEN = 102,
    DECREASE_ACTIVE_SKILL_MP_COST = 103,
}
