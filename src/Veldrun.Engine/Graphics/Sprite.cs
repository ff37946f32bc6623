using System.Collections.Concurrent;
using SkiaSharp;
using Veldrun.Engine.Art;

namespace Veldrun.Engine.Graphics;

/// <summary>
/// A picture by name: a drawing ("icons/gold"), a cut-out of one ("heroes/sosuke#portrait") or a figure's piece
/// ("heroes/sosuke#head", and "heroes/sosuke#head:edge" for its thick outline). Any string converts to one.
/// </summary>
public sealed class Sprite
{
    public const string EDGE_SUFFIX = ":edge";

    private static readonly Rect markerFrame = new(-32, -32, 64, 64);
    private static readonly ConcurrentDictionary<(ContentFolder, string), Sprite> known = new();
    private static int made;

    private readonly Lazy<Source> source;
    private readonly Lazy<(SKPicture, string?)> recording;

    private Sprite(string name, Func<Source> load)
    {
        Name = name;
        source = new Lazy<Source>(load);
        recording = new Lazy<(SKPicture, string?)>(() =>
        {
            try
            {
                return (source.Value.Compose(), Problem);
            }
            catch (ContentException e)
            {
                return (Marker(), e.Message);
            }
        });
    }

    /// <summary>A plain white square, for flat areas of colour.</summary>
    public static Sprite White { get; } = new("white", () => new Source(new Rect(-4, -4, 8, 8), () => Flat(SKColors.White)));

    public string Name { get; }

    /// <summary>Counts the sprites from 0 as they are made, so that a run can keep what it has of each in an array.</summary>
    internal int Number { get; } = Interlocked.Increment(ref made) - 1;

    /// <summary>The picture's extent around its pivot in art units, y down.</summary>
    public Rect Frame => source.Value.Frame;

    public Vector2 Size => Frame.Size;

    /// <summary>The border that keeps its size when the picture is stretched.</summary>
    public Insets Slice => source.Value.Slice;

    /// <summary>Why the picture cannot be had, naming its file; such a sprite draws as a marker.</summary>
    public string? Problem => source.Value.Problem;

    public static Sprite Named(string name) => Named(name, Runtime.CurrentOrNull?.Content ?? ContentFolder.Shipped);

    public static Sprite Named(string name, ContentFolder content) =>
        known.GetOrAdd((content, name), static key => new Sprite(key.Item2, () => Load(ArtLibrary.Of(key.Item1), key.Item2)));

    /// <summary>A picture from the bytes of a PNG or JPEG file; null when they are neither.</summary>
    public static Sprite? Decode(string name, byte[] file)
    {
        if (file.Length == 0 || SKImage.FromEncodedData(file) is not { } image) return null;
        var frame = Rect.Around(Vector2.Zero, new Vector2(image.Width, image.Height));
        return new Sprite(name, () => new Source(frame,
            () => Record(canvas => canvas.DrawImage(image, frame.X, frame.Y, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)))));
    }

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(name))]
    public static implicit operator Sprite?(string? name) => name == null ? null : Named(name);

    /// <summary>
    /// Logs the sprite's problem, if it has one. Whatever shows a sprite calls this, so runs without a window notice too.
    /// </summary>
    public Sprite Checked()
    {
        if (Problem != null) Log.ErrorOnce(Problem);
        return this;
    }

    /// <summary>The picture in art units, or a marker and what is wrong. Slow the first time, and safe on any thread.</summary>
    public (SKPicture Picture, string? Problem) Compose() => recording.Value;

    /// <summary>
    /// The picture fitted into a square of <paramref name="size"/> pixels, centred on transparency, as the bytes of a PNG file.
    /// Safe on any thread.
    /// </summary>
    public byte[] EncodePng(int size)
    {
        var (picture, _) = Compose();
        var frame = Frame;
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(size / 2f, size / 2f);
        canvas.Scale(size / Math.Max(frame.Width, frame.Height));
        canvas.Translate(-frame.Center.X, -frame.Center.Y);
        canvas.ClipRect(new SKRect(frame.X, frame.Y, frame.X + frame.Width, frame.Y + frame.Height));
        canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    public override string ToString() => Name;

    private static SKPicture Marker() => Flat(SKColors.Magenta);

    private static Source Load(ArtLibrary art, string name)
    {
        try
        {
            string[] parts = name.Split('#');
            var drawing = art.Get(parts[0]);
            if (parts.Length == 1) return new Source(drawing.Frame, () => SvgComposer.Whole(drawing), drawing.Slice);

            bool isEdge = parts[1].EndsWith(EDGE_SUFFIX, StringComparison.Ordinal);
            if (!isEdge && drawing.Crop(parts[1]) is { } crop) return new Source(crop, () => SvgComposer.Whole(drawing));

            string piece = isEdge ? parts[1][..^EDGE_SUFFIX.Length] : parts[1];
            var picture = SvgComposer.Piece(drawing, piece, isEdge);
            return new Source(PictureBounds.Of(picture), () => picture);
        }
        catch (Exception e) when (e is ContentException or FormatException)
        {
            return new Source(markerFrame, Marker, Problem: e is ContentException ? e.Message : $"{name}: {e.Message}");
        }
    }

    private static SKPicture Flat(SKColor color) => Record(canvas => canvas.DrawColor(color));

    private static SKPicture Record(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(new SKRect(-4096, -4096, 4096, 4096)));
        return recorder.EndRecording();
    }

    private sealed record Source(Rect Frame, Func<SKPicture> Compose, Insets Slice = default, string? Problem = null);
}
