using Veldrun.Engine.Text;

namespace Veldrun.Game.Kit;

/// <summary>Running text: plain brown on paper, pale on a dark panel, outlined where there is no panel and so art behind it.</summary>
public sealed class Prose : Label
{
    /// <summary>Colour tags are chosen for dark ground and must be darkened to read on paper.</summary>
    private static readonly Color paperTagShade = new(0.66f, 0.56f, 0.56f);

    private readonly TextStyle outlined;

    public Prose(TextStyle style) : base("", style) => (outlined, Wraps) = (style, true);

    internal static TextStyle OnPaper(TextStyle style) =>
        style with { Color = Palette.PaperInk, Outline = null, IsLight = true, TagShade = paperTagShade };

    /// <summary>The outlined style as it reads on the surface below a text: the panel it lies on, or none.</summary>
    internal static TextStyle OnSurfaceOf(Widget text, TextStyle outlined) => text.GetInParents<Panel>() switch
    {
        null => outlined,
        { IsLight: true } => OnPaper(outlined),
        _ => outlined with { Outline = null, IsLight = true },
    };

    internal void MatchSurface() => Style = OnSurfaceOf(this, outlined);

    protected override void OnEnable() => MatchSurface();
}
