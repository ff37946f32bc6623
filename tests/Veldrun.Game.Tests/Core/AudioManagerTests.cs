/*
 * Drives the audio manager on a bare game and judges it by the clips the mixer really starts, not
 * by the requests made. Each test calls Listen before the requests it wants to observe, then lets
 * game time pass so that fades and the limit on repeats can run.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Core;

public sealed class AudioManagerTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    private static AudioManager Audio => AudioManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABurstOfOneEffectSoundsOnce()
    {
        var played = Listen();
        for (int i = 0; i < 10; i++) Audio.PlaySfx(AudioTag.SFX_COLLECT_GOLD);
        Assert.Single(played);
        game.Wait(0.05);
        Audio.PlaySfx(AudioTag.SFX_COLLECT_GOLD);
        Assert.Equal(2, played.Count);
    }

    [Fact]
    public void MutingOutlastsARestartAndUnmutedMusicResumesTheLastTrack()
    {
        Audio.ToggleSfx(false);
        Audio.ToggleMusic(false);
        game.Restart();
        // With effects switched off, the store holds 1 under this key.
        Assert.Equal(1, game.Runtime.Store.GetInt("is_sfx_on"));

        // Subscribes after the restart, to the mixer that the runtime has now.
        var played = Listen();
        Audio.PlaySfxClick();
        Audio.PlayMusic(AudioTag.MUSIC_HOME);
        game.Wait(1);
        Assert.Empty(played);

        Audio.ToggleMusic(true);
        Audio.PlaySfxClick();
        game.Wait(1);
        Assert.Equal([AudioTag.MUSIC_HOME], played);
    }

    [Fact]
    public void OfTracksAskedForDuringAFadeOnlyTheLastPlays()
    {
        var played = Listen();
        Audio.PlayMusic(AudioTag.MUSIC_HOME);
        game.Wait(1);
        Audio.PlayMusic(AudioTag.MUSIC_ARENA);
        game.Wait(0.1);
        Audio.PlayMusic(AudioTag.SFX_WIN, isLoop: false);
        game.Wait(1);
        // The arena track is asked for while the home track fades out and is replaced 0.1 seconds
        // later, so it never starts.
        Assert.Equal([AudioTag.MUSIC_HOME, AudioTag.SFX_WIN], played);
    }

    private List<string> Listen()
    {
        var played = new List<string>();
        game.Runtime.Mixer.Played += (_, clip) => played.Add(clip.Name);
        return played;
    }
}
