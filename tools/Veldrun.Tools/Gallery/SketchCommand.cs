/*
 * Renders chosen drawings side by side into one PNG contact sheet. Create defines the command
 * line, finds the drawings by path prefix and loads them, then passes them to Write. Write lays
 * them out in rows while recording the drawing calls, because the sheet's size is known only after
 * the last drawing is placed. It then creates a bitmap of that size, plays the recording into it
 * and saves it.
 */
using System.CommandLine;
using SkiaSharp;
using Veldrun.Engine.Art;
using Veldrun.Engine.Assets;

namespace Veldrun.Tools.Gallery;

/// <summary>`sketch`: a contact sheet of drawings straight from their files, for the artist's loop of draw, look, redraw.</summary>
internal static class SketchCommand
{
    private const int CAPTION = 20;
    private const int GAP = 8;
    private const int SHEET_WIDTH = 1500;

    public static Command Create()
    {
        var output = new Argument<FileInfo>("png") { Description = "The picture to write." };
        var prefixes = new Argument<string[]>("art") { Description = "Drawings whose path starts so, such as icons/ or heroes/sosuke." };
        var height = new Option<int>("--height") { Description = "Height of each drawing in pixels.", DefaultValueFactory = _ => 240 };
        var crop = new Option<string>("--crop") { Description = "Show this cut-out, such as portrait or card." };
        var ground = new Option<string>("--ground") { Description = "Background colour.", DefaultValueFactory = _ => "#8CBA5C" };
        var content = new Option<DirectoryInfo>("--content") { Description = "Another content folder." };
        var command = new Command("sketch", "Draw a contact sheet of art files.") { output, prefixes, height, crop, ground, content };
        command.SetAction(call =>
        {
            var art = ArtLibrary.Of(call.GetValue(content) is { } folder ? new ContentFolder(folder.FullName) : ContentFolder.Shipped);
            // Results follow the order of the prefixes, and Distinct keeps a drawing that two
            // overlapping prefixes match, such as heroes/ and heroes/sosuke, from appearing twice.
            // The query is lazy and runs inside the try below.
            var paths = call.GetRequiredValue(prefixes).SelectMany(prefix => art.Paths.Where(path => path.StartsWith(prefix))).Distinct();
            try
            {
                // All drawings are loaded before Write starts, so a ContentException from loading
                // one leaves the output file untouched.
                Write(call.GetRequiredValue(output).FullName, [.. paths.Select(art.Get)], call.GetValue(height), call.GetValue(crop),
                    SKColor.Parse(call.GetValue(ground)));
                return 0;
            }
            catch (ContentException e)
            {
                Console.Error.WriteLine(e.Message);
                return 1;
            }
        });
        return command;
    }

    public static void Write(string file, IReadOnlyList<Drawing> drawings, int height, string? crop, SKColor ground)
    {
        using var recorder = new SKPictureRecorder();
        // The final size is still unknown, so the recording gets bounds of 32767 by 32767.
        var canvas = recorder.BeginRecording(SKRect.Create(short.MaxValue, short.MaxValue));
        using var font = new SKFont(SKTypeface.Default, 12);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var backing = new SKPaint { Color = ground };
        float x = GAP, y = GAP, right = 0;
        foreach (var drawing in drawings)
        {
            // A drawing that lacks the requested cut-out is shown whole instead of being left out.
            var frame = (crop == null ? null : drawing.Crop(crop)) ?? drawing.Frame;
            // Fits the height unless the drawing would then be wider than the sheet's 1484 usable
            // pixels. At height 240 a 100 by 200 frame scales by 1.2 to a width of 120, whereas a
            // 2000 by 100 frame is held to 0.742.
            float scale = Math.Min(height / frame.Height, (SHEET_WIDTH - 2 * GAP) / frame.Width), width = frame.Width * scale;
            // The width limit above means a drawing at the left margin always fits, so no row
            // stays empty. Rows are height + CAPTION apart, 260 pixels at the default height.
            if (x + width > SHEET_WIDTH) (x, y) = (GAP, y + height + CAPTION);
            // The caption hangs from the full row height, not the scaled one, so captions line up
            // under shorter drawings too.
            canvas.DrawText(Path.GetFileName(drawing.Path), x, y + height + 13, SKTextAlign.Left, font, ink);
            canvas.Save();
            // The clip confines the background paint to this cell and cuts off art outside the
            // chosen frame.
            canvas.ClipRect(SKRect.Create(x, y, width, frame.Height * scale));
            canvas.DrawPaint(backing);
            // Moves the frame's corner to the cell's corner after scaling: with frame.X 50, scale
            // 2 and x 8 the shift is -92, and 50 * 2 - 92 = 8.
            canvas.Translate(x - frame.X * scale, y - frame.Y * scale);
            canvas.Scale(scale);
            using (var picture = SvgComposer.Whole(drawing)) canvas.DrawPicture(picture);
            canvas.Restore();
            x += width + GAP;
            // Rows differ in length, so the widest one decides the sheet's width.
            right = Math.Max(right, x);
        }

        // At this point y is still the top of the last row. One drawing 120 wide at height 240
        // gives a sheet of 137 by 268.
        using var sheet = new SKBitmap((int)right + 1, (int)y + height + CAPTION);
        using (var target = new SKCanvas(sheet))
        using (var recording = recorder.EndRecording())
        {
            target.Clear(new SKColor(0x23, 0x1C, 0x38));
            target.DrawPicture(recording);
        }
        using var stream = File.Create(file);
        sheet.Encode(stream, SKEncodedImageFormat.Png, 90);
    }
}
