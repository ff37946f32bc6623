using System.Text.RegularExpressions;

namespace Veldrun.Engine.Audio.Recipes;

/// <summary>Pitches as semitone numbers, middle C being 60.</summary>
internal static partial class Pitch
{
    public const int OCTAVE = 12;
    public const int CONCERT_A = 69;
    private const float CONCERT_A_HZ = 440;

    public static float Hz(int pitch) => CONCERT_A_HZ * Ratio(pitch - CONCERT_A);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / OCTAVE);

    /// <summary>Reads a note such as "C4", "F#3" or "Bb5".</summary>
    public static int Parse(string note)
    {
        var (pitchClass, rest) = ParseClass(note);
        if (rest is not [>= '0' and <= '8']) throw new FormatException($"\"{note}\" is not a note");
        return pitchClass + OCTAVE * (rest[0] - '0' + 1);
    }

    /// <summary>Reads the letter and accidental that begin a note or a chord.</summary>
    public static (int Class, string Remainder) ParseClass(string text)
    {
        var match = Spelling().Match(text);
        if (!match.Success) throw new FormatException($"\"{text}\" is not a note or a chord");
        int accidental = match.Value[^1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return ("C D EF G A B".IndexOf(text[0]) + accidental, text[match.Length..]);
    }

    /// <summary>The same note, in the octave that starts at <paramref name="low"/>.</summary>
    public static int Fold(int pitch, int low) => low + ((pitch - low) % OCTAVE + OCTAVE) % OCTAVE;

    [GeneratedRegex("^[A-G][#b]?")]
    private static partial Regex Spelling();
}
