/*
 * Offers an exchange of one kind's fragments for whole artifacts. Open reads the kind's cost and
 * the fragments owned, sets the quantity to the most they allow, and shows the popup; the steppers
 * adjust it and ClickBtExchange carries it out with the arData stored by Open.
 */
namespace Veldrun.Game.Equipment;

/// <summary>Turns the fragments of one kind into whole artifacts of it, as many as they make. It closes after one exchange.</summary>
public sealed class LArtifactUnlock : BaseUI
{
    private CellArtifact cellArtifact = null!;
    private Label txName = null!, txQuantityHave = null!, txQuantityExchange = null!;

    public ArtifactData? arData { get; private set; }
    public int maxExchange { get; private set; }
    public int quantityExchange { get; private set; }

    public void Open(ArtifactID id)
    {
        if (GameData.staticData.artifacts.Lookup(id) is not { } kind)
        {
            Active = false;
            return;
        }

        arData = kind;
        ArtifactTexts.ShowName(txName, kind);
        cellArtifact.Load(id, true, 0, false);
        int have = GameData.userData.artifacts.GetQuantityFragmentHave((int)id);
        txQuantityHave.Text = $"{have}/{kind.tier.fragmentUnlock}";
        // Starts at the maximum: 65 fragments at a cost of 30 make 2, and the other 5 stay. A cost
        // of zero gives 0 rather than dividing by it.
        maxExchange = quantityExchange = kind.tier.fragmentUnlock > 0 ? have / kind.tier.fragmentUnlock : 0;
        Reload();
        Present();
    }

    public void Reload() => txQuantityExchange.Text = quantityExchange.ToShortString();

    /// <summary>
    /// The step down stops at 1, but the third stepper action sets 0, which ClickBtExchange
    /// refuses.
    /// </summary>
    protected override Widget Layout() => Ui.Popup("Unlock Artifact", Back,
        txName = Ui.Text(Lettering.Title),
        Ui.Row(cellArtifact = new CellArtifact(Extent.LARGE), txQuantityHave = Ui.Text(Lettering.Heading).Named("txQuantityHave"))
            .Gapped(Space.MEDIUM),
        ArtifactSteppers.Row(
            () => { if (quantityExchange > 1) quantityExchange--; },
            () => { if (quantityExchange < maxExchange) quantityExchange++; },
            () => quantityExchange = 0,
            () => quantityExchange = maxExchange,
            Reload, out txQuantityExchange),
        Ui.Button("Unlock").Named("btExchange").Quiet().OnClick(ClickBtExchange));

    private void ClickBtExchange()
    {
        // Also catches the case where the player has too few fragments for one artifact, as the
        // quantity is then 0.
        if (arData == null || quantityExchange < 1)
        {
            AudioManager.Instance.PlaySfxError();
            return;
        }

        GameData.userData.artifacts.ConsumeFragment((int)arData.id, quantityExchange * arData.tier.fragmentUnlock);
        ItemUtils.Receive(RewardData.Artifact(arData.id, false, quantityExchange), showPopup: true, trackingSource: "artifact_unlock");
        EventDispatcher.Post(EventID.UnlockArtifact);
        Close();
    }
}
