using Veldrun.Engine.Assets;
using Veldrun.Engine.Audio;
using Veldrun.Engine.Audio.Synthesis;

namespace Veldrun.Engine.Tests.Audio;

public sealed class SoundLibraryTests
{
    private const int RATE = Mixer.SAMPLE_RATE;

    /// <summary>Decibels: how loud every effect is heard, before its own level.</summary>
    private const float EFFECT_LOUDNESS = -16;

    [Theory]
    [InlineData("'layers': [{'wave': 'sine', 'loudness': 1}]", "loudness")]
    [InlineData("'layers': [{'wave': 'sine', 'decay': -1}]", "a: Decay is -1")]
    [InlineData("'layers': [{'wave': 'sine'}]}, {'name': 'a', 'layers': [{'wave': 'saw'}]", "already taken")]
    [InlineData("'parts': [{'instrument': 'kazoo', 'notes': 'C4'}]", "kazoo")]
    [InlineData("'parts': [{'instrument': 'tone', 'notes': 'H4'}]", "H4")]
    [InlineData("'parts': [{'instrument': 'tone', 'notes': 'C4:16 | C4:15 |'}]", "bar 2")]
    [InlineData("'sections': ['C'], 'parts': [{'instrument': 'tone', 'play': 'p', 'patterns': {'p': '1:5'}}]", "does not fit")]
    public void ABrokenRecipeNamesItsFileAndItsFault(string members, string fault)
    {
        string message = Assert.Single(ScratchSounds.Load($"[{{'name': 'a', {members}}}]").Problems);
        Assert.StartsWith("Audio/Sfx/test.json", message);
        Assert.Contains(fault, message);
    }

    [Theory]
    [InlineData("sine", "A4", 440)]
    [InlineData("saw", "Bb2", 116.54)]
    [InlineData("square", "2", 174.61)] // The third of D minor above C3 is F3.
    [InlineData("pluck", "F#5", 739.99)]
    public void NotesAreInTune(string wave, string note, double hz)
    {
        string recipe = $"{{'name': 'a', 'sections': ['Dm'], 'parts': [{{'instrument': 'tone', 'play': 'p', "
            + $"'patterns': {{'p': '{note}:16'}}}}]}}";
        short[] samples = ScratchSounds.Load(recipe, wave).Find("Audio/Sfx/a")!.Render().ToArray();
        double Strength(int cents) => Enumerable.Range(0, RATE / 2)
            .Select(i => System.Numerics.Complex.FromPolarCoordinates(
                samples[2 * i], Math.Tau * hz * Math.Pow(2, cents / 1200.0) * i / RATE))
            .Aggregate((sum, term) => sum + term).Magnitude;
        Assert.Equal(0, Enumerable.Range(-10, 21).Select(step => step * 10).MaxBy(Strength));
    }

    [Fact]
    public void RenderingLeavesNoGarbageThatGrowsWithTheSound()
    {
        const string RECIPE = "{'name': 'a', 'tempo': 30, 'sections': ['C', 'C', 'C', 'C'], 'parts': [{'instrument': 'tone', "
            + "'play': 'p p p p', 'patterns': {'p': 'C4:16'}}]}";
        var clip = ScratchSounds.Load(RECIPE).Find("Audio/Sfx/a")!;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var packed = clip.Packed;
        long garbage = GC.GetAllocatedBytesForCurrentThread() - before - packed.Bytes;

        Assert.True(clip.Length > 10, $"{clip.Length} seconds");
        // The synthesis works outside the collected heap: held there, its soundings and its packing would leave several bytes a
        // frame.
        Assert.InRange(garbage, 0, clip.Length * RATE / 4);
    }

    [Fact]
    public void EveryEffectIsLevelUnclippedAndEndsInSilence() => Parallel.ForEach(Shipped(music: false), clip =>
    {
        short[] samples = clip.Render().ToArray();
        Check(clip, "length", clip.Length, 0.03, 6);
        Check(clip, "peak", Peak(samples), 0.1, 0.9);
        Check(clip, "loudest tenth of a second", samples.Chunk(RATE / 5).Max(part => Decibels(part, RATE / 5)), -27, -12);
        Check(clip, "last samples", Peak(samples[^20..]), 0, 0.001);
    });

    [Fact]
    public void NoEffectIsMadeQuieterThanItsLevelToSpareItsPeaks() => Parallel.ForEach(Shipped(music: false), clip =>
    {
        short[] samples = clip.Render().ToArray();
        float[] Channel(int side) => [.. samples.Where((_, i) => i % 2 == side).Select(sample => sample / 32768f)];
        float heard = float.Hypot(Loudness.Of(Channel(0), Loudness.MOMENT), Loudness.Of(Channel(1), Loudness.MOMENT)) / MathF.Sqrt(2);
        Check(clip, "loudness from its level", 20 * Math.Log10(heard) - (EFFECT_LOUDNESS + clip.Level), -1, 1);
    });

    [Fact]
    public void EveryTrackIsLevelUnclippedAndLoopsWithoutASeam() => Parallel.ForEach(Shipped(music: true), clip =>
    {
        short[] samples = clip.Render().ToArray();
        Check(clip, "length", clip.Length, 30, 120);
        Check(clip, "peak", Peak(samples), 0.1, 0.9);
        Check(clip, "level", Decibels(samples, samples.Length), -24, -21);
        Check(clip, "last twentieth of a second", Decibels(samples[^(RATE / 10)..], RATE / 10), -36, -18);
        double usualStep = Enumerable.Range(samples.Length - 400, 400).Max(i => Math.Abs(samples[i] - samples[i - 2]));
        Check(clip, "left seam", Math.Abs(samples[0] - samples[^2]), 0, usualStep);
        Check(clip, "right seam", Math.Abs(samples[1] - samples[^1]), 0, usualStep);
    });

    private static List<SoundClip> Shipped(bool music)
    {
        var clips = SoundLibrary.Of(ContentFolder.Shipped).Clips.Where(clip => clip.IsMusic == music).ToList();
        Assert.NotEmpty(clips);
        return clips;
    }

    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs(sample / 32768.0));

    private static double Decibels(short[] samples, int count) =>
        10 * Math.Log10(samples.Sum(sample => (double)sample * sample) / count / (32768.0 * 32768));

    private static void Check(SoundClip clip, string what, double value, double min, double max) =>
        Assert.True(value >= min && value <= max, $"{clip.Name}: {what} is {value:0.###}, not from {min} to {max}");
}
