namespace Veldrun.Game.Upgrade;

/// <summary>Makes a button act once for a click, and again and again for as long as it is held.</summary>
public sealed class HoldToRepeat : Component
{
    private const float INTERVAL = 0.2f;

    private readonly Action attempt;
    private Routine repeating;
    private bool hasComplained;

    public HoldToRepeat(Button button, Action attempt)
    {
        this.attempt = attempt;
        button.Pressed += Begin;
        button.Released += End;
        button.Clicked += attempt;
    }

    public bool IsHolding { get; private set; }

    public void End()
    {
        IsHolding = false;
        repeating.Stop();
    }

    /// <summary>Shows why an attempt failed, but only once between one press and the next.</summary>
    public void Complain(Action message)
    {
        if (!hasComplained) message();
        hasComplained = true;
    }

    protected override void OnDisable() => End();

    private void Begin()
    {
        End();
        (IsHolding, hasComplained) = (true, false);
        repeating = StartRoutine(Repeat());
    }

    private IEnumerator<Wait> Repeat()
    {
        while (true)
        {
            yield return Wait.Seconds(INTERVAL);
            if (!TutorialController.Instance.isActivating) attempt();
        }
    }
}
