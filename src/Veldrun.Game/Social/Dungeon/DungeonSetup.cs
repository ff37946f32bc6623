namespace Veldrun.Game.Social;

/// <summary>Makes the dungeon known: its screen and its battle mode.</summary>
public static class DungeonSetup
{
    public static void Register()
    {
        UIManager.Register(UIKey.DUNGEON, () => new LDungeon());
        GameControllerTB.RegisterMode(GameMode.DUNGEON, () => new ModeDungeon());
    }
}
