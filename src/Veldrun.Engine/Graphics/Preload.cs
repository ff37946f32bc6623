using Veldrun.Engine.Art;
using Veldrun.Engine.Widgets;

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

    /// <summary>
    /// A widget that is hidden now and will show, such as a screen built ahead or a menu a tab away: once the frames have no art
    /// on the way, it is drawn as if shown but not shown, so that its pictures are rasterised and on the device before it opens.
    /// Its texts are left to the glyphs made ahead of the lettering in use.
    /// </summary>
    public static void Hidden(Widget widget)
    {
        var ahead = Runtime.Current.Stage.DrawnAhead;
        ahead.RemoveAll(static entry => !entry.Widget.IsAlive);
        if (!ahead.Exists(entry => entry.Widget == widget)) ahead.Add((widget, 0));
    }

    private static Queue<Action<Painter>> Wishes => Runtime.Current.Stage.Preloads;

    internal static void HandTo(Painter painter)
    {
        while (Wishes.TryDequeue(out var wish)) Log.Guard(painter, wish);
    }
}
