/*
 * Runs the content checks on the shipped folder, which must give no problem, and on a temporary
 * copy with faults planted in it. A ContentSurvey reads one root, and ContentChecks, EnglishKeys
 * and Translations draw their findings from it. The faults must be written before a survey of the
 * copy is opened, and the findings are then searched for a fragment of text for each fault.
 */
using Veldrun.Engine.Assets;
using Veldrun.Tools.Content;

namespace Veldrun.Game.Tests.Content;

public sealed class ContentCheckTests
{
    [Fact]
    public void TheShippedContentHasNoProblems()
    {
        using var survey = new ContentSurvey(ContentFolder.Shipped.Root);
        var problems = ContentChecks.Run(survey);
        // The problems are joined into the message, so a failure names each of them.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void FaultsInDataAndCodeAreFoundAndNamed()
    {
        var root = Directory.CreateTempSubdirectory("veldrun-content-");
        // The copy sits one folder down, so that the "../src" path written below still falls
        // inside root and is deleted with it.
        var copy = new ContentFolder(Path.Combine(root.FullName, "content"));
        foreach (string file in ContentFolder.Shipped.List("", ""))
            new GeneratedFile(file, ContentFolder.Shipped.ReadText(file)).Write(copy);
        new GeneratedFile("Json/Stray.json", "{}").Write(copy);
        string pirates = ContentFolder.Shipped.ReadText("rigs/bosses/pirate.json");
        // Replace changes nothing when its text is not found, so if the shipped timings are edited
        // these strings must follow, or the fault is not planted and its line is missing from the
        // report.
        new GeneratedFile("rigs/bosses/pirate.json", pirates
            .Replace(".375 sound sfx_boss_swing, .45 attack", ".5 sound sfx_boss_swing, .6 attack")
            .Replace(".12 glint strike, .6 skill", ".12 glint strike, .6 skil")).Write(copy);
        new GeneratedFile("Scriptable Objects/Vip/Top.json", """{ "id": 99, "rewards": [{ "type": "HERO", "quantity": 1 }] }""")
            .Write(copy);
        const string DUNGEON = "Scriptable Objects/Dungeon.json";
        // Two faults: the stage at 7 calls itself 8, and a reward stage loses five rewards, which
        // leaves it fewer than 3.
        new GeneratedFile(DUNGEON, ContentFolder.Shipped.ReadText(DUNGEON)
            .Replace("{ \"stageIndex\": 7,", "{ \"stageIndex\": 8,")
            .Replace("""
                        { "type": "GOLD_MULTIPLY_BY_IDLE", "quantity": 1 },
                        { "type": "TOKEN_MULTIPLY_BY_IDLE", "quantity": 1 },
                        { "type": "GEMS", "quantity": 20 },
                        { "type": "DUNGEON_TOKEN", "quantity": 20 },
                        { "type": "EVOLUTION_STONE_RANDOM", "quantity": 1 },
                """, "")).Write(copy);
        const string HEROES = "Scriptable Objects/Heroes/";
        new GeneratedFile(HEROES + "Planned.json", """
            [{ "id": "YURI", "heroName": "Yuri", "tier": "R", "factionType": "FIRE", "attributeType": "AGILITY", "gender": "MALE",
              "battles": ["RealTime", "TurnBased"] }]
            """).Write(copy);
        // The expected "Screen.cs(5)" counts lines in this text, where the icon stands on the
        // fifth, so a line added above it shifts the number. One text is passed through a
        // constant, to show that those are followed too.
        new GeneratedFile("../src/Veldrun.Game/Screen.cs", """
            class LocalizedAttribute : Attribute;
            class Screen
            {
                const string FAREWELL = "Fare thee well";
                Veldrun.Engine.Graphics.Sprite icon = "icons/unheard-of";
                void Say([Localized] string key, string sound) => Say(icon == null ? "Well met" : FAREWELL, "sfx_unheard_of");
            }
            """).Write(copy);

        using (var survey = new ContentSurvey(copy.Root))
        {
            string report = string.Join('\n', ContentChecks.Run(survey).Concat(EnglishKeys.Check(survey)));
            string[] expected =
                ["Stray.json", "rewards[0]: HERO", "Screen.cs(5): art/icons/unheard-of", "sfx_unheard_of", "Well met",
                    "Fare thee well", "strikes at 60 % of cutlass", "has no event skill in call-crew",
                    "Heroes/Planned.json YURI: plays in the TurnBased battle", "Heroes/Planned.json YURI: plays in the RealTime battle",
                    "Heroes/Planned.json YURI: has 0 turn-based skills", "dungeon: the stage at 7 says it is 8",
                    "dungeon: reward stage 4 has fewer than 3 rewards"];
            Assert.All(expected, text => Assert.Contains(text, report));

            Assert.Contains("not translated, the first being", string.Join('\n', Translations.AreComplete(survey)));
            string german = Translations.Generate(survey).Single(file => file.Path.Contains("German")).Text;
            // A text new to the code is listed with an empty translation to fill in.
            Assert.Contains("\"Well met\": \"\"", german);
            Assert.DoesNotContain("Tap to play", german);
        }

        // The other faults are still in the copy, yet Assert.Single wants one problem: a data file
        // with an unknown key is reported alone.
        new GeneratedFile("Scriptable Objects/Vip/Top.json", """{ "pionts": 1 }""").Write(copy);
        using (var survey = new ContentSurvey(copy.Root)) Assert.Contains("Top.json", Assert.Single(ContentChecks.Run(survey)));
        root.Delete(recursive: true);
    }
}
