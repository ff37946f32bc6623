using Veldrun.Engine.Audio.Recipes;
using Veldrun.Engine.Audio.Synthesis;

namespace Veldrun.Engine.Audio;

/// <summary>An effect or a piece of music, synthesised only once somebody listens. Safe to use from any thread.</summary>
public sealed class SoundClip
{
    private readonly Lazy<PackedPcm> samples;
    private int isRequested;

    internal SoundClip(string path, Score score)
    {
        Path = path;
        Name = score.Recipe.Name;
        Length = score.Seconds;
        IsMusic = score.IsLoop;
        Level = score.Recipe.Level;
        samples = new(() => ScoreRenderer.Render(score));
    }

    /// <summary>Such as "sfx_click".</summary>
    public string Name { get; }

    /// <summary>Such as "Audio/Sfx/sfx_click".</summary>
    public string Path { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Whether it was composed to loop.</summary>
    public bool IsMusic { get; }

    /// <summary>Decibels from the loudness that all clips share.</summary>
    internal float Level { get; }

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>
    /// Left and right samples in turn, unpacked anew at each call. The first call does the work, so keep it off the main thread.
    /// </summary>
    public ReadOnlySpan<short> Render() => samples.Value.Unpack();

    /// <summary>What the mixer plays from, once <see cref="IsRendered"/>; the first call renders.</summary>
    internal PackedPcm Packed => samples.Value;

    /// <summary>Starts rendering on another thread, unless that has been asked for already.</summary>
    public void Warm()
    {
        if (Interlocked.Exchange(ref isRequested, 1) == 0)
            ThreadPool.QueueUserWorkItem(static clip => _ = clip.Packed, this, preferLocal: false);
    }

    public override string ToString() => Name;
}
