/*
 * Checks the mixer both without a listener, where Advance alone moves time, and with one, where
 * Read pulls interleaved stereo samples. Expected sound comes from rendering the same beep
 * directly and comparing it with what the mixer gives. The test framework builds a new instance
 * for each test, so each starts with an empty mixer and an unrendered beep.
 */
using Veldrun.Engine.Audio;
using Veldrun.Engine.Audio.Synthesis;

namespace Veldrun.Engine.Tests.Audio;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    private readonly SoundClip beep = ScratchSounds
        .Load("{'name': 'beep', 'layers': [{'wave': 'sine', 'sustain': 1, 'hold': 0.49}]}").Find("beep")!;

    [Fact]
    public void WithNobodyListeningClipsEndOnTimeAndNothingIsRendered()
    {
        List<string> played = [];
        mixer.Played += (_, clip) => played.Add(clip.Name);
        SoundChannel effects = mixer.AddChannel(), music = mixer.AddChannel();
        effects.PlayOneShot(beep);
        // A null clip is passed over: the list checked below holds two names for three one-shot
        // and music calls.
        effects.PlayOneShot(null);
        (music.Clip, music.Loop) = (beep, true);
        music.Play();

        mixer.Advance(0.4f);
        Assert.True(effects.IsPlaying);
        // 0.6 seconds have now passed, beyond the beep's end, so the one-shot is over while the
        // looping music goes on.
        mixer.Advance(0.2f);
        Assert.Equal((false, true), (effects.IsPlaying, music.IsPlaying));
        music.Clip = null;
        Assert.False(music.IsPlaying);
        Assert.Equal(["beep", "beep"], played);
        Assert.False(beep.IsRendered);
    }

    [Fact]
    public void ALoopComesOutSampleForSampleAndFollowsVolumeMuteAndStop()
    {
        short[] clip = beep.Render().ToArray();
        var channel = mixer.AddChannel();
        (channel.Clip, channel.Loop) = (beep, true);
        channel.Play();
        // The channel starts at the clip's first sample, so sample i of the output matches i
        // modulo the clip's length. The tolerance of 1 allows for rounding.
        Assert.All(Read(1).Index(), heard => Assert.InRange(heard.Item - clip[heard.Index % clip.Length], -1, 1));

        channel.Volume = 0.5f;
        Assert.Equal(0.5, SettledPeak() / clip.Max(), 0.02);
        channel.Mute = true;
        // Mute silences a channel without stopping it, whereas Stop below does both.
        Assert.Equal((0, true), (SettledPeak(), channel.IsPlaying));
        channel.Mute = false;
        Assert.NotEqual(0, SettledPeak());
        channel.Stop();
        Assert.Equal((0, false), (SettledPeak(), channel.IsPlaying));
    }

    [Fact]
    public void ALoopReadInOddPiecesHasNoSeamWhereItsPackedBlocksOrItsRepeatsMeet()
    {
        short[] clip = beep.Render().ToArray();
        int frames = clip.Length / 2;
        // A precondition: if the clip were a whole number of blocks, the loop's seam would always
        // coincide with a block's end and the test would show less.
        Assert.NotEqual(0, frames % PackedPcm.BLOCK_FRAMES);
        var channel = mixer.AddChannel();
        (channel.Clip, channel.Loop) = (beep, true);
        channel.Play();

        // 777 frames a read, so that no read ends where a block or the loop does.
        var heard = new List<short>();
        var piece = new short[2 * 777];
        // Two and a half lengths take the reading across the loop's seam twice.
        while (heard.Count < 2.5 * clip.Length)
        {
            mixer.Read(piece);
            heard.AddRange(piece);
        }

        Assert.All(heard.Index(), sample => Assert.InRange(sample.Item - clip[sample.Index % clip.Length], -1, 1));
    }

    [Fact]
    public void OneShotsAddUpToTheVoiceLimit()
    {
        double single = beep.Render().ToArray().Max();
        var channel = mixer.AddChannel(voiceLimit: 2);
        for (int i = 0; i < 5; i++) channel.PlayOneShot(beep);
        // Five identical beeps start together, so their peaks coincide and the sum shows how many
        // sound: two, the limit.
        Assert.Equal(2, SettledPeak() / single, 0.05);
    }

    [Fact]
    public void ACrowdOfSoundsNeitherClipsNorSilencesTheMusic()
    {
        // Rendering beforehand makes the sound ready at once; otherwise the short read below could
        // come before the background rendering is done.
        beep.Render();
        var music = mixer.AddChannel();
        music.Clip = beep;
        music.Play();
        for (int i = 0; i < 200; i++) mixer.AddChannel().PlayOneShot(beep);
        // 201 beeps would add up far beyond a short, so a peak below 32000 shows the mix is held
        // down. The cast to int matters because Math.Abs throws on short.MinValue.
        Assert.InRange(Read(0.2).Max(sample => Math.Abs((int)sample)), 20000, 32000);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void SoundAfterSoundPlaysWithoutAllocatingOnceTheFirstHasEnded()
    {
        beep.Render();
        var channel = mixer.AddChannel();
        var piece = new short[2 * 768];
        // One sound is played to its end before measuring, so that what the first playing
        // allocates is not counted.
        channel.PlayOneShot(beep);
        while (channel.IsPlaying) mixer.Read(piece);

        // A busy machine may recompile the loop while it is measured, which the runtime books to this thread; a real allocation
        // shows in every round, so the quietest of a few rounds is the one that counts.
        long fewest = long.MaxValue;
        for (int round = 0; round < 4 && fewest > 0; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int sound = 0; sound < 3; sound++)
            {
                channel.PlayOneShot(beep);
                while (channel.IsPlaying) mixer.Read(piece);
            }

            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, fewest);
    }

    [Fact]
    public void AClipIsRenderedInTheBackgroundOnceSomebodyListens()
    {
        mixer.AddChannel().PlayOneShot(beep);
        // Nothing here calls Render, so the polling reads are what must set it off; silence is
        // accepted until it is done.
        Assert.True(SpinWait.SpinUntil(() => Read(0.01).Any(sample => sample != 0), TimeSpan.FromSeconds(30)));
    }

    private short[] Read(double seconds)
    {
        // Two samples a frame, left and right.
        var stereo = new short[2 * (int)(seconds * Mixer.SAMPLE_RATE)];
        mixer.Read(stereo);
        return stereo;
    }

    private double SettledPeak()
    {
        // The first 20 milliseconds are thrown away so that a change of volume, mute or stop has
        // time to take effect before the peak is taken.
        Read(0.02);
        return Read(0.02).Max();
    }
}
