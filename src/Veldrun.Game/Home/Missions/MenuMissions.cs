/*
 * Switches between two views that are built together and shown one at a time. ShowView is the
 * single place that changes the view, whether called from a tab click, on enabling or from
 * outside. The dots are kept apart from that: CheckNotify sets them on enabling and after every
 * claim event, from static checks that don't depend on which view is active.
 */
namespace Veldrun.Game.Home;

/// <summary>Home's missions tab: the daily missions and the achievements.</summary>
public sealed class MenuMissions : HomeMenu
{
    private Tab tabDaily = null!;
    private Tab tabAchievement = null!;
    private ViewDailyMission viewDaily = null!;
    private ViewAchievement viewAchievement = null!;

    public MenuMissionType curView { get; private set; }

    /// <summary>
    /// Anything but ACHIEVEMENT falls back to the daily view, WEEKLY included. curView is set
    /// before the tab is turned on, so a selection event for that same tab finds nothing left to
    /// switch.
    /// </summary>
    public void ShowView(MenuMissionType type)
    {
        curView = type;
        bool isAchievement = type == MenuMissionType.ACHIEVEMENT;
        (isAchievement ? tabAchievement : tabDaily).IsOn = true;
        (viewDaily.Active, viewAchievement.Active) = (!isAchievement, isAchievement);
    }

    public override void CheckNotify() =>
        (tabDaily.Dot.Active, tabAchievement.Dot.Active) = (ViewDailyMission.HasClaim, ViewAchievement.HasClaim);

    protected override Widget Layout() => Page("scenes/hall", Ui.Column(
        Ui.Tabs(tabDaily = Ui.Tab("Daily", "icons/days"), tabAchievement = Ui.Tab("Achievements", "icons/cup"))
            .With(tabs => tabs.Selected += OnSwitchTab),
        viewDaily = new ViewDailyMission().Fills().Hidden(),
        viewAchievement = new ViewAchievement().Fills().Hidden()
    ).Gapped(Space.SMALL).Fills());

    protected override void RegisterListeners()
    {
        this.ListenWhileEnabled(EventID.CompleteMission, CheckNotify);
        this.ListenWhileEnabled(EventID.ClaimMissionReward, CheckNotify);
        this.ListenWhileEnabled(EventID.CompleteAchievement, CheckNotify);
    }

    protected override void OnEnable()
    {
        // Returns to the view last shown; at first that is DAILY, the enum's zero value.
        ShowView(curView);
        CheckNotify();
    }

    private void OnSwitchTab(int index)
    {
        var type = index == 0 ? MenuMissionType.DAILY : MenuMissionType.ACHIEVEMENT;
        // A click on the tab already open makes no sound and reloads nothing.
        if (type == curView) return;
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        ShowView(type);
    }
}
