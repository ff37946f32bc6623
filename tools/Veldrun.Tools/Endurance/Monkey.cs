using Veldrun.Engine.Input;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Endurance;

/// <summary>
/// Plays at random: clicks, holds, drags, keys and jumps of the clock. It prefers the buttons that it has tried least, and so gets
/// everywhere. It fails on an error, at a dead end and on whatever its <see cref="SaveAudit"/> finds.
/// </summary>
public sealed class Monkey(GameDriver game, int seed)
{
    /// <summary>A game that offers no button for this many steps, though it is clicked and waited for, has a dead end.</summary>
    private const int MOST_STEPS_WITHOUT_BUTTON = 300;

    /// <summary>So has one whose buttons never lead back to Home.</summary>
    private const int MOST_STEPS_FROM_HOME = 3000;

    private const int STEPS_BETWEEN_RELOADS = 1000;
    private const int STEPS_BETWEEN_SAVE_CHECKS = 50;
    private const float LONGEST_WATCH_SECONDS = 150;

    private static readonly string[] words = ["Monkey", "a", "12345678", "   ", "<color=red>", "ไทย 中文", "'; --", new('W', 300)];

    private readonly RandomSource random = new(seed);
    private readonly SaveAudit audit = new(game);
    private readonly Dictionary<string, int> tries = [];
    private int stepsWithoutButton;
    private int stepsFromHome;

    public Coverage Coverage { get; } = new();
    public bool AuditsSave { get; init; } = true;

    private static bool IsAtHome => Scene.Name == StaticValue.SCENE_HOME && UIManager.Instance.TopUI == null;

    public void Play(int steps)
    {
        for (int step = 1; step <= steps; step++)
        {
            try
            {
                Step();
                if (!AuditsSave) continue;
                audit.CheckSpending();
                if (step % STEPS_BETWEEN_SAVE_CHECKS == 0) audit.CheckSave();
                if (step % STEPS_BETWEEN_RELOADS == 0 || step == steps) audit.CheckReload();
            }
            catch (PlayException e)
            {
                throw new PlayException($"Step {step} of the monkey with seed {seed}: {e.Message}", e);
            }
        }
    }

    private void Step()
    {
        var buttons = Scene.FindAll<Button>().Where(button => Sight.WhyOutOfReach(button, mustReact: true) == null).ToList();
        stepsWithoutButton = buttons.Count > 0 ? 0 : stepsWithoutButton + 1;
        stepsFromHome = IsAtHome ? 0 : stepsFromHome + 1;
        if (stepsWithoutButton > MOST_STEPS_WITHOUT_BUTTON) throw game.Failure("Nothing can be clicked any more.");
        if (stepsFromHome > MOST_STEPS_FROM_HOME) throw game.Failure("Nothing leads back to Home.");

        Coverage.Look();
        Act(buttons);
        game.Wait(buttons.Count > 0 ? random.Range(0f, 0.3f) : 0.5);
        if (game.Runtime.WantsToQuit) game.Restart();
    }

    private void Act(List<Button> buttons)
    {
        if (game.Runtime.Input.Focus != null && random.Chance(0.5f)) game.Type(random.Pick(words));
        if (Scene.Find<TutorialHand>() is { Target: not null } hand && random.Chance(0.2f)) Pupil.Imitate(game, hand);
        else if (Scene.Find<BaseModeController>() is { isEndMode: false } mode && random.Chance(0.06f)) Watch(mode);
        else
        {
            switch (random.Range(0, 200))
            {
                case < 140: game.Click(Aim(buttons)); break;
                case < 156: game.Click(Anywhere()); break;
                case < 164: game.Hold(Aim(buttons), random.Range(0.3f, 1.5f)); break;
                case < 176: game.Drag(Aim(buttons), Anywhere(), random.Range(0.05f, 0.5f)); break;
                case < 182: game.Wheel(Anywhere(), random.Range(-5, 6)); break;
                case < 190: game.Key(Key.Back); break;
                case < 194: game.Key(random.Pick(Enum.GetValues<Key>())); break;
                case < 199: game.Wait(random.Range(1f, 6f)); break;
                default: GoAway(); break;
            }
        }
    }

    /// <summary>Left to its clicks it would give up every battle, and never see a result.</summary>
    private void Watch(BaseModeController mode)
    {
        for (float left = random.Range(0, LONGEST_WATCH_SECONDS); left > 0 && mode is { IsAlive: true, isEndMode: false }; left--)
        {
            if (UIManager.Instance.TopUI != null || TutorialController.Instance.isActivating) return;
            game.Wait(1);
        }
    }

    /// <summary>Mostly for some hours, and now and then for weeks.</summary>
    private void GoAway()
    {
        game.Runtime.SetPaused(true);
        game.Sleep(random.Chance(0.05f) ? TimeSpan.FromDays(random.Range(2f, 40f)) : TimeSpan.FromHours(random.Range(0f, 30f)));
        game.Runtime.SetPaused(false);
    }

    private Vector2 Anywhere() => Camera.ScreenSize * new Vector2(random.Value(), random.Value());

    private Vector2 Aim(List<Button> buttons)
    {
        if (buttons.Count == 0) return Anywhere();
        var (button, place) = buttons.Select(candidate => (candidate, Place: PlaceOf(candidate)))
            .MinBy(candidate => (1 + tries.GetValueOrDefault(candidate.Place)) * random.Value());
        tries[place] = tries.GetValueOrDefault(place) + 1;
        Sight.ScrollTo(button);
        return Sight.CenterOf(button);
    }

    /// <summary>Tells a button from the others, and is the same when its screen is opened again.</summary>
    private static string PlaceOf(Button button) => string.Join('/', Sight.SelfAndAncestors(button)
        .Select(node => node is BaseUI || node.Parent == null ? node.GetType().Name : $"{node.SiblingIndex}"));
}
