namespace Veldrun.Engine.Graphics;

/// <summary>What a widget passes down to everything drawn below it.</summary>
internal record struct PaintState
{
    public float Alpha { get; set; }

    /// <summary>The scissor rectangle, in pixels.</summary>
    public Rect Clip { get; set; }

    /// <summary>How far tweens have scaled the widgets above from their size at rest, at which art is rasterised.</summary>
    public float Zoom { get; set; }

    public bool IsGrey { get; set; }
    public bool IsInterface { get; set; }
}
