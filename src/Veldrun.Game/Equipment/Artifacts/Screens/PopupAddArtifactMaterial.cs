/*
 * Lets the player set how many artifacts of one stack to use and shows the experience they are
 * worth together. Open stores the caller's index and callback along with the limits, fills the
 * cell and the description, then draws and presents. The Use button passes that index and the
 * current count back through the callback, so the popup itself changes no inventory.
 */
namespace Veldrun.Game.Equipment;

/// <summary>How many artifacts of a stack go into a slot, and the experience they would give.</summary>
public sealed class PopupAddArtifactMaterial : BaseUI
{
    private CellArtifact cellArtifact = null!;
    private ArtifactStatDescription statDesc = null!;
    private Label txQuantity = null!, txExpIncrease = null!;
    private Action<int, int>? clickAction;

    public ArtifactData? arData { get; private set; }
    public int maxAdd { get; private set; }
    public int quantityAdd { get; private set; }
    public int expPerMaterial { get; private set; }
    public int index { get; private set; }

    /// <summary>The dismantle screen hides the experience, which a dismantle loses.</summary>
    public bool ShowsExp
    {
        // The label's own Active flag is the only store of this setting, and Open leaves it alone,
        // so a value set once lasts across openings.
        get => txExpIncrease.Active;
        set => txExpIncrease.Active = value;
    }

    /// <summary>
    /// One artifact is worth the exp it already holds plus its tier's materialExp: with exp 300 and
    /// materialExp 100 each gives 400, and a count of 3 shows 1200.
    /// </summary>
    public void Open(int index, int id, int exp, int maxQuantity, Action<int, int> clickAction)
    {
        // An unknown id hides the popup before any field is assigned, so index, callback and
        // counts stay as the previous opening left them.
        if (GameData.staticData.artifacts.Lookup((ArtifactID)id) is not { } kind)
        {
            Active = false;
            return;
        }

        (this.index, this.clickAction, arData) = (index, clickAction, kind);
        cellArtifact.Load(id, false, exp, false);
        statDesc.Load(id, exp);
        (maxAdd, quantityAdd, expPerMaterial) = (maxQuantity, 1, exp + kind.tier.materialExp);
        Reload();
        Present();
    }

    public void Reload()
    {
        txQuantity.Text = $"{quantityAdd}";
        txExpIncrease.Text = $"{Loc.Get("Exp")}: {quantityAdd * expPerMaterial}";
    }

    protected override Widget Layout() => Ui.Popup("Add Material", Back,
        Ui.Row(cellArtifact = new CellArtifact(Extent.LARGE), Ui.Panel(Surface.Well, statDesc = new ArtifactStatDescription()).Fills())
            .Gapped(Space.MEDIUM),
        ArtifactSteppers.Row(
            () => { if (quantityAdd > 1) quantityAdd--; },
            () => { if (quantityAdd < maxAdd) quantityAdd++; },
            () => { if (maxAdd > 0) quantityAdd = 1; },
            () => quantityAdd = maxAdd,
            Reload, out txQuantity),
        txExpIncrease = Ui.Text(Lettering.Heading.Good).Named("txExpIncrease"),
        Ui.Button("Use").Named("btUse").OnClick(() => clickAction?.Invoke(index, quantityAdd)));
}
