/*
 * Turns a mono signal into a stereo reverb tail, one frame for each call of Next. The input runs
 * through the diffusers in series, then into parallel delays whose damped outputs are mixed and
 * pushed back in. The delay lines and returns carry the state, so an instance serves one signal,
 * fed in order.
 */
using Veldrun.Engine.Audio.Recipes;

namespace Veldrun.Engine.Audio.Synthesis;

/// <summary>Reverb: diffusers that smear each attack, then a network of delays that feed one another.</summary>
internal sealed class Room(Reverb reverb)
{
    private const float DIFFUSION = 0.6f;
    private const float DAMPING = 0.6f;
    private const float OUTPUT_GAIN = 0.35f;

    // Primes, so that no two delays ring at the same pitch.
    private static readonly int[] diffuserFrames = [113, 163, 347, 521];
    private static readonly int[] wallFrames = [1031, 1327, 1523, 1871, 2053, 2311, 2683, 3001];

    private readonly DelayLine[] diffusers = [.. diffuserFrames.Select(frames => new DelayLine(frames))];
    private readonly DelayLine[] walls = [.. wallFrames.Select(frames => new DelayLine(frames))];
    /// <summary>
    /// A signal goes round a delay of n frames Time * RATE / n times in reverb.Time seconds, so its
    /// losses multiply to exp(-6.9), about a thousandth, whatever n is.
    /// </summary>
    private readonly float[] losses = [.. wallFrames.Select(n => MathF.Exp(Pcm.LOG_OF_SILENCE * n / (reverb.Time * Pcm.RATE)))];
    private readonly float[] returns = new float[wallFrames.Length];
    private readonly float gain = reverb.Mix * OUTPUT_GAIN;

    public (float Left, float Right) Next(float input)
    {
        foreach (var diffuser in diffusers)
        {
            float delayed = diffuser.Output, fed = input + delayed * DIFFUSION;
            diffuser.Push(fed);
            input = delayed - fed * DIFFUSION;
        }

        float left = 0, right = 0;
        for (int i = 0; i < walls.Length; i++)
        {
            returns[i] += (walls[i].Output * losses[i] - returns[i]) * DAMPING;
            if (i % 2 == 0) left += returns[i];
            else right += returns[i];
        }

        // With eight walls this is a quarter of the sum. Subtracting it from each return is a
        // Householder reflection, which mixes the walls without adding energy.
        float reflection = (left + right) * 2 / walls.Length;
        for (int i = 0; i < walls.Length; i++) walls[i].Push(returns[i] - reflection + (i % 4 < 2 ? input : -input));
        return (left * gain, right * gain);
    }
}
