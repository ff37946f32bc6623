using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Home;

public sealed class TutorialRunnerTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    private static TutorialController Runner => TutorialController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void StepsShowOneAtATimeAndATutorialRunsOnlyOnce()
    {
        // The game itself never begins this kind, so it has no steps of its own.
        const TutorialType TYPE = TutorialType.UNLOCK_CHALLENGES;
        game.LoadPlayer();
        game.Log.ExpectError("Tutorial not found");
        game.Log.ExpectError("New words not translate=");
        game.Log.ExpectError("Tutorial instance exists");
        Assert.False(Runner.Begin(TYPE));

        List<bool> pauses = [];
        Runner.UnitsPaused += pauses.Add;
        TutorialController.Register(TYPE, () => new Tutorial(
            new TutorialStepWithNext(Ui.Button("First")) { isPauseUnits = true },
            new TutorialStep(new TutorialMessage("Skipped")),
            new TutorialStep(new TutorialMessage("Last"))));
        Assert.True(Runner.Begin(TYPE));
        Assert.False(Runner.Begin(TYPE));

        game.Click("First");
        Runner.Next();
        game.Wait(1);
        Assert.Equal((false, false, true), (game.Sees("First"), game.Sees("Skipped"), game.Sees("Last")));
        Assert.Equal([true, false], pauses);

        Runner.Next();
        Assert.Equal((false, true), (Runner.isActivating, Runner.IsCompleted(TYPE)));
        Assert.False(Runner.Begin(TYPE));
    }

    [Theory]
    [InlineData(101, 1, TutorialType.WELCOME, false)]
    [InlineData(102, 1, TutorialType.CONTROL_TURRET, true)]
    [InlineData(102, 1, TutorialType.GET_FIRST_HERO, true)]
    [InlineData(103, 1, TutorialType.GET_SECOND_HERO, false)]
    [InlineData(103, 2, TutorialType.GET_SECOND_HERO, true)]
    [InlineData(110, 1, TutorialType.LEVEL_UP_HERO_AND_TURRET, false)]
    [InlineData(111, 1, TutorialType.LEVEL_UP_HERO_AND_TURRET, true)]
    public void ProgressMakesTutorialsPointlessForAnOwnerOfTwoHeroes(int stage, int castleLevel, TutorialType type,
        bool isPointless)
    {
        var player = game.LoadPlayer();
        (player.campaign.currentStageId, player.castle.level) = (stage, castleLevel);
        player.heroes.ReceiveHero((int)HeroID.SOSUKE, quality: 0, level: 1);
        player.heroes.ReceiveHero((int)HeroID.MIZAKI, quality: 0, level: 1);

        Runner.ValidateData();
        Assert.Equal(isPointless, Runner.IsCompleted(type));
    }
}
