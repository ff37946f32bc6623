namespace Veldrun.Game.Equipment;

/// <summary>Every kind of artifact at its highest level, the highest id first. A cell opens the kind's info.</summary>
public sealed class LArtifactGallery : BaseUI
{
    private Grid group = null!;

    public IReadOnlyList<CellArtifact> Cells { get; private set; } = [];

    protected override Widget Layout() => Ui.Popup("Artifact Gallery", Back,
        Ui.Scroll(group = Ui.Grid(4)).High(860));

    public LArtifactGallery() => CreateElements();

    private void CreateElements()
    {
        List<CellArtifact> cells = [];
        foreach (var kind in GameData.staticData.artifacts.inventory.OrderByDescending(kind => kind.id))
        {
            var cell = group.AddChild(new CellArtifact());
            cell.Load(kind.id, false, kind.tier.levelByExp.LastOrDefault(), true);
            cells.Add(cell);
        }

        Cells = cells;
    }
}
