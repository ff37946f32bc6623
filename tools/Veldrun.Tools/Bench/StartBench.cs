using System.Diagnostics;
using Microsoft.Xna.Framework;
using Veldrun.Desktop;
using Veldrun.Desktop.Display;
using Color = Microsoft.Xna.Framework.Color;

namespace Veldrun.Tools.Bench;

/// <summary>
/// From the start of the game's process to its first whole frame, against a process that only opens a MonoGame window.
/// </summary>
internal static class StartBench
{
    /// <summary>As the tools' only argument, it makes them that other process.</summary>
    public const string BARE_WINDOW = "--bare-window";

    private const int ROUNDS = 5;

    public static IEnumerable<(string, double)> Run()
    {
        var folder = Directory.CreateTempSubdirectory("veldrun-bench-");
        try
        {
            var rounds = Enumerable.Range(0, ROUNDS).Select(_ => (
                Game: Time("Veldrun.Desktop", "--verbose", "--size", "540x960", "--data-dir", folder.FullName),
                Bare: Time("Veldrun.Tools", BARE_WINDOW))).ToList();
            double game = rounds.Select(round => round.Game).Median(), bare = rounds.Select(round => round.Bare).Median();
            return [("start.first_frame_ms", game), ("start.bare_ms", bare), ("start.ratio_to_bare", game / bare)];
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

    private static double Time(string program, params string[] arguments)
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(
            new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments) { RedirectStandardError = true })!;
        try
        {
            string said = "";
            while (!said.EndsWith(GameLoop.FIRST_FRAME))
                said = process.StandardError.ReadLine() ?? throw new WindowException(said);
            return clock.Elapsed.TotalMilliseconds;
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
