namespace Veldrun.Game.Home;

/// <summary>The tab of Home with the daily missions and the achievements.</summary>
public sealed partial class MenuMissions : HomeMenu
{
    protected override Widget Layout() => Page("scenes/hall", Ui.Ribbon("Missions"), Ui.Text("Coming soon"));
}
