/*
 * Turns text into events, each with a start step, a length in steps and the sound's text, which
 * stays uninterpreted here. Parse walks the words once, moving a step counter on by each length,
 * and is the way in, since the constructor is private.
 */
namespace Veldrun.Engine.Audio.Recipes;

/// <summary>A line of notes read from text such as "D4:2 F4 . A4+D5:4 | 1 3 *:6".</summary>
internal sealed class Pattern
{
    private Pattern(List<(int Step, int Steps, string Sound)> events, int steps)
    {
        Events = events;
        Steps = steps;
    }

    public IReadOnlyList<(int Step, int Steps, string Sound)> Events { get; }

    public int Steps { get; }

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static Pattern Parse(string text, int stepsPerBar)
    {
        List<(int, int, string)> events = [];
        int step = 0;
        int bars = 0;
        foreach (string word in Words(text))
        {
            if (word == "|")
            {
                // A bar line takes no time and only checks the count: at 16 steps per bar, the
                // second must fall on step 32.
                if (step != ++bars * stepsPerBar)
                    throw new FormatException($"bar {bars} of \"{text}\" is not {stepsPerBar} steps");
                continue;
            }

            string[] halves = word.Split(':', 2);
            int steps = 1;
            if (halves.Length > 1 && !(int.TryParse(halves[1], out steps) && steps > 0))
                throw new FormatException($"\"{word}\" has no length in steps after its colon");
            // A rest adds no event but still takes time: in "D4:2 . F4", F4 starts at step 3.
            if (halves[0] != ".") events.Add((step, steps, halves[0]));
            step += steps;
        }

        return step > 0 ? new Pattern(events, step) : throw new FormatException("a pattern is empty");
    }
}
