using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;
using Veldrun.Desktop.Native;
using Veldrun.Engine;
using Veldrun.Engine.Audio;

namespace Veldrun.Desktop.Devices;

/// <summary>Streams the game's mixer to the sound device.</summary>
public sealed class Speaker : IDisposable
{
    // About 90 ms ahead: enough to ride out a slow frame, and not yet heard as lag.
    private const int FRAMES_PER_BUFFER = 768;
    private const int BUFFERS_AHEAD = 5;

    private readonly DynamicSoundEffectInstance stream = new(Mixer.SAMPLE_RATE, AudioChannels.Stereo);
    private readonly byte[] buffer = new byte[FRAMES_PER_BUFFER * 2 * sizeof(short)];

    private Speaker() => stream.Play();

    /// <summary>Null on a machine without a sound device, where the game plays on in silence.</summary>
    public static Speaker? TryOpen()
    {
        QuietAlsa.Install();
        try
        {
            SoundEffect.Initialize();
            return new Speaker();
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException)
        {
            const string SILENCE = "There is no sound device: the game plays in silence.";
            Console.Error.WriteLine(SILENCE);
            Log.Info(SILENCE);
            return null;
        }
    }

    public void Feed(Mixer mixer)
    {
        FrameworkDispatcher.Update();
        while (stream.PendingBufferCount < BUFFERS_AHEAD)
        {
            mixer.Read(MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
            stream.SubmitBuffer(buffer);
        }
    }

    public void Dispose() => stream.Dispose();
}
