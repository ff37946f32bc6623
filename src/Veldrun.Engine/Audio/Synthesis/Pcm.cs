namespace Veldrun.Engine.Audio.Synthesis;

/// <summary>The format of all sound, and the arithmetic of its levels.</summary>
internal static class Pcm
{
    public const int RATE = Mixer.SAMPLE_RATE;

    /// <summary>The natural logarithm of a thousandth: what has decayed this far counts as gone.</summary>
    public const float LOG_OF_SILENCE = -6.9f;

    private const float KNEE = 0.6f;

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * RATE);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The coefficient of a one-pole low-pass filter.</summary>
    public static float Smoothing(float hz) => 1 - MathF.Exp(-MathF.Tau * hz / RATE);

    /// <summary>Leaves ordinary samples alone and rounds off loud ones so that they never pass the ceiling.</summary>
    public static short Limit(float sample, float ceiling)
    {
        float size = Math.Abs(sample);
        if (size > KNEE) sample = MathF.CopySign(KNEE + (ceiling - KNEE) * MathF.Tanh((size - KNEE) / (ceiling - KNEE)), sample);
        return (short)(sample * short.MaxValue);
    }
}
