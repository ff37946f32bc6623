/*
 * Lays out the upgrade screen: the level preview and experience bars, the material slots, the dust
 * and Level Up buttons, and the inventory list. The slots and the list both come from the same
 * Materials object, which the upgrade logic uses to move picks between them.
 */
namespace Veldrun.Game.Equipment;

public sealed partial class LArtifactUpgrade
{
    private CellArtifact cellPreviewBefore = null!, cellPreviewAfter = null!;
    /// <summary>
    /// Two bars lie on top of each other: imgExpVisual previews the experience with the materials
    /// added, and imgExp shows what the artifact has. imgExp has no background, so the preview can
    /// be seen behind it.
    /// </summary>
    private Bar imgExp = null!, imgExpVisual = null!;
    private Label txExp = null!;
    private IconLabel dustInventory = null!;
    private PopupAddArtifactMaterial popupAddMaterial = null!;
    private PopupAddArtifactDust popupAddDust = null!;

    /// <summary>
    /// Reaches the text inside the dust pill, so it is valid once Layout has set dustInventory.
    /// </summary>
    private Label txDustInventory => dustInventory.Label;

    protected override Widget Layout() => Ui.Stack(
        Ui.Screen("Artifact Upgrade", Back,
            Ui.Panel(Surface.Plate,
                Ui.Row(
                    cellPreviewBefore = new CellArtifact(Extent.LARGE),
                    Ui.Icon("icons/arrow-right", Extent.SMALL),
                    cellPreviewAfter = new CellArtifact(Extent.LARGE)).Gapped(Space.LARGE),
                Ui.Stack(
                    imgExpVisual = Ui.Bar(Tone.Primary).High(Extent.TINY).Stretched().With(bar => bar.Alpha = 0.55f),
                    imgExp = Ui.Bar(Tone.Magic).High(Extent.TINY).Stretched().With(bar => bar.Background = null),
                    txExp = Ui.Text(Lettering.Label).Named("txExp"))),
            Ui.Text("Materials", Lettering.Heading.Gold),
            Materials.SlotRow(),
            Ui.Row(
                Ui.Clickable(dustInventory = Ui.Pill("icons/items/artifact-dust", Lettering.Heading)).Named("btDustInventory")
                    .OnClick(ClickBtDust),
                Ui.Button("Level Up", Tone.Battle, "icons/arrow-up").Named("btLevelUp").OnClick(ClickBtLevelUp)
            ).Gapped(Space.LARGE),
            Ui.Panel(Surface.Well,
                Ui.Note("Free artifacts of yours; worn ones are not listed."),
                Materials.List()).Justified(Align.Start).Fills()
        ).WithHeader(ItemPurse.Of(ItemType.ARTIFACT_DUST)),
        popupAddMaterial = new PopupAddArtifactMaterial().Hidden(),
        popupAddDust = new PopupAddArtifactDust().Hidden());
}
