namespace Veldrun.Engine.Audio.Synthesis;

/// <summary>Random numbers that are the same on every machine, so that a clip always sounds as it was designed.</summary>
internal sealed class Noise
{
    private uint state = 0x9E3779B9;

    /// <summary>From -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
