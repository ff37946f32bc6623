using Veldrun.Engine.Text;

namespace Veldrun.Engine.Graphics;

/// <summary>A glyph's raster as a text last found it, with the key that it was found for.</summary>
internal readonly record struct KeptGlyph(GlyphKey Key, Raster? Raster);
