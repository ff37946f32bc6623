namespace Veldrun.Engine.Text;

/// <summary>Says where a line may end, also in scripts that are written without spaces.</summary>
internal static class LineBreaks
{
    private const string NEVER_STARTS = "、。，．！？：；）」』】〕ー々…ゃゅょっァィゥェォャュョッ%.,!?:;)ะาำๆฯ";
    private const string THAI_LEADING_VOWELS = "เแโใไ";
    private const string THAI_TRAILING_VOWELS = "ะาำ";
    private const string THAI_CLOSERS = "ะำๆ";

    /// <summary>These also stand second in a pair of consonants.</summary>
    private const string THAI_GLIDES = "รลว";

    private const int MAX_ABBREVIATION = 4;

    private const string NEVER_ENDS = "（「『【〔(" + THAI_LEADING_VOWELS;

    public static bool IsThai(int codePoint) => codePoint is >= 0x0E00 and <= 0x0E7F;

    /// <summary>Whether a line may begin with the glyph at an index.</summary>
    public static bool IsAllowed(ReadOnlySpan<Glyph> glyphs, int index)
    {
        ref readonly Glyph before = ref glyphs[index - 1], after = ref glyphs[index];
        if (before.Index == after.Index || after.IsSpace || NEVER_STARTS.Contains(after.Character)) return false;
        if (before.IsSpace) return !(before.Character == ' ' && char.IsDigit(after.Character) && EndsInAbbreviation(glyphs[..(index - 1)]));
        if (NEVER_ENDS.Contains(before.Character)) return false;
        if (IsThai(before.Character) && IsThai(after.Character)) return StartsThaiSyllable(before.Character, glyphs[index..]);
        return IsSpaceless(before.Character) || IsSpaceless(after.Character)
            || (before.Character == '-' && char.IsLetter(after.Character));
    }

    /// <summary>Words would need a dictionary; a syllable surely starts at a leading vowel or a consonant with a vowel.</summary>
    private static bool StartsThaiSyllable(char before, ReadOnlySpan<Glyph> rest)
    {
        char first = rest[0].Character;
        if (THAI_LEADING_VOWELS.Contains(first) || THAI_CLOSERS.Contains(before)) return true;
        bool hasVowel = rest is [var head, var next, ..]
            && (next.Index == head.Index || THAI_TRAILING_VOWELS.Contains(next.Character));
        return hasVowel && before != 'ห' && !THAI_GLIDES.Contains(first);
    }

    /// <summary>A short word with a full stop, as in "Lv. 50", keeps the number that follows it on its line.</summary>
    private static bool EndsInAbbreviation(ReadOnlySpan<Glyph> glyphs)
    {
        if (glyphs is not [.., { Character: '.' }]) return false;
        int first = glyphs.Length - 1;
        while (first > 0 && char.IsLetter(glyphs[first - 1].Character)) first--;
        int letters = glyphs[^1].Index - glyphs[first].Index;
        return letters is >= 1 and <= MAX_ABBREVIATION && (first == 0 || !char.IsDigit(glyphs[first - 1].Character));
    }

    private static bool IsSpaceless(char c) => IsThai(c) || c is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
