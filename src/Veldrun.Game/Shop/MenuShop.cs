/*
 * Decides which shop tabs can be seen, which view is open and which tabs carry a dot. OnEnable
 * sets the tabs by event window and campaign stage, then selects the remembered tab. The tab bar's
 * Selected event leads through OnSwitchTab to ShowTabView, which stores the choice and activates
 * one view. CheckNotify is repeated every second to keep the dots current.
 */
namespace Veldrun.Game.Shop;

/// <summary>The shop tab of Home: the player's VIP progress above a view for each kind of goods.</summary>
public sealed partial class MenuShop : HomeMenu
{
    /// <summary>The view that the tab shows. It is kept for the whole run.</summary>
    public static ShopTab curTab
    {
        get => PerRun<Selection>.Value.tab;
        set => PerRun<Selection>.Value.tab = value;
    }

    public void ShowTabView(ShopTab type)
    {
        curTab = type;
        DebugCustom.Log("ShopTab=" + type);
        foreach (var (tab, view) in tabViews) view.Active = tab == type;
    }

    protected override void RegisterListeners()
    {
        tabs.Selected += OnSwitchTab;
        this.ListenWhileEnabled(EventID.ReceiveVipPoint, ReloadVip);
    }

    protected override void OnEnable()
    {
        var (config, stage) = (GameConfig.Instance, GameData.userData.campaign.currentStageId);
        var events = (ViewShopEvent)tabViews[ShopTab.EVENTS];
        // Must run before isAvailable is read, since this check is what looks at the window.
        events.CheckAvailable();
        TabOf(ShopTab.EVENTS).Active = events.isAvailable;
        TabOf(ShopTab.ARENA).Active = stage >= config.stageUnlockArena;
        TabOf(ShopTab.DUNGEON).Active = stage >= config.stageUnlockDungeon;
        TabOf(ShopTab.GUILD).Active = config.isEnableGuild && stage >= config.stageUnlockGuild;
        ReloadVip();
        this.EverySecond(CheckNotify);
        // The remembered tab can outlast the event, so it is moved to GEMS before the tab bar gets
        // its index.
        if (curTab == ShopTab.EVENTS && !events.isAvailable) curTab = ShopTab.GEMS;
        tabs.SelectedIndex = (int)curTab;
    }

    public override void CheckNotify()
    {
        TabOf(ShopTab.GEMS).Dot.Active = ViewShopGem.FreeClaimsLeft > 0;
        TabOf(ShopTab.SUMMON).Dot.Active = ItemUtils.GetQuantityHave(ItemType.SUMMON_SCROLL) > 0;
    }

    private static void ClickBtOpenVip() => UIManager.Instance.LoadUI<LVip>(UIKey.VIP)?.Open(isShowButtonGoShop: false);

    /// <summary>
    /// Relies on the tab bar having the order of ShopTab.
    /// </summary>
    private Tab TabOf(ShopTab type) => tabs.Tabs[(int)type];

    private void OnSwitchTab(int index)
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        ShowTabView((ShopTab)index);
    }

    private void ReloadVip()
    {
        txCurVipLevel.Text = Loc.Format("VIP {0}", VipUtils.GetCurrentVipLevel());
        barVip.ShowVipProgress();
    }

    private sealed class Selection
    {
        /// <summary>
        /// The tab opened in a run before another has been chosen.
        /// </summary>
        public ShopTab tab = ShopTab.SUMMON;
    }
}
