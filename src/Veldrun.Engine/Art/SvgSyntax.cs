using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Veldrun.Engine.Art;

/// <summary>Reads the few SVG attribute forms that the pipeline has to understand itself.</summary>
internal static partial class SvgSyntax
{
    public static XNamespace Namespace { get; } = "http://www.w3.org/2000/svg";

    public static string? Read(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    public static float[] Numbers(string text) =>
        [.. Number().Matches(text).Select(match => float.Parse(match.ValueSpan, CultureInfo.InvariantCulture))];

    public static Rect? ReadRect(this XElement element, string attribute) => element.Read(attribute) is not { } text ? null
        : Numbers(text) is [var x, var y, var width, var height] ? new Rect(x, y, width, height)
        : throw new FormatException($"{attribute} needs four numbers");

    public static Matrix3x2 ReadTransform(this XElement element)
    {
        var result = Matrix3x2.Identity;
        foreach (Match step in Step().Matches(element.Read("transform") ?? ""))
        {
            result = (step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
            {
                ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
                ("rotate", [var degrees]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)),
                ("scale", [var both]) => Matrix3x2.CreateScale(both),
                ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
                _ => throw new FormatException($"a piece is placed by translate, rotate and scale only, not {step.Value}"),
            } * result;
        }
        return result;
    }

    /// <summary>The ids that an element points at, by href or url(). One in another file has the form "path#id".</summary>
    public static IEnumerable<string> References(XElement element)
    {
        foreach (var attribute in element.Attributes())
        {
            if (attribute.Name.LocalName == "href") yield return attribute.Value.TrimStart('#');
            else if (attribute.Value.StartsWith("url(#", StringComparison.Ordinal)) yield return attribute.Value[5..^1];
        }
    }

    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)")]
    private static partial Regex Number();

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex Step();
}
