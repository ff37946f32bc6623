namespace Veldrun.Desktop;

/// <summary>
/// Where a frame's milliseconds went: the ticks it ran, working the game out into quads, sending new art to the device, the rest
/// of drawing, and presenting; and how many glyphs the frame had to rasterise itself.
/// </summary>
public readonly record struct FrameSplit(double Ticks, double Paint, double Upload, double Device, double Present, int GlyphsMadeNow);
