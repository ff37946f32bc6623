using System.Diagnostics;
using Microsoft.Xna.Framework;
using Veldrun.Desktop;
using Veldrun.Desktop.Display;
using Color = Microsoft.Xna.Framework.Color;

namespace Veldrun.Tools.Bench;

/// <summary>
/// From the start of the game's process to its first frame and to the first frame that shows the title with all its art, against
/// a process that only opens a MonoGame window and shows one black frame, in the same run.
/// </summary>
internal static class StartBench
{
    /// <summary>As the tools' only argument, it makes them that other process.</summary>
    public const string BARE_WINDOW = "--bare-window";

    /// <summary>
    /// On a busy machine one start may take twice as long as the next, so the medians need more rounds than a few. The game and the
    /// bare window take turns at going first, so that neither always starts in what the other has just left.
    /// </summary>
    private const int ROUNDS = 11;

    public static IEnumerable<(string, double)> Run()
    {
        var folder = Directory.CreateTempSubdirectory("veldrun-bench-");
        try
        {
            var rounds = Enumerable.Range(0, ROUNDS).Select(round =>
            {
                double bare = round % 2 == 1 ? TimeBare() : 0;
                double[] game = Time("Veldrun.Desktop", [GameLoop.FIRST_FRAME, GameLoop.FIRST_PICTURE],
                    "--verbose", "--size", "540x960", "--data-dir", folder.FullName);
                return (Game: game, Bare: round % 2 == 1 ? bare : TimeBare());
            }).ToList();
            double frame = rounds.Select(round => round.Game[0]).Median(), title = rounds.Select(round => round.Game[1]).Median();
            double bare = rounds.Select(round => round.Bare).Median();
            return
            [
                ("start.first_frame_ms", frame),
                ("start.title_ms", title),
                ("start.bare_ms", bare),
                ("start.ratio_to_bare", title / bare),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public static int ShowBareWindow()
    {
        using var window = new BareWindow();
        window.Run();
        return 0;
    }

    private static double TimeBare() => Time("Veldrun.Tools", [GameLoop.FIRST_FRAME], BARE_WINDOW)[0];

    /// <returns>The milliseconds from the start of the process until it said each of the lines, in their order.</returns>
    private static double[] Time(string program, string[] lines, params string[] arguments)
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(
            new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments) { RedirectStandardError = true })!;
        try
        {
            var times = new double[lines.Length];
            string said = "";
            for (int line = 0; line < lines.Length; line++)
            {
                while (!said.EndsWith(lines[line])) said = process.StandardError.ReadLine() ?? throw new WindowException(said);
                times[line] = clock.Elapsed.TotalMilliseconds;
            }
            return times;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    private sealed class BareWindow : Microsoft.Xna.Framework.Game
    {
        public BareWindow() =>
            _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 540, PreferredBackBufferHeight = 960 };

        protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.Black);

        protected override void EndDraw()
        {
            base.EndDraw();
            Console.Error.WriteLine(GameLoop.FIRST_FRAME);
            Exit();
        }
    }
}
