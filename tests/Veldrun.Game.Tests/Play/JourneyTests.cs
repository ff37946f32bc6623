/*
 * Plays each file in the journeys folder as a test case of its own, so adding a file there adds a
 * test. The script is read before the game starts, because it names the save and the language to
 * start with.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Play;

public sealed class JourneyTests
{
    public static TheoryData<string> Journeys =>
        [.. Directory.GetFiles(Repository.Journeys).Select(file => Path.GetFileName(file))];

    [Theory]
    [MemberData(nameof(Journeys))]
    public void PlaysToItsEnd(string journey)
    {
        string file = Path.Combine(Repository.Journeys, journey);
        // Shots asked for by the script are dropped, so a run leaves no pictures behind.
        var script = new PlayScript(file, File.ReadAllText(file), TextWriter.Null) { Shoot = _ => { } };
        using var game = GameDriver.Start(new DriverOptions { SaveFile = script.SaveFile, Language = script.Language ?? "en" });
        script.Play(game);
    }
}
