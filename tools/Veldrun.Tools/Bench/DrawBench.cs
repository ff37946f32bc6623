using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Veldrun.Desktop.Display;
using Veldrun.Engine;
using Veldrun.Engine.Graphics;
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;
using Color = Microsoft.Xna.Framework.Color;
using Vector2 = Microsoft.Xna.Framework.Vector2;

namespace Veldrun.Tools.Bench;

/// <summary>
/// The game's drawing of real scenes against a sprite batch that is handed the same quads, with the same colours, clips, blending
/// and draw calls: the title, Home and a battle of a late player, and the siege of the battle bench. For each, the median of the
/// time until the frame is handed to the device (the CPU's side) and until it has been presented (the whole frame), and of the
/// time the game takes to work the frame out into quads alone. Ticks are not counted, nor the frames of the warm-up, which
/// lasts until the compiler has settled.
/// </summary>
internal static class DrawBench
{
    private const int WARM_UP_FRAMES = 120;

    /// <summary>The warm-up goes on until this many frames in a row compiled no method, or until it has run this long.</summary>
    private const int SETTLED_FRAMES = 60;

    private const int LONGEST_WARM_UP = 1500;
    private const int FRAMES = 300;
    private const int SIEGE_ENEMIES = 150;
    private const int TICKS_BETWEEN_LOOKS = 30;

    private static readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    public static IEnumerable<(string, double)> Run()
    {
        using var window = new PortraitWindow(new WindowSize(540, 960), waitsForRetrace: false);
        using var batch = new SpriteBatch(window.Device);
        List<(string, double)> figures = [];
        using (var game = GameDriver.Start(new DriverOptions { SaveFile = DriverOptions.TestSave("late") }))
        {
            figures.AddRange(Measure("title", window, batch, () => game.Tick()));
            game.WaitUntil(() => game.Sees("Tap to play"));
            game.Click("Tap to play");
            WindowedGame.ArriveAtHome(game);
            figures.AddRange(Measure("home", window, batch, () => game.Tick()));

            WindowedGame.EnterBattle(game);
            var turns = new SkillTurns(GameController.Instance.mode);
            int ticks = 0;
            figures.AddRange(Measure("battle", window, batch, () =>
            {
                if (++ticks % TICKS_BETWEEN_LOOKS == 0 && turns.Take() is var (button, point)) button.ReleaseAt(point);
                game.Tick();
            }));
        }

        using (var siege = Siege.Start())
        {
            BasePlayer[] allies = [.. siege.Mode.Allies];
            int tick = 0;
            figures.AddRange(Measure("siege", window, batch, () =>
            {
                Siege.KeepUp(siege, allies, SIEGE_ENEMIES, tick++);
                siege.Game.Tick();
            }));
        }
        return figures;
    }

    private static IEnumerable<(string, double)> Measure(string scene, PortraitWindow window, SpriteBatch batch, Action tick)
    {
        using var screen = new GpuScreen(window, waitsForArt: true);
        var (ours, bare) = (new Timing(), new Timing());
        List<BareBatch> batches = [];
        List<double> paint = [];
        using var record = FrameRecord.Open(scene);
        var warmUp = new WarmUp(isFixed: record != null);
        for (int measured = 0; measured < FRAMES;)
        {
            bool counts = warmUp.IsOver;
            tick();
            window.DiscardEvents();
            long start = Stopwatch.GetTimestamp();
            var frame = screen.Draw();
            ours.Add(start, window, counts);
            if (counts) paint.Add(screen.PaintTime.TotalMilliseconds);

            record?.Add(frame);
            Collect(frame, batches);
            start = Stopwatch.GetTimestamp();
            DrawBare(batch, batches);
            bare.Add(start, window, counts);
            if (counts) measured++;
            else warmUp.Step();
        }

        string name = $"draw.{scene}";
        return
        [
            ($"{name}.quads", batches.Sum(each => each.Quads.Count)),
            ($"{name}.warm_up_frames", warmUp.Frames),
            ($"{name}.cpu_ms", ours.Cpu.Median()),
            ($"{name}.bare_cpu_ms", bare.Cpu.Median()),
            ($"{name}.paint_ms", paint.Median()),
            ($"{name}.frame_ms", ours.Whole.Median()),
            ($"{name}.bare_frame_ms", bare.Whole.Median()),
            ($"{name}.cpu_ratio_to_bare", ours.Cpu.Median() / bare.Cpu.Median()),
            ($"{name}.ratio_to_bare", ours.Whole.Median() / bare.Whole.Median()),
        ];
    }

    private static void Collect(DrawList frame, List<BareBatch> batches)
    {
        int count = 0;
        foreach (var (page, clip, first, quadCount) in frame.Batches)
        {
            if (batches.Count == count) batches.Add(new BareBatch());
            var each = batches[count++];
            (each.Texture, each.Clip) = ((Texture2D)page.Texture!, new Rectangle(
                (int)MathF.Round(clip.X), (int)MathF.Round(clip.Y), (int)MathF.Round(clip.Width), (int)MathF.Round(clip.Height)));
            each.Quads.Clear();
            var pageSize = new Vector2(page.Width, page.Height);
            for (int quad = first; quad < first + quadCount; quad++)
            {
                var corners = frame.Vertices.AsSpan(quad * 4, 4);
                Vector2 across = corners[1].Position - corners[0].Position, down = corners[3].Position - corners[0].Position;
                Vector2 corner = corners[0].Texture * pageSize, size = corners[2].Texture * pageSize - corner;
                each.Quads.Add(new BareQuad(corners[0].Position, new Rectangle(corner.ToPoint(), size.ToPoint()),
                    new Color(corners[0].Color), MathF.Atan2(across.Y, across.X), new Vector2(across.Length(), down.Length()) / size));
            }
        }

        batches.RemoveRange(count, batches.Count - count);
    }

    /// <summary>A batch of the game's is a run of the sprite batch, under its clip, blended as the game blends.</summary>
    private static void DrawBare(SpriteBatch batch, List<BareBatch> batches)
    {
        var device = batch.GraphicsDevice;
        device.Clear(Color.Black);
        foreach (var each in batches)
        {
            device.ScissorRectangle = each.Clip;
            batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, scissored);
            foreach (var (at, source, color, turn, scale) in each.Quads)
                batch.Draw(each.Texture, at, source, color, turn, Vector2.Zero, scale, SpriteEffects.None, 0);
            batch.End();
        }
    }

    private readonly record struct BareQuad(Vector2 At, Rectangle Source, Color Color, float Turn, Vector2 Scale);

    private sealed class BareBatch
    {
        public Texture2D Texture { get; set; } = null!;
        public Rectangle Clip { get; set; }
        public List<BareQuad> Quads { get; } = [];
    }

    /// <summary>
    /// A line for each frame drawn, warm-up included, with a digest of its vertices and batches, written when the environment
    /// variable VELDRUN_DRAW_RECORD names a file: two builds whose records agree frame by frame drew the same. While it records,
    /// the warm-up has a fixed length, so that every scene is reached after the same ticks.
    /// </summary>
    private sealed class FrameRecord(StreamWriter writer, string scene) : IDisposable
    {
        private readonly Dictionary<AtlasPage, int> pages = [];
        private int frames;

        public static FrameRecord? Open(string scene) =>
            Environment.GetEnvironmentVariable("VELDRUN_DRAW_RECORD") is { Length: > 0 } path
                ? new FrameRecord(new StreamWriter(path, append: true), scene)
                : null;

        public void Add(DrawList frame)
        {
            const ulong PRIME = 1099511628211;
            ulong digest = 14695981039346656037;
            foreach (byte each in MemoryMarshal.AsBytes(frame.Vertices.AsSpan(0, frame.QuadCount * 4)))
                digest = (digest ^ each) * PRIME;
            foreach (var (page, clip, first, count) in frame.Batches)
            {
                if (!pages.TryGetValue(page, out int number)) pages[page] = number = pages.Count;
                foreach (float each in (ReadOnlySpan<float>)[number, clip.X, clip.Y, clip.Width, clip.Height, first, count])
                    digest = (digest ^ BitConverter.SingleToUInt32Bits(each)) * PRIME;
            }

            writer.WriteLine($"{scene} {frames++} {frame.QuadCount} {frame.Batches.Length} {digest:x16}");
        }

        public void Dispose() => writer.Dispose();
    }

    /// <summary>
    /// The frames before the timed ones. Code is compiled again, optimised, some time after it first runs, and behind the title the
    /// game is still loading; frames timed while either goes on measure half-compiled code with the compiler's threads beside it,
    /// and a different share of it in each run. Timing starts once the compiler has been idle for a while.
    /// </summary>
    /// <param name="isFixed">Always as long, so that two runs draw the same frames of each scene.</param>
    private sealed class WarmUp(bool isFixed)
    {
        private long compiled = JitInfo.GetCompiledMethodCount();
        private int idle;

        public int Frames { get; private set; }

        public bool IsOver =>
            isFixed ? Frames >= WARM_UP_FRAMES : Frames >= LONGEST_WARM_UP || (Frames >= WARM_UP_FRAMES && idle >= SETTLED_FRAMES);

        public void Step()
        {
            Frames++;
            long now = JitInfo.GetCompiledMethodCount();
            idle = now == compiled ? idle + 1 : 0;
            compiled = now;
        }
    }

    /// <summary>Milliseconds until a frame went to the device, and until the window had presented it.</summary>
    private sealed class Timing
    {
        public List<double> Cpu { get; } = [];
        public List<double> Whole { get; } = [];

        public void Add(long start, PortraitWindow window, bool counts)
        {
            double cpu = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            window.Present();
            if (!counts) return;
            Cpu.Add(cpu);
            Whole.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
