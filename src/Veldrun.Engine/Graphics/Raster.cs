namespace Veldrun.Engine.Graphics;

/// <summary>A sprite or glyph at one size, on a page.</summary>
/// <param name="Frame">The area that it shows, in its own units with y down.</param>
/// <param name="Texture">That area on the page, from 0 to 1.</param>
internal sealed record Raster(AtlasPage Page, Rect Frame, Rect Texture, float Scale);
