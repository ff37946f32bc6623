using Veldrun.Engine.Text;

namespace Veldrun.Game.Kit;

/// <summary>
/// The pulsing line that says a celebration is tapped away, in the ink of running text on the surface below it: plain brown on
/// a panel's paper, outlined where there is no panel.
/// </summary>
public sealed class TapHint : Label
{
    /// <summary>
    /// The least opacity of its pulse: fainter, white over a dim turns grey, and the panel's brown turns pale, where the player
    /// must still read it.
    /// </summary>
    public const float FAINTEST = 0.75f;

    private readonly TextStyle outlined;

    public TapHint() : base("", Lettering.Heading) => outlined = Lettering.Heading;

    /// <summary>Whether the tap is taken yet; until then the line keeps its place and shows nothing.</summary>
    public bool IsReady
    {
        get;
        set
        {
            field = value;
            Color = value ? Style.Color : Color.Clear;
        }
    } = true;

    protected override void OnEnable()
    {
        Style = Prose.OnSurfaceOf(this, outlined);
        IsReady = IsReady;
    }
}
