/*
 * Lets the player set how much dust to spend and shows the experience that amount is worth. Open
 * takes the limit, reads the experience per dust and starts the count at 1, then draws the texts
 * before presenting. The stepper lambdas only change quantityAdd, and Reload is handed to the
 * stepper row to redraw from it.
 */
namespace Veldrun.Game.Equipment;

/// <summary>How much dust goes into a slot, and the experience it would give.</summary>
public sealed class PopupAddArtifactDust : BaseUI
{
    private Label txQuantity = null!, txExpIncrease = null!;

    public int maxAdd { get; private set; }
    public int quantityAdd { get; private set; }
    public int expPerMaterial { get; private set; }
    public LArtifactUpgrade? upgradeController { get; set; }

    public void Open(int maxQuantity)
    {
        (expPerMaterial, maxAdd, quantityAdd) = (ArtifactUtils.GetExpPerDust(), maxQuantity, 1);
        Reload();
        Present();
    }

    public void Reload()
    {
        txQuantity.Text = $"{quantityAdd}";
        txExpIncrease.Text = $"{Loc.Get("Exp")}: {quantityAdd * expPerMaterial}";
    }

    /// <summary>
    /// The steps of ten are clamped: with maxAdd 25, plus10 goes 1, 11, 21, 25, and minus10 from 5
    /// stops at 1.
    /// </summary>
    protected override Widget Layout() => Ui.Popup("Add Dust", Back,
        Ui.Icon("icons/items/artifact-dust", Extent.LARGE),
        ArtifactSteppers.Row(
            () => { if (quantityAdd > 1) quantityAdd--; },
            () => { if (quantityAdd < maxAdd) quantityAdd++; },
            () => { if (maxAdd > 0) quantityAdd = 1; },
            () => quantityAdd = maxAdd,
            Reload, out txQuantity,
            minus10: () => quantityAdd = Math.Max(1, quantityAdd - 10),
            plus10: () => quantityAdd = Math.Min(maxAdd, quantityAdd + 10)),
        txExpIncrease = Ui.Text(Lettering.Heading.Good).Named("txExpIncrease"),
        Ui.Button("Use").Named("btUse").OnClick(() => upgradeController?.AddDust(quantityAdd)));
}
