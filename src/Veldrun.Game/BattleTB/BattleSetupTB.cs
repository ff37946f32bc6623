namespace Veldrun.Game.BattleTB;

/// <summary>Makes the turn-based battle known: its scene, its modes, its units and its screens.</summary>
public static class BattleSetupTB
{
    public static void Register()
    {
        Scene.Register(StaticValue.SCENE_GAME_TB, BuildScene);
        GameControllerTB.RegisterMode(GameMode.SPAR, () => new ModeSpar());
        GameControllerTB.RegisterMode(GameMode.ARENA, () => new ModeArena());
        HeroTemplatesTB.Register();
        BattleScreensTB.Register();
    }

    private static void BuildScene()
    {
        Preload.Folder("shots");
        Preload.Folder("fx");
        BattleResultUI.PreloadArt();
        _ = GameControllerTB.Instance;
    }
}
