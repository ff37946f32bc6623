/*
 * Checks how texts are looked up in the player's language and how machine translation fills the
 * gaps. The constructor writes a small German table into a temporary folder, which the lookups
 * read and the gap filling rewrites, and Dispose deletes it. Canned answers the HTTP calls, so
 * nothing reaches the network.
 */
using System.Net;
using Veldrun.Engine;
using Veldrun.Engine.Assets;
using Veldrun.Tools.Content;

namespace Veldrun.Game.Tests.Core;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// The spaces inside the tag and the placeholder break both, which gives the mending step
    /// something to do.
    /// </summary>
    private const string ANSWER = """{"data":{"translations":[{"translatedText":"<color = red>Hallo { 0 }"}]}}""";

    private readonly ContentFolder content = new(Directory.CreateTempSubdirectory("veldrun-languages-").FullName);

    /// <summary>
    /// One good entry, one empty and one with a broken placeholder: the three cases a lookup has to
    /// tell apart.
    /// </summary>
    public LocalizationTests() =>
        new GeneratedFile(
            "Json/Localize/7-German.json", """{ "Play": "Spielen", "Quit": "", "Level {0}": "Stufe {1" }""").Write(content);

    public void Dispose() => Directory.Delete(content.Root, recursive: true);

    /// <summary>
    /// A null means that no language was stored. The folder holds a table for German only, so
    /// Swedish and Thai end in English.
    /// </summary>
    [Theory]
    [InlineData("de", null, "Spielen")]
    [InlineData("sv", null, "Play")]
    [InlineData("de", LanguageID.English, "Play")]
    [InlineData("en", LanguageID.German, "Spielen")]
    [InlineData("de", LanguageID.Thai, "Play")]
    public void TheStoredLanguageBeatsTheDevicesAndEnglishFillsEveryGap(string device, LanguageID? stored, string play)
    {
        using var runtime =
            new Runtime(new RuntimeOptions { Content = content, Platform = new HeadlessPlatform { Language = device } });
        if (stored != null) runtime.Store.SetInt("LocalizeLanguage", (int)stored);
        // Even in German, the empty entry and the one that cannot be formatted fall back to the
        // English key.
        Assert.Equal((play, "Quit", "Level 3"), (Loc.Get("Play"), Loc.Get("Quit"), Loc.Format("Level {0}", 3)));
    }

    /// <summary>
    /// A refused request gives nothing even with a good body. The translator returns the markup
    /// unmended, as that is left to MachineTranslation.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, ANSWER, "<color = red>Hallo { 0 }")]
    [InlineData(HttpStatusCode.Forbidden, ANSWER, "")]
    [InlineData(HttpStatusCode.OK, """{"data":{"translations":[]}}""", "")]
    [InlineData(HttpStatusCode.OK, "<html>", "")]
    public async Task ATranslationThatFailsIsEmpty(HttpStatusCode status, string body, string translation) =>
        Assert.Equal(translation, await Translator(status, body).Translate("Hello", "DE", CancellationToken.None));

    [Fact]
    public async Task MachineTranslationFillsOnlyTheGapsAndMendsTheMarkup()
    {
        await MachineTranslation.ScanFileAndTranslate(content, Translator(HttpStatusCode.OK, ANSWER));
        var german = Resources.Load<Dictionary<string, string>>("Json/Localize/7-German", content);
        // The canned answer is the same for any text, so Play would have changed too had it been
        // sent.
        Assert.Equal(("Spielen", "<color=red>Hallo {0}"), (german["Play"], german["Quit"]));
    }

    private static HttpTranslator Translator(HttpStatusCode status, string body) =>
        new(new ServiceSettings { translationHost = "https://translate.invalid", translationApiKey = "key" },
            new Canned(status, body));

    private sealed class Canned(HttpStatusCode status, string body) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });
    }
}
