using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Veldrun.Engine.Art;

/// <summary>The named materials of content/art/palette.json, and the gradients that a drawing gets just by naming them.</summary>
internal sealed partial class Palette(Dictionary<string, string[]> materials)
{
    private const string PATH = "art/palette";

    public static Palette Load(ContentFolder content) =>
        new(content.Exists(PATH + ".json") ? Resources.Load<Dictionary<string, string[]>>(PATH, content) : []);

    /// <summary>Rim, base and shade of a material given by name or as three colours.</summary>
    public string[] Tones(string material) =>
        materials.GetValueOrDefault(material)
        ?? (material.Split(' ') is { Length: 3 } tones ? tones : throw new FormatException($"no material \"{material}\""));

    /// <summary>The definition that an id stands for, or null when it is not a shared one.</summary>
    public XElement? Define(string id)
    {
        if (materials.TryGetValue(id, out var tones)) return TwoTone(id, tones[1], tones[2]);
        if (id == "drop") return Gradient("radialGradient", id, Stop(0.65, "#16142E"), Stop(1, "#16142E", 0));
        if (Generated().Match(id) is not { Success: true } match) return null;

        string first = "#" + match.Groups[2].Value, second = "#" + match.Groups[3].Value;
        return match.Groups[1].Value switch
        {
            "t" => TwoTone(id, first, second),
            "v" => Gradient("linearGradient", id, new XAttribute("x2", 0), new XAttribute("y2", 1), Stop(0, first), Stop(1, second)),
            "h" => Gradient("linearGradient", id, Stop(0, first), Stop(1, second)),
            "r" => Gradient("radialGradient", id, Stop(0, first), Stop(1, second)),
            "ray" => Gradient("radialGradient", id, Stop(0.1, first), Stop(1, first, 0)),
            _ => Gradient("radialGradient", id, Stop(0, first, 0.95), Stop(0.35, first, 0.5), Stop(0.7, first, 0.13), Stop(1, first, 0)),
        };
    }

    /// <summary>The replacements that repaint one material, or one colour, as another.</summary>
    public IEnumerable<(string From, string To)> Swaps(string from, string to) =>
        from.StartsWith('#') ? [(from, to)] : Tones(from).Zip(Tones(to)).Where(pair => pair.First != "#FFFFFF").Append((from, to));

    private static XElement TwoTone(string id, string lit, string shade) => Gradient("radialGradient", id,
        new XAttribute("cx", 0.3), new XAttribute("cy", 0.24), new XAttribute("r", 0.86), Stop(0.7, lit), Stop(0.715, shade));

    private static XElement Gradient(string kind, string id, params object[] content) =>
        new(SvgSyntax.Namespace + kind, new XAttribute("id", id), content);

    private static XElement Stop(double offset, string color, double opacity = 1) => new(SvgSyntax.Namespace + "stop",
        new XAttribute("offset", offset), new XAttribute("stop-color", color), new XAttribute("stop-opacity", opacity));

    [GeneratedRegex("^(?:(t|v|h|r)([0-9A-Fa-f]{6})([0-9A-Fa-f]{6})|(?<1>glow|ray)(?<2>[0-9A-Fa-f]{6}))$")]
    private static partial Regex Generated();
}
