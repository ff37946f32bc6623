namespace Veldrun.Game.Equipment;

/// <summary>Lists the spare gears of one slot, the strongest first.</summary>
public sealed class LGearChange : BaseUI
{
    private PopupFrame frame = null!;
    private ElementGrid<ElementGearChange> cells = null!;
    private Widget objNoGears = null!;
    private Picture icSlot = null!;

    public void Open(GearSlotType type, int heroId, int turretId)
    {
        var spare = GameData.userData.gears.GetAvailableEquipBySlot(type);
        cells.Load(spare.OrderDescending(), (cell, id) => cell.Load(id, heroId, turretId));
        (frame.Title.Text, icSlot.Sprite) = (GearUtils.GetGearSlotName(type), GearUtils.GetGearSlotIcon(type));
        objNoGears.Active = spare.Count == 0;
        Present();
    }

    protected override void RegisterListeners()
    {
        this.ListenWhileEnabled(EventID.EquipGear, Close);
        this.ListenWhileEnabled(EventID.ReplaceGear, Close);
    }

    protected override Widget Layout() => frame = Ui.Popup("", Back,
        objNoGears = Ui.Column(
            icSlot = Ui.Icon(null, Extent.LARGE).With(icon => (icon.IsGrey, icon.Alpha) = (true, 0.6f)),
            Ui.Paragraph("No spare gear for this slot", Lettering.Heading),
            Ui.Note("Gear is found in campaign battles and in gear chests.")),
        Ui.Scroll(
            cells = new ElementGrid<ElementGearChange>(1, () => new()) { Gap = Space.SMALL }.Inset(Space.SMALL, Space.TINY)));
}
