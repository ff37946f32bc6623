/*
 * Holds a straight-alpha colour as four floats and converts it to and from hex, text and vectors.
 * Blending and multiplying go channel by channel without clamping, so results can leave 0 to 1.
 * Only the text form clamps, so it can lose precision and range.
 */
using System.Globalization;

namespace Veldrun.Engine.Maths;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#') return false;
        // Signs, spaces and a 0x prefix are refused, and eight digits at most cannot overflow a
        // uint.
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value)) return false;
        // In the long form alpha is the low byte: #FF000080 shifts down to 0xFF0000, and 0x80
        // becomes 128 / 255.
        color = text.Length == 7 ? Hex(value) : Hex(value >> 8) with { A = (byte)value / 255f };
        return true;
    }

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales the present alpha, so 0.5 faded by 0.5 gives 0.25.
    /// </summary>
    public Color Faded(float alpha) => this with { A = A * alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>"#RRGGBB", with the alpha appended when the colour is not opaque.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}" + (A < 1 ? $"{Byte(A):X2}" : "");

    /// <summary>
    /// Clamped first, so that 1.5 still prints as two digits, FF.
    /// </summary>
    private static int Byte(float channel) => Numbers.Round(Numbers.Clamp01(channel) * 255);
}
