using Veldrun.Engine;
using Veldrun.Engine.Graphics;
using Veldrun.Engine.Maths;
using Veldrun.Engine.Scenes;
using Veldrun.Engine.Text;

namespace Veldrun.Tools.Gallery;

/// <summary>A contact sheet of frames, each cut from the middle of the running game's screen.</summary>
internal sealed class FilmSheet
{
    /// <summary>The height of a caption's letters, as a share of a frame.</summary>
    private const float CAPTION_SHARE = 0.075f;

    private readonly SoftwareScreen screen;
    private readonly TextRenderer caption;
    private readonly int cell;
    private readonly int columns;
    private readonly List<uint[]> frames = [];

    /// <param name="cell">The side of a frame in pixels.</param>
    /// <param name="span">How much of the world a frame shows, in world units.</param>
    public FilmSheet(int cell, float span, int columns)
    {
        (this.cell, this.columns) = (cell, columns);
        screen = new SoftwareScreen(cell / span / Camera.PIXELS_PER_UNIT);
        var grass = Scene.Add(new SpriteRenderer(Sprite.White, SortingLayer.Background));
        (grass.Size, grass.Color) = (new(span * 1.5f), Color.Hex(0x6FA556));
        var style = new TextStyle(span * CAPTION_SHARE * Camera.PIXELS_PER_UNIT, Color.White, Palette.Ink);
        caption = Scene.Add(new TextRenderer(style));
        caption.Position = new(0, span * (CAPTION_SHARE - 0.5f), 0);
    }

    /// <summary>A game whose errors go to the console; the exit code says whether there were any.</summary>
    public static int Run(Action film)
    {
        int errors = 0;
        using var runtime = new Runtime(new RuntimeOptions
        {
            LogSink = entry =>
            {
                Console.Error.WriteLine(entry.Message);
                if (entry.Level == LogLevel.Error) errors++;
            },
        });
        film();
        return Math.Min(errors, 1);
    }

    /// <summary>Writes a text on the next frame.</summary>
    public void Caption(string text) => caption.Text = text;

    public void Shoot()
    {
        uint[] pixels = screen.Capture(), frame = new uint[cell * cell];
        int left = (screen.Width - cell) / 2, top = (screen.Height - cell) / 2;
        for (int y = 0; y < cell; y++) pixels.AsSpan((top + y) * screen.Width + left, cell).CopyTo(frame.AsSpan(y * cell));
        frames.Add(frame);
        caption.Text = "";
    }

    public void Save(FileInfo file)
    {
        int pitch = cell + 1, width = columns * pitch, height = Math.Max(1, (frames.Count + columns - 1) / columns) * pitch;
        uint[] sheet = new uint[width * height];
        foreach (var (i, frame) in frames.Index())
        {
            for (int y = 0; y < cell; y++)
                frame.AsSpan(y * cell, cell).CopyTo(sheet.AsSpan((i / columns * pitch + y) * width + i % columns * pitch));
        }
        SoftwareScreen.SavePng(file.FullName, sheet, width, height);
    }
}
