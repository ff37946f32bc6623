/*
 * Checks what a world boss season pays and how its claim behaves when the network fails. The
 * theory works on a season built by hand. The other test runs a signed-in game against a server,
 * swapping the shared WebTransport between a working and a failing one, and opens the boss screen
 * through Visit at each stage.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Home;

public sealed class WorldBossSeasonTests
{
    [Theory]
    [InlineData(0, 12, new[] { 2, 4 })]
    [InlineData(0, 15, new[] { 5, 7 })]
    [InlineData(9, 10, new[] { 30 })]
    [InlineData(10, 14, new[] { 8 })]
    [InlineData(50, 15, new int[0])]
    [InlineData(-1, 15, new int[0])]
    public void APlaceEarnsItsLeaguesShareOfItsTier(int rankIndex, int league, int[] quantities)
    {
        // Leagues 10 to 14 take the five ratios in order and league 15 takes the whole reward.
        // League 12 has 0.5, so 5 and 7 become 2.5 and 3.5, which round to the even 2 and 4. Rank
        // indexes count from 0: 9 is tenth place, 10 is eleventh, and 50 or -1 earns nothing.
        var season = new WorldBossSeasonData
        {
            leagueRatios = [0.3f, 0.4f, 0.5f, 0.6f, 0.8f],
            rewardTop1 = [new(ItemType.GEMS, 5), new(ItemType.GOLD, 7)],
            rewardTop4To10 = [new(ItemType.GEMS, 100)],
            rewardTop11To20 = [new(ItemType.GEMS, 10)],
            rewardTop21To50 = [new(ItemType.GEMS, 1)],
        };

        Assert.Equal(quantities, season.GetTopReward(rankIndex, league).Select(reward => reward.quantity));
    }

    [Fact]
    public void AScoreReachesTheServerAndItsRewardSurvivesAFailedRequest()
    {
        using var game = SignedInGame.Start(stageId: 303);
        var (items, challenges) = (GameData.userData.items, GameData.userData.challenges);
        challenges.currentBossLeague = challenges.lastBossLeague = Leagues.LOWEST;
        challenges.SaveLocalWorldBossHighScore(48_500, new WorldBossTeamData { heroes = [new((int)HeroID.SOSUKE, 40, 4)] });

        // The leaderboard is the server's: the player has no place on it until it has their score.
        Visit(game, expect: "48,500 > ?");
        game.Wait(DBWorldBoss.LEADERBOARD_SECONDS);
        Visit(game, expect: "48,500 > icons/medal-1");

        // Offline the list is the last one shown, but with no record from the server the player's place is not known.
        var online = WebTransport.Current;
        // One handler serves both offline transports, so it has to live until the test ends.
        using var noNetwork = new NoNetwork();
        WebTransport.Current = new WebTransport(noNetwork);
        Visit(game, expect: "localPlayerInfo > ?");
        WebTransport.Current = online;

        game.Sleep(TimeSpan.FromDays(7));
        game.Wait(2);
        // Taken after the season has turned but before any claim, so the 600 gems can only come
        // from the visits below.
        int gems = items.gem;
        WebTransport.Current = new WebTransport(noNetwork);
        Visit(game, expect: "Unable to connect");
        // The failed visit must leave the season unchecked, or the next visit would not offer the
        // reward again.
        Assert.False(challenges.isCheckedLastSeason);

        WebTransport.Current = online;
        Visit(game, expect: "Tap to continue");
        Assert.True(challenges.isCheckedLastSeason);
        Assert.Equal(gems + 600, items.gem);
    }

    private static void Visit(GameDriver game, string expect)
    {
        var screen = UIManager.Instance.LoadUI(UIKey.WORLD_BOSS)!;
        game.Wait(1);
        game.Expect(expect);
        // Closed each time, so that the next visit loads the screen anew with the transport of
        // that moment.
        screen.Close();
    }

    private sealed class NoNetwork : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            throw new HttpRequestException();
    }
}
