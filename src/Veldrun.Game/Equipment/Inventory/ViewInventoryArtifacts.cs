/*
 * Fills three grids with the artifacts held, the ordinary fragments and the universal fragments,
 * and shows the dust below them. Reload reads everything from the player's data, hides empty
 * fragment groups and gives each cell a Target id. Grid ties each cell to one of the Open methods,
 * which takes that id and loads the matching screen. Layout must have built the grids before
 * Reload is called.
 */
namespace Veldrun.Game.Equipment;

/// <summary>
/// The inventory's artifact page: the artifacts held, the fragments of each kind, the universal fragments and the dust, with
/// the ways to the gallery, the summon and the dismantle. Each cell leads to where it is used.
/// </summary>
public sealed class ViewInventoryArtifacts : View
{
    private const int COLUMNS = 5;

    private ElementGrid<Cell> artifacts = null!, fragments = null!, universals = null!;
    private Widget noteArtifacts = null!, groupFragments = null!, groupUniversal = null!;
    private IconLabel txDust = null!;

    public IEnumerable<Cell> Artifacts => artifacts.Shown;
    public IEnumerable<Cell> Fragments => fragments.Shown;
    public IEnumerable<Cell> Universals => universals.Shown;

    private static UserArtifactData Section => GameData.userData.artifacts;

    public void Reload()
    {
        // Copies share a cell when they form one stack. Grouping by wearer gives a stack a single
        // equipped hero to show.
        var stacks = ArtifactStackData.Group(Section.inventory, byWearer: true);
        artifacts.Load(stacks, (cell, stack) =>
        {
            // The cast holds because Grid's factory makes only CellArtifact, though the grids are
            // typed by its base.
            var artifact = (CellArtifact)cell;
            artifact.Load(stack.idSource, false, stack.exp, true);
            artifact.SetIconEquippedHero(stack.equippedHeroId);
            // A single artifact shows no number, and the text is cleared because a cell may have
            // held a larger stack before.
            artifact.Quantity.Text = stack.quantity > 1 ? $"{stack.quantity}" : "";
            // Target is the id meant for the grid's Open method: an inventory id here, but an
            // artifact id in the two fragment grids.
            artifact.Target = stack.idInventory;
        });
        noteArtifacts.Active = stacks.Count == 0;

        // Kinds with no fragments left are skipped, and the highest id comes first.
        var held = Section.fragments.Where(part => part.Value > 0).OrderByDescending(part => part.Key).ToList();
        fragments.Load(held, (cell, part) =>
        {
            var fragment = (CellArtifact)cell;
            fragment.Load(part.Key, true, 0, true);
            // An id without a definition needs 0, which the dot's check below excludes. With a
            // need of 10, 12 held reads "12/10" and lights the dot, while 9 held reads "9/10"
            // without it.
            int need = GameData.staticData.artifacts.Lookup((ArtifactID)part.Key)?.tier.fragmentUnlock ?? 0;
            fragment.Quantity.Text = $"{part.Value}/{need}";
            fragment.Dot.Active = need > 0 && part.Value >= need;
            fragment.Target = part.Key;
        });
        groupFragments.Active = held.Count > 0;

        // Walks the ids of the enum rather than the holdings, so the cells follow the enum's
        // order, and kinds with none held are dropped.
        var universal = Enum.GetValues<ArtifactID>().Where(id => ArtifactUtils.IsUniversal((int)id))
            .Select(id => (Id: id, Have: Section.GetQuantityFragmentHave((int)id))).Where(part => part.Have > 0).ToList();
        universals.Load(universal, (cell, part) =>
        {
            var fragment = (CellArtifact)cell;
            fragment.Load(part.Id, true, 0, true);
            fragment.Quantity.Text = $"{part.Have}";
            // The dot marks a kind that has reached the number required for an exchange.
            fragment.Dot.Active = part.Have >= ArtifactUtils.GetUniversalFragmentRequireExchange((int)part.Id);
            fragment.Target = (int)part.Id;
        });
        // Hides the heading together with its grid when there is nothing to list.
        groupUniversal.Active = universal.Count > 0;
        txDust.Text = ItemUtils.GetQuantityHave(ItemType.ARTIFACT_DUST).ToShortString();
    }

    protected override Widget Layout() => Ui.Column(
        Ui.Scroll(Ui.Column(
            Heading("Artifacts"),
            noteArtifacts = Ui.Note("No artifacts yet. Summon them with artifact tickets."),
            artifacts = Grid(OpenArtifact, "artifactCell"),
            groupFragments = Ui.Column(Heading("Fragments"), fragments = Grid(OpenFragment, "fragmentCell")).Gapped(Space.SMALL),
            groupUniversal = Ui.Column(Heading("Universal Fragments"), universals = Grid(OpenUniversal, "universalCell")).Gapped(Space.SMALL)
        ).Gapped(Space.SMALL).Inset(Space.SMALL, Space.SMALL)).Fills(),
        Ui.Row(
            txDust = Ui.Pill("icons/items/artifact-dust", Lettering.Heading).Named("txDust"),
            Ui.Spacer(),
            Ui.SmallButton("Gallery", Tone.Secondary, "icons/items/artifact").Named("btGallery")
                .OnClick(() => UIManager.Instance.LoadUI(UIKey.ARTIFACT_GALLERY)),
            Ui.SmallButton("Dismantle", Tone.Danger, "icons/anvil").Named("btDismantle")
                .OnClick(() => UIManager.Instance.LoadUI(UIKey.ARTIFACT_DISMANTLE)),
            Ui.SmallButton("Summon", Tone.Magic, "icons/items/artifact-summon-ticket").Named("btSummon")
                .OnClick(() => UIManager.Instance.LoadUI(UIKey.ARTIFACT_SUMMON))
        ).Gapped(Space.SMALL).Inset(Space.SMALL, Space.SMALL)
    ).Gapped(Space.NONE).Stretched();

    private static Label Heading([Localized] string key) => Ui.Text(key, Lettering.Heading.Gold).Left();

    /// <summary>
    /// The factory sets up what stays the same for a cell, its name, action and dot position.
    /// Reload sets what changes with the data.
    /// </summary>
    private static ElementGrid<Cell> Grid(Action<int> open, string name) => new(COLUMNS, () =>
    {
        var cell = new CellArtifact { Name = name };
        cell.Opening = open;
        // The fragment's mark holds the top right, so the dot that says it makes an artifact goes to the left.
        cell.Dot.Pinned(Spot.TopLeft, Space.SMALL);
        return cell;
    })
    { Gap = Space.LARGE };

    private static void OpenArtifact(int inventoryId)
    {
        // If the screen does not load, the calls below are skipped. It is told its artifact before
        // its upgrade part is switched on.
        var info = UIManager.Instance.LoadUI<LArtifactInfoUser>(UIKey.ARTIFACT_INFO_USER);
        info?.Open(inventoryId);
        info?.ActiveUpgrade(true);
    }

    private static void OpenFragment(int id)
    {
        var kind = GameData.staticData.artifacts.Lookup((ArtifactID)id);
        // The count is read again at the click. With a need of 10, 10 held opens the unlock screen
        // and 9 the fragment's information, where an unknown id goes too.
        if (kind != null && Section.GetQuantityFragmentHave(id) >= kind.tier.fragmentUnlock)
            UIManager.Instance.LoadUI<LArtifactUnlock>(UIKey.ARTIFACT_UNLOCK)?.Open((ArtifactID)id);
        else UIManager.Instance.LoadUI<LArtifactInfoFragment>(UIKey.ARTIFACT_INFO_FRAGMENT)?.Open((ArtifactID)id);
    }

    private static void OpenUniversal(int id) => UIManager.Instance.LoadUI<LArtifactUniversal>(UIKey.ARTIFACT_UNIVERSAL)?.Open((ArtifactID)id);
}
