/*
 * Keeps the player's details current by redrawing them all whenever one of a set of events
 * arrives. OnCreate subscribes once, and OnEnable refreshes again when the header is shown. The
 * click handlers hold no state and just open screens or shop tabs through the managers.
 */
namespace Veldrun.Game.Home;

/// <summary>The strip at the top of Home: who the player is and what is in the purse.</summary>
public sealed partial class Header : View
{
    public const float HEIGHT = 124;

    private static UserProfileData Profile => GameData.userData.profile;

    protected override void OnCreate()
    {
        EventID[] changes =
        [
            EventID.AdjustGold, EventID.AdjustGem, EventID.ChangeAvatar, EventID.ChangeFrame, EventID.ChangeName,
            EventID.ReceiveAccountExp, EventID.ReceiveVipPoint, EventID.ChangeLanguage,
        ];
        // One handler serves every change, so a new value on the header needs its event in this
        // list.
        foreach (var change in changes) this.Listen(change, Refresh);
        // This event has two handlers: Refresh redraws the badge, and this one looks for a new
        // level.
        this.Listen(EventID.ReceiveVipPoint, CheckVipLevelUp);
    }

    protected override void OnEnable() => Refresh();

    private static void CheckVipLevelUp()
    {
        // Announces when the current level exceeds the last recorded one. The record isn't updated
        // here.
        if (DynamicValue.Current.lastVipLevel < VipUtils.GetCurrentVipLevel())
            HomeManager.Instance.Announce(UIKey.VIP_LEVEL_UP, playsSound: false);
    }

    private static void ClickAvatar() => HomeManager.OpenScreen(UIKey.PREFERENCES);

    private static void ClickVip() => UIManager.Instance.LoadUI<LVip>(UIKey.VIP)?.Open(isShowButtonGoShop: true);

    private static void ClickBtSettings() => HomeManager.OpenScreen(UIKey.SETTINGS);

    private static void ClickBtAddGold() => HomeManager.Instance.OpenShop(ShopTab.GOLD);

    private static void ClickBtAddGem() => HomeManager.Instance.OpenShop(ShopTab.GEMS);

    private void Refresh()
    {
        txUserName.Text = Profile.userName ?? "";
        txLevel.Text = Loc.Format("Lv. {0}", Profile.GetAccountLevel());
        levelProgress.Value = Profile.GetAccountLevelProgress();
        // The cast cuts off the fraction, so 0.999 reads 99% and the label doesn't reach 100%
        // early.
        levelProgress.Label.Text = $"{(int)(levelProgress.Value * 100)}%";
        (gold.Amount, gems.Amount) = (GameData.userData.items.gold, GameData.userData.items.gem);
        avatar.SetInfoLocalPlayer(ClickAvatar);
        objVip.LoadCurrentVip();
    }
}
