using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Veldrun.Engine.Text;

/// <summary>The game's own typeface, and the system's for the scripts that it lacks.</summary>
public static class Fonts
{
    private static readonly Lazy<FontFace> heavy = new(() => Embedded("OpenSans-ExtraBold.ttf"));
    private static readonly Lazy<FontFace> light = new(() => Embedded("OpenSans-Bold.ttf"));
    private static readonly ConcurrentDictionary<(string Language, int CodePoint), FontFace?> fallbacks = new();
    private static readonly ConcurrentDictionary<string, FontFace> families = new();

    /// <summary>
    /// The ISO code of the language on show. It decides between the Chinese, Japanese and Korean forms of a character.
    /// </summary>
    public static string Language
    {
        get => PerRun<Choice>.Value.Language;
        set => PerRun<Choice>.Value.Language = value;
    }

    /// <summary>Whether this machine has a font for every character of the text.</summary>
    public static bool CanShow(string text) =>
        text.EnumerateRunes().All(rune => Rune.IsControl(rune) || For(rune.Value, isLight: false, previous: null) != null);

    /// <summary>Loads the game's typeface. A host calls it off the main thread while its window opens.</summary>
    public static void Warm() => _ = (heavy.Value, light.Value);

    internal static FontFace Own(bool isLight) => (isLight ? light : heavy).Value;

    internal static FontFace? For(int codePoint, bool isLight, FontFace? previous)
    {
        if (Own(isLight) is var own && own.Has(codePoint)) return own;
        return previous?.Has(codePoint) == true ? previous : fallbacks.GetOrAdd((Language, codePoint), FromSystem);
    }

    private static FontFace? FromSystem((string Language, int CodePoint) wanted)
    {
        // Left to itself, the system may answer for Thai with a face too thin to carry an outline.
        var system = SKFontManager.Default;
        var typeface = (LineBreaks.IsThai(wanted.CodePoint) ? system.MatchFamily("Noto Sans Thai", SKFontStyle.Bold) : null)
            ?? system.MatchCharacter("Noto Sans", SKFontStyle.Bold, [wanted.Language], wanted.CodePoint);
        if (typeface == null) return null;
        return families.GetOrAdd(typeface.FamilyName, static (_, found) => new FontFace(found), typeface);
    }

    private static FontFace Embedded(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        return new FontFace(SKTypeface.FromData(SKData.Create(stream)));
    }

    private sealed class Choice
    {
        public string Language { get; set; } = "en";
    }
}
