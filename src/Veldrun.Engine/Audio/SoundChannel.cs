namespace Veldrun.Engine.Audio;

/// <summary>
/// A source of sound with its own volume: it plays its <see cref="Clip"/>, once or looped, and one-shots over each other.
/// The mixer keeps no list of channels, so they are cheap and need no disposing.
/// </summary>
public sealed class SoundChannel
{
    private readonly Mixer mixer;

    internal SoundChannel(Mixer mixer, int voiceLimit)
    {
        this.mixer = mixer;
        VoiceLimit = voiceLimit;
    }

    /// <summary>How many sounds it plays at once; one more takes the place of the oldest one-shot.</summary>
    public int VoiceLimit { get; }

    /// <summary>From 0 to 1. Also changes what is already playing.</summary>
    public float Volume { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>A muted channel plays on in silence.</summary>
    public bool Mute { get; set; }

    public bool Loop { get; set; }

    /// <summary>What <see cref="Play"/> plays. Changing it stops the clip that was here.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value) mixer.Stop(this, oneShotsToo: false);
            field = value;
        }
    }

    /// <summary>Whether its clip or any of its one-shots is sounding.</summary>
    public bool IsPlaying => mixer.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        mixer.Stop(this, oneShotsToo: false);
        if (Clip != null) mixer.Start(this, Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever is playing. Playing nothing is not an error.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (clip != null) mixer.Start(this, clip, volume, isOneShot: true);
    }

    public void Stop() => mixer.Stop(this, oneShotsToo: true);
}
