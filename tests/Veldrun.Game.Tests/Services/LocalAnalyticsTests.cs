/*
 * Writes events through LocalAnalytics into a fresh temporary folder and reads the files back. One
 * test checks that a small size limit drops old lines and keeps the newest, the other that each
 * line carries its own moment and values in the order logged. In both, the log is disposed before
 * its files are read, and the folder is deleted last.
 */
using Veldrun.Engine;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Services;

public sealed class LocalAnalyticsTests
{
    [Fact]
    public void TheLogKeepsTheNewestLinesWithinItsSize()
    {
        var folder = Directory.CreateTempSubdirectory("veldrun-analytics-");
        using var runtime = new Runtime();
        using (var analytics = new LocalAnalytics(folder.FullName, maxBytes: 1000))
        {
            for (int level = 1; level <= 60; level++) analytics.LogEvent("vip", [("level", level)]);
        }

        // Sixty lines of nearly 70 bytes come to about 4000, so a sum of at most 2200 over all
        // files in the folder shows that old lines were dropped.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1000, 2200);
        Assert.EndsWith("""
            "event":"vip","values":{"level":60}}
            """, File.ReadLines(Path.Combine(folder.FullName, LocalAnalytics.FILE)).Last());
        folder.Delete(recursive: true);
    }

    [Fact]
    public void EachLineHasTheMomentAndValuesOfItsEventInTheOrderOfTheEvents()
    {
        var folder = Directory.CreateTempSubdirectory("veldrun-analytics-");
        var calendar = new MovableCalendar(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));
        using var runtime = new Runtime(new RuntimeOptions { Calendar = calendar });
        using (var analytics = new LocalAnalytics(folder.FullName))
        {
            for (int stage = 1; stage <= 200; stage++)
            {
                analytics.LogEvent("stage_end", [("stage_id", stage), ("time", stage / 4f), ("mode", $"CAMPAIGN{stage}")]);
                calendar.Advance(TimeSpan.FromSeconds(1));
            }
        }

        string[] lines = File.ReadAllLines(Path.Combine(folder.FullName, LocalAnalytics.FILE));
        Assert.Equal(200, lines.Length);
        Assert.Equal("""
            {"time":"2026-03-01T12:00:00Z","event":"stage_end","values":{"stage_id":1,"time":0.25,"mode":"CAMPAIGN1"}}
            """, lines[0]);
        // The calendar moves after each event, so the 200th comes 199 seconds after the first, at
        // 12:03:19. Its time value, 200 / 4f, is written as 50 without a decimal part.
        Assert.Equal("""
            {"time":"2026-03-01T12:03:19Z","event":"stage_end","values":{"stage_id":200,"time":50,"mode":"CAMPAIGN200"}}
            """, lines[^1]);
        Assert.All(lines, (line, i) => Assert.Contains($"\"stage_id\":{i + 1},", line));
        folder.Delete(recursive: true);
    }
}
