namespace Veldrun.Engine.Audio.Recipes;

/// <summary>Repeats that bounce from side to side every <paramref name="Time"/> seconds.</summary>
internal sealed record Echo(float Time, float Feedback, float Mix);
