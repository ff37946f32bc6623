/*
 * Guards the promise that old saves keep loading. Each stored save is opened in a bare game,
 * loaded as a player and saved again, and the user sections are compared as JSON trees before and
 * after. The comparison follows the old tree only, so new members pass unnoticed while lost or
 * changed ones fail.
 */
using System.Text.Json.Nodes;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Data;

/// <summary>
/// The files in tests/saves/v1 are in the first version's layout, and are never made again: every version must load them.
/// </summary>
public sealed class FirstVersionSaveTests
{
    [Theory]
    [InlineData("v1/new")]
    [InlineData("v1/played")]
    [InlineData("v1/veteran")]
    public void EverythingInItSurvivesLoadingAndSaving(string name)
    {
        using var game = GameDriver.Bare(new DriverOptions { SaveFile = Repository.Save(name) });
        var store = game.Runtime.Store;
        var keys = JsonNode.Parse(File.ReadAllText(Repository.Save(name)))!.AsObject().Select(entry => entry.Key);
        // ToDictionary copies the texts at once; a lazy query would read the store after Save had
        // rewritten it.
        var before = keys.Where(key => key.StartsWith("data_user_")).ToDictionary(key => key, key => store.GetString(key));

        game.LoadPlayer().Save(true);

        // Without this count, a prefix that matched nothing would leave the loop empty and the
        // test passing.
        Assert.Equal(16, before.Count);
        Assert.False(SaveKeeper.Instance.TryTakeNotice(out _));
        foreach (var (key, text) in before) AssertKept(JsonNode.Parse(text), JsonNode.Parse(store.GetString(key)));
    }

    /// <summary>A later version may add members, but not lose or change any.</summary>
    private static void AssertKept(JsonNode? before, JsonNode? after)
    {
        switch (before)
        {
            case JsonObject members:
                foreach (var (name, value) in members) AssertKept(value, after?[name]);
                break;
            case JsonArray entries:
                // An entry missing from the new array is compared as null and fails unless the old
                // one was null too.
                for (int i = 0; i < entries.Count; i++) AssertKept(entries[i], after?.AsArray().ElementAtOrDefault(i));
                break;
            // Dates are compared as values, because the same moment may be written in a different
            // text form.
            case JsonValue value when value.TryGetValue(out DateTime _):
                Assert.Equal(Json.Read<DateTime>(value.ToJsonString()), Json.Read<DateTime>(after?.ToJsonString() ?? "null"));
                break;
            default:
                Assert.True(JsonNode.DeepEquals(before, after), $"{before?.GetPath()} was {before} and is now {after}");
                break;
        }
    }
}
