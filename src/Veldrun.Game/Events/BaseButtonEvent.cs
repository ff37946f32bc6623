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

    /// <returns>Whether the button is shown.</returns>
    public virtual bool CheckAvailable()
    {
        var left = GameConfig.Instance.GetTimeEventEnd(gameEvent) - MasterInfo.Instance.GetCurrentDateTime();
        (txTimeLeft.Active, txTimeLeft.Text) = (left > TimeSpan.Zero, Loc.Format("Ends in: {0}", left.GetFormattedTimerShort()));
        return Active = UIManager.HasScreen(screen) && GameConfig.Instance.IsEventActive(gameEvent);
    }

    protected virtual void Click()
    {
        if (HomeManager.RequireStage(GameConfig.Instance.stageUnlockEvents)) UIManager.Instance.LoadUI(screen);
    }
}
