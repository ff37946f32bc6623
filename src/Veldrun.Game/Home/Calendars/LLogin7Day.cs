namespace Veldrun.Game.Home;

/// <summary>The starter calendar: seven sets of rewards, of which each day since the first login opens one.</summary>
public sealed class LLogin7Day : BaseUI
{
    protected override Widget Layout() => Ui.Popup("7-Day Login", Back,
        Ui.Scroll(Ui.Column([.. Resources.LoadAll<Login7DayData>(Login7DayData.PATH)
            .Select((day, index) => new ElementLogin7Day(index, day))]).Gapped(Space.SMALL)));
}
