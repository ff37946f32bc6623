using Veldrun.Engine.Audio.Recipes;

namespace Veldrun.Engine.Audio.Synthesis;

/// <summary>Produces a wave sample by sample, with the edges of saws and squares rounded off so that they do not alias.</summary>
internal sealed class Oscillator(Wave wave, Noise noise, float phase)
{
    /// <param name="step">Cycles a sample.</param>
    /// <param name="shift">Cycles of phase modulation.</param>
    public float Next(float step, float shift)
    {
        phase += step;
        if (phase >= 1) phase -= 1;
        float at = shift == 0 ? phase : phase + shift - MathF.Floor(phase + shift);
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * at),
            Wave.Triangle => 1 - 4 * Math.Abs(at - 0.5f),
            Wave.Saw => 2 * at - 1 - Edge(at, step),
            Wave.Square => at < 0.5f ? 1 + Edge(at, step) - Edge(at + 0.5f, step) : Edge(at, step) - Edge(at - 0.5f, step) - 1,
            Wave.Crackle => Math.Abs(noise.Next()) < step ? noise.Next() : 0,
            _ => noise.Next(),
        };
    }

    // The difference between an ideal step and a band-limited one, as a polynomial a sample wide on either side.
    private static float Edge(float at, float step)
    {
        if (at < step) return -(1 - at / step) * (1 - at / step);
        return at > 1 - step ? (1 + (at - 1) / step) * (1 + (at - 1) / step) : 0;
    }
}
