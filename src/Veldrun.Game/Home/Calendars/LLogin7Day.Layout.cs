/*
 * Builds the 7-day popup: a scrolling column with one element per loaded day, numbered from 0 in
 * load order.
 */
namespace Veldrun.Game.Home;

public sealed partial class LLogin7Day
{
    protected override Widget Layout() => Ui.Popup("7-Day Login", Back,
        Ui.Scroll(Ui.Column([.. Resources.LoadAll<Login7DayData>(Login7DayData.PATH)
            .Select((day, index) => new ElementLogin7Day(index, day))]).Gapped(Space.SMALL)));
}
