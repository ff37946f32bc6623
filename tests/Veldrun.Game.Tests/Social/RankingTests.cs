/*
 * Drives the ranking screen of a signed-in game from its list through the search, a profile and a
 * spar's preparation, and separately checks how a row formats its numbers. The lists fill once the
 * server has answered, so each step waits for its rows or screen to become active before reading
 * them.
 */
namespace Veldrun.Game.Tests.Social;

/// <summary>Other players: the campaign ranking, the search by name and a profile's spar, on the game's own server.</summary>
public sealed class RankingTests
{
    [Fact]
    public void APlayerFoundByNameOpensAProfileWhoseSparIsAgainstTheirTeamAndTheTabIsRemembered()
    {
        using var game = SignedInGame.Start(stageId: 312);
        HomeManager.OpenScreen(UIKey.RANKING);
        // Waits for three rows, as an order could not be wrong with fewer than two.
        game.WaitUntil(() => Scene.FindAll<ElementRanking>().Count(row => row.ActiveInHierarchy) >= 3);
        var rows = Scene.FindAll<ElementRanking>().Where(row => row.ActiveInHierarchy).Select(row => row.data!).ToList();
        // Comparing the stages with their own sorted copy allows ties between players on the same
        // stage.
        Assert.Equal(rows.Select(row => row.info.campaignStage).OrderDescending(), rows.Select(row => row.info.campaignStage));

        game.Click("tabSearch");
        game.Click("ipfName");
        game.Type("Ironhand");
        game.Click("btSearch");
        game.WaitUntil(() => Scene.FindAll<ElementSearchPlayer>().Any(row => row.ActiveInHierarchy));
        var found = Scene.FindAll<ElementSearchPlayer>().First(row => row.ActiveInHierarchy);
        Assert.Contains("Ironhand", found.data!.name);
        game.Click(found);
        game.WaitUntil(() => Scene.Find<LProfile>()?.ActiveInHierarchy == true);
        game.Expect(found.data.name!);

        game.Click("btSpar");
        game.WaitUntil(() => Scene.Find<LPrepareBattleTB>()?.ActiveInHierarchy == true);
        var run = DynamicValue.Current;
        Assert.Equal(GameMode.SPAR, run.curGameMode);
        // The opponent's team has all six slots, and the name kept for the battle must be that of
        // the player who was found.
        Assert.Equal(6, run.teamB!.slots.Count);
        Assert.Equal(found.data.name, run.userNameOpponent);

        game.CloseAll();
        HomeManager.OpenScreen(UIKey.RANKING);
        // ipfName belongs to the search tab, so finding it without clicking tabSearch shows that
        // the tab was remembered.
        game.Expect("ipfName");
    }

    [Fact]
    public void ARankingRowShowsTheTalentsAndThePowerWithSeparators()
    {
        using var game = SignedInGame.Start(stageId: 312);
        HomeManager.OpenScreen(UIKey.RANKING);
        game.WaitUntil(() => Scene.FindAll<ElementRanking>().Any(row => row.ActiveInHierarchy));
        var row = Scene.FindAll<ElementRanking>().First(row => row.ActiveInHierarchy);
        // Overwrites a loaded row with known figures, so the expected texts do not depend on the
        // server: 4321 must read "4,321".
        row.SetData(new ElementRankingData(new TopRankData { userName = "Mira", talentLevels = 4321, power = 1234567 }, 3));
        game.Tick();
        Assert.Equal(["4,321", "1,234,567"], new[] { "txTalentLevels", "txTotalPower" }
            .Select(name => row.AllInChildren<Label>().First(label => label.Name == name).Text));
    }
}
