using Veldrun.Engine.Assets;

namespace Veldrun.Engine.Tests;

/// <summary>A fresh game for each test, on a content folder of its own. An error that the test does not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("veldrun-engine-");
    private readonly List<string> errors = [];
    private readonly List<string> notes = [];

    protected EngineTest() => Game = new Runtime(new RuntimeOptions
    {
        Content = new ContentFolder(content.FullName),
        LogSink = entry => errors.AddRange(entry.Level == LogLevel.Error ? [entry.Message] : []),
    });

    protected Runtime Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        content.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++) Game.Tick();
    }

    protected void Note(string note) => notes.Add(note);

    /// <summary>What has been noted since the last call.</summary>
    protected string TakeNotes() => Take(notes);

    protected string TakeErrors() => Take(errors);

    /// <summary>Writes a content file, with single quotes for double.</summary>
    protected void WriteContent(string file, string text)
    {
        string path = Game.Content.FullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text.Replace('\'', '"'));
    }

    protected void WriteArt(string name, string attributes, string shapes) =>
        WriteContent($"art/{name}.svg", $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>{shapes}</svg>");

    private static string Take(List<string> lines)
    {
        string all = string.Join(", ", lines);
        lines.Clear();
        return all;
    }
}
