using System.Text.Json.Nodes;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Endurance;

/// <summary>Checks what must hold of the player's data whatever they do: no debts, and nothing lost by a restart.</summary>
public sealed class SaveAudit(GameDriver game)
{
    /// <summary>Members with these endings say "none" with -1.</summary>
    private static readonly string[] mayBeNegative = ["Index", "League"];

    private Dictionary<string, (Int128 Held, Int128 Net)> accounts = [];
    private UserData? audited;

    private static UserData Player => GameData.userData;

    /// <summary>A balance stops at zero, so a debt shows only as more spent than was held and earned since the last look.</summary>
    public void CheckSpending()
    {
        if (!Player.IsLoaded) return;
        var now = Accounts().ToDictionary(account => account.Name, account => (account.Held, account.Net));
        foreach (var (name, before) in audited == Player ? accounts : [])
        {
            // Wide enough for a balance that stopped at the largest number while its earnings went on counting.
            var balance = before.Held + now[name].Net - before.Net;
            if (balance < 0) throw game.Failure($"The balance of {name} went to {balance}.");
        }
        (accounts, audited) = (now, Player);
    }

    /// <summary>No number is negative, and a section that differs from its stored text knows that it has to be saved.</summary>
    public void CheckSave()
    {
        if (!Player.IsLoaded || UserData.isDisableSaveDataLocal) return;
        foreach (var (path, value) in Values(Json.Write(Player)))
        {
            if (value.StartsWith('-') && !mayBeNegative.Any(path.EndsWith)) throw game.Failure($"{path} is {value}.");
        }
        foreach (var section in Player.Sections.Where(section => !section.isDataChanged))
            Compare(game.Runtime.Store.GetString(section.Key), Json.Write(section), $"A change of {section.Key} is not being saved");
    }

    public void CheckReload()
    {
        if (!Player.IsLoaded || UserData.isDisableSaveDataLocal) return;

        // Loading also catches up with the calendar and with what progress has opened. That may add, but never take away.
        Player.CatchUpWithServerTime();
        Player.heroes.CheckPowerTeamTB();
        string played = Json.Write(Player);
        Player.ValidateData();
        string before = Json.Write(Player);
        Compare(played, before, "Loading would lose something", allowsAdditions: true);

        game.Restart();
        game.WaitUntil(() => Player.IsLoaded);
        Compare(before, Json.Write(Player), "The save does not reload equal");
    }

    private static IEnumerable<(string Name, Int128 Held, Int128 Net)> Accounts()
    {
        var (items, talents, heroes, turrets) = (Player.items, Player.abilites, Player.heroes, Player.turrets);
        foreach (var type in Enum.GetValues<ItemType>().Distinct())
        {
            yield return ($"{type}", (Int128)items.GetQuantityHave(type) + talents.GetQuantityHave(type),
                (Int128)items.GetTotalEarn(type) - items.GetTotalSpend(type) + talents.GetTotalEarn(type) - talents.GetTotalSpend(type));
        }
        foreach (var id in Enum.GetValues<GemstoneID>())
        {
            yield return ($"gemstone {id}", items.GetQuantityGemstoneHave(id),
                items.GetEarnedGemstones(id) - items.GetSpentGemstones(id));
        }
        foreach (int id in Enum.GetValues<HeroID>())
        {
            yield return ($"fragments of hero {(HeroID)id}", heroes.GetQuantityFragmentHave(id),
                heroes.GetTotalEarn(id) - heroes.GetTotalSpend(id));
        }
        foreach (int id in Enum.GetValues<TurretID>())
        {
            yield return ($"fragments of turret {(TurretID)id}", turrets.GetQuantityFragmentHave(id),
                turrets.GetTotalEarn(id) - turrets.GetTotalSpend(id));
        }
    }

    private static IEnumerable<(string Path, string Value)> Values(string json) => Values(JsonNode.Parse(json), "");

    private static IEnumerable<(string Path, string Value)> Values(JsonNode? node, string path) => node switch
    {
        JsonObject members => members.SelectMany(member => Values(member.Value, $"{path}/{member.Key}")),
        JsonArray entries => entries.SelectMany((entry, i) => Values(entry, $"{path}/{i}")),
        _ => [(path, node?.ToJsonString() ?? "null")],
    };

    private static void Compare(string before, string after, string problem, bool allowsAdditions = false)
    {
        if (before == after) return;
        string[] lost = [.. Values(before).Except(Values(after)).Select(member => $"{member.Path} was {member.Value}")];
        string[] added = [.. Values(after).Except(Values(before)).Select(member => $"{member.Path} is {member.Value}")];
        if (lost.Length > 0 || (added.Length > 0 && !allowsAdditions))
            throw new PlayException($"{problem}:\n{string.Join('\n', lost.Concat(added).Order())}");
    }
}
