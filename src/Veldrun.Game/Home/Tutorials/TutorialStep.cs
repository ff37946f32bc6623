namespace Veldrun.Game.Home;

/// <summary>One step of a <see cref="Tutorial"/>: what is on the screen until the player has done what it asks.</summary>
public class TutorialStep(params ReadOnlySpan<Node?> content) : Widget(content)
{
    private const float LONGEST_WAIT = 8;

    /// <summary>
    /// How long a step's overlay takes no press once the player has seen it, so that a tap begun for what lay there before
    /// does not pass it: the player is given the time to read what the guide says first.
    /// </summary>
    public const double OPENING_SECONDS = 0.4;

    public float delayStartTime = 0.2f;

    /// <summary>The real-time battle stands still while the step is shown.</summary>
    public bool isPauseUnits;

    private Routine pendingShow;

    /// <summary>Holds the step back for a while, until what it speaks of is on the screen.</summary>
    public Func<bool>? WaitsFor { get; init; }

    public int index { get; private set; }

    /// <summary>
    /// What the guide must leave in sight, in the world, as the rewards, the row or the wall that the step is about: added to
    /// the list it is given, which the caller keeps, so that a frame that asks again makes no garbage.
    /// </summary>
    public Action<List<Rect>>? Keeps { get; init; }

    /// <summary>Whether a screen's report that the player has acted ends this step.</summary>
    public virtual bool TakesNext => true;

    protected Tutorial controller { get; private set; } = null!;
    protected TutorialMessage? message { get; private set; }

    public virtual void Init(Tutorial controller, int index)
    {
        (this.controller, this.index) = (controller, index);
        message ??= GetInChildren<TutorialMessage>();
        SetMessage();
    }

    public virtual void Show()
    {
        controller.ActiveShield(true);
        pendingShow = controller.StartRoutine(Appear());
    }

    public virtual void Hide()
    {
        pendingShow.Stop();
        Active = false;
    }

    protected virtual void SetMessage() { }

    protected override void OnDisable()
    {
        if (isPauseUnits && TutorialController.Exists) TutorialController.Instance.ResumeUnits();
    }

    private IEnumerator<Wait> Appear()
    {
        yield return Wait.Seconds(delayStartTime);
        for (float waited = 0; waited < LONGEST_WAIT && WaitsFor?.Invoke() == false; waited += Time.Delta) yield return Wait.Tick;
        controller.ActiveShield(false);
        Active = true;
        if (isPauseUnits) TutorialController.Instance.PauseUnits();
    }
}
