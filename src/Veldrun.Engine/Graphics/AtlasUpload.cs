namespace Veldrun.Engine.Graphics;

/// <summary>New pixels for part of a page: premultiplied RGBA, row after row.</summary>
public readonly record struct AtlasUpload(AtlasPage Page, int X, int Y, int Width, int Height, byte[] Pixels);
