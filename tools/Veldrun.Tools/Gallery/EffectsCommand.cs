/*
 * Draws strips of effect frames, six to a strip, into one PNG. Write works inside FilmSheet.Run,
 * whose Runtime has to exist before the sheet, the nodes and the effect library are used, and
 * whose logged errors decide the exit code. Film then ticks that shared runtime between shots and
 * switches its node off at the end, so the strips follow one another in one scene. A node is built
 * just before its own strip, since ticks spent on an earlier strip would age it.
 */
using System.CommandLine;
using System.Numerics;
using Veldrun.Engine;
using Veldrun.Engine.Effects;
using Veldrun.Engine.Maths;
using Veldrun.Engine.Scenes;

namespace Veldrun.Tools.Gallery;

/// <summary>`effects`: frames across the life of particle presets, and of trails, lines and beams.</summary>
internal static class EffectsCommand
{
    private const int CELL = 160;
    private const float SPAN = 2.6f;
    private const int COLUMNS = 12;

    /// <summary>
    /// These are gaps, so the shots fall 3, 7, 12, 19, 28 and 42 ticks after filming starts, dense
    /// early and sparse late. Six shots against 12 columns put two strips on a row.
    /// </summary>
    private static readonly int[] ticksBetweenFrames = [3, 4, 5, 7, 9, 14];

    public static Command Create()
    {
        var output = new Argument<FileInfo>("png") { Description = "The picture to write." };
        var presets = new Argument<string[]>("preset") { Description = "The presets to show; all, if none is named." };
        var command = new Command("effects", "Draw frames across particle presets.") { output, presets };
        command.SetAction(call => Write(call.GetRequiredValue(output), call.GetValue(presets) ?? []));
        return command;
    }

    /// <returns>The exit code.</returns>
    public static int Write(FileInfo file, string[] named) => FilmSheet.Run(() =>
    {
        var sheet = new FilmSheet(CELL, SPAN, COLUMNS);
        if (named.Length == 0)
        {
            Film(sheet, "trail, bolt", Ribbons());
            Film(sheet, "line, tiled beam", TiledRibbons());
        }
        foreach (string name in named.Length > 0 ? named : EffectLibrary.Of(Runtime.Current.Content).Names)
            Film(sheet, name, Scene.Add(new Particles(name)).Node);
        sheet.Save(file);
    });

    private static Node Ribbons()
    {
        var both = new Node();
        var bolt = new Beam("fx/ray", 0.3f) { Jag = 0.22f, Core = 0.3f, Color = Color.Hex(0xB48CFF) };
        both.AddChild("Beam", 0.9f, -1.1f).Add(bolt).Target = new Vector3(0.3f, 1.1f, 0);
        var hub = both.AddChild("Hub", -0.5f);
        hub.AddChild("Shot", 0, 0.6f).Add(new Trail(Color.Hex(0xFF9A2E)));
        // The trail hangs on Shot, 0.6 from the hub, so turning the hub sweeps it round a circle,
        // once in about 0.51 seconds.
        hub.Add(new Spinner());
        return Scene.Add(both);
    }

    private static Node TiledRibbons()
    {
        var both = new Node();
        both.Add(new Line("fx/band", 0.2f)).Points.AddRange([new(-1, -1, 0), new(-0.3f, 0, 0), new(-1, 0.9f, 0)]);
        var beam = new Beam("fx/atom-beam", 0.6f) { TileLength = 0.8f, Scroll = 3, Target = new Vector3(0.6f, 1.1f, 0) };
        both.AddChild("Beam", 0.6f, -1.1f).Add(beam);
        return Scene.Add(both);
    }

    private static void Film(FilmSheet sheet, string caption, Node node)
    {
        sheet.Caption(caption);
        foreach (int ticks in ticksBetweenFrames)
        {
            for (int i = 0; i < ticks; i++) Runtime.Current.Tick();
            sheet.Shoot();
        }
        // The next strip is shot at the same spot, where a node left active would still be seen.
        node.SetActive(false);
    }

    private sealed class Spinner : Component
    {
        private const float DEGREES_A_SECOND = 700;

        protected override void Update() => Node.LocalRotation += DEGREES_A_SECOND * Time.Delta;
    }
}
