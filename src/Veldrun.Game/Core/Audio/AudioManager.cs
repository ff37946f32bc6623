/*
 * Sends music and effects through two mixer channels, with volumes and mute choices kept in the
 * key-value store and read back by Initialize when the component is created. Effects are found by
 * name, cached once found and played over each other, while a small set that Update empties holds
 * back repeats. Music requests meet in CrossFadePlayMusic, which stops the running fade and starts
 * a new one, so a single routine drives the track change.
 */
using Veldrun.Engine.Audio;
using Veldrun.Engine.Storage;

namespace Veldrun.Game.Core;

/// <summary>Plays the game's sound: one music channel that fades between tracks, and effects over each other.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    // Whatever their names suggest, the two flags hold 1 when muted.
    private const string KEY_MUTE_SFX = "is_sfx_on";
    private const string KEY_MUTE_MUSIC = "is_music_on";
    private const string KEY_VOLUME_SFX = "volume_sfx";
    private const string KEY_VOLUME_MUSIC = "volume_music";
    private const string PATH_MUSIC = "Audio/Music/";
    private const string PATH_SFX = "Audio/Sfx/";
    private const int MIX_WINDOW_TICKS = 3;
    private const float FADE_SECONDS = 0.3f;

    private static readonly string[] enemyDeathClips = ["sfx_enemy_die_1", "sfx_enemy_die_2", "sfx_enemy_die_3"];

    private readonly SoundChannel music = Runtime.Current.Mixer.AddChannel();
    private readonly SoundChannel effects = Runtime.Current.Mixer.AddChannel();
    private readonly Dictionary<string, SoundClip> sfxCollection = [];
    private readonly HashSet<SoundClip> mixBuffer = [];
    private Routine fade;
    private bool isSilenced;

    /// <summary>The music last asked for, also while music is muted.</summary>
    public SoundClip? currentTrack { get; private set; }

    public bool isMuteMusic { get; private set; }
    public bool isMuteSfx { get; private set; }

    private static KeyValueStore Store => Runtime.Current.Store;
    private static float MusicVolume => Store.GetFloat(KEY_VOLUME_MUSIC, 1);

    public void Initialize()
    {
        isMuteMusic = Store.GetInt(KEY_MUTE_MUSIC) == 1;
        isMuteSfx = Store.GetInt(KEY_MUTE_SFX) == 1;
        ChangeSfxVolume(Store.GetFloat(KEY_VOLUME_SFX, 1));
        ChangeMusicVolume(MusicVolume);
    }

    public void PlaySfx(string clipName)
    {
        if (!isMuteSfx) PlaySfx(GetSfxClip(clipName));
    }

    /// <summary>A clip sounds at most once in a twentieth of a second, so that a burst of hits is not one loud bang.</summary>
    public void PlaySfx(SoundClip? clip)
    {
        // The order of the tests matters: a muted or null clip never enters the set, and Add
        // answers false for one already heard in this window.
        if (!isMuteSfx && clip != null && mixBuffer.Add(clip)) effects.PlayOneShot(clip);
    }

    public void PlaySfxClick() => PlayEveryTime(AudioTag.SFX_CLICK);

    public void PlaySfxError() => PlayEveryTime(AudioTag.SFX_ERROR);

    public void StopSfx() => effects.Stop();

    /// <summary>
    /// Only found clips are cached, so a missing name is searched for, and warned about, on each
    /// call.
    /// </summary>
    public SoundClip? GetSfxClip(string name)
    {
        if (sfxCollection.TryGetValue(name, out var clip)) return clip;
        return Find(PATH_SFX + name, "Sfx clip not found=") is { } found ? sfxCollection[name] = found : null;
    }

    public SoundClip? GetMusicClip(string name) => Find(PATH_MUSIC + name, "Music clip not found=");

    public SoundClip? GetSfxEnemyDie() => GetSfxClip(Rand.Looks.Pick(enemyDeathClips));

    /// <summary>Fades to a track, or to a jingle among the effects.</summary>
    public void PlayMusic(string musicClipName, bool isLoop = true, float volume = 1) =>
        CrossFadePlayMusic(
            SoundLibrary.Of(Runtime.Current.Content).Find(musicClipName) ?? GetMusicClip(musicClipName), isLoop, volume);

    public void PlayMusic(SoundClip? clip, bool isLoop = true, float volume = 1) => CrossFadePlayMusic(clip, isLoop, volume);

    public void CrossFadePlayMusic(SoundClip? clip, bool isLoop, float volume)
    {
        music.Loop = isLoop;
        Store.SetFloat(KEY_VOLUME_MUSIC, volume);
        // A null clip fades to silence but leaves the remembered track alone, so turning music on
        // after StopMusic brings the last one back.
        currentTrack = clip ?? currentTrack;
        fade.Stop();
        fade = StartRoutine(CrossFade(isMuteMusic ? null : clip));
    }

    public void StopMusic() => CrossFadePlayMusic(null, true, 1);

    public void ToggleMusic(bool isOn)
    {
        // Set before the fade starts, because CrossFadePlayMusic reads it to decide between the
        // clip and silence.
        isMuteMusic = !isOn;
        CrossFadePlayMusic(isOn ? currentTrack : null, true, 1);
        Store.SetInt(KEY_MUTE_MUSIC, isOn ? 0 : 1);
    }

    public void ToggleSfx(bool isOn)
    {
        isMuteSfx = !isOn;
        Store.SetInt(KEY_MUTE_SFX, isOn ? 0 : 1);
        // Effects turned on during a temporary silence stay muted on the channel until Mute(false)
        // lifts it.
        effects.Mute = isSilenced || isMuteSfx;
    }

    public void ChangeSfxVolume(float volume)
    {
        Store.SetFloat(KEY_VOLUME_SFX, volume);
        effects.Volume = volume;
    }

    public void ChangeMusicVolume(float volume)
    {
        Store.SetFloat(KEY_VOLUME_MUSIC, volume);
        music.Volume = volume;
    }

    /// <summary>Silences everything for a while, as during an advertisement, without touching the player's choices.</summary>
    public void Mute(bool isMute)
    {
        music.Mute = isSilenced = isMute;
        effects.Mute = isMute || isMuteSfx;
    }

    protected override void OnCreate()
    {
        Node.SurvivesSceneLoads = true;
        Initialize();
    }

    protected override void Update()
    {
        // The window follows the clock, not each clip: with clears at ticks 3 and 6, a clip played
        // at tick 5 can sound again right after the clear at 6.
        if (Runtime.Current.Clock.Ticks % MIX_WINDOW_TICKS == 0) mixBuffer.Clear();
    }

    private static SoundClip? Find(string path, string complaint)
    {
        var library = SoundLibrary.Of(Runtime.Current.Content);
        if (library.Find(path) is { } clip) return clip;
        foreach (string problem in library.Problems) Log.ErrorOnce(problem);
        DebugCustom.LogWarning(complaint + Path.GetFileName(path));
        return null;
    }

    /// <summary>
    /// Skips the repeat set, so quick clicks in the same window are each heard.
    /// </summary>
    private void PlayEveryTime(string clipName)
    {
        if (!isMuteSfx) effects.PlayOneShot(GetSfxClip(clipName));
    }

    private IEnumerator<Wait> CrossFade(SoundClip? to)
    {
        const float STEP = Time.REAL_DELTA / FADE_SECONDS;
        // Fading out from the present volume lets a fade that was cut short go on without a jump:
        // stopped at 0.4, the next starts down from 0.4. With no clip loaded, the loop is skipped.
        float from = music.Volume;
        for (float share = 1; music.Clip != null && share > 0; share -= STEP)
        {
            music.Volume = from * share;
            yield return Wait.Tick;
        }

        music.Clip = to;
        if (to == null) yield break;
        if (!music.IsPlaying) music.Play();
        for (float share = 0; share < 1; share += STEP)
        {
            // Read from the store at each tick, so a volume changed during the fade-in is followed
            // at once.
            music.Volume = MusicVolume * share;
            yield return Wait.Tick;
        }
        // The loop ends before a share of 1 is applied, so the full volume is set here.
        music.Volume = MusicVolume;
    }
}
