/*
 * The constructor turns each line into a delegate paired with its place in the text, and Play
 * later runs these in order against a game. A repeat becomes a single step that holds its own list
 * of steps, so nesting is recursion between Repeat and Play. Numbers and the shape of a step are
 * checked while parsing, but targets are looked up only when the step runs, because the screen is
 * not known before. Failures carry the line they come from.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Veldrun.Engine.Input;
using Veldrun.Tools.Endurance;

namespace Veldrun.Tools.Play;

/// <summary>A journey through the game, one step a line. All of it is checked before any of it is played.</summary>
public sealed partial class PlayScript
{
    /// <summary>
    /// Shown both in the command's help and under parse errors. Parse holds most of these steps,
    /// while the constructor itself handles from, language, repeat and end; a new step needs its
    /// line here as well.
    /// </summary>
    public const string STEPS = """
        One step a line; # starts a comment. A PLACE is a "TARGET" or a point X Y on the 720x1280 screen. A TARGET is a widget's
        text, name, field or sprite; "Claim#2" is the second such, and "Daily Login > Claim" the one nearest to another.
          from FILE                  as the first step: start from this save, named relative to the script
          language CODE              before the first step: the device's language, unless --language says another
          wait SECONDS               wait-for "TARGET" [SECONDS]
          expect "TARGET"            expect-no "TARGET"            (a part of a text is enough)
          click PLACE                click-if "TARGET" (only if it is in sight and takes clicks)
                                     hold PLACE SECONDS            drag PLACE PLACE        wheel PLACE NOTCHES
          type "TEXT"                key Escape|Enter|Tab|Backspace|...
          clock +1d                  moves the calendar by d, h, m or s
          restart [+8h]              quits, stays away and starts again
          repeat until "TARGET"     plays the steps up to the matching `end` again and again, until the target is in sight
          repeat while "TARGET"     ... for as long as the target is in sight
          follow ["TARGET"]          does what the tutorial's hand shows, until the target is in sight or the tutorial ends
          play-on TUTORIAL           follows the hand, and without one plays the next stage, until that tutorial is done
          close-all                  presses Back until no popup or opened screen is left over the tab
          battle                     plays the next stage from Home to its end and comes home, won or lost, where it
                                     leaves a tutorial that begins to the next step, and prints how it went
          battle late SECONDS        ... casting each skill only once it has waited so long, ready and paid for
          battle no-skills           ... casting no skill
          monkey STEPS               plays at random, audits the save and lists the screens that it reached
          dump                       shot FILE.png                 save FILE.json
        """;

    private const double WAIT_FOR_SECONDS = 180;
    /// <summary>
    /// Bounds a repeat whose target never changes, which would otherwise play forever.
    /// </summary>
    private const int MOST_ROUNDS = 500;

    private readonly List<(string Where, Action<GameDriver> Run)> steps = [];
    private readonly TextWriter output;
    private readonly string folder;

    /// <exception cref="PlayException">A line is not a step.</exception>
    public PlayScript(string file, string text, TextWriter output)
    {
        (this.output, folder) = (output, Path.GetDirectoryName(Path.GetFullPath(file))!);
        // The steps of each open repeat, innermost last, with the line that opened it and the target that ends it by showing
        // or, for a while, by going.
        Stack<(string Where, string Target, bool IsWhile, List<(string, Action<GameDriver>)> Body)> repeats = [];
        // The list that receives the next step: the script's own, or the body of the innermost
        // open repeat.
        var into = steps;
        foreach (var (index, line) in text.Split('\n').Index())
        {
            string where = $"{Path.GetFileName(file)}:{index + 1}: {line.Trim()}";
            // A comment starts at a word that begins with #, so in `click "Claim#2" # again` the
            // quoted word stays whole and two words are left. An empty or comment line gives no
            // words and is skipped below.
            string[] words = [.. Word().Matches(line).Select(word => word.Value).TakeWhile(word => word[0] != '#')];
            // Neither of these two adds a step, so they may come in either order. Once a step has
            // been added they fall through to Parse, which does not know them, and the line is
            // refused.
            if (words is ["from", var save] && steps.Count == 0) SaveFile = Path.Combine(folder, Unquote(save));
            else if (words is ["language", var code] && steps.Count == 0) Language = Unquote(code);
            else if (words is ["repeat", "until" or "while", ['"', ..] target])
            {
                repeats.Push((where, Unquote(target), words[1] == "while", []));
                into = repeats.Peek().Body;
            }
            else if (words is ["end"] && repeats.TryPop(out var repeat))
            {
                // The repeat is already popped, so the top of the stack is now the one around it.
                // The closed repeat joins that body as one step, under the line that opened it.
                into = repeats.TryPeek(out var outer) ? outer.Body : steps;
                into.Add((repeat.Where, game => Repeat(game, repeat.Target, repeat.IsWhile, repeat.Body)));
            }
            else if (words.Length > 0)
                into.Add((where, Parse(words) ?? throw new PlayException($"{where}\nThis is not a step.\n{STEPS}")));
        }
        if (repeats.TryPeek(out var open)) throw new PlayException($"{open.Where}\nThis repeat has no end.\n{STEPS}");
    }

    /// <summary>The save that the script wants to start from.</summary>
    public string? SaveFile { get; }

    /// <summary>The device's language that the script is written for, when it names one.</summary>
    public string? Language { get; }

    /// <summary>Takes the picture for a shot step, in place of the driver's own screen.</summary>
    public Action<string>? Shoot { get; set; }

    public void Play(GameDriver game) => Play(game, steps);

    private static void Repeat(GameDriver game, string target, bool isWhile, List<(string, Action<GameDriver>)> body)
    {
        // The target is checked before each round, so the body may not play at all. "Until" goes
        // on while the target is unseen, "while" as long as it is seen. Rounds 0 to 499 play, and
        // a repeat that still wants to go on after those 500 fails.
        for (int round = 0; game.Sees(target) == isWhile; round++)
        {
            if (round == MOST_ROUNDS)
                throw new PlayException($"After {MOST_ROUNDS} rounds, \"{target}\" is {(isWhile ? "still" : "not yet")} in sight.");
            Play(game, body);
        }
    }

    private static void Play(GameDriver game, List<(string Where, Action<GameDriver> Run)> steps)
    {
        foreach (var (where, run) in steps)
        {
            try
            {
                run(game);
            }
            catch (Exception e) when (e is PlayException or IOException or UnauthorizedAccessException)
            {
                // Inside a repeat this happens at each level, so the message reads from the
                // outermost repeat's line down to the failing step and its cause.
                throw new PlayException($"{where}\n{e.Message}", e);
            }
        }
    }

    /// <summary>
    /// Strips the quotes only when both are there, and turns \" inside them into a plain quote.
    /// </summary>
    private static string Unquote(string word) => word is ['"', .., '"'] ? word[1..^1].Replace("\\\"", "\"") : word;

    /// <summary>
    /// Refuses NaN and infinity, which would otherwise parse as numbers.
    /// </summary>
    private static float? Number(string word) => float.TryParse(word, out float number) && float.IsFinite(number) ? number : null;

    /// <summary>
    /// Gives a function rather than a point, so a target is found anew each time its step runs,
    /// also in later rounds of a repeat.
    /// </summary>
    private static Func<GameDriver, Vector2>? Place(string[] words) => words switch
    {
        [['"', ..] target] => game => game.PointOf(Unquote(target)),
        [var first, var second] when (Number(first), Number(second)) is (float x, float y) => _ => new Vector2(x, y),
        _ => null,
    };

    /// <summary>
    /// The last character is the unit and the rest the number: "+8h" gives 8 hours, while "h" alone
    /// gives null. A minus sign is accepted, and "clock -1d" moves the calendar back without
    /// skipping real time.
    /// </summary>
    private static TimeSpan? Duration(string word) => (Number(word[..^1]), word[^1]) switch
    {
        (float days, 'd') => TimeSpan.FromDays(days),
        (float hours, 'h') => TimeSpan.FromHours(hours),
        (float minutes, 'm') => TimeSpan.FromMinutes(minutes),
        (float seconds, 's') => TimeSpan.FromSeconds(seconds),
        _ => null,
    };

    private void Battle(GameDriver game, Pupil player)
    {
        var outcome = player.PlayStage();
        output.WriteLine($"Stage {CampaignUtils.GetStageNameId(DynamicValue.Current.lastPlayedCampaignStage)}  {outcome}");
    }

    private void PlayAtRandom(GameDriver game, int moves)
    {
        var monkey = new Monkey(game, game.Runtime.Options.Seed);
        monkey.Play(moves);
        output.WriteLine(monkey.Coverage);
    }

    /// <summary>
    /// Null means that the words or their arguments fit no step, and the constructor then refuses
    /// the script. The order of the arms matters: a click on one word is taken as a target before
    /// the arm for a point, and Escape is mapped to Back before names are looked up in the enum. A
    /// drag is split by its first place, one word if quoted and two if a point: `drag "A" 10 20`
    /// splits at 2 into "A" and 10 20, and `drag 10 20 "A"` at 3.
    /// </summary>
    private Action<GameDriver>? Parse(string[] words) => words switch
    {
        ["wait", var time] when Number(time) is { } seconds => game => game.Wait(seconds),
        ["wait-for", var target] => game => game.Expect(Unquote(target), WAIT_FOR_SECONDS),
        ["wait-for", var target, var time] when Number(time) is { } seconds => game => game.Expect(Unquote(target), seconds),
        ["expect", var target] => game => game.Expect(Unquote(target)),
        ["expect-no", var target] => game => game.ExpectNo(Unquote(target)),
        ["click", var target] => game => game.Click(Unquote(target)),
        ["click-if", var target] => game => game.ClickIfThere(Unquote(target)),
        ["click", .. var at] when Place(at) is { } place => game => game.Click(place(game)),
        ["hold", .. var at, var time] when (Place(at), Number(time)) is ({ } place, { } seconds) => game =>
            game.Hold(place(game), seconds),
        ["wheel", .. var at, var turn] when (Place(at), Number(turn)) is ({ } place, { } notches) => game =>
            game.Wheel(place(game), notches),
        ["drag", var first, _, ..] when (first[0] == '"' ? 2 : 3) is var split
            && (Place(words[1..split]), Place(words[split..])) is ({ } from, { } to) => game => game.Drag(from(game), to(game)),
        ["type", var text] => game => game.Type(Unquote(text)),
        ["key", "Escape"] => game => game.Key(Key.Back),
        ["key", var name] when Enum.TryParse(name, out Key key) => game => game.Key(key),
        ["clock", var time] when Duration(time) is { } duration => game => game.Sleep(duration),
        ["restart"] => game => game.Restart(),
        ["restart", var time] when Duration(time) is { } away => game => game.Restart(away),
        ["close-all"] => game => game.CloseAll(),
        ["battle"] => game => Battle(game, new Pupil(game)),
        ["battle", "late", var time] when Number(time) is { } seconds and >= 0 => game =>
            Battle(game, new Pupil(game) { SkillsLateBy = seconds }),
        ["battle", "no-skills"] => game => Battle(game, new Pupil(game) { SkillsLateBy = null }),
        ["monkey", var count] when int.TryParse(count, out int moves) => game => PlayAtRandom(game, moves),
        ["follow"] => game => new Pupil(game).FinishTutorial(),
        ["follow", var target] => game => new Pupil(game).FollowUntil(() => game.Sees(Unquote(target))),
        ["play-on", var name] when Enum.TryParse(name, out TutorialType type) && Enum.IsDefined(type) => game =>
            new Pupil(game) { PlaysOn = true }.FollowUntil(() =>
                TutorialController.Instance is { isActivating: false } runner && runner.IsCompleted(type)),
        ["dump"] => game => output.Write(game.Dump()),
        ["shot", var file] => game => (Shoot ?? (png => game.Shot(png)))(Unquote(file)),
        ["save", var file] => game => game.SaveAs(Unquote(file)),
        _ => null,
    };

    /// <summary>
    /// Quoted text is tried first, and may hold spaces and \". A quote that is never closed falls
    /// back to the second form, so `"Daily Login` splits into two words at the space.
    /// </summary>
    [GeneratedRegex("""
        "(\\"|[^"])*"|\S+
        """)]
    private static partial Regex Word();
}
