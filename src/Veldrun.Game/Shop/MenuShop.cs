namespace Veldrun.Game.Shop;

/// <summary>The shop tab of Home.</summary>
public sealed partial class MenuShop : HomeMenu
{
    /// <summary>The view that the tab opens on.</summary>
    public static ShopTab curTab
    {
        get => PerRun<Selection>.Value.tab;
        set => PerRun<Selection>.Value.tab = value;
    }

    protected override Widget Layout() => Page("scenes/hall", Ui.Ribbon("Shop"), Ui.Text("Coming soon"));

    private sealed class Selection
    {
        public ShopTab tab;
    }
}
