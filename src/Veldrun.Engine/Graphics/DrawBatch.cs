namespace Veldrun.Engine.Graphics;

/// <summary>A run of quads from one page under one scissor rectangle (in pixels): one draw call.</summary>
public readonly record struct DrawBatch(AtlasPage Page, Rect Clip, int FirstQuad, int QuadCount);
