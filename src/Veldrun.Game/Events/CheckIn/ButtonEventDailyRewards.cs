/*
 * Shows a check-in button whose dot is refreshed each second while a routine runs, and opens the
 * check-in screen for its event.
 */
namespace Veldrun.Game.Events;

/// <summary>Opens an event's check-in track from the event's screen, with a dot while a day waits to be taken.</summary>
public sealed class ButtonEventDailyRewards : View
{
    private readonly GameEvent eventType;
    private Picture objNotify = null!;

    public ButtonEventDailyRewards(GameEvent eventType) => (this.eventType, Name) = (eventType, nameof(ButtonEventDailyRewards));

    public void CheckNotify() => objNotify.Active = GameData.userData.events.IsNotifyDailyRewards(eventType);

    protected override Widget Layout() => Ui.FeatureButton("Check-in", "icons/calendar-7")
        .Carrying(objNotify = Ui.Dot()).OnClick(OnClick);

    /// <summary>
    /// Started at each enabling, and its first pass sets the dot at once.
    /// </summary>
    protected override void OnEnable() => StartRoutine(RoutineTimer());

    private IEnumerator<Wait> RoutineTimer()
    {
        while (true)
        {
            CheckNotify();
            yield return Wait.RealSeconds(1);
        }
    }

    private void OnClick()
    {
        // The screen takes its event from this static field, so it must be set before loading.
        LEventCheckIn.eventType = eventType;
        UIManager.Instance.LoadUI(UIKey.EVENT_CHECK_IN);
    }
}
