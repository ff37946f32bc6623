/*
 * Tests the game's clock, which takes its time from the server and then runs on by itself. The
 * private Answer serves one reply and forces a fetch, so a test can feed the clock several answers
 * in turn.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Backend;

public sealed class MasterInfoTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    private static MasterInfo Clock => MasterInfo.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnceAnsweredTheClockIgnoresTheDeviceAndEarlierOrBrokenAnswers()
    {
        Answer("no time");
        Assert.False(Clock.IsFetchedData);
        Assert.Equal(2027, Clock.GetCurrentDateTime().Year);

        Answer("2030-05-01T12:00:00+02:00");
        game.Calendar.Advance(TimeSpan.FromDays(400));
        game.Wait(2);
        Answer("2030-04-01T00:00:00Z");
        // Noon at +02:00 is 10:00 UTC, and the two seconds waited make 10:00:02. Neither the
        // calendar's jump of 400 days nor the earlier April answer may move it.
        Assert.Equal(new DateTime(2030, 5, 1, 10, 0, 2), Clock.GetCurrentDateTime(), TimeSpan.FromMilliseconds(20));
    }

    [Fact]
    public void CallersShareOneRequestAndTheLastIsAnswered()
    {
        using var network = FakeNetwork.Serve(_ => "2030-05-01T00:00:00Z");
        var answered = new List<string>();
        Clock.GetData(false, _ => answered.Add("first"));
        Clock.GetData(false, _ => answered.Add("second"));
        game.Tick();
        Clock.GetData(false, _ => answered.Add("later"));

        Assert.Equal(1, network.Count("GET /time"));
        // The second caller replaces the first while the request is pending. The third asks after
        // the answer is in and is served without another request.
        Assert.Equal(["second", "later"], answered);
    }

    /// <summary>
    /// The week string is Monday's day and month followed by Sunday's full date: 3 January 2024
    /// lies in 01-01 to 07-01-2024. The week ends at Sunday 23:59:59, but the month runs to the
    /// first instant of the next, hence the extra second in the last row.
    /// </summary>
    [Theory]
    [InlineData("2024-01-03T00:00:00Z", "010107012024", "4.23:59:59", "29.00:00:00")]
    [InlineData("2024-12-31T00:00:00Z", "301205012025", "5.23:59:59", "1.00:00:00")]
    [InlineData("2025-01-05T23:59:59Z", "301205012025", "0.00:00:00", "26.00:00:01")]
    public void WeeksRunFromMondayToSunday(string now, string week, string weekLeft, string monthLeft)
    {
        Answer(now);
        Assert.Equal((week, TimeSpan.Parse(weekLeft), TimeSpan.Parse(monthLeft)),
            (Clock.GetCurrentWeekRangeString(), Clock.GetWeekTimeLeft(), Clock.GetMonthTimeLeft()));
    }

    private void Answer(string time)
    {
        using var network = FakeNetwork.Serve(_ => time);
        Clock.GetData(forceRenew: true);
        game.Tick();
    }
}
