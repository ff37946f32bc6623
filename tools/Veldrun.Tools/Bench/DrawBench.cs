using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Veldrun.Desktop.Display;
using Veldrun.Engine;
using Veldrun.Engine.Graphics;
using Color = Microsoft.Xna.Framework.Color;
using Vector2 = Microsoft.Xna.Framework.Vector2;

namespace Veldrun.Tools.Bench;

/// <summary>
/// A whole frame of animated rigs (tick, paint, draw, present) against a sprite batch that is handed the same quads.
/// </summary>
internal static class DrawBench
{
    private const int WARM_UP_FRAMES = 300;
    private const int FRAMES = 300;

    public static IEnumerable<(string, double)> Run()
    {
        using var runtime = new Runtime();
        using var window = new PortraitWindow(new WindowSize(540, 960), waitsForRetrace: false);
        using var screen = new GpuScreen(window, waitsForArt: true);
        using var batch = new SpriteBatch(window.Device);
        Crowd.AddRigs();

        List<double> ours = [], bare = [];
        List<BareQuad> quads = [];
        for (int i = 0; i < WARM_UP_FRAMES + FRAMES; i++)
        {
            window.DiscardEvents();
            long start = Stopwatch.GetTimestamp();
            runtime.Tick();
            var frame = screen.Draw();
            window.Present();
            ours.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            Collect(frame, quads);
            start = Stopwatch.GetTimestamp();
            DrawBare(batch, quads);
            window.Present();
            bare.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        double frameMs = ours.Skip(WARM_UP_FRAMES).Median(), bareMs = bare.Skip(WARM_UP_FRAMES).Median();
        return [("draw.quads", quads.Count), ("draw.frame_ms", frameMs), ("draw.bare_ms", bareMs),
            ("draw.ratio_to_bare", frameMs / bareMs)];
    }

    private static void Collect(DrawList frame, List<BareQuad> quads)
    {
        quads.Clear();
        foreach (var (page, _, first, count) in frame.Batches)
        {
            var pageSize = new Vector2(page.Width, page.Height);
            for (int quad = first; quad < first + count; quad++)
            {
                var corners = frame.Vertices.AsSpan(quad * 4, 4);
                Vector2 across = corners[1].Position - corners[0].Position, down = corners[3].Position - corners[0].Position;
                Vector2 corner = corners[0].Texture * pageSize, size = corners[2].Texture * pageSize - corner;
                quads.Add(new BareQuad((Texture2D)page.Texture!, corners[0].Position,
                    new Rectangle(corner.ToPoint(), size.ToPoint()),
                    MathF.Atan2(across.Y, across.X), new Vector2(across.Length(), down.Length()) / size));
            }
        }
    }

    private static void DrawBare(SpriteBatch batch, List<BareQuad> quads)
    {
        batch.GraphicsDevice.RasterizerState = RasterizerState.CullNone;
        batch.GraphicsDevice.Clear(Color.Black);
        batch.Begin();
        foreach (var (texture, at, source, turn, scale) in quads)
            batch.Draw(texture, at, source, Color.White, turn, Vector2.Zero, scale, SpriteEffects.None, 0);
        batch.End();
    }

    private readonly record struct BareQuad(Texture2D Texture, Vector2 At, Rectangle Source, float Turn, Vector2 Scale);
}
