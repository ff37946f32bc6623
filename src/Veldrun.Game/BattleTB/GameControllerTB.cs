namespace Veldrun.Game.BattleTB;

/// <summary>Runs the turn-based battle of the scene: makes the mode of the current game mode and starts it half a second later.</summary>
public sealed class GameControllerTB : Singleton<GameControllerTB>
{
    private const string MUSIC = "music_arena";

    private int currentBattleId;

    public BaseModeControllerTB? mode { get; private set; }
    public BaseMapTB? map => mode?.map;

    public static void RegisterMode(GameMode type, Func<BaseModeControllerTB> create) => Templates.Register(ModePath(type), () =>
    {
        var mode = create();
        mode.type = type;
        return mode;
    });

    public static ITemplate<BaseModeControllerTB>? GetModePrefab(GameMode type) => Templates.Find<BaseModeControllerTB>(ModePath(type));

    /// <summary>The next battle id; modes that make units themselves take theirs from here.</summary>
    public int GetCurrentBattleID() => currentBattleId++;

    protected override void OnStart()
    {
        if (mode != null) return;
        _ = CameraController.Instance;
        var type = DynamicValue.Current.curGameMode;
        if (GetModePrefab(type) is not { } prefab)
        {
            DebugCustom.LogError($"[GetModePrefab] Not found={type}");
            return;
        }

        mode = prefab.Instantiate(Node);
        mode.Init();
        UIGamePlayTB.Open();
        AudioManager.Instance.PlayMusic(MUSIC, isLoop: true, 1);
        Delay(BaseModeControllerTB.START_DELAY, mode.StartGame);
    }

    private static string ModePath(GameMode type) => BattleRoutes.ModePath(type);
}
