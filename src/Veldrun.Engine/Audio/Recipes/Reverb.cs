namespace Veldrun.Engine.Audio.Recipes;

/// <summary>A room, which falls silent in <paramref name="Time"/> seconds.</summary>
internal sealed record Reverb(float Time, float Mix);
