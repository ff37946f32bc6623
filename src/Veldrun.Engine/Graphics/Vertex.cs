using System.Runtime.InteropServices;

namespace Veldrun.Engine.Graphics;

/// <summary>
/// A corner of a quad: pixels from the top left, a premultiplied colour (red in the low byte), and a place on the page.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Texture);
