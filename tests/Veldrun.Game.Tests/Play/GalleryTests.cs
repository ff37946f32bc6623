using System.Collections.Concurrent;
using Veldrun.Tools.Gallery;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Play;

public sealed class GalleryTests
{
    [Fact]
    public void EveryPageShowsWithoutAnErrorAndEveryScreenIsOnOne()
    {
        var shown = new ConcurrentBag<string>();
        var failures = new ConcurrentBag<string>();
        GalleryPage.All.AsParallel().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2)).ForAll(page =>
        {
            var failure = Record.Exception(() => page.Visit(_ =>
            {
                Assert.NotEqual(0, new Painter(waitsForArt: true).Paint(0.1f).QuadCount);
                foreach (var screen in Scene.FindAll<BaseUI>()) shown.Add(UIManager.TEMPLATE_FOLDER + screen.Name);
            }));
            if (failure != null) failures.Add($"{page.Name}: {failure.Message}");
        });

        using var game = GameDriver.Bare();
        var screens = Templates.Paths.Where(path => Templates.Find<BaseUI>(path) != null);
        foreach (string screen in screens.Except(shown)) failures.Add($"No page of the gallery shows {screen}.");
        Assert.True(failures.IsEmpty, string.Join('\n', failures.Order()));
    }
}
