/*
 * Fills a read-only popup from the static data of a kind and a given experience, with no need for
 * the player to own one. Open looks the kind up, writes to the widgets that Layout created, and
 * presents the popup last.
 */
namespace Veldrun.Game.Equipment;

/// <summary>An artifact kind at some experience: its level, what it needs and what it gives.</summary>
public sealed class LArtifactInfo : BaseUI
{
    private CellArtifact cellArtifact = null!;
    private Label txName = null!, txLevelRequire = null!;
    private ArtifactStatDescription statDescription = null!;

    public ArtifactData? arData { get; private set; }

    public void Open(ArtifactID sourceId, int exp)
    {
        // An unknown id hides the popup and leaves arData and the widgets at their previous
        // values.
        if (GameData.staticData.artifacts.Lookup(sourceId) is not { } kind)
        {
            Active = false;
            return;
        }

        arData = kind;
        cellArtifact.Load(sourceId, false, exp, false);
        ArtifactTexts.ShowName(txName, kind);
        txLevelRequire.Text = ArtifactTexts.LevelRequire(kind);
        statDescription.Load(sourceId, exp);
        Present();
    }

    protected override Widget Layout() => Ui.Popup("Artifact", Back,
        Ui.Row(
            cellArtifact = new CellArtifact(Extent.LARGE),
            Ui.Column(txName = Ui.Text(Lettering.Title).Left(), txLevelRequire = Ui.Text(Lettering.Body).Left())
                .Gapped(Space.TINY).Fills()).Gapped(Space.MEDIUM),
        Ui.Panel(Surface.Well, statDescription = new ArtifactStatDescription()));
}
