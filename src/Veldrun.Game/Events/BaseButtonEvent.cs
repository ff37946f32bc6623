namespace Veldrun.Game.Events;

/// <summary>The campaign tab's way into one time-limited event, shown while the event runs.</summary>
public class BaseButtonEvent : KitButton
{
    private readonly GameEvent gameEvent;
    private readonly string screen;
    private readonly Label txTimeLeft = Ui.Text(Lettering.Tiny.Good);

    public BaseButtonEvent(GameEvent gameEvent, string screen, [Localized] string key, Sprite icon)
    {
        (this.gameEvent, this.screen, Active, Width) = (gameEvent, screen, false, 220);
        (Face.Background, Face.Padding) = ("ui/pill", new Insets(Space.SMALL, Space.TINY, Space.MEDIUM, Space.TINY));
        Face.AddChild(Ui.Row(
            Ui.Icon(icon, Extent.SMALL),
            Ui.Column(Ui.Text(key, Lettering.Label), txTimeLeft).Gapped(-Space.TINY).Fills()).Gapped(Space.TINY));
        Clicked += Click;
    }

    public string TimeLeft => txTimeLeft.Active ? txTimeLeft.Text : "";

    /// <summary>
    /// Shows the button while its event runs, with the time left; an event kept open whatever the time shows no countdown.
    /// </summary>
    /// <returns>Whether the button is shown.</returns>
    public virtual bool CheckAvailable()
    {
        var config = GameConfig.Instance;
        var (now, start, end) = (MasterInfo.Instance.GetCurrentDateTime(), config.GetTimeEventStart(gameEvent), config.GetTimeEventEnd(gameEvent));
        bool isRunning = start <= now && now < end;
        txTimeLeft.Text = !config.activeEvents.Contains(gameEvent) && isRunning
            ? Loc.Format("Ends in: {0}", (end - now).GetFormattedTimerLong()) : "";
        txTimeLeft.Active = txTimeLeft.Text.Length > 0;
        return Active = UIManager.HasScreen(screen) && config.IsEventActive(gameEvent);
    }

    protected virtual void Click()
    {
        if (HomeManager.RequireStage(GameConfig.Instance.stageUnlockEvents)) UIManager.Instance.LoadUI(screen);
    }
}
