using Veldrun.Game.Tests.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Home;

/// <summary>Home standing, or a lesson's step that shows and waits on it, makes next to no garbage, however long it stands.</summary>
[Collection(CountedAlone.NAME)]
public sealed class LessonGarbageTests
{
    /// <summary>What a still Home frame makes on its own, as its clocks' words, with room to spare.</summary>
    private const long BYTES_A_FRAME = 512;

    /// <summary>Home on its own, its wall battle fighting: its clocks' words and the server's answers.</summary>
    private const long STANDING_BYTES_A_FRAME = 128;

    private const int FRAMES = 600;

    // The guide's bubble, her hand and the light are placed in every frame, and the hand weighs its pose again twice a second:
    // each walked the whole scene several times into new lists, some 30 to 45 KB a frame. Behind the calendar's gift, the wall
    // battle made each kind of enemy, shot and impact as it first came.
    [Theory]
    [InlineData("Take today's gift")]
    [InlineData("Missions earn points")]
    [InlineData("Meet Mizuki")]
    [InlineData("All yours")]
    public void AStepThatWaitsForItsTapMakesNextToNoGarbage(string line)
    {
        using var game = GameDriver.Bare();
        if (line == "Meet Mizuki")
        {
            // Sosuke on the wall, Mizuki just come, and a base with room for one.
            HomeStaging.Arrive(game, TutorialController.STAGE_SECOND_HERO, player =>
            {
                player.profile.completedTutorials.Remove(((int)TutorialType.GET_SECOND_HERO).ToDictionaryKey());
                player.profile.lastPlayedTeam = new() { heroes = { [0.ToDictionaryKey()] = (int)HeroID.SOSUKE } };
                player.heroes.acquiredHeroes = new()
                {
                    [((int)HeroID.SOSUKE).ToDictionaryKey()] = player.heroes.GetData(HeroID.SOSUKE)!,
                    [((int)HeroID.MIZAKI).ToDictionaryKey()] = player.heroes.GetData(HeroID.MIZAKI)!,
                };
                player.castle.level = 1;
            });
        }
        else FirstHourTests.ArriveForTheRewardsLesson(game);
        new Pupil(game).FollowUntil(() => game.Sees(line));
        game.Wait(2);
        var (step, hand) = (Step, Scene.Find<TutorialHand>());
        Assert.True(hand is { ActiveInHierarchy: true, Target: not null }, "no hand points");

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Tick(FRAMES);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(step, Step);
        Assert.True(bytes <= BYTES_A_FRAME * FRAMES, $"{bytes / FRAMES} bytes a frame at {step}");
    }

    // Its wall battle made each kind of enemy, shot and impact as it first came, 362 KB for the first enemy, and the dots'
    // checks of every second wrote out a complaint for each lookup that found what it looked for, some 10 KB a second.
    [Fact]
    public void HomeStandingWithItsWallBattleMakesNextToNoGarbage()
    {
        using var game = GameDriver.Bare();
        HomeStaging.Arrive(game, TutorialController.FIRST_STAGE_LEVEL_UP);
        game.Wait(2);
        var mode = GameController.Instance.mode;
        int fallen = mode.countEnemyDie;

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Tick(FRAMES);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(mode.countEnemyDie > fallen, "nobody fell on the wall");
        Assert.True(bytes <= STANDING_BYTES_A_FRAME * FRAMES, $"{bytes / FRAMES} bytes a frame");
    }

    private static (TutorialType, int?) Step =>
        (TutorialController.Instance.curTutorialType, TutorialController.Instance.tutorialInstance?.curStepIndex);
}
