/*
 * Draws one row of the battle pass and sells the skip to the next level for gems. Load fills the
 * row for a level and compares it with the player's current one to choose the plate and the
 * button, while ReloadRewards refreshes only the two rewards. A confirmed purchase changes the
 * user data and then asks the controller to reload everything, since the current level has moved
 * for the other rows too.
 */
namespace Veldrun.Game.Shop;

/// <summary>One level of the pass: its number, its free and premium rewards, and on the next level the button to skip to it.</summary>
public sealed class ElementBattlePass : View
{
    private Label txLevel = null!;
    private TextButton btUnlock = null!;
    private ElementBattlePassReward elementRewardFree = null!, elementRewardPay = null!;
    private Panel plate = null!;
    /// <summary>
    /// Null until Load has run, which also ties the row to its level.
    /// </summary>
    private LBattlePass? controller;

    public int level { get; private set; }
    public bool ShowsUnlock => btUnlock.Active;

    public void Load(LBattlePass controller, int level)
    {
        (this.controller, this.level) = (controller, level);
        Name = $"level{level}";
        txLevel.Text = $"{level}";
        int current = GameData.userData.purchases.GetBattlePassLevel();
        // With the current level at 4, only row 5 offers the button. Row 0 never does.
        btUnlock.Active = level > 0 && level == current + 1;
        // Reached levels, the current one included, get the raised plate. At level 4, rows 0 to 4
        // have it.
        plate.Surface = level <= current ? Surface.Plate : Surface.Well;
        elementRewardFree.Load(level, isRewardPay: false);
        elementRewardPay.Load(level, isRewardPay: true);
        Active = true;
    }

    public void ReloadRewards()
    {
        // Leaves the plate and the button as they were, so a change of level needs Load instead.
        elementRewardFree.ReloadState();
        elementRewardPay.ReloadState();
    }

    protected override Widget Layout() => plate = Ui.Panel(Surface.Well, Ui.Row(
        elementRewardFree = new ElementBattlePassReward(),
        Ui.Column(
            Ui.Stack(Ui.Icon("icons/star", Extent.LARGE), txLevel = Ui.Text(Lettering.Heading)).Sized(Extent.LARGE, Extent.LARGE),
            btUnlock = Ui.SmallButton("250", Tone.Secondary, "icons/gem").Named("btUnlock").OnClick(ClickBtUnlock).Hidden()
        ).Gapped(Space.TINY).Fills(),
        elementRewardPay = new ElementBattlePassReward()
    ).Gapped(Space.MEDIUM)).High(LBattlePass.ROW_HEIGHT);

    private void ClickBtUnlock()
    {
        // Too few gems ends in an error message before any question is asked; exactly 250 is
        // enough.
        if (ItemUtils.GetQuantityHave(ItemType.GEMS) < BattlePassData.GEM_UNLOCK_LEVEL)
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.INSUFFICIENT_RESOURCES);
            return;
        }

        // Nothing is spent until the player confirms, as the payment and the unlock both sit in
        // the callback. The text is already localized by Loc.Format, hence isLocalizeContent is
        // false.
        UIManager.Instance.ShowNotice(
            Loc.Format("Use <color=cyan>{0} gems</color> to unlock next level Vex-Badge?", BattlePassData.GEM_UNLOCK_LEVEL),
            isLocalizeContent: false, yesCallback: () =>
            {
                AudioManager.Instance.PlaySfx(AudioTag.SFX_POWER_UP);
                ItemUtils.Consume(ItemType.GEMS, BattlePassData.GEM_UNLOCK_LEVEL, "unlock_battle_pass_level");
                GameData.userData.purchases.UnlockNextLevel();
                // Runs after UnlockNextLevel, so that the rows read the new level and the button
                // moves on from this one.
                controller?.ReloadAll(jump: false);
            });
    }
}
