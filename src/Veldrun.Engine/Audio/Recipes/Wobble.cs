namespace Veldrun.Engine.Audio.Recipes;

/// <summary>A slow oscillation: of pitch (depth in semitones) or of volume (depth from 0 to 1).</summary>
/// <param name="Onset">Seconds in which it reaches its full depth.</param>
internal sealed record Wobble(float Hz, float Depth, float Onset = 0);
