/*
 * Numbers the tutorials; TutorialController also puts the name into the template path, and takes
 * NONE to mean that no tutorial is running.
 */
namespace Veldrun.Game.Home;

/// <summary>The tutorials, which the profile remembers by number.</summary>
public enum TutorialType
{
    NONE = 0,
    WELCOME = 1,
    CONTROL_TURRET = 2,
    SWITCH_AUTO_MODE = 3,
    USE_SKILL_TURRET = 4,
    GET_FIRST_HERO = 5,
    USE_HERO_SKILL_AND_RECHARGE_MP = 6,
    LEVEL_UP_HERO_AND_TURRET = 7,
    GET_SECOND_HERO = 8,
    CLAIM_REWARDS = 9,
    SUMMON_AND_EVOLVE_HERO = 10,
    UNLOCK_CHALLENGES = 11,
    GEMSTONE = 12,
    TALENT = 13,
}
