namespace Veldrun.Engine.Audio.Recipes;

/// <summary>A triad, from which accompanying parts take their notes.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string text)
    {
        var (root, quality) = Pitch.ParseClass(text);
        return new Chord(root, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => throw new FormatException($"\"{text}\" is not a chord"),
        });
    }

    /// <summary>Counts up through the chord: 0 is the root, 3 the root an octave higher.</summary>
    public int Tone(int index, int low) =>
        Pitch.Fold(Root, low) + Intervals[index % Intervals.Length] + Pitch.OCTAVE * (index / Intervals.Length);

    /// <summary>The inversion that fits one octave, so that voices move little from chord to chord.</summary>
    public int[] Voicing(int low) => [.. Intervals.Select(interval => Pitch.Fold(Root + interval, low)).Order()];
}
