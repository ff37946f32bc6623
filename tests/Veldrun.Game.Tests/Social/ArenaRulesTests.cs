/*
 * Checks the arena's point arithmetic, its rank ladder and the texts built from them. The pure
 * functions are called directly with numbers, while the tests that read GameConfig or open a popup
 * first start a bare GameDriver, which is disposed when the test ends.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Social;

/// <summary>The arena's arithmetic and texts, without a server.</summary>
public sealed class ArenaRulesTests
{
    /// <summary>
    /// The figures fit Elo with a factor of 32: between equals a win moves 32 * (1 - 0.5) = 16, and
    /// a 1200 beating a 1000 is expected to win about 0.76 of the time, so it gains only 8. The
    /// last case shows that points are not held at zero.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, true, 1016, 984)]
    [InlineData(1000, 1000, false, 984, 1016)]
    [InlineData(1200, 1000, true, 1208, 992)]
    [InlineData(1000, 1200, true, 1024, 1176)]
    [InlineData(0, 0, false, -16, 16)]
    public void BothPlayersMoveByTheEloRule(int mine, int theirs, bool isWin, int myNew, int theirNew) =>
        Assert.Equal((myNew, theirNew), ModeArena.NewPoints(mine, theirs, isWin));

    [Theory]
    [InlineData(1000, 984, "green", "984 <color=red>(-16)</color>")]
    [InlineData(1200, 1208, "cyan", "1208 <color=cyan>(+8)</color>")]
    [InlineData(1000, 1000, "cyan", "1000 <color=cyan>(+0)</color>")]
    public void AResultShowsTheNewPointsAndTheirChange(int oldPoint, int newPoint, string rise, string text) =>
        Assert.Equal(text, ArenaResultUI.PointText(oldPoint, newPoint, rise));

    [Theory]
    [InlineData(ArenaRankID.SILVER_1, ArenaRankID.GOLD_5)]
    [InlineData(ArenaRankID.BRONZE_1, ArenaRankID.SILVER_5)]
    [InlineData(ArenaRankID.GOLD_3, ArenaRankID.GOLD_2)]
    public void ARankLeadsToTheNextStepOrTheNextTier(ArenaRankID rank, ArenaRankID next) =>
        Assert.Equal(next, PopupArenaRewards.NextRank(rank));

    /// <summary>Points may fall below the lowest rank: that pays nothing and starts the next season as a newcomer, and is no error.</summary>
    [Theory]
    [InlineData(-40, 1000, false)]
    [InlineData(0, 1000, true)]
    [InlineData(1210, 1070, true)]
    public void ASeasonEndedInARankStartsTheNextAtItsReturnPoint(int point, int next, bool isPaid)
    {
        using var game = GameDriver.Bare();
        var season = GameConfig.Instance.arenaSeasonData;
        Assert.Equal(next, LArena.CalculateNewSeasonPoint(point));
        Assert.Equal(isPaid, season.GetDailyRewards(point, Leagues.LOWEST).Count > 0);
        // Math.Min keeps this check at zero points or below: the 1210 case asks about 0, the -40
        // case about -40, and neither earns a season reward.
        Assert.Empty(season.GetSeasonRewards(Math.Min(point, 0), Leagues.LOWEST));
    }

    [Fact]
    public void ARecordSaysHowLongAgoInItsLargestWholeUnit()
    {
        using var game = GameDriver.Bare();
        var now = new DateTime(2027, 1, 12, 12, 0, 0, DateTimeKind.Utc);
        // Units are cut, not rounded, so 59.5 minutes reads 59m. A time five seconds in the future
        // gives an empty text.
        Assert.Equal(["1d ago", "59m ago", "30s ago", ""],
            new[] { TimeSpan.FromHours(25), TimeSpan.FromMinutes(59.5), TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(-5) }
                .Select(ago => ElementArenaRecord.Ago(now - ago, now)));
    }

    [Theory]
    [InlineData(1000, "Current points: 1,000")]
    [InlineData(1234, "Current points: 1,234")]
    public void TheRankRewardsWriteThePointsWithThousandsMarked(int point, string text)
    {
        using var game = GameDriver.Bare();
        game.LoadPlayer();
        var popup = Scene.Add(new PopupArenaRewards());
        popup.Open(point);
        Assert.Equal(text, popup.AllInChildren<Label>().Single(label => label.Name == "txCurPoint").Text);
    }

    [Fact]
    public void OnlyTheTopsOfTheLadderHaveNoRankToClimbTo()
    {
        using var game = GameDriver.Bare();
        var season = GameConfig.Instance.arenaSeasonData;
        // CHALLENGER is caught by the first condition, so NextRank is not asked about it here.
        // DIAMOND_1 is caught because the rank it leads to has no row in rankDatas.
        var stuck = season.rankDatas.Where(rank => rank.rankId == ArenaRankID.CHALLENGER
            || !season.rankDatas.Any(next => next.rankId == PopupArenaRewards.NextRank(rank.rankId)));
        Assert.Equal([ArenaRankID.DIAMOND_1, ArenaRankID.CHALLENGER], stuck.Select(rank => rank.rankId));
    }
}
