namespace Veldrun.Engine.Audio.Synthesis;

/// <summary>A string as a loop of delay that loses a little treble each time round.</summary>
internal sealed class PluckedString
{
    private const int PLUCK_POINT = 5;
    private const float ROUGHNESS = 0.25f;

    private readonly float[] loop;
    private readonly float tuning;
    private int at;
    private float previous, tunerIn, tunerOut;

    public PluckedString(float hz, Noise noise)
    {
        // Averaging delays by half a sample; an all-pass supplies the fraction that whole samples cannot.
        float period = Math.Max(3, Pcm.RATE / hz - 0.5f);
        loop = new float[(int)(period - 0.5f)];
        float fraction = period - loop.Length;
        tuning = (1 - fraction) / (1 + fraction);
        for (int i = 0; i < loop.Length; i++) loop[i] = (i < loop.Length / PLUCK_POINT ? 1 : 0) + ROUGHNESS * noise.Next();
        float offset = loop.Average();
        for (int i = 0; i < loop.Length; i++) loop[i] -= offset;
    }

    public float Next()
    {
        float sample = loop[at];
        float damped = (sample + previous) / 2;
        previous = sample;
        loop[at] = tunerOut = tuning * (damped - tunerOut) + tunerIn;
        tunerIn = damped;
        if (++at == loop.Length) at = 0;
        return sample;
    }
}
