namespace Veldrun.Engine.Audio.Recipes;

/// <summary>One note of a score, placed in seconds and in the stereo field.</summary>
internal readonly record struct Note(
    Instrument Instrument, float At, float Seconds, int Pitch, float Level, float Pan, float Send);
