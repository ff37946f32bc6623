/*
 * Gives Translations.HasSameMarkup pairs of English and translated text and compares its verdict.
 */
using Veldrun.Tools.Content;

namespace Veldrun.Game.Tests.Content;

public sealed class TranslationsTests
{
    /// <summary>
    /// Placeholders may change places but must keep their formats: {1:n0} may come first, while
    /// {0:n0} may not become {0}. Tags, line breaks and leading spaces must survive as well.
    /// </summary>
    [Theory]
    [InlineData("<color=red>{0}</color> of {1:n0}", "{1:n0}: <color=red>{0}</color>", true)]
    [InlineData("{0} of {1}", "{0} von {0}", false)]
    [InlineData("{0:n0} gold", "{0} Gold", false)]
    [InlineData("Day {0}", "Tag {0}}", false)]
    [InlineData("<color=yellow>Day</color>", "<color=gelb>Tag</color>", false)]
    [InlineData("<color=red>Day</color>", "</color>Tag<color=red>", false)]
    [InlineData("Day\nNight", "Tag Nacht", false)]
    [InlineData(" (locked)", "(gesperrt)", false)]
    public void OnlyTheWordsAndTheirOrderMayChange(string english, string translation, bool isSound) =>
        Assert.Equal(isSound, Translations.HasSameMarkup(english, translation));
}
