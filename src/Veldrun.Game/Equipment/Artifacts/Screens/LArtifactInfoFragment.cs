/*
 * Shows a popup that pairs the fragment cell of a kind with the whole artifact it unlocks, and the
 * fragment cost between them. Open takes the kind from static data, so the player's own fragment
 * count plays no part.
 */
namespace Veldrun.Game.Equipment;

/// <summary>What the fragments of a kind make, and how many it takes.</summary>
public sealed class LArtifactInfoFragment : BaseUI
{
    private CellArtifact cellArtifact_1 = null!, cellArtifact_2 = null!;
    private Label txFragmentNeed = null!, txName = null!;
    private ArtifactStatDescription statDescription = null!;

    public void Open(ArtifactID sourceId)
    {
        // An unknown id hides the popup before any widget is touched.
        if (GameData.staticData.artifacts.Lookup(sourceId) is not { } kind)
        {
            Active = false;
            return;
        }

        // The second argument picks the fragment look; the next call passes false for the whole
        // artifact at zero experience.
        cellArtifact_1.Load(sourceId, true, 0, false);
        cellArtifact_2.Load(sourceId, false, 0, false);
        ArtifactTexts.ShowName(txName, kind);
        txFragmentNeed.Text = $"{kind.tier.fragmentUnlock}";
        statDescription.Load(sourceId, 0);
        Present();
    }

    protected override Widget Layout() => Ui.Popup("Artifact Fragments", Back,
        txName = Ui.Text(Lettering.Title),
        Ui.Row(
            cellArtifact_1 = new CellArtifact(),
            Ui.Column(Ui.Icon("icons/arrow-right", Extent.SMALL), txFragmentNeed = Ui.Text(Lettering.Heading.Gold)
                .Named("txFragmentNeed")).Gapped(Space.NONE),
            cellArtifact_2 = new CellArtifact(Extent.LARGE)).Gapped(Space.MEDIUM),
        Ui.Panel(Surface.Well, statDescription = new ArtifactStatDescription()));
}
