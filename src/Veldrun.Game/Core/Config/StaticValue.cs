/*
 * Gathers fixed numbers, names and resource paths, so that code in different places compares
 * against the same value. Nothing here changes at run time; values that the remote configuration
 * may overwrite belong in GameConfig. All but defaultDate are compile-time constants, which may
 * serve as default arguments or case labels and are copied into the assemblies that use them. A
 * DateTime cannot be a constant, so defaultDate is a read-only field, and GameConfig also returns
 * it as the start of an event that has no window.
 */
namespace Veldrun.Game.Core;

/// <summary>The constants that the rules of the game share.</summary>
public static class StaticValue
{
    // Key prefix
    public const string PREFIX_DICTIONARY_KEY = "z";

    // Tags
    public const string TAG_NONE = "Untagged";
    public const string TAG_PLAYER = "Player";
    public const string TAG_CASTLE = "Castle";
    public const string TAG_ENEMY = "Enemy";
    public const string TAG_BULLET_PLAYER = "Bullet Player";
    public const string TAG_BULLET_ENEMY = "Bullet Enemy";

    // Scenes
    public const string SCENE_ROOT = "Root";
    public const string SCENE_LOGIN = "Login";
    public const string SCENE_HOME = "Home";
    public const string SCENE_GAME = "Game";
    public const string SCENE_GAME_TB = "GameTB";

    // Map templates
    public const string PATH_PREFAB_MAP_CAMPAIGN = "Prefabs/Maps/Ingame/map-ingame-";
    /// <summary>
    /// A complete path, unlike the campaign and lobby ones, which end in a dash and need a suffix.
    /// </summary>
    public const string PATH_PREFAB_MAP_GOLD = "Prefabs/Maps/Ingame/map-gold";
    public const string PATH_PREFAB_MAP_LOBBY = "Prefabs/Maps/Lobby/map-lobby-";

    // Campaign and real-time battles
    public const int MAX_IDLE_TIME_BY_MINUTES = 720;
    /// <summary>
    /// GameConfig starts both the normal and the hard campaign at this stage, and DynamicValue
    /// takes it as the last stage played.
    /// </summary>
    public const int DEFAULT_CAMPAIGN_STAGE_ID = 101;
    public const float OFFSET_LAYER_FLY = 50f;
    public const float HP_REMAINING_STAR_3 = 0.75f;
    /// <summary>
    /// Lies below HP_REMAINING_STAR_3, so a check must try the higher threshold first: 0.8 passes
    /// both, 0.6 only this one.
    /// </summary>
    public const float HP_REMAINING_STAR_2 = 0.5f;
    public const float POWER_UP_ADS_ATTACK = 0.15f;
    public const float POWER_UP_ADS_CRIT_RATE = 0.05f;

    // Daily limits
    public const int DAILY_LIMIT_WATCH_ADS_SPIN = 50;
    public const int DAILY_LIMIT_FREE_GEM_CHEST = 5;
    public const int DAILY_LIMIT_EXCHANGE_GOLD = 2;
    public const int DAILY_LIMIT_PLAY_GOLD_FARMING = 1;
    public const int DAILY_LIMIT_PLAY_BOSS_HUNTING = 2;
    public const int DAILY_LIMIT_PLAY_WORLD_BOSS = 2;
    public const int DAILY_LIMIT_WATCH_ADS_FASTER_RECOVER_TALENT = 10;

    // Arena
    public const int DEFAULT_ARENA_POINT = 1000;
    public const int ARENA_POINT_DECREASE_ON_QUIT = 20;
    public const int DAILY_FREE_ARENA_BATTLE = 10;
    public const int PRICE_GEM_ARENA_TICKET = 100;
    public const int DAILY_LIMIT_ARENA_BATTLES = 30;

    // Units
    public const int MAX_LEVEL_UPGRADE_TEAM = 320;
    public const int MAX_LEVEL_UPGRADE_CASTLE = 200;
    public const int FRAGMENTS_TIER_R = 5;
    public const int FRAGMENTS_TIER_SR = 20;
    public const int FRAGMENTS_UNLOCK_SUMMON = 5;
    public const int MAX_WISHLIST_SUMMON = 3;
    public const int COST_GEM_RESET_LEVEL = 100;
    public const float PERCENT_RESOURCES_RETURN_WHEN_RESET = 0.5f;
    public const int FRAGMENT_RETURN_IF_OUTFIT_ACQUIRED = 50;
    public const int GEMSTONE_REQUIRE_COMBINE = 3;
    public const float RATE_SR_UNIT = 0.1f;
    public const int QUANTITY_MATERIAL_GEAR_FORGE = 3;

    // Summons
    public const int COST_GEM_SUMMON_HEROES_X1 = 300;
    /// <summary>
    /// Ten single summons would cost 3000, so the bundle saves 300 gems, or a tenth. The gemstone
    /// and gear prices below keep the same ratio and need changing in pairs.
    /// </summary>
    public const int COST_GEM_SUMMON_HEROES_X10 = 2700;
    public const int COST_GEM_SUMMON_GEMSTONES_X1 = 300;
    public const int COST_GEM_SUMMON_GEMSTONES_X10 = 2700;
    public const int COST_GEM_SUMMON_GEARS_X1 = 300;
    public const int COST_GEM_SUMMON_GEARS_X10 = 2700;

    // Talents
    public const int MAX_TALENT_POINTS_IDLE = 20;
    public const int TIME_RECOVER_TALENT_POINTS_BY_SECOND = 3600;
    /// <summary>
    /// Half of TIME_RECOVER_TALENT_POINTS_BY_SECOND, so two reductions equal one full period of
    /// 3600.
    /// </summary>
    public const int TIME_REDUCE_BY_FASTER_RECOVER_TALENT_POINTS = 1800;
    public const int MAX_LEVEL_TALENT_TIER_R = 100;
    public const int MAX_LEVEL_TALENT_TIER_SR = 50;
    public const int MAX_LEVEL_TALENT_TIER_SSR = 20;

    // Chat
    public const string FORMAT_EMOJI = ":{0:00}";
    /// <summary>
    /// Pads the index to two digits just as FORMAT_EMOJI does: index 5 is written 05 in both.
    /// </summary>
    public const string FORMAT_EMOJI_RICH_TEXT = "<sprite={0:00}>";

    // Physics layers
    public const int LAYER_DEFAULT = 0;
    public const int LAYER_BODY_ENEMY = 1;
    public const int LAYER_BULLET_PLAYER = 2;
    public const int LAYER_BULLET_ENEMY = 3;
    /// <summary>
    /// The numbers pass over 4, so they cannot be treated as a gapless range.
    /// </summary>
    public const int LAYER_CASTLE = 5;
    public const int LAYER_SENSOR_PLAYER = 6;
    public const int LAYER_SENSOR_ENEMY = 7;

    /// <summary>Stands for "not set" in saved data.</summary>
    public static readonly DateTime defaultDate = new(2020, 7, 7, 0, 0, 0, DateTimeKind.Utc);
}
