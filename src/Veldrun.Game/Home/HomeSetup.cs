namespace Veldrun.Game.Home;

/// <summary>Makes the Home scene and its screens known.</summary>
public static class HomeSetup
{
    public static void Register()
    {
        Scene.Register(StaticValue.SCENE_HOME, () => _ = HomeManager.Instance);
        UIManager.Register(UIKey.CREATE_NAME, () => new LCreateName());
    }
}
