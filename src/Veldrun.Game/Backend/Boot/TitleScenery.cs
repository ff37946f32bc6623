using Veldrun.Engine.Effects;
using Veldrun.Engine.Rigs;

namespace Veldrun.Game.Backend;

/// <summary>
/// The moving picture of the title screen: three heroes hold their ground before the horde, under drifting embers.
/// </summary>
public sealed class TitleScenery : View
{
    private const float ENTRANCE_SECONDS = 0.5f;
    private const float ENTRANCE_RISE = 40;

    // In interface units from the middle of the picture, y up.
    private static readonly Vector2 gate = new(0, -100);
    private static readonly Vector2 horde = new(0, -330);

    private static readonly (string Figure, Vector2 Feet, float Scale)[] defenders =
    [
        ("heroes/alleria-rear", new(-215, -490), 1.35f),
        ("heroes/janna-rear", new(215, -490), 1.35f),
        ("heroes/sosuke-rear", new(0, -515), 1.65f),
    ];

    private Widget stage = null!;
    private Picture logo = null!;
    private bool areFiguresBuilt;

    protected override Widget Layout() => Ui.Stack(
        Ui.Backdrop("scenes/title"),
        Ui.Icon("fx/glow", Extent.SHOWPIECE).With(new PingPongAlpha { alphaMin = 0.1f, alphaMax = 0.45f, flashSpeed = 0.25f })
            .With(glow => (glow.Color, glow.Look, glow.LocalPosition) = (Palette.Gold, Look.Additive, new Vector3(gate, 0))),
        stage = Ui.Stack(),
        logo = Ui.Picture("scenes/logo").With(new Bob(6, 4)).At(Spot.Top).Inset(0, Extent.SMALL));

    protected override void OnStart()
    {
        logo.AddChild("Glints").Add(new Particles("title-glints"));
        RigLibrary.BuildAhead([.. defenders.Select(defender => defender.Figure)], () => areFiguresBuilt = true);
        StartRoutine(Perform());
    }

    /// <summary>
    /// The figures come one by one after the picture, which therefore need not wait for them, and once they are built, so that
    /// the picture does not stop while they are.
    /// </summary>
    private IEnumerator<Wait> Perform()
    {
        while (!areFiguresBuilt) yield return Wait.Tick;
        var rigs = new List<Rig>();
        foreach (var (figure, feet, scale) in defenders)
        {
            yield return Wait.Seconds(ENTRANCE_SECONDS / 2);
            rigs.Add(Enter(figure, feet, scale));
        }
        stage.AddChild("Embers", horde.X, horde.Y).Add(new Particles("title-embers"));
        while (true)
        {
            yield return Wait.Seconds(Rand.Looks.Range(1.2f, 2.4f));
            Rand.Looks.Pick(rigs).Set("victory");
        }
    }

    private Rig Enter(string figure, Vector2 feet, float scale)
    {
        var node = stage.AddChild(figure, feet.X, feet.Y - ENTRANCE_RISE);
        (node.LocalScale, node.Alpha) = (new Vector2(scale), 0);
        node.TweenAlpha(1, ENTRANCE_SECONDS);
        node.TweenLocalMove(new Vector3(feet, 0), ENTRANCE_SECONDS);
        var rig = node.Add(new Rig(figure));
        rig.Set("idle", loop: true);
        rig.Completed += _ => rig.Set("idle", loop: true);
        return rig;
    }
}
