using static Veldrun.Engine.Audio.Recipes.Limits;

namespace Veldrun.Engine.Audio.Recipes;

/// <summary>A clip as it is written down: layers placed in time, parts playing notes, or both.</summary>
internal sealed record Recipe
{
    public required string Name { get; init; }

    /// <summary>Decibels from the loudness that all clips share.</summary>
    public float Level { get; init; }
    public Layer[] Layers { get; init; } = [];

    public float Tempo { get; init; } = 120;
    public int StepsPerBeat { get; init; } = 4;
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>The chords of each section, a bar to a word. A clip with sections is a seamless loop of them.</summary>
    public string[] Sections { get; init; } = [];
    public Part[] Parts { get; init; } = [];

    public Reverb? Reverb { get; init; }
    public Echo? Echo { get; init; }

    public void Validate()
    {
        if (Layers.Length + Parts.Length == 0) throw new FormatException("it has neither layers nor parts");
        Within(Level, -30, 6);
        Within(Tempo, 20, 400);
        Within(StepsPerBeat, 1, 12);
        Within(BeatsPerBar, 1, 12);
        Within(Reverb?.Time, 0.1f, 4);
        Within(Echo?.Time, 0.01f, 1);
        Within(Echo?.Feedback, 0, 0.6f);
        foreach (var layer in Layers) layer.Validate();
        foreach (var part in Parts) Within(part.Pan, -1, 1);
    }
}
