using System.Runtime.CompilerServices;

namespace Veldrun.Engine.Audio.Recipes;

/// <summary>Checks on a recipe, made as it loads so that rendering it later cannot fail.</summary>
internal static class Limits
{
    public const float MAX_SECONDS = 10;
    public const float MAX_HZ = 18000;
    public const float MIN_SECONDS = 0.0001f;

    public static void Within(float? value, float min, float max, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (value < min || value > max) throw new FormatException($"{name.Replace("?", "")} is {value}, not from {min} to {max}");
    }
}
