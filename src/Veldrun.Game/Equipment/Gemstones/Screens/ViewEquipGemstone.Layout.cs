/*
 * Stacks the screen from top to bottom: the unit between its arrows with the stat sheet beside it,
 * the sockets, the stock of spare gemstones, and a bar for the chosen gemstone with the Equip and
 * Auto buttons. Layout creates the widgets and wires their clicks, and Reload later fills them
 * through the fields, so nothing may be loaded before Layout has run.
 */
namespace Veldrun.Game.Equipment;

public sealed partial class ViewEquipGemstone
{
    private Card cardUnit = null!;
    private IconLabel txPower = null!;
    private RollingNumber power = null!;
    /// <summary>
    /// Its tabs must stay in the order of tabBattles, which turns the selected index into a battle.
    /// </summary>
    private TabBar toggleMode = null!;
    private GemstoneStatSheet statSheet = null!;
    private ElementUsingGemstone[] usingGemstones = null!;
    private ElementGrid<ElementGemstoneStash> stashGemstones = null!;
    private Label txName = null!, txDescription = null!, txLevelRequire = null!, txNoGemstones = null!;
    private TextButton btEquip = null!;

    protected override Widget Layout()
    {
        txPower = Ui.Pill("icons/power", Lettering.Heading.Gold);
        // Writes into the pill's own label, so the pill has to exist first.
        power = txPower.Add(new RollingNumber(txPower.Label, RollingNumber.Exact));
        // Each socket gets its index for good, and OnRemoveGemstone receives it back.
        usingGemstones =
            [.. Enumerable.Range(0, UserAlly.SOCKET_COUNT).Select(i => new ElementUsingGemstone(i, OnRemoveGemstone))];
        return Ui.Column(
            Ui.Row(
                Arrow("icons/arrow-left", -1).Named("btPrev"),
                Ui.Column(cardUnit = new Card(180) { Enabled = false }, txPower).Gapped(Space.TINY),
                Arrow("icons/arrow-right", 1).Named("btNext"),
                Ui.Column(
                    toggleMode = Ui.Tabs(Ui.Tab("Campaign"), Ui.Tab("Arena")),
                    statSheet = new GemstoneStatSheet().Fills()).Gapped(Space.NONE).Fills()
            ).Gapped(Space.SMALL),
            Ui.Grid(UserAlly.SOCKET_COUNT, usingGemstones),
            Ui.Panel(Surface.Well,
                Ui.Scroll(
                    stashGemstones = new ElementGrid<ElementGemstoneStash>(5, () => new(OnClickGemstone)).Inset(Space.SMALL, 0)),
                txNoGemstones = Ui.Paragraph("No spare gemstones. Find more in gemstone chests and bags.").Covering(-Space.HUGE)
            ).Justified(Align.Start).Fills(),
            Ui.Panel(Surface.Plate, Ui.Row(
                Ui.Column(
                    txName = Ui.Text(Lettering.Heading).Left(),
                    txDescription = Ui.Text(Lettering.Body.Good).Left(),
                    txLevelRequire = Ui.Text(Lettering.Label.Bad).Left()).Gapped(Space.NONE).Fills(),
                btEquip = Ui.SmallButton("Equip").Named("btEquip").OnClick(ClickBtEquip),
                Ui.SmallButton("Auto", Tone.Secondary).Named("btAutoEquip").OnClick(ClickBtAutoEquip)).High(Extent.CELL)));
    }

    /// <summary>
    /// The step is -1 or 1, and StepUnit wraps round at the ends of the list.
    /// </summary>
    private KitButton Arrow(Sprite icon, int step) =>
        Ui.IconButton(icon, Extent.SMALL).With(button => button.IsSilent = true).OnClick(() => StepUnit(step));
}
