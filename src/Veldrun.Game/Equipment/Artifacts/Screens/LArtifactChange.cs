/*
 * Lists what the hero could wear instead of its present artifact and passes a tapped stack on to
 * the info popup. Open stores the hero, and ReloadElements rebuilds the list from the user's data,
 * so it can be run again whenever that data changes. Events drive the rest: equipping or opening
 * the upgrade closes the popup, while a summon reloads it.
 */
namespace Veldrun.Game.Equipment;

/// <summary>
/// The artifacts that a hero could take: every owned one but its own, in stacks of one kind, experience and wearer, so that one
/// worn by another hero shows that hero's portrait. It leads to the summon.
/// </summary>
public sealed class LArtifactChange : BaseUI
{
    private ElementGrid<ElementArtifactChange> elements = null!;
    private Widget noteNoArtifact = null!, list = null!;

    public int heroId { get; private set; }

    public IEnumerable<ElementArtifactChange> Shown => elements.Shown;

    public void Open(int heroId)
    {
        this.heroId = heroId;
        ReloadElements();
    }

    public void ReloadElements()
    {
        // Without a known hero the popup hides itself and never reaches Present.
        if (GameData.userData.heroes.GetData((HeroID)heroId) is not { } hero)
        {
            Active = false;
            return;
        }

        // With nothing worn, -1 stands in for the id so that the filter leaves the whole inventory
        // in.
        int worn = hero.GetEquippedArtifact()?.id ?? -1;
        // Made into a list because it is read twice, for the grouping and for the count.
        var candidates = GameData.userData.artifacts.inventory.Where(artifact => artifact.id != worn).ToList();
        elements.Load(ArtifactStackData.Group(candidates, byWearer: true), (element, stack) => element.Load(this, stack));
        // The note and the list exclude each other: one of them shows, depending on whether there
        // are candidates.
        noteNoArtifact.Active = candidates.Count == 0;
        list.Active = !noteNoArtifact.Active;
        Present();
    }

    public void ShowPopupInfo(int idInventory)
    {
        var info = UIManager.Instance.LoadUI<LArtifactInfoUser>(UIKey.ARTIFACT_INFO_USER);
        if (info == null) return;
        info.Open(idInventory);
        // Passes this popup's hero, who may differ from the one wearing the tapped artifact.
        info.CheckButton(heroId);
        info.ActiveUpgrade(true);
    }

    protected override void RegisterListeners()
    {
        this.ListenWhileEnabled(EventID.EquipArtifact, Close);
        this.ListenWhileEnabled(EventID.OpenArtifactUpgrade, Close);
        // A summon adds to the inventory, so the list is rebuilt for the same hero in place of
        // closing.
        this.ListenWhileEnabled(EventID.SummonArtifact, ReloadElements);
    }

    protected override Widget Layout() => Ui.Popup("Artifacts", Back,
        noteNoArtifact = Ui.Column(
            Ui.Icon("icons/items/artifact", Extent.LARGE).With(icon => (icon.IsGrey, icon.Alpha) = (true, 0.6f)),
            Ui.Paragraph("No artifacts yet", Lettering.Heading),
            Ui.Note("Summon artifacts with artifact tickets.")),
        list = Ui.Scroll(elements = new ElementGrid<ElementArtifactChange>(4, () => new()) { Gap = Space.MEDIUM }
            .Inset(Space.SMALL, Space.TINY)).High(640),
        Ui.Button("Summon", Tone.Magic, "icons/items/artifact-summon-ticket").Named("btSummon").OnClick(ClickBtSummon));

    private void ClickBtSummon() => UIManager.Instance.LoadUI(UIKey.ARTIFACT_SUMMON);
}
