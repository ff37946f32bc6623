namespace Veldrun.Desktop;

/// <summary>
/// Where a frame's milliseconds went: the ticks it ran, working the game out into quads, sending new art to the device, the rest
/// of drawing, and presenting; how many glyphs the frame had to rasterise itself; and how long the picture before it had already
/// stood when the frame's turn began, while earlier turns held their frames back for art not yet on the device (0 if none did),
/// and how many turns did.
/// </summary>
public readonly record struct FrameSplit(
    double Ticks, double Paint, double Upload, double Device, double Present, int GlyphsMadeNow, double Held, int HeldTurns);
