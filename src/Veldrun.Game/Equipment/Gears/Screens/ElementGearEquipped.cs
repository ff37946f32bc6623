namespace Veldrun.Game.Equipment;

/// <summary>One gear slot of a hero or turret: the gear worn, or the faint shape of what belongs there.</summary>
public sealed class ElementGearEquipped(float extent = Extent.CELL) : View
{
    private Picture icEmpty = null!;
    private CellGear cellGear = null!;
    private Picture notify = null!;
    private Action<GearSlotType>? clickAction;

    public GearSlotType slotType { get; private set; }

    /// <summary>What a click on a unit's slot opens: the gear it wears there, or else the spare gears that fit.</summary>
    public static void OpenSlot(UserAlly unit, GearSlotType slot)
    {
        var (heroId, turretId) = unit is UserHero ? (unit.id, 0) : (0, unit.id);
        var worn = unit.GetEquippedGearBySlot(slot);
        if (worn == GearID.NONE) UIManager.Instance.LoadUI<LGearChange>(UIKey.GEAR_CHANGE)?.Open(slot, heroId, turretId);
        else UIManager.Instance.ShowGearInfo((int)worn, heroId, turretId,
            isActiveBtOpenInventoryChange: true, isActiveBtUnequip: true);
    }

    public void Init(GearSlotType slotType, Action<GearSlotType>? clickAction)
    {
        (this.slotType, this.clickAction, Name) = (slotType, clickAction, $"slot-{slotType}");
        icEmpty.Sprite = GearUtils.GetGearSlotIcon(slotType);
    }

    public void Reset() => cellGear.Active = notify.Active = false;

    public void Load(GearID id)
    {
        cellGear.Active = id != GearID.NONE;
        if (cellGear.Active) cellGear.Load(id);
    }

    /// <summary>Shows what a unit wears in the slot, and whether something better is spare. Null empties it.</summary>
    public void Show(UserAlly? unit)
    {
        Load(unit?.GetEquippedGearBySlot(slotType) ?? GearID.NONE);
        SetNotify(unit != null && unit.IsNotifyStrongerGear(slotType));
    }

    public void SetNotify(bool isOn) => notify.Active = isOn;

    protected override Widget Layout() => Ui.Clickable(
        Ui.Icon("ui/slot", extent),
        icEmpty = Ui.Icon(null, extent * 0.62f).With(icon => (icon.IsGrey, icon.Alpha) = (true, 0.4f)),
        cellGear = new CellGear(extent).Hidden(),
        notify = Ui.Dot()
    ).Sized(extent, extent).At(Spot.Center).OnClick(() => clickAction?.Invoke(slotType));
}
