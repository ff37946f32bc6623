namespace Veldrun.Engine.Graphics;

/// <summary>The ways in which one sprite can be drawn.</summary>
public enum Look
{
    Normal,
    Grey,

    /// <summary>Its shape in flat colour: drawn over the sprite, this is a hit flash or a frost tint.</summary>
    Silhouette,

    /// <summary>It adds light to what is below.</summary>
    Additive,
}
