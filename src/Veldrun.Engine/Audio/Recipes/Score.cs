/*
 * Turns a recipe into a flat list of notes timed in seconds, along with the length of the clip.
 * The constructor does all the work in a fixed order: it checks the recipe, parses the sections
 * into chords, lets each part add its notes, then measures the result. Each step leans on the one
 * before, since the step lengths read the stored recipe and a part's play is matched against the
 * parsed sections. A fault in the recipe surfaces as a FormatException, so no half-built score
 * gets out.
 */
namespace Veldrun.Engine.Audio.Recipes;

/// <summary>A recipe with its patterns written out as notes: checked, of known length and ready to render.</summary>
internal sealed class Score
{
    private const float SOFT_HIT_LEVEL = -7;
    private const float OFFBEAT_LEVEL = -1.5f;
    private const float CHORD_SPREAD = 0.8f;

    // The share of a reverb's time, and the number of echoes, that are loud enough to keep.
    private const float AUDIBLE_REVERB = 0.5f;
    private const int AUDIBLE_ECHOES = 4;

    private readonly List<Note> notes = [];
    /// <summary>
    /// Indexed by section, then bar, then chord within the bar.
    /// </summary>
    private readonly Chord[][][] sections;

    /// <exception cref="FormatException">The recipe is not sound.</exception>
    public Score(Recipe recipe, IReadOnlyDictionary<string, Instrument> instruments)
    {
        recipe.Validate();
        Recipe = recipe;
        sections = [.. recipe.Sections.Select(ParseBars)];
        foreach (var part in recipe.Parts)
        {
            AddPart(part, instruments.GetValueOrDefault(part.Instrument)
                ?? throw new FormatException($"there is no instrument \"{part.Instrument}\""));
        }

        // A loop lasts exactly as long as its bars, with no tail added, so that it joins its own
        // start. Eight bars of 16 steps at 0.125 seconds make 16 seconds.
        Seconds = IsLoop ? sections.Sum(bars => bars.Length) * StepsPerBar * StepSeconds : SecondsToSilence();
    }

    public Recipe Recipe { get; }

    public IReadOnlyList<Note> Notes => notes;

    public float Seconds { get; }

    public bool IsLoop => sections.Length > 0;

    private int StepsPerBar => Recipe.StepsPerBeat * Recipe.BeatsPerBar;

    /// <summary>
    /// At tempo 120 with 4 steps to a beat, 60 / 480 gives 0.125 seconds.
    /// </summary>
    private float StepSeconds => 60 / (Recipe.Tempo * Recipe.StepsPerBeat);

    private static Chord[][] ParseBars(string section) => Pattern.Words(section) is { Length: > 0 } bars
        ? [.. bars.Select(bar => bar.Split(',').Select(Chord.Parse).ToArray())]
        : throw new FormatException("a section has no bars");

    /// <summary>
    /// The arm that throws must stay above the two that use the chord, because it is what keeps
    /// null from reaching them. Digits count from one, so "1" asks for tone 0; "C4+E4" gives 60 and
    /// 64.
    /// </summary>
    private static int[] PitchesOf(string sound, Chord? chord, int low) => sound switch
    {
        "x" or "o" => [Pitch.CONCERT_A],
        "*" or [>= '1' and <= '9'] when chord == null => throw new FormatException($"\"{sound}\" needs a section's chords"),
        "*" => chord!.Voicing(low),
        [>= '1' and <= '9'] => [chord!.Tone(sound[0] - '1', low)],
        _ => [.. sound.Split('+').Select(Pitch.Parse)],
    };

    private float SecondsToSilence()
    {
        // With no layers and no notes the maximum is taken over a single zero, which the next line
        // reports.
        float dry = Recipe.Layers.Select(layer => layer.End(0))
            .Concat(notes.Select(note => note.At + note.Instrument.End(note.Seconds)))
            .DefaultIfEmpty().Max();
        if (dry == 0) throw new FormatException("it has no notes");
        // The tails overlap, so the longer one counts, not their sum: a 2 second reverb (1) and a
        // 0.3 second echo (1.2) add 1.2.
        return dry + Math.Max(Recipe.Reverb?.Time * AUDIBLE_REVERB ?? 0, Recipe.Echo?.Time * AUDIBLE_ECHOES ?? 0);
    }

    private void AddPart(Part part, Instrument instrument)
    {
        // These notes are laid once from step 0 without chords, so "*" or a digit among them
        // throws. A part may have both notes and play.
        if (part.Notes != null) AddPattern(part, instrument, Pattern.Parse(part.Notes, StepsPerBar), 0, null);
        else if (part.Play == null) throw new FormatException($"the {part.Instrument} part has neither notes nor play");
        if (part.Play == null) return;

        string[] names = Pattern.Words(part.Play);
        // Zip would silently drop the surplus of the longer side.
        if (names.Length != sections.Length) throw new FormatException($"\"{part.Play}\" is not one word for each section");
        int start = 0;
        foreach (var (name, bars) in names.Zip(sections))
        {
            // A "-" rests for the section, but the start still moves on.
            if (name != "-") FillSection(part, instrument, name, start, bars);
            start += bars.Length * StepsPerBar;
        }
    }

    private void FillSection(Part part, Instrument instrument, string name, int start, Chord[][] bars)
    {
        string text = part.Patterns.GetValueOrDefault(name) ?? throw new FormatException($"there is no pattern \"{name}\"");
        var pattern = Pattern.Parse(text, StepsPerBar);
        int steps = bars.Length * StepsPerBar;
        // Only whole repeats fit: with 16 steps to a bar, a 48-step pattern in 4 bars (64) is
        // refused.
        if (steps % pattern.Steps != 0) throw new FormatException($"\"{text}\" does not fit a section of {bars.Length} bars");
        for (int step = 0; step < steps; step += pattern.Steps) AddPattern(part, instrument, pattern, start + step, ChordAt);

        Chord ChordAt(int step)
        {
            // Chords share a bar evenly. Of 16 steps, two chords get 0-7 and 8-15; three get 0-5,
            // 6-10 and 11-15.
            var bar = bars[(step - start) / StepsPerBar];
            return bar[step % StepsPerBar * bar.Length / StepsPerBar];
        }
    }

    private void AddPattern(Part part, Instrument instrument, Pattern pattern, int start, Func<int, Chord>? chordAt)
    {
        foreach (var (offset, steps, sound) in pattern.Events)
        {
            int step = start + offset;
            int[] pitches = PitchesOf(sound, chordAt?.Invoke(step), Pitch.Parse(part.Low));
            // A chord is as loud as one note, and the beat is leaned on as a player would.
            float level = part.Level - 10 * MathF.Log10(pitches.Length)
                + (sound == "o" ? SOFT_HIT_LEVEL : 0) + (step % Recipe.StepsPerBeat == 0 ? 0 : OFFBEAT_LEVEL);
            for (int i = 0; i < pitches.Length; i++)
            {
                // Spreads the pitches evenly about the part's own position: three land at -0.53, 0
                // and 0.53 from it, and a single one stays put.
                float pan = part.Pan + CHORD_SPREAD * (2 * i + 1 - pitches.Length) / pitches.Length;
                notes.Add(new Note(
                    instrument, step * StepSeconds, steps * StepSeconds, pitches[i] + part.Transpose, level, pan, part.Send));
            }
        }
    }
}
