using Veldrun.Engine.Audio.Synthesis;

namespace Veldrun.Engine.Audio;

/// <summary>One clip on its way through the mixer.</summary>
internal struct Voice(SoundChannel channel, SoundClip clip, float volume, bool isOneShot)
{
    /// <summary>Changes of volume, and stops, are spread over 5 ms so that they do not click.</summary>
    private const float GAIN_STEP = 1 / (0.005f * Pcm.RATE);

    private readonly int frames = Pcm.Frames(clip.Length);
    private int position;
    private float gain;

    /// <summary>The block of the clip that is being played, unpacked.</summary>
    private short[]? block;
    private int blockStart = -1;

    public readonly SoundChannel Channel => channel;

    public readonly bool IsOneShot => isOneShot;

    public bool IsStopped { get; set; }

    public readonly bool IsFinished => position >= frames || (IsStopped && gain == 0);

    private readonly bool Loops => !isOneShot && channel.Loop;

    /// <summary>Moves on without being heard.</summary>
    public void Skip(int count)
    {
        position = Loops ? (position + count) % frames : position + count;
        gain = 0;
    }

    /// <summary>Hands back the array that it unpacked into, for another voice to use.</summary>
    public short[]? TakeBlock()
    {
        var taken = block;
        (block, blockStart) = (null, -1);
        return taken;
    }

    /// <summary>
    /// Adds itself to interleaved stereo. A clip that is not rendered yet waits, so the caller never does. The array that it unpacks
    /// into comes from <paramref name="spares"/> when there is one.
    /// </summary>
    public void MixInto(Span<float> mix, Stack<short[]> spares)
    {
        if (!clip.IsRendered)
        {
            clip.Warm();
            return;
        }

        var packed = clip.Packed;
        block ??= spares.TryPop(out var spare) ? spare : new short[2 * PackedPcm.BLOCK_FRAMES];
        float target = IsStopped || channel.Mute ? 0 : volume * channel.Volume;
        if (position == 0 && !IsStopped) gain = target;
        for (int i = 0; i < mix.Length && position < frames; i += 2)
        {
            int at = 2 * (position - blockStart);
            if (blockStart < 0 || at >= block.Length || at < 0)
            {
                blockStart = position - position % PackedPcm.BLOCK_FRAMES;
                packed.Unpack(blockStart / PackedPcm.BLOCK_FRAMES, block);
                at = 2 * (position - blockStart);
            }

            if (gain != target) gain = Math.Clamp(target, gain - GAIN_STEP, gain + GAIN_STEP);
            mix[i] += block[at] * gain;
            mix[i + 1] += block[at + 1] * gain;
            if (++position == frames && Loops) position = 0;
        }
    }
}
