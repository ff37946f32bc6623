namespace Veldrun.Engine.Audio.Recipes;

/// <summary>Sounds a layer several times, for rattles, runs and showers.</summary>
/// <param name="Step">Semitones added each time.</param>
/// <param name="Fade">Decibels lost each time.</param>
/// <param name="Scatter">Semitones by which each strays at random; any at all also scatters timing and position.</param>
internal sealed record Repeat(int Count, float Every, float Step = 0, float Fade = 0, float Scatter = 0);
