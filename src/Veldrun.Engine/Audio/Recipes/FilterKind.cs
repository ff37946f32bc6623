namespace Veldrun.Engine.Audio.Recipes;

/// <summary>The part of the spectrum that a filter lets through.</summary>
internal enum FilterKind
{
    Low,
    Band,
    High,
}
