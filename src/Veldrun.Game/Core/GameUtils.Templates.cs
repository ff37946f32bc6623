/*
 * Looks up the templates of heroes, enemies and turrets by kind of use. A getter pairs one path
 * pattern with an id and passes them to FindTemplate, which builds the path with TemplatePath,
 * asks Templates for it and hands OrLog a message for a miss. The result may be null, so callers
 * must allow for that. GetHeroPrefabTBOrOwnOutfit asks Templates directly for the outfit first, so
 * a missing figure there falls back without that message.
 */
using System.Runtime.CompilerServices;

namespace Veldrun.Game.Core;

// The caller names the component it expects, so these look-ups know none of the units' classes.
public static partial class GameUtils
{
    /// <summary>
    /// TemplatePath fills the {0} of these patterns with the id, or with id and outfit joined by a
    /// hyphen.
    /// </summary>
    public const string PATH_PREFAB_HEROES_INGAME = "Prefabs/Heroes/Ingame/hero-ingame-{0}";
    public const string PATH_PREFAB_HEROES_LOBBY = "Prefabs/Heroes/Lobby/hero-lobby-{0}";
    public const string PATH_PREFAB_HEROES_IDLE = "Prefabs/Heroes/Idle/hero-idle-{0}";
    public const string PATH_PREFAB_HEROES_TURN_BASED = "Prefabs/Heroes/TurnBased/hero-turn-based-{0}";
    public const string PATH_PREFAB_ENEMIES_INGAME = "Prefabs/Enemies/Ingame/enemy-ingame-{0}";
    public const string PATH_PREFAB_ENEMIES_IDLE = "Prefabs/Enemies/Idle/enemy-idle-{0}";
    public const string PATH_PREFAB_TURRETS = "Prefabs/Turrets/Ingame/turret-ingame-{0}";
    public const string PATH_PREFAB_TURRETS_LOBBY = "Prefabs/Turrets/Lobby/turret-lobby-{0}";
    public const string PATH_PREFAB_TURRETS_IDLE = "Prefabs/Turrets/Idle/turret-idle-{0}";

    /// <summary>The path under which a unit's template is registered and found: hero 12 in outfit 2 ends in "12-2".</summary>
    public static string TemplatePath(string format, int id, int outfitId = 0) =>
        string.Format(format, outfitId == 0 ? $"{id}" : $"{id}-{outfitId}");

    /// <summary>
    /// Hero 12 in outfit 2 is sought at "Prefabs/Heroes/Ingame/hero-ingame-12-2", in outfit 0 at
    /// "Prefabs/Heroes/Ingame/hero-ingame-12".
    /// </summary>
    public static ITemplate<T>? GetHeroPrefab<T>(int id, int outfitId) where T : Behaviour =>
        FindTemplate<T>(PATH_PREFAB_HEROES_INGAME, id, outfitId);

    public static ITemplate<T>? GetHeroLobbyPrefab<T>(int id, int outfitId) where T : Behaviour =>
        FindTemplate<T>(PATH_PREFAB_HEROES_LOBBY, id, outfitId);

    public static ITemplate<T>? GetHeroIdlePrefab<T>(int id, int outfitId) where T : Behaviour =>
        FindTemplate<T>(PATH_PREFAB_HEROES_IDLE, id, outfitId);

    public static ITemplate<T>? GetHeroPrefabTB<T>(int id, int outfitId) where T : Behaviour =>
        FindTemplate<T>(PATH_PREFAB_HEROES_TURN_BASED, id, outfitId);

    /// <summary>The hero's turn-based template in its outfit, or in its own clothes when that outfit has no figure.</summary>
    public static ITemplate<T>? GetHeroPrefabTBOrOwnOutfit<T>(int id, int outfitId) where T : Behaviour =>
        (outfitId == 0 ? null : Templates.Find<T>(TemplatePath(PATH_PREFAB_HEROES_TURN_BASED, id, outfitId))) ?? GetHeroPrefabTB<T>(id, 0);

    /// <summary>
    /// Enemies and turrets pass no outfit, so the default 0 leaves the bare id at the end of the
    /// path.
    /// </summary>
    public static ITemplate<T>? GetEnemyPrefab<T>(int id) where T : Behaviour => FindTemplate<T>(PATH_PREFAB_ENEMIES_INGAME, id);

    public static ITemplate<T>? GetTurretPrefab<T>(int id) where T : Behaviour => FindTemplate<T>(PATH_PREFAB_TURRETS, id);

    public static ITemplate<T>? GetTurretLobbyPrefab<T>(int id) where T : Behaviour =>
        FindTemplate<T>(PATH_PREFAB_TURRETS_LOBBY, id);

    public static ITemplate<T>? GetTurretIdlePrefab<T>(int id) where T : Behaviour =>
        FindTemplate<T>(PATH_PREFAB_TURRETS_IDLE, id);

    /// <summary>
    /// The compiler fills caller with the name of the calling getter, so getters must leave that
    /// argument out for the message to name them. The message gives the id but not the outfit.
    /// </summary>
    private static ITemplate<T>? FindTemplate<T>(string format, int id, int outfitId = 0, [CallerMemberName] string caller = "")
        where T : Behaviour => Templates.Find<T>(TemplatePath(format, id, outfitId)).OrLog($"[{caller}] Not found={id}");
}
