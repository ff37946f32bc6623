/*
 * Render takes a score through fixed steps over shared buffers. AddLayers and AddNotes synthesise
 * sounds and add them to left, right and send; AddSpace runs send through the reverb and echo and
 * writes the result over left and right; Master measures, scales and packs those two. The order
 * matters, because each step works on what the earlier ones left in the buffers.
 */
using Veldrun.Engine.Audio.Recipes;

namespace Veldrun.Engine.Audio.Synthesis;

/// <summary>Turns a score into finished stereo: mixed, given its room, levelled like every other clip and limited.</summary>
internal sealed class ScoreRenderer : IDisposable
{
    private const float EFFECT_LOUDNESS = -16;
    private const float MUSIC_LOUDNESS = -22;
    private const float CEILING = 0.89f;

    /// <summary>A clip whose peaks would go further into the limiter than this is made quieter instead.</summary>
    private const float MAX_PEAK = 1.2f;
    private const float RUMBLE_HZ = 28;
    private const float WARM_UP_SECONDS = 5;
    private const float FADE_SHARE = 0.15f;
    private const float SCATTER_PAN = 0.6f;

    private readonly Score score;
    /// <summary>
    /// The first two hold the dry mix until AddSpace overwrites them with the wet one; send is the
    /// mono feed of the reverb and echo, already scaled by each sound's own share.
    /// </summary>
    private readonly NativeBlock<float> left, right, send;
    private readonly Noise noise = new();

    /// <summary>Each sounding in turn, for as long as it takes to add it wherever it plays.</summary>
    private NativeBlock<float> sounding = new(0);

    private ScoreRenderer(Score score)
    {
        this.score = score;
        int frames = Pcm.Frames(score.Seconds);
        (left, right, send) = (new(frames), new(frames), new(frames));
    }

    public static PackedPcm Render(Score score)
    {
        using var renderer = new ScoreRenderer(score);
        renderer.AddLayers();
        renderer.AddNotes();
        renderer.AddSpace();
        return renderer.Master();
    }

    private void AddLayers()
    {
        foreach (var layer in score.Recipe.Layers)
        {
            foreach (var (length, at, level, pan) in Soundings(layer, Pitch.CONCERT_A, 0)) Add(length, at, level, pan, 1);
        }
    }

    // Music plays the same few notes over and over, so each is synthesised once.
    private void AddNotes()
    {
        // The key holds what shapes the waveform. Time, level, pan and send are applied by Add, so
        // notes that differ only in those share a sounding.
        foreach (var alike in score.Notes.GroupBy(note => (note.Instrument, note.Pitch, note.Seconds)))
        {
            var (instrument, pitch, seconds) = alike.Key;
            // This relies on SelectMany being lazy: collecting the tuples first would leave only
            // the last sounding in the buffer for every Add.
            foreach (var (length, at, level, pan) in instrument.Layers.SelectMany(layer => Soundings(layer, pitch, seconds)))
            {
                foreach (var note in alike) Add(length, note.At + at, note.Level + level, note.Pan + pan, note.Send);
            }
        }
    }

    /// <returns>How long each sounding is, which is in <see cref="sounding"/> until the next is asked for.</returns>
    private IEnumerable<(int Length, float At, float Level, float Pan)> Soundings(Layer layer, int pitch, float seconds)
    {
        var repeat = layer.Repeat ?? new Repeat(1, 0);
        float hz = layer.Hz ?? Pitch.Hz(pitch) * layer.Ratio;
        for (int i = 0; i < repeat.Count; i++)
        {
            // With a Count of 3, a Step of 2 and no Scatter, the repeats are 0, 2 and 4 semitones
            // up, start 0, 1 and 2 times Every after layer.At, and lose Fade decibels each time.
            float semitones = i * repeat.Step + repeat.Scatter * noise.Next();
            // The first repeat does not stray, so a layer begins at its own time and pan, though
            // Scatter may still shift its pitch.
            float stray = i > 0 && repeat.Scatter > 0 ? noise.Next() : 0;
            yield return (
                LayerSynth.Render(layer, hz * Pitch.Ratio(semitones), seconds, noise, ref sounding).Length,
                layer.At + (i + stray / 2) * repeat.Every,
                layer.Level - i * repeat.Fade,
                layer.Pan + stray * SCATTER_PAN);
        }
    }

    // What rings past the end of a loop is heard at its start.
    private void Add(int length, float at, float level, float pan, float sent)
    {
        var samples = sounding.Span[..length];
        Span<float> left = this.left.Span, right = this.right.Span, send = this.send.Span;
        float gain = Pcm.Gain(level);
        // Equal-power panning: -1 to 1 becomes an angle of 0 to 90 degrees. At 0 both sides get
        // 0.707, and the squares of the two gains add up to 1 at any pan.
        var (toRight, toLeft) = MathF.SinCos((Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4);
        int frame = Pcm.Frames(at);
        foreach (float sample in samples)
        {
            // Checked for each sample, since a sounding can cross the end partway. A one-shot
            // drops the rest; a loop wraps, more than once if the sounding is longer than the
            // loop.
            if (frame >= left.Length && !score.IsLoop) return;
            if (frame >= left.Length) frame %= left.Length;
            left[frame] += sample * gain * toLeft;
            right[frame] += sample * gain * toRight;
            send[frame++] += sample * gain * sent;
        }
    }

    private void AddSpace()
    {
        Span<float> left = this.left.Span, right = this.right.Span, send = this.send.Span;
        var room = score.Recipe.Reverb is { } reverb ? new Room(reverb) : null;
        var bounce = score.Recipe.Echo is { } echo ? new Bounce(echo) : null;
        float rumbleRate = Pcm.Smoothing(RUMBLE_HZ), leftRumble = 0, rightRumble = 0;
        // A loop's room is first played the end of the piece, so that it starts as it will sound the second time round.
        int warmUp = score.IsLoop ? Math.Min(left.Length, Pcm.Frames(WARM_UP_SECONDS)) : 0;
        for (int i = -warmUp; i < left.Length; i++)
        {
            // With 1000 frames and a warm-up of 200, i = -200 reads frame 800. Nothing is written
            // while i is negative, so the main pass still finds those frames dry.
            int frame = i < 0 ? i + left.Length : i;
            var (roomLeft, roomRight) = room?.Next(send[frame]) ?? default;
            var (echoLeft, echoRight) = bounce?.Next(send[frame]) ?? default;
            float wetLeft = left[frame] + roomLeft + echoLeft, wetRight = right[frame] + roomRight + echoRight;
            // These follow what lies below about 28 Hz; subtracting them makes a high-pass filter
            // that also takes out a constant offset.
            leftRumble += (wetLeft - leftRumble) * rumbleRate;
            rightRumble += (wetRight - rightRumble) * rumbleRate;
            if (i >= 0) (left[i], right[i]) = (wetLeft - leftRumble, wetRight - rightRumble);
        }
    }

    private PackedPcm Master()
    {
        int window = score.IsLoop ? left.Length : Loudness.MOMENT;
        // The root mean square of the two sides: 0.1 on both gives 0.1, while 0.1 on one side
        // alone gives 0.07.
        float loudness = float.Hypot(Loudness.Of(left.Span, window), Loudness.Of(right.Span, window)) / MathF.Sqrt(2);
        float gain = Pcm.Gain((score.IsLoop ? MUSIC_LOUDNESS : EFFECT_LOUDNESS) + score.Recipe.Level) / loudness;
        // The peak limit overrides the loudness target: with a highest sample of 3 the gain is at
        // most 0.4.
        gain = Math.Min(gain, MAX_PEAK / Math.Max(Peak(left.Span), Peak(right.Span)));

        // For a loop, 1 keeps the factor below at full, since at least one frame is left at any i.
        // A one-shot of 1000 frames fades over its last 150, so frame 925 is at half.
        float fadeFrames = score.IsLoop ? 1 : left.Length * FADE_SHARE;
        return PackedPcm.Pack(left.Length, (first, stereo) =>
        {
            // A lambda cannot capture spans, so it takes its own. Note that first counts frames,
            // while stereo holds two samples for each.
            Span<float> left = this.left.Span, right = this.right.Span;
            for (int i = first; i < first + stereo.Length / 2; i++)
            {
                float faded = gain * Math.Min(1, (left.Length - i) / fadeFrames);
                stereo[2 * (i - first)] = Pcm.Limit(left[i] * faded, CEILING);
                stereo[2 * (i - first) + 1] = Pcm.Limit(right[i] * faded, CEILING);
            }
        });
    }

    public void Dispose()
    {
        left.Dispose();
        right.Dispose();
        send.Dispose();
        sounding.Dispose();
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples) peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }
}
