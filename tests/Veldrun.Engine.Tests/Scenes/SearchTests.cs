/*
 * Checks searches of the scene for nodes and components of a type, both those that return a result
 * and those that fill a list the caller keeps. A change that could alter a result has to change
 * Scene.Version, while searching leaves it alone, so a caller can tell when a kept list is out of
 * date. Mark is a kind of node and Tag a component, which covers both things a search can find.
 */
using Veldrun.Engine.Scenes;

namespace Veldrun.Engine.Tests.Scenes;

public sealed class SearchTests : EngineTest
{
    [Theory]
    [InlineData("hide a branch")]
    [InlineData("show a branch")]
    [InlineData("hide a root")]
    [InlineData("move a node")]
    [InlineData("reorder")]
    [InlineData("add a component")]
    [InlineData("add a node")]
    [InlineData("destroy a node")]
    public void AKeptListIsFilledAsTheSearchFindsAndTheCountTellsEveryChangeToIt(string change)
    {
        // Two roots, one hidden; hidden nodes and marks on visible nodes below them; marks on nodes and on components.
        var (first, hidden) = (Scene.Add(new Node("first")), Scene.Add(new Node("hidden root")));
        var (a, b, c) = (first.AddChild(new Mark("a")), first.AddChild(new Node("b")), first.AddChild(new Mark("c")));
        var (ba, bb) = (b.AddChild(new Mark("ba")), b.AddChild(new Node("bb")));
        bb.AddChild(new Mark("bba"));
        bb.Add(new Tag());
        a.Active = false;
        a.AddChild(new Mark("under a"));
        hidden.AddChild(new Mark("under the hidden root"));
        hidden.Active = false;
        // The stale mark is in no scene and has to be gone after the first search, which shows
        // that the list is emptied before it is filled.
        List<Mark> marks = [new Mark("stale")];
        List<Tag> tags = [];

        Scene.FindAll(marks);
        Scene.FindAll(tags);
        Assert.Equal(Names(Scene.FindAll<Mark>()), Names(marks));
        // Parents come before children and siblings in their order. Hiding a also rules out the
        // mark below it, and the hidden root rules out its own.
        Assert.Equal(["ba", "bba", "c"], Names(marks));
        Assert.Single(tags);
        Assert.Equal("ba", Scene.Find<Mark>()?.Name);

        int version = Scene.Version;
        Scene.FindAll(marks);
        _ = Scene.Find<Tag>();
        Assert.Equal(version, Scene.Version);

        switch (change)
        {
            case "hide a branch": b.Active = false; break;
            case "show a branch": a.Active = true; break;
            case "hide a root": first.Active = false; break;
            // The mark is visible before and after, but its place in the order changes, which has
            // to count as a change too.
            case "move a node": ba.SetParent(first); break;
            case "reorder": c.SiblingIndex = 0; break;
            case "add a component": c.Add(new Tag()); break;
            case "add a node": bb.AddChild(new Mark("new")); break;
            case "destroy a node":
                b.Destroy();
                // Destroy takes effect in the tick, so the node has to be ticked away before the
                // results are compared.
                Tick();
                break;
        }

        Assert.NotEqual(version, Scene.Version);
        Scene.FindAll(marks);
        Assert.Equal(Names(Scene.FindAll<Mark>()), Names(marks));
        // With nothing left to find, as after hiding the root, both sides are null.
        Assert.Equal(Scene.FindAll<Mark>().FirstOrDefault(), Scene.Find<Mark>());
        Assert.Equal(Scene.FindAll<Tag>().FirstOrDefault(), Scene.Find<Tag>());
    }

    [Fact]
    public void SearchesIntoAKeptListMakeNoGarbage()
    {
        var root = Scene.Add(new Node("root"));
        for (int i = 0; i < 40; i++) root.AddChild(new Node($"row {i}")).AddChild(new Mark($"mark {i}"));
        List<Mark> marks = [], below = [];
        // The first searches let both lists grow to their full size, so the measured ones can fill
        // them without allocating.
        Scene.FindAll(marks);
        root.AllInChildren(below);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            Scene.FindAll(marks);
            root.AllInChildren(below);
            // No node has a Tag here, so this search finds nothing and must still allocate
            // nothing.
            _ = Scene.Find<Tag>();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((40, 40), (marks.Count, below.Count));
    }

    /// <summary>
    /// Comparing names in sequence checks the order of the results as well as what was found.
    /// </summary>
    private static List<string> Names(IEnumerable<Mark> marks) => [.. marks.Select(mark => mark.Name)];

    private sealed class Mark(string name) : Node(name);

    private sealed class Tag : Component;
}
