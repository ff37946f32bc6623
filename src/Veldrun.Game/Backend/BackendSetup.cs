/*
 * Ties each scene name and screen key to a lambda that builds a new instance when invoked, so
 * registering passes on factories and not finished screens.
 */
namespace Veldrun.Game.Backend;

/// <summary>Makes the start-up scenes and the account screens known.</summary>
public static class BackendSetup
{
    public static void Register()
    {
        Scene.Register(StaticValue.SCENE_ROOT, () => Scene.Add(new Root()));
        Scene.Register(StaticValue.SCENE_LOGIN, () => Scene.Add(new Login()));
        UIManager.Register(UIKey.SETTINGS, () => new LSettings());
        UIManager.Register(UIKey.GIFTCODE, () => new LGiftcode());
        UIManager.Register(UIKey.PREFERENCES, () => new LPreferences());
    }
}
