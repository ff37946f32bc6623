namespace Veldrun.Engine.Audio.Synthesis;

/// <summary>Gives back what it was given a fixed number of samples ago.</summary>
internal sealed class DelayLine(int frames)
{
    private readonly float[] samples = new float[frames];
    private int at;

    public float Output => samples[at];

    public void Push(float sample)
    {
        samples[at] = sample;
        if (++at == samples.Length) at = 0;
    }
}
