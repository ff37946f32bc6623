using Veldrun.Engine;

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

        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1000, 2200);
        Assert.EndsWith("""
            "event":"vip","values":{"level":60}}
            """, File.ReadLines(Path.Combine(folder.FullName, LocalAnalytics.FILE)).Last());
        folder.Delete(recursive: true);
    }
}
