/*
 * Lays out the 8-day popup as a tab bar over two track views that share one day list. Both start
 * hidden, and a tab selection reaches ShowView, which shows one of them.
 */
namespace Veldrun.Game.Home;

public sealed partial class LLogin8Day
{
    private TabBar toggles = null!;
    private ViewLogin8DayFree viewFree = null!;
    private ViewLogin8DayPaid viewPaid = null!;

    protected override Widget Layout() => Ui.Popup("8-Day Login", Back,
        toggles = Ui.Tabs(Ui.Tab("Free", "icons/gift"), Ui.Tab("Premium", "icons/crown")).With(tabs => tabs.Selected += ShowView),
        viewFree = new ViewLogin8DayFree(listData).Hidden(),
        viewPaid = new ViewLogin8DayPaid(listData).Hidden());
}
