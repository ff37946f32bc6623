namespace Veldrun.Game;

/// <summary>The way into the game for a host: the window, a tool or a test.</summary>
public static class GameSetup
{
    private const string FIRST_SCENE = "Login";

    /// <summary>Registers the game's scenes and templates with the running engine.</summary>
    public static void Install() => Scene.Register(FIRST_SCENE, () => Scene.Add(new Picture("scenes/title") { Fit = PictureFit.Cover }));

    /// <summary>Installs the game and boots it.</summary>
    public static void Start()
    {
        Install();
        Scene.Load(FIRST_SCENE);
    }
}
