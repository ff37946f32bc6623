/*
 * Filters one sample at a time: Tune derives the coefficients for a frequency and Next applies
 * them to two remembered states, so Tune has to come before the first Next.
 */
using Veldrun.Engine.Audio.Recipes;

namespace Veldrun.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
internal sealed class ResonantFilter(FilterKind kind, float q)
{
    private float slope, scale, bandState, lowState;

    public void Tune(float hz)
    {
        slope = MathF.Tan(MathF.PI * hz / Pcm.RATE);
        scale = 1 / (1 + slope * (slope + 1 / q));
    }

    public float Next(float input)
    {
        float band = scale * (bandState + slope * (input - lowState));
        float low = lowState + slope * band;
        // Each state is mirrored about its new output, as the trapezoidal rule requires.
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return kind == FilterKind.Low ? low : kind == FilterKind.Band ? band : input - band / q - low;
    }
}
