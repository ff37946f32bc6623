namespace Veldrun.Engine.Audio.Recipes;

/// <summary>Frequency modulation: whole ratios sound like reeds and keys, others like bells and metal.</summary>
/// <param name="Decay">Seconds in which the modulation dies away; never if left out.</param>
internal sealed record Modulator(float Ratio, float Index, float? Decay = null);
