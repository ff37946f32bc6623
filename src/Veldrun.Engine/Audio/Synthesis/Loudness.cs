namespace Veldrun.Engine.Audio.Synthesis;

/// <summary>Measures sound roughly as the ear does, which hears less of deep bass and more of treble.</summary>
internal static class Loudness
{
    /// <summary>About the time over which the ear sums a short sound.</summary>
    public const int MOMENT = Pcm.RATE / 10;

    private const float BASS_HZ = 70;
    private const float TREBLE_HZ = 1800;
    private const float TREBLE_BOOST = 0.8f;
    private const int BLOCK = MOMENT / 10;
    private const float FLOOR = 1e-9f;

    /// <summary>The weighted root mean square of the loudest stretch of so many frames.</summary>
    public static float Of(ReadOnlySpan<float> samples, int window)
    {
        float bassRate = Pcm.Smoothing(BASS_HZ), trebleRate = Pcm.Smoothing(TREBLE_HZ);
        float bass = 0, belowTreble = 0;
        var blocks = new double[samples.Length / BLOCK + 1];
        for (int i = 0; i < samples.Length; i++)
        {
            bass += (samples[i] - bass) * bassRate;
            belowTreble += (samples[i] - belowTreble) * trebleRate;
            float heard = samples[i] - bass + (samples[i] - belowTreble) * TREBLE_BOOST;
            blocks[i / BLOCK] += heard * heard;
        }

        int span = Math.Max(1, window / BLOCK);
        double energy = 0, most = 0;
        for (int i = 0; i < blocks.Length; i++)
        {
            energy += blocks[i] - (i >= span ? blocks[i - span] : 0);
            most = Math.Max(most, energy);
        }

        return Math.Max(FLOOR, (float)Math.Sqrt(most / (span * BLOCK)));
    }
}
