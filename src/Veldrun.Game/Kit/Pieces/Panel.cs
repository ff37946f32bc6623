/*
 * Ties a column's background art to the ink of the text inside it. Setting Surface swaps the
 * sprite, then has the Prose below restyle itself, which reads IsLight back from the panel above
 * it.
 */
namespace Veldrun.Game.Kit;

/// <summary>A column on a <see cref="Kit.Surface"/>.</summary>
public class Panel : Column
{
    public Panel(Surface surface, params ReadOnlySpan<Node?> children) : base(children)
    {
        (Surface, Gap) = (surface, Space.SMALL);
        bool isRaised = surface is Surface.Paper or Surface.Plate or Surface.Gold or Surface.Bubble;
        // Chosen once from the constructor's surface; setting Surface later leaves the padding as
        // it is.
        Padding = new Insets(Space.MEDIUM, 14, Space.MEDIUM, isRaised ? 22 : 14);
    }

    public Surface Surface
    {
        get;
        set
        {
            // Stored before the loop below, since MatchSurface reads it through IsLight.
            field = value;
            Background = value switch
            {
                Surface.Paper => "ui/paper",
                Surface.PaperWell => "ui/paper-well",
                Surface.Plate => "ui/plate",
                Surface.Gold => "ui/plate-gold",
                Surface.Well => "ui/well",
                Surface.Shade => "ui/shade",
                Surface.Bubble => "ui/bubble",
                _ => "ui/panel",
            };
            foreach (var prose in AllInChildren<Prose>()) prose.MatchSurface();
        }
    }

    internal bool IsLight => Surface is Surface.Paper or Surface.PaperWell or Surface.Gold or Surface.Frame;
}
