using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Home;

/// <summary>A bare game that each test puts on Home at a stage of its choosing.</summary>
public abstract class HomeTest : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.Bare();

    protected static UserData Player => GameData.userData;
    protected static DynamicValue Run => DynamicValue.Current;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Arrive(int stageId, Action<UserData>? adjust = null) => HomeStaging.Arrive(Game, stageId, adjust);

    protected void ArriveAgain()
    {
        Scene.Load(StaticValue.SCENE_HOME);
        Game.Wait(1);
    }
}
