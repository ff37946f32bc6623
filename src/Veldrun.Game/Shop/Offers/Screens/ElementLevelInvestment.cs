/*
 * Shows one milestone of the level investment and lets the player claim its gems. Init binds the
 * milestone and its controller, and CheckAvailable then works out the state from the purchase, the
 * last claimed level and the account level, and sets the widgets to match. A claim pays the gems,
 * records the level and asks the controller to reload its elements.
 */
namespace Veldrun.Game.Shop;

/// <summary>One milestone of the level investment: its gems and its level, claimable only when it is the next one and reached.</summary>
public sealed class ElementLevelInvestment : View
{
    private Label txGems = null!, txDescription = null!;
    private TextButton btClaim = null!;
    private Widget objCompleted = null!, objNotify = null!, objLocked = null!;
    private Panel plate = null!;
    private BannerLevelInvestment? controller;

    public LevelInvestmentMilestone data { get; private set; } = new();
    public LevelInvestmentState state { get; private set; } = LevelInvestmentState.LOCKED;

    private static LevelInvestmentData Investment => GameConfig.Instance.levelInvestmentData;

    /// <summary>
    /// Sets only the fixed texts. The state stays as it was until CheckAvailable runs, so call that
    /// afterwards.
    /// </summary>
    public void Init(BannerLevelInvestment controller, LevelInvestmentMilestone data)
    {
        (this.controller, this.data) = (controller, data);
        Name = $"milestone{data.level}";
        txGems.Text = $"{data.gems:n0}";
        txDescription.Text = Loc.Format("Reach level {0}", data.level);
    }

    public void CheckAvailable()
    {
        var purchases = GameData.userData.purchases;
        // The order of the tests matters: without the purchase everything is LOCKED, and
        // claimedLevel covers all milestones up to it. With milestones 5, 10 and 15, claimedLevel
        // 5 and account level 20, 5 is CLAIMED, 10 is READY if GetNextLevel(5) returns 10, and 15
        // stays LOCKED until 10 is claimed.
        state = !purchases.isPurchasedLevel ? LevelInvestmentState.LOCKED
            : data.level <= purchases.claimedLevel ? LevelInvestmentState.CLAIMED
            : data.level == Investment.GetNextLevel(purchases.claimedLevel)
                && GameData.userData.profile.GetAccountLevel() >= data.level ? LevelInvestmentState.READY
            : LevelInvestmentState.LOCKED;
        (btClaim.Active, objNotify.Active) = (state == LevelInvestmentState.READY, state == LevelInvestmentState.READY);
        objCompleted.Active = state == LevelInvestmentState.CLAIMED;
        objLocked.Active = state == LevelInvestmentState.LOCKED;
        plate.Surface = state == LevelInvestmentState.READY ? Surface.Gold : Surface.Paper;
        Alpha = state == LevelInvestmentState.CLAIMED ? 0.6f : 1;
    }

    protected override Widget Layout() => plate = Ui.Panel(Surface.Paper, Ui.Row(
        Ui.Stack(Ui.Icon("icons/gem", Extent.SMALL)).Wide(Extent.SMALL),
        txGems = Ui.Text(Lettering.Heading).Left().Wide(110),
        txDescription = Ui.Text(Lettering.Body).Left().Fills(),
        Ui.Stack(
            btClaim = Ui.SmallButton("Claim").Named("btClaim").OnClick(ClickBtClaim).Carrying(objNotify = Ui.Dot()).Hidden(),
            objCompleted = Ui.Icon("icons/check", Extent.SMALL).Hidden(),
            objLocked = Ui.Icon("icons/lock", Extent.SMALL).Hidden()
        ).Wide(170)
    ).Gapped(Space.SMALL)).Padded(Space.MEDIUM, Space.SMALL);

    private void ClickBtClaim()
    {
        if (state != LevelInvestmentState.READY) return;
        ItemUtils.Receive(ItemType.GEMS, data.gems, "package_level_investment");
        GameData.userData.purchases.ClaimLevelInvestmentRewards(data.level);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_PURCHASE_SUCCESS);
        UIManager.Instance.ShowToastMessage("Claim rewards successfully");
        // A claim moves claimedLevel, which can also make another milestone READY, so the reload
        // goes through the controller instead of this row alone. It waits for the end of the
        // frame, after the click has been handled.
        AtEndOfFrame(() => controller?.ReloadElements());
    }
}
