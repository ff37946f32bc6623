namespace Veldrun.Engine.Audio.Recipes;

/// <summary>The raw material of a layer.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A plucked string, which keeps the pitch it starts with.</summary>
    Pluck,
    Noise,

    /// <summary>Random clicks; the pitch is how many there are in a second.</summary>
    Crackle,
}
