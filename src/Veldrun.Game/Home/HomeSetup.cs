namespace Veldrun.Game.Home;

/// <summary>Makes the Home scene and its screens known.</summary>
public static class HomeSetup
{
    public static void Register()
    {
        Scene.Register(StaticValue.SCENE_HOME, () => _ = HomeManager.Instance);
        UIManager.Register(UIKey.CREATE_NAME, () => new LCreateName());
        UIManager.Register(UIKey.LOGIN_7_DAY, () => new LLogin7Day());
        UIManager.Register(UIKey.LOGIN_8_DAY, () => new LLogin8Day());
        UIManager.Register(UIKey.LOGIN_30_DAY, () => new LLogin30Day());
        UIManager.Register(UIKey.WORLD_BOSS, () => new LWorldBoss());
    }
}
