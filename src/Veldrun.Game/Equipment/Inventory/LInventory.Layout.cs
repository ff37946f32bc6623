/*
 * Builds the inventory's widget tree and keeps in fields the widgets that ReloadElements, Select
 * and SetCountUse later fill, show and hide. An items page and an artifacts page share one stack
 * below the tabs, and a plate at the foot shows the selected item with its buttons. Clicks go from
 * here to the handlers, and the use count passes through SetCountUse, which keeps it in range. The
 * fields are null until Layout has run, so nothing may touch them earlier.
 */
namespace Veldrun.Game.Equipment;

public sealed partial class LInventory
{
    /// <summary>
    /// Shared by the slots and the elements drawn over them, which line up only while both have the
    /// same columns and gap.
    /// </summary>
    private const int COLUMNS = 5;

    private TabBar tabs = null!;
    private ScrollView scroll = null!;
    private ElementGrid<ElementInventory> elements = null!;
    private SlotGrid slots = null!;
    private CellReward cellSelected = null!;
    private Label txItemTitle = null!, txItemDescription = null!;
    private Widget objEmpty = null!, groupUseItem = null!;
    private Stepper stepper = null!;
    private TextButton btnUse = null!, btGoCombineGemstone = null!, btGoEvolve = null!, btGoForge = null!;
    private Picture objNotifyForge = null!;
    private Widget itemsPage = null!, itemPlate = null!;
    private ViewInventoryArtifacts artifactsPage = null!;

    /// <summary>
    /// The tabs must keep the order of InventoryTab, because their index is cast to it: the third
    /// tab has index 2, which is GEMSTONES. The artifacts page starts hidden, and ReloadElements
    /// switches its parent panel, not the page itself.
    /// </summary>
    protected override Widget Layout() => Ui.Screen("Inventory", Back,
        Ui.Column(
            tabs = Ui.Tabs(Ui.Tab("Items"), Ui.Tab("Fragments"), Ui.Tab("Gemstones"), Ui.Tab("Gears"),
                Ui.Tab("Artifacts").Named("tabArtifacts")),
            Ui.Stack(itemsPage = Ui.Panel(Surface.Well,
                scroll = Ui.Scroll(
                    Ui.Stack(
                        slots = new SlotGrid(COLUMNS, Space.LARGE),
                        elements = new ElementGrid<ElementInventory>(COLUMNS, () => new(OnClickElement)) { Gap = Space.LARGE }
                    ).Inset(Space.SMALL, Space.SMALL))
            ).Justified(Align.Start),
                Ui.Panel(Surface.Well, artifactsPage = new ViewInventoryArtifacts()).Justified(Align.Start).Hidden()).Fills()
        ).Gapped(Space.NONE).Fills(),
        itemPlate = Ui.Panel(Surface.Plate,
            Ui.Row(
                cellSelected = new CellReward(),
                objEmpty = Ui.Icon("icons/bag", Extent.CELL),
                Ui.Column(txItemTitle = Ui.Text(Lettering.Heading).Left(), txItemDescription = Ui.Note().Left())
                    .Gapped(Space.NONE).Fills(),
                btGoEvolve = Ui.SmallButton("Evolve").OnClick(ClickBtGoEvolve),
                btGoCombineGemstone = Ui.SmallButton("Combine", Tone.Secondary, "icons/combine")
                    .OnClick(ClickBtGoCombineGemstone),
                btGoForge = Ui.SmallButton("Forge", Tone.Battle, "icons/forge").Carrying(objNotifyForge = Ui.Dot())
                    .OnClick(ClickBtGoForgeGear)
            ).High(Extent.LARGE).Inset(Space.SMALL, 0),
            groupUseItem = Ui.Row(
                Step("-10").Named("btnMinus10").OnClick(() => SetCountUse(countUse - BIG_STEP)),
                stepper = new Stepper(ClickBtMinus, () => SetCountUse(countUse + 1)),
                Step("Max").Named("btnPlusMax").OnClick(() => SetCountUse(countMax)),
                Ui.Spacer(),
                btnUse = Ui.SmallButton("Use").OnClick(OnClickBtUse)).Gapped(Space.SMALL))
    ).WithHeader(ItemPurse.Of(ItemType.GOLD), ItemPurse.Of(ItemType.GEMS));

    /// <summary>
    /// The shared minimum width keeps the short "-10" and "Max" buttons the same least size.
    /// </summary>
    private static TextButton Step([Localized] string key) =>
        Ui.SmallButton(key, Tone.Secondary).With(button => button.MinWidth = Extent.MEDIUM);
}
