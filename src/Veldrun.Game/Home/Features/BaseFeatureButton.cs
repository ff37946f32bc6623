namespace Veldrun.Game.Home;

/// <summary>A shortcut on the campaign tab. Each kind says when it is offered, when it wears the dot and what it opens.</summary>
public abstract class BaseFeatureButton : FeatureButton
{
    private readonly string? screen;
    private readonly Label txTimeLeft = Ui.Text(Lettering.Tiny.Good);

    /// <param name="screen">What a click opens. The button is not offered while no such screen exists.</param>
    protected BaseFeatureButton([Localized] string key, Sprite icon, string? screen) : base(key, icon)
    {
        (this.screen, Name, Active) = (screen, GetType().Name, false);
        Label.Parent!.AddChild(txTimeLeft.Inset(new Insets(0, Space.MEDIUM - Space.TINY, 0, 0)));
    }

    protected static UserData Player => GameData.userData;
    protected static DateTime Now => MasterInfo.Instance.GetCurrentDateTime();

    protected virtual bool IsOffered => true;
    protected virtual bool HasNews => false;

    /// <summary>The countdown to show; the button goes away when it runs out.</summary>
    protected virtual TimeSpan? TimeLeft => null;

    /// <summary>The button's name and id in the analytics, if it has them.</summary>
    protected virtual (string Name, int Id)? Tracking => null;

    /// <summary>True until this kind of button is clicked for the first time in the run.</summary>
    protected bool IsUnseen => !PerRun<ClickedKinds>.Value.Contains(GetType());

    /// <returns>Whether the feature is on offer.</returns>
    public bool CheckActive() => (screen == null || UIManager.HasScreen(screen)) && IsOffered && !(TimeLeft <= TimeSpan.Zero);

    /// <returns>Whether the dot is shown.</returns>
    public bool CheckNotify()
    {
        txTimeLeft.Text = TimeLeft is { } left ? FormatTimeLeft(left.GetFormattedTimerShort()) : "";
        txTimeLeft.Active = txTimeLeft.Text.Length > 0;
        return Dot.Active = HasNews;
    }

    protected virtual string FormatTimeLeft(string time) => time;

    protected virtual void Click() => UIManager.Instance.LoadUI(screen!);

    protected sealed override void OnClick()
    {
        base.OnClick();
        PerRun<ClickedKinds>.Value.Add(GetType());
        if (Tracking is var (name, id))
            FirebaseAnalyticsHelper.LogEvent("button_click", ("category", "main_menu"), ("name", name), ("id", id));
        Click();
        CheckNotify();
    }

    private sealed class ClickedKinds : HashSet<Type>;
}
