using Veldrun.Engine.Widgets;

namespace Veldrun.Engine.Graphics;

/// <summary>All that is showing: the running renderers, and the widgets that are sorted on their own.</summary>
internal sealed class Stage
{
    public StageList<Renderer> Renderers { get; } = new(static renderer => renderer.StageKey, static renderer => renderer.Seat);
    public StageList<Widget> Surfaces { get; } = new();
    public Queue<Action<Painter>> Preloads { get; } = [];

    /// <summary>Hidden widgets whose art is wanted before they show, the first first, with how often each has been drawn so.</summary>
    public List<(Widget Widget, int Passes)> DrawnAhead { get; } = [];
    public Camera? Camera { get; set; }

    /// <summary>Counts the frames, so that what a node's ancestors give its renderers is worked out once a frame.</summary>
    private int frame;

    /// <summary>Widgets that keep their size, whose content changed since the last layout.</summary>
    private readonly List<Widget> arrangedAlone = [];

    public void ArrangeAlone(Widget widget) => arrangedAlone.Add(widget);

    public void Layout()
    {
        // Those not showing are handed to their parents first, so that the surfaces' layout sees to them as it did before.
        for (int i = 0; i < arrangedAlone.Count; i++) arrangedAlone[i].LeaveToParentsUnlessShowing();
        for (int i = 0; i < Surfaces.Unsorted.Count; i++) Log.Guard(Surfaces.Unsorted[i], static surface => surface.LayoutNow());
        for (int i = 0; i < arrangedAlone.Count; i++) Log.Guard(arrangedAlone[i], static widget => widget.ArrangeAlone());
        arrangedAlone.Clear();
    }

    public void Draw(Painter painter)
    {
        var renderers = Renderers.Sort(out var rendererKeys);
        var surfaces = Surfaces.Sort(out var surfaceKeys);
        var eye = Camera?.Position.XY ?? Vector2.Zero;
        int next = 0;
        frame++;
        for (int i = 0; i < surfaces.Length; i++)
        {
            var surface = surfaces[i];
            while (next < renderers.Length && rendererKeys[next] < surfaceKeys[i]) Draw(painter, renderers[next++], eye, frame);
            painter.Reset(surface.Root is Widget ? Vector2.Zero : eye, surface.Parent?.WorldAlpha ?? 1);
            try
            {
                surface.DrawTree(painter);
            }
            catch (Exception e)
            {
                Log.ErrorOnce(e.ToString());
            }
        }
        while (next < renderers.Length) Draw(painter, renderers[next++], eye, frame);
    }

    /// <summary>A renderer under a widget is drawn by that widget's tree instead.</summary>
    private static void Draw(Painter painter, Renderer renderer, Vector2 eye, int frame)
    {
        float alpha = renderer.Node.StagedAlpha(frame);
        if (alpha < 0) return;
        painter.Reset(eye, alpha);
        if (!(alpha > 0)) return;
        try
        {
            renderer.Draw(painter);
        }
        catch (Exception e)
        {
            Log.ErrorOnce(e.ToString());
        }
    }
}
