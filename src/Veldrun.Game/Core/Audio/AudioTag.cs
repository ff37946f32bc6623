/*
 * Fixes the spelling of clip names in one place, so that a mistyped constant fails to compile
 * where a mistyped string would not. The class keeps no state and loads nothing itself. Being
 * constants, the strings are copied into each assembly that uses them, so a changed value reaches
 * those only when they are rebuilt.
 */
namespace Veldrun.Game.Core;

/// <summary>The names of the clips that several parts of the game play.</summary>
public static class AudioTag
{
    public const string MUSIC_HOME = "music_home";
    public const string MUSIC_BATTLE_1 = "music_battle_1";
    public const string MUSIC_BATTLE_2 = "music_battle_2";
    public const string MUSIC_BATTLE_3 = "music_battle_3";
    public const string MUSIC_ARENA = "music_arena";
    public const string SFX_CLICK = "sfx_click";
    public const string SFX_CLOSE = "sfx_close";
    public const string SFX_COLLECT_GOLD = "sfx_collect_gold";
    public const string SFX_COMPLETE = "sfx_complete";
    public const string SFX_DOWN_GRADE = "sfx_down_grade";
    /// <summary>
    /// The value is not the constant's name in lower case, here and in SFX_UNEQUIP: the strings end
    /// in _on and _off.
    /// </summary>
    public const string SFX_EQUIP = "sfx_equip_on";
    public const string SFX_UNEQUIP = "sfx_equip_off";
    public const string SFX_ERROR = "sfx_error";
    public const string SFX_EXPLOSIVE_DEFAULT = "sfx_explosive_default";
    public const string SFX_EVOLVE_SUCCESS = "sfx_evolve_success";
    public const string SFX_FREEZE = "sfx_freeze";
    public const string SFX_LEVEL_UP = "sfx_level_up";
    public const string SFX_PURCHASE_SUCCESS = "sfx_purchase_success";
    public const string SFX_SELECT = "sfx_select";
    public const string SFX_RECEIVE_REWARD = "sfx_receive_reward";
    public const string SFX_WIN = "sfx_win";
    public const string SFX_NOTIFICATION = "sfx_notification";
    public const string SFX_POWER_UP = "sfx_power_up";
}
