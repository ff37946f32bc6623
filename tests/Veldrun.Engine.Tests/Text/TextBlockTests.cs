/*
 * Checks how TextBlock wraps, shrinks and colours text. LinesOf sets a text, fits it to a width
 * and rebuilds the lines from the positions of the placed glyphs, so the wrapping tests compare
 * plain strings. The tests of shrinking and of tags read the block's font size, line count and
 * glyphs directly.
 */
using System.Numerics;
using Veldrun.Engine.Maths;
using Veldrun.Engine.Text;

namespace Veldrun.Engine.Tests.Text;

public sealed class TextBlockTests : EngineTest
{
    private static readonly TextStyle style =
        new(20, Color.White) { NamedColors = new Dictionary<string, Color> { ["red"] = Color.Red } };

    /// <summary>
    /// A space or line feed stays at the end of the line it closes, and a hyphen allows a break
    /// after it. The space before "!" allows none, so "avant !" moves down whole.
    /// </summary>
    [Theory]
    [InlineData("Die Burg wird angegriffen", 130, "Die Burg |wird |angegriffen")]
    [InlineData("Helden-Ausrüstung", 130, "Helden-|Ausrüstung")]
    [InlineData("Ausrüstung", 100, "Ausrüstung")]
    [InlineData("En avant !", 90, "En |avant !")]
    [InlineData("a\n\nb", 100, "a\n|\n|b")]
    public void LinesBreakBetweenWords(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', LinesOf(text, width)));

    [Theory]
    [InlineData("保卫城墙，击退敌人。（快！）现在就开始吧。", "，。！）", "（")]
    [InlineData("ป้องกันกำแพงจากศัตรูที่กำลังเข้ามาใกล้", "\u0E31\u0E35\u0E39\u0E48\u0E49ำาง", "แเใ")]
    public void ScriptsWithoutSpacesWrapButKeepTheirMarksTogether(string text, string neverFirst, string neverLast)
    {
        // Trying 13 widths, from 90 to 174, moves the breaks through the text, so that forbidden
        // places come up as candidates.
        for (float width = 90; width < 180; width += 7)
        {
            string[] lines = LinesOf(text, width);
            Assert.True(lines.Length > 1);
            // Without a font for the script, the text shows as question marks.
            if (Fonts.CanShow(text))
                Assert.DoesNotContain(lines, line => neverFirst.Contains(line[0]) || neverLast.Contains(line[^1]));
        }
    }

    [Theory]
    [InlineData("Nächster Heldenplatz ab St. 50", "St. 50", true)]
    [InlineData("Новое место героя на ур. 12", "ур. 12", true)]
    [InlineData("Kolejne miejsce dla bohatera od poz. 7", "poz. 7", true)]
    [InlineData("Die Mauer hält bis Welle 50", "Welle 50", false)]
    [InlineData("Bring the cannon. 50 waves remain", "cannon. 50", false)]
    public void AnAbbreviationKeepsItsNumberOnItsLine(string text, string pair, bool staysTogether)
    {
        string[] words = pair.Split(' ');
        bool parted = false;
        for (float width = 60; width < 260; width += 5)
        {
            string[] lines = LinesOf(text, width);
            // Each line is paired with the next, and the pair is parted if one ends in "St." and
            // the next starts with "50". The cases that expect a parting show that these widths do
            // produce such breaks.
            parted |= lines.Zip(lines[1..]).Any(two => two.First.TrimEnd().EndsWith(words[0]) && two.Second.StartsWith(words[1]));
        }

        Assert.Equal(!staysTogether, parted);
    }

    [Fact]
    public void ATextWrapsBeforeItShrinks()
    {
        var block = new TextBlock();
        block.Set("Die Burg wird angegriffen", style);
        block.Fit(new Vector2(160, 60), wraps: true);
        Assert.Equal((20, 2), (block.FontSize, block.LineCount));
        // Two lines fitted into a height of 60 at size 20; half that height leaves only a smaller
        // font.
        var size = block.Fit(new Vector2(160, 30), wraps: true);
        Assert.True(block.FontSize < 20 && size is { X: <= 160, Y: <= 30 });
    }

    /// <summary>
    /// A closing tag brings back the colour around it, so "d" is red again after the green "c".
    /// What is no known tag, such as "&lt;2&gt;", shows as text, while a stray closing tag
    /// vanishes.
    /// </summary>
    [Theory]
    [InlineData("a<color=red>b\n<color=#00FF00>c</color>d</color>e", false, "a b#FF0000 c#00FF00 d#FF0000 e")]
    [InlineData("1<2></color><i>x</i>", false, "1 < 2 > x/")]
    [InlineData("<i>x", true, "< i > x")]
    public void TagsNestAcrossLinesAndOtherwiseShowAsWritten(string text, bool isLiteral, string glyphs)
    {
        var block = new TextBlock();
        block.Set(text, style, isLiteral);
        Assert.Equal(glyphs, string.Join(' ', block.Glyphs.ToArray().Where(glyph => !glyph.IsSpace)
            .Select(glyph => $"{glyph.Character}{glyph.Color}{(glyph.IsItalic ? "/" : "")}")));
    }

    private static string[] LinesOf(string text, float width)
    {
        var block = new TextBlock();
        block.Set(text, style);
        // The unlimited height leaves width as the only limit on the text.
        Assert.InRange(block.Fit(new Vector2(width, float.PositiveInfinity), wraps: true).X, 1, width + 0.1f);
        block.Place(block.Size, Vector2.Zero);
        // Taking off each glyph's own offset, scaled by the font size, leaves the height of its
        // line, which groups the glyphs. For "a\n\nb" the lines start at 0, 2 and 3, and the
        // text's length 4 closes the last.
        int[] starts = [.. block.Glyphs.ToArray().GroupBy(glyph => MathF.Round(glyph.At.Y - glyph.Offset.Y * block.FontSize))
            .Select(line => line.First().Index), text.Length];
        return [.. starts.Zip(starts[1..], (start, end) => text[start..end])];
    }
}
