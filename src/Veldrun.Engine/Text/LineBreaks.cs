namespace Veldrun.Engine.Text;

/// <summary>Says where a line may end, also in scripts that are written without spaces.</summary>
internal static class LineBreaks
{
    private const string NEVER_STARTS = "、。，．！？：；）」』】〕ー々…ゃゅょっァィゥェォャュョッ%.,!?:;)ะาำๆฯ";
    private const string NEVER_ENDS = "（「『【〔(เแโใไ";

    public static bool IsAllowed(in Glyph before, in Glyph after)
    {
        if (before.Index == after.Index || after.IsSpace) return false;
        if (before.IsSpace) return true;
        if (NEVER_STARTS.Contains(after.Character) || NEVER_ENDS.Contains(before.Character)) return false;
        return IsSpaceless(before.Character) || IsSpaceless(after.Character) || (before.Character == '-' && char.IsLetter(after.Character));
    }

    private static bool IsSpaceless(char c) => c is (>= '\u0E00' and <= '\u0E7F') or (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
