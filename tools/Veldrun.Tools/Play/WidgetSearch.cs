/*
 * Resolves a script's wording to widgets by comparing it with names and texts gathered from the
 * scene at the moment of the call. Find calls itself to peel off a nearness anchor or a trailing
 * number, and matches what remains against the scene. Describe lists the visible widgets with the
 * same names and texts that Find accepts, so its output shows what a target can say. Only the
 * reflected field lists are kept between calls.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Veldrun.Engine.Graphics;
using Veldrun.Engine.Scenes;
using Veldrun.Engine.Widgets;

namespace Veldrun.Tools.Play;

/// <summary>
/// Finds active widgets by what a script calls them: their text, their name, their sprite ("icons/gold") or the field in
/// which their screen keeps them ("btClose"). "Claim#2" is the second in sight, and "Daily Login > Claim" the one
/// nearest to another in the tree. An English text also finds its translation.
/// </summary>
internal static partial class WidgetSearch
{
    private const string NEAR = " > ";

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> widgetFields = new();

    /// <summary>
    /// Hidden widgets are returned too, unless a number narrows the matches. With matchesPart a
    /// text may match in part, but a name must still be equal.
    /// </summary>
    public static List<Widget> Find(string target, bool matchesPart = false)
    {
        // Splits at the last separator, so "A > B > Claim" seeks Claim near whatever "A > B"
        // finds. In "Daily > Claim#2" the second Claim in sight is picked first, and only then
        // compared with the anchors.
        if (target.LastIndexOf(NEAR, StringComparison.Ordinal) is > 0 and var split)
        {
            var anchors = Find(target[..split], matchesPart: true).Where(Sight.CanSee).ToList();
            var found = Find(target[(split + NEAR.Length)..], matchesPart);
            // If either side finds nothing, the whole target is tried below as a literal name or
            // text.
            if (anchors.Count > 0 && found.Count > 0) return Nearest(found, anchors);
        }

        var names = FieldNames();
        string shown = LocalizeManager.Instance.IsKey(target) ? LocalizeManager.Instance.GetLocalizeText(target) : target;
        var matches = Scene.FindAll<Widget>().Where(widget => NamesOf(widget, names).Contains(target)
            || (TextOf(widget) is { } text && (Reads(text, target) || Reads(text, shown)))).ToList();
        // A literal match wins, so a widget named "Slot#2" is found before the 2 is read as a
        // position.
        if (matches.Count > 0 || Numbered().Match(target) is not { Success: true } numbered) return matches;
        return [.. Find(numbered.Groups[1].Value, matchesPart).Where(Sight.CanSee).OrderBy(ReadingOrder)
            .Skip(int.Parse(numbered.Groups[2].Value) - 1).Take(1)];

        bool Reads(string text, string wanted) => matchesPart ? text.Contains(wanted) : text == wanted;
    }

    public static string Describe()
    {
        var names = FieldNames();
        var lines = new StringBuilder();
        var listed = new HashSet<Node>();
        foreach (var widget in Scene.FindAll<Widget>().Where(Sight.CanSee))
        {
            string? text = TextOf(widget);
            bool isIcon = widget is Picture && widget.GetInParents<Button>() != null;
            if (widget is not (Button or View or ScrollView) && !isIcon && string.IsNullOrEmpty(text) && !names.Contains(widget))
                continue;
            var bounds = widget.WorldBounds;
            var (corner, size) = (Camera.WorldToScreen(new(bounds.X, bounds.Max.Y, 0)), bounds.Size * Camera.PIXELS_PER_UNIT);
            string?[] words =
            [
                widget.GetType().Name, .. NamesOf(widget, names), text == null ? null : $"\"{text}\"",
                widget is Button { TakesClicks: false } ? "(disabled)" : null, widget is Toggle { IsOn: true } ? "(on)" : null,
                $"[{corner.X:0} {corner.Y:0} {size.X:0}x{size.Y:0}]",
            ];
            // Indents by two spaces for each ancestor already listed; ancestors left out of the
            // list add no indent.
            lines.Append(' ', 2 * Sight.SelfAndAncestors(widget).Count(listed.Contains))
                .AppendJoin(' ', words.OfType<string>().Distinct());
            lines.Append('\n');
            listed.Add(widget);
        }
        return lines.ToString();
    }

    public static string PathOf(Widget widget) =>
        string.Join('/', Sight.SelfAndAncestors(widget).Where(node => node == widget || node.Name.Length > 0).Reverse());

    private static string? TextOf(Widget widget) => (widget as Label)?.PlainText.Replace('\n', ' ');

    /// <summary>
    /// World Y grows upwards, hence the minus. Rounding keeps a slightly uneven row together: 2.04
    /// and 1.98 both count as 2.0, and X decides.
    /// </summary>
    private static (float, float) ReadingOrder(Widget widget) => (MathF.Round(-widget.Position.Y, 1), widget.Position.X);

    private static IEnumerable<string> NamesOf(Widget widget, ILookup<Widget, string> fieldNames)
    {
        if (widget.Name.Length > 0) yield return widget.Name;
        if (widget is Picture { Sprite: { } sprite }) yield return sprite.Name;
        foreach (string name in fieldNames[widget]) yield return name;
    }

    /// <summary>
    /// Scores each candidate by how many nodes of its path also lie on an anchor's path, and keeps
    /// all that tie for the best. With the anchor Root/Daily/Title, Root/Daily/Claim scores 2 and
    /// Root/Shop/Claim scores 1. No shared node gives an empty list.
    /// </summary>
    private static List<Widget> Nearest(List<Widget> found, List<Widget> anchors)
    {
        var around = anchors.SelectMany(Sight.SelfAndAncestors).ToHashSet();
        int SharedDepth(Widget widget) => Sight.SelfAndAncestors(widget).Count(around.Contains);
        int deepest = found.Max(SharedDepth);
        return deepest == 0 ? [] : found.FindAll(widget => SharedDepth(widget) == deepest);
    }

    /// <summary>
    /// An auto-property's backing field "&lt;Title&gt;k__BackingField" is cut to "Title"; a plain
    /// field name passes unchanged.
    /// </summary>
    private static ILookup<Widget, string> FieldNames() => Scene.FindAll<Behaviour>()
        .SelectMany(owner => widgetFields.GetOrAdd(owner.GetType(), WidgetFieldsOf)
            .Select(field => (Widget: field.GetValue(owner) as Widget, Name: field.Name.TrimStart('<').Split('>')[0])))
        .Where(named => named.Widget != null).ToLookup(named => named.Widget!, named => named.Name);

    /// <summary>
    /// Climbs type by type because reflection does not return a base class's private fields, and
    /// stops at the engine's own assembly.
    /// </summary>
    private static FieldInfo[] WidgetFieldsOf(Type type) => type.Assembly == typeof(Widget).Assembly ? [] :
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => field.FieldType.IsAssignableTo(typeof(Widget))),
        .. WidgetFieldsOf(type.BaseType!),
    ];

    [GeneratedRegex(@"^(.+)#([1-9]\d{0,3})$")]
    private static partial Regex Numbered();
}
