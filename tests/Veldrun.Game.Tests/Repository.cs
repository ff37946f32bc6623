using Veldrun.Engine.Assets;

namespace Veldrun.Game.Tests;

/// <summary>The files that tests share.</summary>
public static class Repository
{
    public static string Journeys => InTests("journeys");

    /// <summary>One of the saves in tests/saves: "new", "mid" or "late".</summary>
    public static string Save(string name) => InTests($"saves/{name}.json");

    /// <summary>A file under tests, by its path from there.</summary>
    public static string InTests(string path) => Path.GetFullPath(Path.Combine(ContentFolder.Shipped.Root, "../tests", path));
}
