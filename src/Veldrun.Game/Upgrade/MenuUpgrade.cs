namespace Veldrun.Game.Upgrade;

/// <summary>The tab of Home in which heroes, turrets, the castle and talents grow.</summary>
public sealed partial class MenuUpgrade : HomeMenu
{
    /// <summary>The view that the tab opens on.</summary>
    public static MenuUpgradeType curView
    {
        get => PerRun<Selection>.Value.view;
        set => PerRun<Selection>.Value.view = value;
    }

    /// <summary>Puts the selections where the tutorials expect them: the heroes view, Sosuke and the Balista.</summary>
    public static void SelectForTutorial() => curView = MenuUpgradeType.HEROES;

    protected override Widget Layout() => Page("scenes/hall", Ui.Ribbon("Upgrade"), Ui.Text("Coming soon"));

    private sealed class Selection
    {
        public MenuUpgradeType view;
    }
}
