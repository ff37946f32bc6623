using System.Xml.Linq;

namespace Veldrun.Engine.Art;

/// <summary>The attributes that a shape inherits from the groups around it. Joins and caps are always round.</summary>
internal readonly record struct Pen(
    string Stroke, float Width, string Fill = "#000", float FillOpacity = 1, float StrokeOpacity = 1, bool IsEvenOdd = false, float[]? Dashes = null)
{
    public const string NONE = "none";

    private const string INK = "#2E1A22";
    private const string SCENERY_INK = "#2F4044";

    /// <summary>The pens with which a drawing is drawn, one after the other.</summary>
    public static Pen[] Passes(string? outline) => outline switch
    {
        "figure" => [new(INK, 9), new(INK, 3.2f)],
        "icon" => [new(INK, 6), new(INK, 2.4f)],
        "scenery" => [new(SCENERY_INK, 2.5f)],
        _ => [new(NONE, 0)],
    };

    public Pen With(XElement element) => new(
        element.Read("stroke") ?? Stroke,
        element.ReadNumber("stroke-width", Width),
        element.Read("fill") ?? Fill,
        element.ReadNumber("fill-opacity", FillOpacity),
        element.ReadNumber("stroke-opacity", StrokeOpacity),
        element.Read("fill-rule") is { } rule ? rule == "evenodd" : IsEvenOdd,
        element.Read("stroke-dasharray") is { } dashes ? SvgSyntax.Numbers(dashes) : Dashes);
}
