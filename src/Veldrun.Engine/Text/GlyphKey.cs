using System.Runtime.CompilerServices;

namespace Veldrun.Engine.Text;

/// <summary>One glyph at one pixel size, as its face or as the fat shape that outlines it.</summary>
/// <param name="Phase">How many thirds of a pixel it is moved to the right.</param>
internal readonly record struct GlyphKey(FontFace Face, ushort Id, float Pixels, int Phase, bool IsOutline)
{
    public const int PHASES = 3;
    internal const float OUTLINE_STROKE = 0.22f;

    /// <summary>A face is the same face only as the same object, which is quicker to ask than a field-by-field comparison.</summary>
    public bool Equals(GlyphKey other) => ReferenceEquals(Face, other.Face) && Id == other.Id && Pixels.Equals(other.Pixels)
        && Phase == other.Phase && IsOutline == other.IsOutline;

    public override int GetHashCode() =>
        HashCode.Combine(RuntimeHelpers.GetHashCode(Face), Id | Phase << 16 | (IsOutline ? 1 << 24 : 0), Pixels);
}
