using System.Runtime.InteropServices;
using Veldrun.Engine.Audio.Synthesis;

namespace Veldrun.Engine.Audio;

/// <summary>Adds up everything that is playing into the stream that a sound device pulls. Safe to use from any thread.</summary>
public sealed class Mixer
{
    public const int SAMPLE_RATE = 44100;
    public const int MAX_VOICES = 32;

    private const int DEFAULT_VOICE_LIMIT = 12;
    private const int BLOCK_SAMPLES = 1024;
    private const float CEILING = 0.98f;

    /// <summary>A crowd of sounds turns the whole mix down to this peak, instead of distorting it.</summary>
    private const float DUCK_ABOVE = 0.9f;
    private const float DUCK_RECOVERY = 1 / (0.25f * SAMPLE_RATE);

    /// <summary>After this long without a read, nobody is listening.</summary>
    private const float PATIENCE_SECONDS = 0.5f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(2 * MAX_VOICES);
    private readonly float[] block = new float[BLOCK_SAMPLES];

    /// <summary>The unpacking arrays of voices that have ended: a battle starts several sounds a second.</summary>
    private readonly Stack<short[]> spareBlocks = new();
    private float secondsUnread = PATIENCE_SECONDS;
    private float envelope;

    /// <summary>Raised, on the caller's thread, for every clip that starts, whether or not anybody listens.</summary>
    public event Action<SoundChannel, SoundClip>? Played;

    /// <summary>Holds everything where it is and gives silence, as for a minimised window.</summary>
    public bool IsPaused { get; set; }

    private Span<Voice> Voices => CollectionsMarshal.AsSpan(voices);

    public SoundChannel AddChannel(int voiceLimit = DEFAULT_VOICE_LIMIT) => new(this, voiceLimit);

    /// <summary>Lets real time pass. With nobody reading, this is what brings clips to their end.</summary>
    public void Advance(float seconds)
    {
        lock (gate)
        {
            secondsUnread += seconds;
            if (secondsUnread < PATIENCE_SECONDS || IsPaused) return;
            foreach (ref var voice in Voices) voice.Skip(Pcm.Frames(seconds));
            DropFinished();
        }
    }

    /// <summary>Fills the buffer with the next left and right samples in turn, at <see cref="SAMPLE_RATE"/>.</summary>
    public void Read(Span<short> stereo)
    {
        if (stereo.Length % 2 != 0) throw new ArgumentException("Stereo samples come in pairs.", nameof(stereo));
        lock (gate)
        {
            secondsUnread = 0;
            for (int at = 0; at < stereo.Length; at += BLOCK_SAMPLES)
                ReadBlock(stereo.Slice(at, Math.Min(BLOCK_SAMPLES, stereo.Length - at)));
            DropFinished();
        }
    }

    internal void Start(SoundChannel channel, SoundClip clip, float volume, bool isOneShot)
    {
        lock (gate)
        {
            if (CountPlaying(channel) >= channel.VoiceLimit) StopOldestOneShot(channel);
            else if (CountPlaying(null) >= MAX_VOICES) StopOldestOneShot(null);
            DropFinished();
            voices.Add(new Voice(channel, clip, volume, isOneShot));
        }

        Played?.Invoke(channel, clip);
    }

    internal void Stop(SoundChannel channel, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (ref var voice in Voices)
            {
                if (voice.Channel == channel && (oneShotsToo || !voice.IsOneShot)) voice.IsStopped = true;
            }
        }
    }

    internal bool IsPlaying(SoundChannel channel)
    {
        lock (gate) return CountPlaying(channel) > 0;
    }

    private static bool IsPlayingOn(in Voice voice, SoundChannel? channel) =>
        !voice.IsStopped && (channel == null || voice.Channel == channel);

    private int CountPlaying(SoundChannel? channel)
    {
        int count = 0;
        foreach (ref var voice in Voices) count += IsPlayingOn(voice, channel) ? 1 : 0;
        return count;
    }

    private void StopOldestOneShot(SoundChannel? channel)
    {
        foreach (ref var voice in Voices)
        {
            if (!voice.IsOneShot || !IsPlayingOn(voice, channel)) continue;
            voice.IsStopped = true;
            return;
        }
    }

    private void DropFinished()
    {
        foreach (ref var voice in Voices)
        {
            if (voice.IsFinished && voice.TakeBlock() is { } spare) spareBlocks.Push(spare);
        }
        voices.RemoveAll(static voice => voice.IsFinished);
    }

    private void ReadBlock(Span<short> stereo)
    {
        var mix = block.AsSpan(0, stereo.Length);
        mix.Clear();
        if (!IsPaused)
        {
            foreach (ref var voice in Voices) voice.MixInto(mix, spareBlocks);
        }

        for (int i = 0; i < mix.Length; i += 2)
        {
            float left = mix[i] / short.MaxValue, right = mix[i + 1] / short.MaxValue;
            float peak = Math.Max(DUCK_ABOVE, Math.Max(Math.Abs(left), Math.Abs(right)));
            envelope = Math.Max(peak, envelope * (1 - DUCK_RECOVERY));
            stereo[i] = Pcm.Limit(left * DUCK_ABOVE / envelope, CEILING);
            stereo[i + 1] = Pcm.Limit(right * DUCK_ABOVE / envelope, CEILING);
        }
    }
}
