/*
 * Checks the tutorial runner on a bare game: how the highlight ring measures buttons, how steps
 * follow one another, and which tutorials progress makes pointless. The step test registers a
 * small tutorial of its own and walks it from Begin through Next to completion. The progress test
 * instead sets up a player and lets ValidateData mark tutorials as completed. Runner is the one
 * shared controller, reached anew at each use.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Home;

public sealed class TutorialRunnerTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    private static TutorialController Runner => TutorialController.Instance;

    public void Dispose() => game.Dispose();

    // A lesson's ring fits a coloured button's face, leaving out the shadow that the face casts below it, and takes any other
    // button whole; it is weighed in every frame that the ring is drawn, and makes no garbage there.
    [Fact]
    public void ALessonsRingLeavesOutAColouredFacesShadowAndMakesNoGarbage()
    {
        var (coloured, grand, icon) = (Ui.Button("Claim", Tone.Disabled), Ui.GrandButton("Battle"), Ui.IconButton("icons/chat"));
        Scene.Add(new Widget(Ui.Column(coloured, grand, icon)));
        // The buttons need to be laid out before their bounds mean anything.
        game.Tick(2);

        var face = coloured.FaceBounds;
        Assert.Equal((coloured.WorldBounds.Min.X, coloured.WorldBounds.Width), (face.Min.X, face.Width));
        // The face loses between 1% and 10% of the height to the shadow; for a button 100 high, it
        // is 90 to 99 high.
        Assert.InRange(face.Height, coloured.WorldBounds.Height * 0.9f, coloured.WorldBounds.Height * 0.99f);
        Assert.Equal((grand.WorldBounds, icon.WorldBounds), (grand.FaceBounds, icon.FaceBounds));

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The bounds were already read above, so work done only on a first read is not counted
        // here.
        for (int i = 0; i < 100; i++) (face, _) = (coloured.FaceBounds, icon.FaceBounds);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void StepsShowOneAtATimeAndATutorialRunsOnlyOnce()
    {
        // The game itself never begins this kind, so it has no steps of its own.
        const TutorialType TYPE = TutorialType.UNLOCK_CHALLENGES;
        game.LoadPlayer();
        // Errors have to be announced before they are logged. These come from beginning an
        // unregistered tutorial, from the untranslated words of the steps below, and from
        // beginning while another tutorial runs.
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
        // The click moved on from the first step, and this call passes the second at once, before
        // the wait. Only the last may be showing afterwards.
        Runner.Next();
        game.Wait(1);
        Assert.Equal((false, false, true), (game.Sees("First"), game.Sees("Skipped"), game.Sees("Last")));
        // Units are paused by the first step and released when it ends; the later steps, which do
        // not pause, raise nothing more.
        Assert.Equal([true, false], pauses);

        Runner.Next();
        Assert.Equal((false, true), (Runner.isActivating, Runner.IsCompleted(TYPE)));
        // The kind is still registered and nothing is running, so only its completion can refuse
        // it now.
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
        // Both heroes are owned in every case, so only stage and castle level decide. At stage 103
        // the second hero's lesson stays open with castle level 1 and is completed with level 2;
        // levelling up stays open at 110 and is completed at 111.
        var player = game.LoadPlayer();
        (player.campaign.currentStageId, player.castle.level) = (stage, castleLevel);
        player.heroes.ReceiveHero((int)HeroID.SOSUKE, quality: 0, level: 1);
        player.heroes.ReceiveHero((int)HeroID.MIZAKI, quality: 0, level: 1);

        Runner.ValidateData();
        Assert.Equal(isPointless, Runner.IsCompleted(type));
    }
}
