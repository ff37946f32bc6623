/*
 * Each step lists the buttons within reach, performs one random act on the game and lets some time
 * pass before it looks again. The choices and random waits draw on a single seeded source, and a
 * failure is rethrown with its step and seed so that the run can be tried again. A game that asks
 * to quit is restarted, and the steps go on.
 */
using System.Numerics;
using Veldrun.Engine.Graphics;
using Veldrun.Engine.Input;
using Veldrun.Engine.Maths;
using Veldrun.Engine.Scenes;
using Veldrun.Engine.Widgets;

namespace Veldrun.Tools.Play;

/// <summary>
/// Plays at random: clicks, holds, drags, keys and jumps of the clock. It fails on any error, and at a dead end.
/// </summary>
public sealed class Monkey(GameDriver game, int seed)
{
    /// <summary>A game that offers no button for this many steps, though it is clicked and waited for, has a dead end.</summary>
    private const int DEAD_END_STEPS = 300;

    private static readonly string[] words = ["Monkey", "a", "12345678", "   ", "<color=red>", "ไทย 中文", "'; --", new('W', 300)];

    private readonly RandomSource random = new(seed);

    public void Play(int steps)
    {
        for (int step = 1, stuckFor = 0; step <= steps; step++)
        {
            var buttons = Scene.FindAll<Button>().Where(button => Sight.WhyOutOfReach(button, mustReact: true) == null).ToList();
            // Counts the steps in a row without a button. The 301st throws, after 300 that each
            // acted and then waited 0.5 s, so after at least 150 s of play.
            stuckFor = buttons.Count > 0 ? 0 : stuckFor + 1;
            try
            {
                if (stuckFor > DEAD_END_STEPS) throw new PlayException($"Nothing can be clicked any more:\n{game.Dump()}");
                Act(buttons);
                game.Wait(buttons.Count > 0 ? random.Range(0f, 0.3f) : 0.5);
                if (game.Runtime.WantsToQuit) game.Restart();
            }
            catch (PlayException e)
            {
                throw new PlayException($"Step {step} of the monkey with seed {seed}: {e.Message}", e);
            }
        }
    }

    private void Act(List<Button> buttons)
    {
        if (game.Runtime.Input.Focus != null && random.Chance(0.5f)) game.Type(random.Pick(words));
        // The bounds are cumulative, so a case weighs its bound less the one before: a drag has 86
        // - 80 = 6 in 100.
        switch (random.Range(0, 100))
        {
            case < 66: game.Click(Aim(buttons)); break;
            case < 76: game.Click(Anywhere()); break;
            case < 80: game.Hold(Aim(buttons), random.Range(0.3f, 1.5f)); break;
            case < 86: game.Drag(Aim(buttons), random.Chance(0.5f) ? Aim(buttons) : Anywhere(), random.Range(0.05f, 0.5f)); break;
            case < 88: game.Wheel(Anywhere(), random.Range(-5, 6)); break;
            case < 94: game.Key(Key.Back); break;
            case < 96: game.Key(random.Pick(Enum.GetValues<Key>())); break;
            case < 99: game.Wait(random.Range(1f, 5f)); break;
            default: GoAway(); break;
        }
    }

    private void GoAway()
    {
        // Sleep ends with a tick, so the game runs once while still paused, with the calendar
        // already moved.
        game.Runtime.SetPaused(true);
        game.Sleep(TimeSpan.FromHours(random.Range(0f, 30f)));
        game.Runtime.SetPaused(false);
    }

    private Vector2 Anywhere() => Camera.ScreenSize * new Vector2(random.Value(), random.Value());

    private Vector2 Aim(List<Button> buttons)
    {
        if (buttons.Count == 0) return Anywhere();
        var button = random.Pick(buttons);
        // Scrolling can move the button, so its center is read afterwards.
        Sight.ScrollTo(button);
        return Sight.CenterOf(button);
    }
}
