namespace Veldrun.Engine.Effects;

/// <summary>Numbers that look random but follow from their arguments, so that drawing never disturbs a random source.</summary>
internal static class Scatter
{
    /// <summary>From 0 to 1.</summary>
    public static float At(int seed, int index)
    {
        uint mixed = (uint)seed + (uint)index * 0x9E3779B9;
        mixed = (mixed ^ (mixed >> 16)) * 0x85EBCA6B;
        mixed = (mixed ^ (mixed >> 13)) * 0xC2B2AE35;
        return (mixed ^ (mixed >> 16)) / (float)uint.MaxValue;
    }
}
