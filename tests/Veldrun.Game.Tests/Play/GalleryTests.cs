/*
 * Visits the gallery's pages in parallel and gathers every fault before failing, so that one run
 * reports them all. The first test paints each page and notes which screens it shows, then
 * compares these with the screens among the templates. The second visits the button page once in
 * each language and looks for texts that overlap.
 */
using System.Collections.Concurrent;
using Veldrun.Tools.Gallery;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Play;

public sealed class GalleryTests
{
    [Fact]
    public void EveryPageShowsWithoutAnErrorAndEveryScreenIsOnOne()
    {
        // Pages add to these from several threads at once, so plain lists would not do.
        var shown = new ConcurrentBag<string>();
        var failures = new ConcurrentBag<string>();
        GalleryPage.All.AsParallel().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2)).ForAll(page =>
        {
            // The exception is caught here so that a broken page becomes one line of the report
            // and the other pages still get their visit.
            var failure = Record.Exception(() => page.Visit(_ =>
            {
                Assert.NotEqual(0, new Painter(waitsForArt: true).Paint(0.1f).QuadCount);
                // The folder is put before the name so that the entry matches a template path,
                // which is what Except compares below.
                foreach (var screen in Scene.FindAll<BaseUI>()) shown.Add(UIManager.TEMPLATE_FOLDER + screen.Name);
            }));
            if (failure != null) failures.Add($"{page.Name}: {failure.Message}");
        });

        // ForAll returns only when all pages are done, so the set of shown screens is complete
        // from here on.
        using var game = GameDriver.Bare();
        var screens = Templates.Paths.Where(path => Templates.Find<BaseUI>(path) != null);
        foreach (string screen in screens.Except(shown)) failures.Add($"No page of the gallery shows {screen}.");
        // Threads finish in any order; sorting keeps the report the same from run to run.
        Assert.True(failures.IsEmpty, string.Join('\n', failures.Order()));
    }

    [Fact]
    public void NoTwoTextsOfAKitButtonCrossInAnyLanguage()
    {
        var page = GalleryPage.All.Single(page => page.Name == "common-kit");
        var crossings = new ConcurrentBag<string>();
        Enum.GetValues<LanguageID>().AsParallel().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2)).ForAll(language =>
            page.Visit(_ =>
            {
                var buttons = Scene.FindAll<Widget>().Where(widget => widget is KitButton or KitToggle);
                foreach (var button in buttons)
                {
                    // Hidden and blank labels are left out, as they put no ink on the button.
                    var inks = button.AllInChildren<Label>().Where(label => label.ActiveInHierarchy && label.PlainText.Trim().Length > 0)
                        .Select(label => (label.PlainText, Ink: label.InkBounds)).ToList();
                    // Takes each pair once: labels A, B and C give AB, AC and BC, and none is
                    // compared with itself.
                    foreach (var (first, second) in inks.SelectMany((one, at) => inks.Skip(at + 1).Select(other => (one, other))))
                    {
                        var overlap = first.Ink.Intersect(second.Ink);
                        if (!overlap.IsEmpty) crossings.Add($"{language}: \"{first.PlainText}\" and \"{second.PlainText}\" share {overlap.Size}");
                    }
                }
            }, language));
        Assert.True(crossings.IsEmpty, string.Join('\n', crossings.Order()));
    }
}
