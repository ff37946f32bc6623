/*
 * Builds the shop page: a VIP row, the tab bar and a stack holding the view of each tab. The views
 * start hidden, and ShowTabView makes the chosen one active.
 */
namespace Veldrun.Game.Shop;

public sealed partial class MenuShop
{
    /// <summary>
    /// ShowTabView walks this map, so a new tab needs an entry here as well as in the tab bar
    /// below.
    /// </summary>
    private readonly Dictionary<ShopTab, BaseUI> tabViews = new()
    {
        [ShopTab.EVENTS] = new ViewShopEvent(),
        [ShopTab.GEMS] = new ViewShopGem(),
        [ShopTab.GOLD] = new ViewShopGold(),
        [ShopTab.SUMMON] = new ViewShopSummon(),
        [ShopTab.ARENA] = new ViewShopArena(),
        [ShopTab.DUNGEON] = new ViewShopDungeon(),
        [ShopTab.GUILD] = new ViewShopGuild(),
    };

    private Label txCurVipLevel = null!;
    private Bar barVip = null!;
    private TabBar tabs = null!;

    /// <summary>
    /// The tabs must stand in the numeric order of ShopTab, because the other half of the class
    /// casts between a tab's position and that enum.
    /// </summary>
    protected override Widget Layout() => Page("scenes/hall",
        Ui.Row(
            Ui.Icon("icons/vip"),
            txCurVipLevel = Ui.Text(Lettering.Heading.Gold),
            barVip = Ui.Bar().Fills(),
            Ui.SmallButton("Benefits", Tone.Secondary).Named("btOpenVip").OnClick(ClickBtOpenVip)),
        tabs = Ui.Tabs(
            Ui.Tab("Events").Named("tabShopEvents"),
            Ui.Tab("Gems").Named("tabShopGems"),
            Ui.Tab("Gold").Named("tabShopGold"),
            Ui.Tab("Summon").Named("tabShopSummon"),
            Ui.Tab("Arena").Named("tabShopArena"),
            Ui.Tab("Dungeon").Named("tabShopDungeon"),
            Ui.Tab("Guild").Named("tabShopGuild")),
        Ui.Stack([.. tabViews.Values.Select(view => view.Hidden())]).Fills());
}
