using System.Globalization;

namespace Veldrun.Game.Core;

/// <summary>
/// Translates what the player reads; the English text is its own key. `content build` collects the literals in the first argument
/// of these calls, so never interpolate there.
/// </summary>
public static class Loc
{
    /// <summary>The invariant form, except that a percentage reads "30%" and not "30 %".</summary>
    private static readonly NumberFormatInfo numbers = NumberFormatInfo.ReadOnly(new() { PercentPositivePattern = 1 });

    public static string Get([Localized] string key) => LocalizeManager.Instance.GetLocalizeText(key);

    /// <summary>Translates a pattern and fills it in. A translation with broken placeholders gives way to the English.</summary>
    public static string Format([Localized] string key, params ReadOnlySpan<object?> args)
    {
        try
        {
            return string.Format(numbers, Get(key), args);
        }
        catch (FormatException) when (Get(key) != key)
        {
            return string.Format(numbers, key, args);
        }
    }

    /// <summary>Marks a literal as a key that is translated later, and gives it back unchanged.</summary>
    public static string Key([Localized] string key) => key;
}
