namespace Veldrun.Engine.Audio.Recipes;

/// <summary>One player of a score.</summary>
internal sealed record Part
{
    public required string Instrument { get; init; }

    /// <summary>Decibels. Instruments start out equally loud.</summary>
    public float Level { get; init; }
    public float Pan { get; init; }

    /// <summary>How much of the part goes to the reverb and echo.</summary>
    public float Send { get; init; } = 1;

    /// <summary>The lowest note from which the section's chords are built.</summary>
    public string Low { get; init; } = "C3";

    /// <summary>Semitones added to every note.</summary>
    public int Transpose { get; init; }

    /// <summary>The whole of a short part. A longer one has <see cref="Patterns"/> and <see cref="Play"/> instead.</summary>
    public string? Notes { get; init; }
    public Dictionary<string, string> Patterns { get; init; } = [];

    /// <summary>For each section, the pattern that is repeated to fill it, or "-" for silence.</summary>
    public string? Play { get; init; }
}
