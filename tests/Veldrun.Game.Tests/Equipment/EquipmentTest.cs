using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Equipment;

/// <summary>A test that starts on Home, late in the campaign, with a level 40 hero and nothing spare.</summary>
public abstract class EquipmentTest : IDisposable
{
    protected readonly GameDriver game = GameDriver.Bare();

    protected EquipmentTest() => HomeStaging.Arrive(game, stageId: 505);

    protected static UserData Player => GameData.userData;
    protected static UIManager UI => UIManager.Instance;
    protected static UserHero Hero => Player.heroes.GetData(HeroID.SOSUKE)!;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Click(params string[] targets)
    {
        foreach (string target in targets) game.Click(target);
    }

    /// <summary>Clicks twice on the same spot as fast as a mouse can, and lets what follows settle.</summary>
    protected void DoubleClick(string target)
    {
        game.Wait(0.4);
        var point = game.PointOf(target);
        game.Click(point);
        game.Click(point);
        game.Wait(1.2);
    }
}
