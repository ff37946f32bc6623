/*
 * Has the automatic pupil fight a whole stage and checks from outside that it cast skills. A
 * callback after each tick records peaks from the battle while it stands, and the asserts read
 * them once the stage is over.
 */
using Veldrun.Engine.Scenes;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Play;

public sealed class PupilTests
{
    /// <summary>The castle's mana goes only on skills that a button released, so any spent was spent through the input.</summary>
    [Fact]
    public void PlaysABattleWithoutAHandByCastingTheSkillsThatAreReady()
    {
        float spent = 0;
        int casters = 0;
        using var game = GameDriver.Start(new DriverOptions
        {
            SaveFile = DriverOptions.TestSave("first-map"),
            AfterTick = () =>
            {
                // There is no castle outside battle, so those ticks leave the peaks as they were.
                if (Scene.Find<BaseCastle>() is not { } castle) return;
                spent = Math.Max(spent, castle.mpSpent);
                // Keeps the most skills cooling down in any one tick, so two casts far apart would
                // not count as two.
                casters = Math.Max(casters, Scene.FindAll<ButtonActiveSkill>().Count(button => button.isCooldown));
            },
        });
        game.Expect("Tap to play", 10);
        game.Click("Tap to play");
        game.Wait(3);
        // Anything that opened on arrival is closed first, so that the pupil starts from a clear
        // screen.
        game.CloseAll();

        new Pupil(game).PlayStage();

        Assert.True(spent > 0, "No mana was spent.");
        Assert.True(casters >= 2, $"At most {casters} skills were cooling down at once.");
    }
}
