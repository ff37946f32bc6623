/*
 * Reads attribute text into numbers, colours, rectangles and transforms. An absent attribute gives
 * null, a default or the identity matrix, so only text that is present can fail. ReadRect and
 * ReadTransform pick their numbers out of longer text through Numbers, whereas ReadNumber takes
 * the attribute as a single number.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Veldrun.Engine.Art;

/// <summary>Reads the values of SVG attributes. What it cannot read is a <see cref="FormatException"/>.</summary>
internal static partial class SvgSyntax
{
    public static XNamespace Namespace { get; } = "http://www.w3.org/2000/svg";

    public static string? Read(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    /// <summary>
    /// The whole text must be a number, so "10px" throws instead of giving 10.
    /// </summary>
    public static float ReadNumber(this XElement element, string attribute, float otherwise = 0) =>
        element.Read(attribute) is { } text ? float.Parse(text, CultureInfo.InvariantCulture) : otherwise;

    /// <summary>
    /// Gathers each match, so spaces and commas both separate, and so does a minus sign: "10-5"
    /// gives 10 and -5.
    /// </summary>
    public static float[] Numbers(string text) =>
        [.. Number().Matches(text).Select(match => float.Parse(match.ValueSpan, CultureInfo.InvariantCulture))];

    public static SKColor ColorOf(string text) =>
        SKColor.TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour");

    public static Rect? ReadRect(this XElement element, string attribute) => element.Read(attribute) is not { } text ? null
        : Numbers(text) is [var x, var y, var width, var height] ? new Rect(x, y, width, height)
        : throw new FormatException($"{attribute} needs four numbers");

    public static Matrix3x2 ReadTransform(this XElement element)
    {
        var result = Matrix3x2.Identity;
        if (element.Read("transform") is not { } text) return result;
        foreach (Match step in Step().Matches(text))
        {
            // Matrix3x2 applies the left factor of a product first, so the step listed last acts
            // first, as SVG wants: "translate(10) scale(2)" takes x 3 to 6 and then to 16.
            // Swapping the factors would scale the translation too.
            result = (step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
            {
                ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
                ("rotate", [var degrees]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)),
                ("rotate", [var degrees, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(x, y)),
                ("scale", [var both]) => Matrix3x2.CreateScale(both),
                ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
                _ => throw new FormatException($"things are placed by translate, rotate and scale only, not {step.Value}"),
            } * result;
        }

        return result;
    }

    /// <summary>
    /// Matrix3x2 works on row vectors and SKMatrix on column vectors, so the parts are transposed
    /// and the translation, M31 and M32, ends up in the last column.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)")]
    private static partial Regex Number();

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex Step();
}
