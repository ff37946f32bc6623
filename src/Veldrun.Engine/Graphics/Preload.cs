using Veldrun.Engine.Art;

namespace Veldrun.Engine.Graphics;

/// <summary>
/// Names art that the scene is about to need, so that it is rasterised before it is first shown. Without a window it costs
/// nothing.
/// </summary>
public static class Preload
{
    /// <summary>Every drawing in a folder of content/art, such as "fx", at its own size.</summary>
    public static void Folder(string folder) => Wishes.Enqueue(painter =>
    {
        foreach (string path in ArtLibrary.Of(Runtime.Current.Content).PathsIn(folder)) painter.Prepare(path, 1);
    });

    /// <summary>Drawings that a later screen of the scene shows, at their own size.</summary>
    public static void Pictures(params string[] paths) => Wishes.Enqueue(painter =>
    {
        foreach (string path in paths) painter.Prepare(path, 1);
    });

    private static Queue<Action<Painter>> Wishes => Runtime.Current.Stage.Preloads;

    internal static void HandTo(Painter painter)
    {
        while (Wishes.TryDequeue(out var wish)) Log.Guard(painter, wish);
    }
}
