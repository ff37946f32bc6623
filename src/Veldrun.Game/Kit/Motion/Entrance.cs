namespace Veldrun.Game.Kit;

/// <summary>
/// Brings a widget in a beat after it comes into view: it fades in and pops up from a little smaller, timed from the picture
/// that first shows it, so the player sees all of it however long the host held its pictures back. Until it has come in whole
/// it takes no press (<see cref="Widget.OpeningSeconds"/>): a press then was meant for what lay there before.
/// </summary>
public sealed class Entrance : Component
{
    /// <summary>How long one widget takes to come in.</summary>
    public const float SECONDS = 0.3f;

    /// <summary>
    /// How long after one widget of a row the next one starts: a ripple along the row rather than a queue, so that none of it
    /// keeps the player waiting.
    /// </summary>
    public const float STAGGER = 0.05f;

    private const float FROM_SCALE = 0.6f;

    /// <summary>How long after it comes into view it starts to come in.</summary>
    public float delay;

    /// <summary>It swells as it comes in; off for a widget whose scale something else moves, which only fades in.</summary>
    public bool pops = true;

    private Widget Widget => (Widget)Node;

    /// <summary>It has been drawn whole since it came into view; from then on its alpha and scale are left to others.</summary>
    private bool isIn;

    /// <summary>
    /// How long it still takes no press once it has come in, for what is shown over it then, as a guide's hand that points
    /// at it and the words she says: the player is given the time to see those too.
    /// </summary>
    public float Lingers
    {
        get;
        set
        {
            field = value;
            Widget.OpeningSeconds = delay + SECONDS + value;
        }
    }

    /// <summary>The player has seen it come in whole.</summary>
    public bool HasComeIn => Widget.SeenFor >= delay + SECONDS;

    /// <summary>Brings the widgets in one after another, in their order, the first after a delay.</summary>
    public static void InTurn(float first, IReadOnlyList<Widget> widgets)
    {
        for (int i = 0; i < widgets.Count; i++)
            widgets[i].Add(new Entrance { delay = first + i * STAGGER, pops = widgets[i].Get<PingPongScale>() == null });
    }

    protected override void OnEnable()
    {
        Lingers = Lingers;
        isIn = false;
        Apply(0);
    }

    protected override void Update()
    {
        if (isIn) return;
        float share = Numbers.Clamp01((float)((Widget.SeenFor - delay) / SECONDS));
        Apply(share);
        isIn = share >= 1;
    }

    private void Apply(float share)
    {
        Node.Alpha = Ease.OutQuad.At(share);
        if (pops) Node.SetScale(float.Lerp(FROM_SCALE, 1, Ease.OutBack.At(share)));
    }
}
