/*
 * Synthesises one layer for one note: a raw wave is written to the buffer, then distorted,
 * filtered, shaped in volume and scaled to a common loudness, all in place. The order matters,
 * since distortion before the envelope keeps its tone while the note fades, and the scaling must
 * see the finished sound. Pitch and cutoff are updated every few samples, the envelope at each
 * one. The random source is shared and advances with use, so changing the order of draws changes
 * what is heard.
 */
using Veldrun.Engine.Audio.Recipes;

namespace Veldrun.Engine.Audio.Synthesis;

/// <summary>Renders one sounding of one layer in mono, at a loudness of one.</summary>
internal static class LayerSynth
{
    /// <summary>Pitch and cutoff move slowly enough to be worked out once in so many samples.</summary>
    private const int CONTROL_FRAMES = 16;
    private const float CENTS_PER_SEMITONE = 100;
    private const float ENSEMBLE_GAIN = 0.6f;

    /// <param name="buffer">
    /// Where to render, replaced by a larger one when too small, so that a score renders all its notes in one. It lies outside the
    /// collected heap, since the effects alone would otherwise leave tens of megabytes of garbage as they are rendered.
    /// </param>
    /// <returns>The start of the buffer, as long as the sounding.</returns>
    public static Span<float> Render(Layer layer, float hz, float noteSeconds, Noise noise, ref NativeBlock<float> buffer)
    {
        float gate = layer.Gate(noteSeconds);
        int frames = Pcm.Frames(gate + layer.Release);
        // The span returned points into this block, so the caller must be done with it before the
        // next call, which overwrites or frees it.
        if (buffer.Length < frames)
        {
            buffer.Dispose();
            buffer = new NativeBlock<float>(frames);
        }

        var samples = buffer.Span[..frames];
        samples.Clear();
        if (layer.Wave == Wave.Pluck) Pluck(samples, hz, noise);
        else Oscillate(samples, layer, hz, noise);
        if (layer.Drive > 0) Distort(samples, layer.Drive);
        if (layer.Filter != null) Sweep(samples, layer.Filter);
        Shape(samples, layer, gate);

        // Measured over the loudest moment, so long and short sounds match. Loudness has a floor
        // above zero, so silence does not divide by zero.
        float gain = 1 / Loudness.Of(samples, Loudness.MOMENT);
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    private static void Pluck(Span<float> samples, float hz, Noise noise)
    {
        var wire = new PluckedString(hz, noise);
        for (int i = 0; i < samples.Length; i++) samples[i] = wire.Next();
    }

    private static void Oscillate(Span<float> samples, Layer layer, float hz, Noise noise)
    {
        Oscillator centre = new(layer.Wave, noise, 0), modulator = new(Wave.Sine, noise, 0);
        // The side voices start at random phases, so that they do not begin in step with the
        // centre.
        Oscillator sharp = new(layer.Wave, noise, Math.Abs(noise.Next())), flat = new(layer.Wave, noise, Math.Abs(noise.Next()));
        float detune = Pitch.Ratio(layer.Detune / CENTS_PER_SEMITONE);
        // Without a glide time the bend takes the whole sounding.
        float glide = layer.Glide ?? (float)samples.Length / Pcm.RATE;
        float step = 0, depth = 0, fmRatio = layer.Fm?.Ratio ?? 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % CONTROL_FRAMES == 0)
            {
                float time = (float)i / Pcm.RATE;
                float semitones = layer.Bend * Settle(time / glide) + Swing(layer.Vibrato, time);
                step = Math.Min(hz * Pitch.Ratio(semitones), Limits.MAX_HZ) / Pcm.RATE;
                // The index is in radians, and dividing by tau gives cycles: 2 becomes 0.32.
                // Without a decay the exponent is 0 and the depth stays constant.
                if (layer.Fm is { } fm) depth = fm.Index / MathF.Tau * MathF.Exp(Pcm.LOG_OF_SILENCE * time / fm.Decay ?? 0);
            }

            // The oscillator takes off at most one cycle a sample, so whole cycles are removed
            // from the step first, which leaves the phase the same.
            float shift = depth == 0 ? 0 : depth * modulator.Next(step * fmRatio % 1, 0);
            samples[i] = centre.Next(step, shift);
            // At zero detune the ratio is 1 and the side voices are skipped.
            if (detune > 1) samples[i] += ENSEMBLE_GAIN * (sharp.Next(step * detune, shift) + flat.Next(step / detune, shift));
        }
    }

    private static void Distort(Span<float> samples, float drive)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = MathF.Tanh(samples[i] * drive);
    }

    private static void Sweep(Span<float> samples, Filter settings)
    {
        var filter = new ResonantFilter(settings.Kind, settings.Q);
        float frames = settings.Time * Pcm.RATE ?? samples.Length;
        // The cutoff moves by ratio, as pitch is heard. From 200 to 3200 Hz the ratio is 16, and
        // halfway through, where Settle gives 0.75, it has reached 1600. Without a target it stays
        // put.
        float ratio = settings.To / settings.Hz ?? 1;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % CONTROL_FRAMES == 0) filter.Tune(settings.Hz * MathF.Pow(ratio, Settle(i / frames)));
            samples[i] = filter.Next(samples[i]);
        }
    }

    private static void Shape(Span<float> samples, Layer layer, float gate)
    {
        float attack = layer.Attack * Pcm.RATE, sustain = layer.Sustain;
        // The factor for one sample; over the decay time these multiply up to the level of
        // silence.
        float fall = MathF.Exp(Pcm.LOG_OF_SILENCE / (layer.Decay * Pcm.RATE));
        int releaseAt = Pcm.Frames(gate);
        float excess = 1 - sustain;
        for (int i = 0; i < samples.Length; i++)
        {
            // The excess shrinks only once the attack is over, so the decay starts from the peak
            // however long the attack was.
            float level = i < attack ? i / attack : sustain + (excess *= fall);
            // With no release no sample lies beyond this point, so the division below cannot be by
            // zero.
            if (i > releaseAt)
            {
                // Squared, this falls from 1 to 0 and is a quarter halfway through the release.
                float left = (float)(samples.Length - i) / (samples.Length - releaseAt);
                level *= left * left;
            }

            if (layer.Tremolo is { } tremolo) level *= 1 + Swing(tremolo, (float)i / Pcm.RATE);
            samples[i] *= level;
        }
    }

    /// <summary>
    /// Starts fast and eases to a stop: 0.5 gives 0.75. Past the end it must be held at 1, as the
    /// curve would turn down again.
    /// </summary>
    private static float Settle(float progress) => progress >= 1 ? 1 : progress * (2 - progress);

    /// <summary>
    /// An onset of 0 takes the full depth at once and is never divided by.
    /// </summary>
    private static float Swing(Wobble? wobble, float time) => wobble == null
        ? 0
        : wobble.Depth * MathF.Sin(MathF.Tau * wobble.Hz * time) * (time < wobble.Onset ? time / wobble.Onset : 1);
}
