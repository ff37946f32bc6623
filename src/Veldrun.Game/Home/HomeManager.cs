namespace Veldrun.Game.Home;

/// <summary>The controller of the Home scene.</summary>
public sealed partial class HomeManager : Singleton<HomeManager>
{
    /// <summary>Written before Home is loaded, and cleared once the arrival has been handled.</summary>
    public static HomeNavigation navigation
    {
        get => PerRun<Request>.Value.navigation;
        set => PerRun<Request>.Value.navigation = value;
    }

    private sealed class Request
    {
        public HomeNavigation navigation;
    }
}
