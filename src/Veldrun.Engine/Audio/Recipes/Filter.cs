namespace Veldrun.Engine.Audio.Recipes;

/// <summary>A resonant filter whose cutoff may sweep from <paramref name="Hz"/> to <paramref name="To"/>.</summary>
/// <param name="Time">Seconds that the sweep takes; the whole layer if left out.</param>
internal sealed record Filter(FilterKind Kind, float Hz, float? To = null, float? Time = null, float Q = 0.707f);
