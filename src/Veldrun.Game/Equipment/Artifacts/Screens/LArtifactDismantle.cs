/*
 * Lets the player pick artifacts from an inventory list into a row of slots, then swaps the picked
 * ones for fragments. ArtifactMaterials holds the rows and slots; AddMaterial and RemoveMaterial
 * change them and then call CheckDismantleRewards, which rebuilds the id list and the tier counts
 * from the slots. The preview labels and the rewards are computed from those same counts, so what
 * is shown matches what is paid. Reset empties the selection when the screen is enabled and again
 * after a dismantle.
 */
namespace Veldrun.Game.Equipment;

/// <summary>
/// Breaks free artifacts into universal fragments of their tier: 30 for an R, 20 for an SR and 10 for an SSR, asking first when an
/// SSR is among them. Experience is lost, and no dust comes back.
/// </summary>
public sealed class LArtifactDismantle : BaseUI
{
    private readonly ArtifactMaterials materials = new();
    private PopupAddArtifactMaterial popupAddMaterial = null!;
    private Label txFragmentR = null!, txFragmentSR = null!, txFragmentSSR = null!;

    /// <summary>
    /// Number of picked artifacts of this tier, not of fragments; the fragments are this count
    /// times fragmentPerDismantle_R.
    /// </summary>
    public int addedArtifact_R { get; private set; }
    public int addedArtifact_SR { get; private set; }
    public int addedArtifact_SSR { get; private set; }
    public int fragmentPerDismantle_R { get; } = ArtifactUtils.UNIVERSAL_FRAGMENT_GET_FROM_DISMANTLE_R;
    public int fragmentPerDismantle_SR { get; } = ArtifactUtils.UNIVERSAL_FRAGMENT_GET_FROM_DISMANTLE_SR;
    public int fragmentPerDismantle_SSR { get; } = ArtifactUtils.UNIVERSAL_FRAGMENT_GET_FROM_DISMANTLE_SSR;
    public List<int> addedArtifactIds { get; private set; } = [];

    public ArtifactMaterials Materials => materials;

    public void Reset()
    {
        (addedArtifact_R, addedArtifact_SR, addedArtifact_SSR) = (0, 0, 0);
        addedArtifactIds = [];
        LoadPreviewCells();
        materials.ResetSlots();
        // Nothing is being fed here, so -1 goes where LArtifactUpgrade passes the id of the
        // artifact it upgrades.
        materials.ResetInventory(-1, OnClickInventory);
    }

    public void AddMaterial(int indexInventory, int quantity)
    {
        // When the materials refuse the addition, the popup closes with no recount and no sound.
        // RemoveMaterial goes along as the callback that puts the artifacts back.
        if (!materials.Add(indexInventory, quantity, RemoveMaterial))
        {
            popupAddMaterial.Close();
            return;
        }

        CheckDismantleRewards();
        AudioManager.Instance.PlaySfx(AudioTag.SFX_EQUIP);
        popupAddMaterial.Close();
    }

    public void RemoveMaterial(int indexInventory, int quantity)
    {
        materials.PutBack(indexInventory, quantity);
        CheckDismantleRewards();
        AudioManager.Instance.PlaySfx(AudioTag.SFX_UNEQUIP);
    }

    /// <summary>
    /// Closes the quantity popup first if it is open, so one press of back does not leave the whole
    /// screen.
    /// </summary>
    public override void Back()
    {
        if (popupAddMaterial.ActiveInHierarchy) popupAddMaterial.Close();
        else base.Back();
    }

    protected override void OnEnable() => Reset();

    protected override Widget Layout() => Ui.Stack(
        Ui.Screen("Dismantle", Back,
            Ui.Panel(Surface.Plate,
                Ui.Text("You receive", Lettering.Heading.Gold),
                Ui.Row(
                    Yield(ArtifactID.UniversalR, out txFragmentR),
                    Yield(ArtifactID.UniversalSR, out txFragmentSR),
                    Yield(ArtifactID.UniversalSSR, out txFragmentSSR)).Gapped(Space.LARGE)),
            Ui.Text("Artifacts to dismantle", Lettering.Heading.Gold),
            materials.SlotRow(),
            Ui.Button("Dismantle", Tone.Danger, "icons/anvil").Named("btDismantle").OnClick(ClickBtDismantle),
            Ui.Panel(Surface.Well,
                Ui.Note("Free artifacts of yours; worn ones are not listed."),
                materials.List()).Justified(Align.Start).Fills()),
        popupAddMaterial = new PopupAddArtifactMaterial().Hidden());

    private static Widget Yield(ArtifactID universal, out Label amount)
    {
        var cell = new CellArtifact();
        cell.Load(universal, true, 0, true);
        var label = Ui.Text(Lettering.Heading).Named($"txFragment{universal}");
        amount = label;
        return Ui.Column(cell, label).Gapped(Space.TINY);
    }

    private void OnClickInventory(int index)
    {
        // A row must have data and at least one artifact left to pick; otherwise the click is
        // ignored.
        if (materials.Row(index) is not { curQuantity: >= 1, data: { } stack } row) return;
        popupAddMaterial.Open(index, stack.idSource, stack.exp, row.curQuantity, AddMaterial);
        popupAddMaterial.ShowsExp = false;
    }

    private void CheckDismantleRewards()
    {
        (addedArtifact_R, addedArtifact_SR, addedArtifact_SSR) = (0, 0, 0);
        // Counting again from the slots avoids drift between adds and removals: with two R and one
        // SSR in the slots the counts become 2, 0 and 1.
        addedArtifactIds = materials.UsedIds();
        foreach (int id in addedArtifactIds)
        {
            // An id with no artifact or no source data yields null here, matches no case and adds
            // to no count.
            switch (GameData.userData.artifacts.GetAcquiredArtifact(id)?.SourceData?.tierType)
            {
                case Tier.R: addedArtifact_R++; break;
                case Tier.SR: addedArtifact_SR++; break;
                case Tier.SSR: addedArtifact_SSR++; break;
            }
        }

        LoadPreviewCells();
    }

    private void LoadPreviewCells()
    {
        txFragmentR.Text = (addedArtifact_R * fragmentPerDismantle_R).ToShortString();
        txFragmentSR.Text = (addedArtifact_SR * fragmentPerDismantle_SR).ToShortString();
        txFragmentSSR.Text = (addedArtifact_SSR * fragmentPerDismantle_SSR).ToShortString();
    }

    private void ClickBtDismantle()
    {
        if (addedArtifact_SSR < 1) Dismantle();
        else UIManager.Instance.ShowNotice(
            "Your dismantle list contains some SSR Artifacts. Do you want to continue?", yesCallback: Dismantle);
    }

    private void Dismantle()
    {
        List<RewardData> rewards = [];
        if (addedArtifact_R > 0)
            rewards.Add(RewardData.Artifact(ArtifactID.UniversalR, true, addedArtifact_R * fragmentPerDismantle_R));
        if (addedArtifact_SR > 0)
            rewards.Add(RewardData.Artifact(ArtifactID.UniversalSR, true, addedArtifact_SR * fragmentPerDismantle_SR));
        if (addedArtifact_SSR > 0)
            rewards.Add(RewardData.Artifact(ArtifactID.UniversalSSR, true, addedArtifact_SSR * fragmentPerDismantle_SSR));
        // The tiers were read earlier in CheckDismantleRewards, so removing the artifacts does not
        // affect the rewards.
        GameData.userData.artifacts.RemoveArtifacts(addedArtifactIds);
        ItemUtils.Receive(rewards, showPopup: true, trackingSource: "artifact_dismantle");
        // Reset zeroes the counts and replaces the id list, so it has to follow the last use of
        // both.
        Reset();
        EventDispatcher.Post(EventID.DismantleArtifact);
    }
}
