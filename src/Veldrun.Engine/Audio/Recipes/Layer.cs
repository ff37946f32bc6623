using static Veldrun.Engine.Audio.Recipes.Limits;

namespace Veldrun.Engine.Audio.Recipes;

/// <summary>One voice of the synthesiser: a wave, its pitch, a filter and an envelope. Times are in seconds.</summary>
internal sealed record Layer
{
    public required Wave Wave { get; init; }

    /// <summary>A fixed pitch. Without one the layer follows the note played, times <see cref="Ratio"/>.</summary>
    public float? Hz { get; init; }
    public float Ratio { get; init; } = 1;

    /// <summary>Semitones that the pitch slides, over <see cref="Glide"/> or else the whole layer.</summary>
    public float Bend { get; init; }
    public float? Glide { get; init; }

    /// <summary>Cents by which two more copies of the wave are tuned up and down, for an ensemble.</summary>
    public float Detune { get; init; }

    public float At { get; init; }
    public float Attack { get; init; } = 0.002f;
    public float Decay { get; init; } = 0.3f;
    public float Sustain { get; init; }

    /// <summary>How long a sustained layer is held. In an instrument, the length of the note if left out.</summary>
    public float? Hold { get; init; }
    public float Release { get; init; } = 0.01f;

    /// <summary>Decibels. Layers start out equally loud, whatever their wave and filter.</summary>
    public float Level { get; init; }
    public float Pan { get; init; }
    public float Drive { get; init; }

    public Modulator? Fm { get; init; }
    public Wobble? Vibrato { get; init; }
    public Wobble? Tremolo { get; init; }
    public Filter? Filter { get; init; }
    public Repeat? Repeat { get; init; }

    /// <summary>The moment at which the release begins.</summary>
    public float Gate(float noteSeconds) => Hold ?? (Sustain > 0 && noteSeconds > 0 ? noteSeconds : Attack + Decay);

    public float End(float noteSeconds) => At + (Repeat?.Count * Repeat?.Every ?? 0) + Gate(noteSeconds) + Release;

    public void Validate()
    {
        Within(Hz, 1, MAX_HZ);
        Within(Ratio, 0.1f, 32);
        Within(Bend, -96, 96);
        Within(Glide, MIN_SECONDS, MAX_SECONDS);
        Within(Detune, 0, 100);
        Within(At, 0, MAX_SECONDS);
        Within(Attack, MIN_SECONDS, MAX_SECONDS);
        Within(Decay, MIN_SECONDS, MAX_SECONDS);
        Within(Sustain, 0, 1);
        Within(Hold, MIN_SECONDS, MAX_SECONDS);
        Within(Release, MIN_SECONDS, MAX_SECONDS);
        Within(Level, -60, 20);
        Within(Pan, -1, 1);
        Within(Fm?.Decay, MIN_SECONDS, MAX_SECONDS);
        Within(Vibrato?.Depth, 0, 24);
        Within(Tremolo?.Depth, 0, 1);
        Within(Filter?.Hz, 20, MAX_HZ);
        Within(Filter?.To, 20, MAX_HZ);
        Within(Filter?.Time, MIN_SECONDS, MAX_SECONDS);
        Within(Filter?.Q, 0.3f, 40);
        Within(Repeat?.Count, 1, 64);
        Within(Repeat?.Every, 0, 1);
    }
}
