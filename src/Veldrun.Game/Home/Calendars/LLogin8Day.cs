/*
 * Runs the 8-day popup: it picks the opening tab, switches between the tracks and keeps the dot on
 * the free tab current, on opening and on each new day.
 */
namespace Veldrun.Game.Home;

/// <summary>The calendar of the first eight days, with a free and a paid track.</summary>
public sealed partial class LLogin8Day : BaseUI
{
    /// <summary>
    /// These follow the order of the tabs in Layout and must change with it.
    /// </summary>
    private const int TAB_FREE = 0;
    private const int TAB_PAID = 1;

    private readonly List<Login8DayData> listData = Resources.LoadAll<Login8DayData>(Login8DayData.PATH);

    /// <summary>
    /// Layout creates viewFree, so it must have run before this body does.
    /// </summary>
    public LLogin8Day() => viewFree.Initialize(this);

    public override void CheckNotify() => toggles.Tabs[TAB_FREE].Dot.Active = GameData.userData.profile.IsNotify8DayLoginFree();

    protected override void RegisterListeners() => this.ListenWhileEnabled(EventID.NewDay, CheckNotify);

    protected override void OnEnable()
    {
        // With 7 of 8 free days claimed this opens the free tab, with 8 of 8 the paid one.
        toggles.SelectedIndex = GameData.userData.profile.claimed8DayLoginFree.Count < listData.Count ? TAB_FREE : TAB_PAID;
        CheckNotify();
    }

    private void ShowView(int tab) => (viewFree.Active, viewPaid.Active) = (tab == TAB_FREE, tab == TAB_PAID);
}
