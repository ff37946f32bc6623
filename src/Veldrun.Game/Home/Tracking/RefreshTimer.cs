namespace Veldrun.Game.Home;

/// <summary>The line that counts down to the next server day.</summary>
public sealed class RefreshTimer : View
{
    private IconLabel pill = null!;
    private string? shown;

    protected override Widget Layout() => pill = Ui.Pill("icons/clock");

    protected override void OnEnable()
    {
        shown = null;
        LateUpdate();
    }

    // Watching the tracker's text, and not a second of our own, keeps the two in step.
    protected override void LateUpdate()
    {
        string left = TrackerController.Instance.FormattedTimeLeftNewDay;
        if (left != shown) pill.Text = Loc.Format("Refreshed after {0}", shown = left);
    }
}
