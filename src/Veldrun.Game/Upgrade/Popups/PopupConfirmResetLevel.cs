/*
 * Asks for confirmation before a unit's level is reset. Open fills in the refund and the gem cost,
 * keeps the caller's action and presents the popup. Confirming closes the popup and runs that
 * action, while Cancel and Back leave without running it.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>Shows what resetting a unit's level gives back and what it costs. The caller does the resetting.</summary>
public sealed class PopupConfirmResetLevel : BaseUI
{
    private Label txNote = null!;
    private CostButton btConfirm = null!;
    private IconLabel txGoldReturn = null!;
    private IconLabel txTokenReturn = null!;
    private Action? actionConfirm;

    public void Open(Price refund, Action actionConfirm)
    {
        this.actionConfirm = actionConfirm;
        txNote.Text = Loc.Format("Resetting an unit will return {0} resources used to level up and return unit to level 1.",
            StaticValue.PERCENT_RESOURCES_RETURN_WHEN_RESET.ToStringRate(ColorText.GREEN));
        // Both amounts are filled in, then those of zero are hidden: a refund of 500 gold and no
        // tokens shows the gold alone.
        txGoldReturn.ShowExact(refund.Gold);
        txTokenReturn.ShowExact(refund.Quantity);
        (txGoldReturn.Active, txTokenReturn.Active) = (refund.Gold > 0, refund.Quantity > 0);
        var price = Price.InGems(StaticValue.COST_GEM_RESET_LEVEL);
        // Whether the player can afford it only affects how the cost is drawn; ClickBtConfirm runs
        // the action either way.
        btConfirm.Cost.ShowExact(price.Quantity, price.IsAffordable);
        Present();
    }

    protected override Widget Layout() => Ui.Popup("Reset Level", Back,
        txNote = Ui.Paragraph(),
        Ui.Panel(Surface.PaperWell,
            Ui.Note("You will receive"),
            Ui.Row(
                txGoldReturn = Ui.Amount("icons/gold", Lettering.Title),
                txTokenReturn = Ui.Amount(UpgradeUi.IconOf(ItemType.TOKEN_LEVEL_UP), Lettering.Title)
            ).Gapped(Space.HUGE)),
        Ui.Row(
            Ui.Button("Cancel", Tone.Secondary).OnClick(Back),
            btConfirm = Ui.CostButton("Reset", Tone.Danger, "icons/gem").OnClick(ClickBtConfirm)));

    private void ClickBtConfirm()
    {
        // Closes first, so that the action runs with this popup already out of the way.
        Close();
        actionConfirm?.Invoke();
    }
}
