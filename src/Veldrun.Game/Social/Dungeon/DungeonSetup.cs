namespace Veldrun.Game.Social;

/// <summary>Makes the dungeon known: its screen, its battle mode and its team selection.</summary>
public static class DungeonSetup
{
    public static void Register()
    {
        UIManager.Register(UIKey.DUNGEON, () => new LDungeon());
        GameControllerTB.RegisterMode(GameMode.DUNGEON, () => new ModeDungeon());
        TeamLaunchTB.Register(GameMode.DUNGEON, new DungeonLaunch());
    }
}
