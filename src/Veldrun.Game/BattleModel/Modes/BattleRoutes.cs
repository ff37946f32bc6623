namespace Veldrun.Game.BattleModel;

/// <summary>
/// Which battle plays each game mode, which screen prepares its team and which templates hold its heroes. Whatever starts,
/// replays or retries a battle goes to the scene of its mode through here.
/// </summary>
public static class BattleRoutes
{
    private const string MODES_REAL_TIME = "Prefabs/Game Modes/TD";
    private const string MODES_TURN_BASED = "Prefabs/Game Modes/TB";

    public static BattleKind KindOf(GameMode mode) => mode switch
    {
        GameMode.CAMPAIGN or GameMode.BOSS or GameMode.IDLE or GameMode.FARM_GOLD or GameMode.TRIAL or GameMode.WORLD_BOSS
            or GameMode.TUTORIAL_BATTLE => BattleKind.RealTime,
        GameMode.ARENA or GameMode.SPAR or GameMode.DUNGEON or GameMode.GUILD_BOSS or GameMode.TOWER => BattleKind.TurnBased,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "no battle plays this mode"),
    };

    public static string SceneOf(BattleKind kind) =>
        kind == BattleKind.RealTime ? StaticValue.SCENE_GAME : StaticValue.SCENE_GAME_TB;

    public static string SceneOf(GameMode mode) => SceneOf(KindOf(mode));

    /// <summary>The key of the screen on which the player picks the team for the mode.</summary>
    public static string TeamScreenOf(GameMode mode) =>
        KindOf(mode) == BattleKind.RealTime ? UIKey.PREPARE_BATTLE : UIKey.PREPARE_BATTLE_TB;

    /// <summary>The template path under which a battle's controller finds the mode that plays the game mode.</summary>
    public static string ModePath(GameMode mode) =>
        $"{(KindOf(mode) == BattleKind.RealTime ? MODES_REAL_TIME : MODES_TURN_BASED)}/{mode}";

    /// <summary>Whether a mode is registered to play the game mode in its battle; without one its scene would open on nothing.</summary>
    public static bool HasMode(GameMode mode) => Templates.Find<Component>(ModePath(mode)) != null;

    /// <summary>Whether this game has the battle: one whose scene is not registered cannot be reached.</summary>
    public static bool IsBuilt(BattleKind kind) => Scene.IsRegistered(SceneOf(kind));

    /// <summary>Fades out and loads the scene that plays the mode, running <paramref name="beforeLoad"/> under the cover.</summary>
    public static void FadeToBattle(GameMode mode, Action? beforeLoad = null) =>
        UIManager.Instance.FadeToLoadScene(SceneOf(mode), beforeLoad);

    /// <summary>The format of the template paths of the heroes' classes in a battle, as <see cref="GameUtils.TemplatePath"/> reads it.</summary>
    public static string HeroTemplatesOf(BattleKind kind) =>
        kind == BattleKind.RealTime ? GameUtils.PATH_PREFAB_HEROES_INGAME : GameUtils.PATH_PREFAB_HEROES_TURN_BASED;

    /// <summary>Whether the hero has a class for the battle, in its own clothes.</summary>
    public static bool HasHeroClass(HeroID id, BattleKind kind) =>
        Templates.Find<Behaviour>(GameUtils.TemplatePath(HeroTemplatesOf(kind), (int)id)) != null;
}
