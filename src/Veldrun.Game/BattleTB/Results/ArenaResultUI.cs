namespace Veldrun.Game.BattleTB;

/// <summary>What both ends of an arena battle share: a player's card with the points before and after, and the way back.</summary>
public abstract class ArenaResultUI : BattleResultUI
{
    /// <summary>The new points, and their change in red when they fell, else in the colour that this screen gives a rise.</summary>
    public static string PointText(int oldPoint, int newPoint, string riseColor)
    {
        int change = newPoint - oldPoint;
        return change < 0 ? $"{newPoint:n0} <color=red>({change})</color>" : $"{newPoint:n0} <color={riseColor}>(+{change})</color>";
    }

    protected static Panel Side(CellAvatar avatar, Label name, Label point) => Ui.Panel(Surface.PaperWell,
        avatar,
        name.Literal(),
        Ui.Row(Ui.Icon("icons/cup", Extent.SMALL), point).Gapped(Space.SMALL)
    ).Gapped(Space.SMALL).Fills();

    /// <summary>Home, and from there where the button leads: the arena itself unless it says otherwise.</summary>
    protected void LeaveForArena(HomeNavigation destination = HomeNavigation.OPEN_ARENA) => LeaveForHome(destination);
}
