namespace Veldrun.Engine.Graphics;

/// <summary>A cross-section of a trail or beam.</summary>
/// <param name="Across">From the centre to the right edge, in world units.</param>
/// <param name="Along">The place on the sprite, from 0 at its top to 1 at its bottom.</param>
public readonly record struct StripEnd(Vector2 Center, Vector2 Across, float Along, Color Color);
