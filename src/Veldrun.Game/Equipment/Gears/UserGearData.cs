namespace Veldrun.Game.Equipment;

/// <summary>The saved stock of spare gears. A gear that a unit wears is in that unit's record, not here.</summary>
public sealed class UserGearData : BaseUserData
{
    public Dictionary<string, int> unequipGears = [];
    public Dictionary<string, int> totalEarn = [];
    public Dictionary<string, int> totalSpend = [];

    /// <summary>Unused, but part of the saved layout.</summary>
    public bool isDataNull;

    private IEnumerable<GearData> SpareGears => unequipGears
        .Where(stock => stock.Value > 0)
        .Select(stock => GameData.staticData.gears.GetGearData(stock.Key.ToDictionaryIntValue()))
        .OfType<GearData>();

    public int GetQuantityAvailableEquip(GearID id) => unequipGears.GetValueOrDefault(((int)id).ToDictionaryKey());

    public List<GearID> GetAvailableEquipBySlot(GearSlotType type) =>
        [.. SpareGears.Where(gear => gear.slotType == type).Select(gear => gear.id)];

    /// <summary>NONE when no gear of the slot is spare.</summary>
    public GearID GetStrongestAvailableGear(GearSlotType type) => GetAvailableEquipBySlot(type).DefaultIfEmpty().Max();

    /// <summary>Whether there is material enough to forge one more of some spare gear of a slot.</summary>
    public bool IsNotifyForge(GearSlotType type) => SpareGears.Any(gear =>
        gear.slotType == type && GetQuantityAvailableEquip(gear.materialGearID) >= StaticValue.QUANTITY_MATERIAL_GEAR_FORGE);

    /// <summary>Without a source, as when a unit takes a gear off, only the count changes.</summary>
    public void ReceiveGear(GearID gearId, int quantity, string trackingSource = "", string productId = "")
    {
        if (quantity <= 0 || gearId == GearID.NONE) return;
        int held = unequipGears.Increase(((int)gearId).ToDictionaryKey(), quantity);
        if (trackingSource.Length > 0) totalEarn.Increase($"{gearId:D}", quantity);
        isDataChanged = true;
        Tracked(gearId).LogEarn(quantity, trackingSource, productId, held, GetTotalEarn(gearId));
    }

    /// <summary>The caller checks that enough are held.</summary>
    public void ConsumeGear(GearID gearId, int quantity, string trackingSource = "")
    {
        if (quantity <= 0 || GetQuantityAvailableEquip(gearId) <= 0) return;
        int held = unequipGears.Withdraw(((int)gearId).ToDictionaryKey(), quantity);
        if (trackingSource.Length > 0) totalSpend.Increase($"{gearId:D}", quantity);
        isDataChanged = true;
        Tracked(gearId).LogSpend(quantity, trackingSource, held, GetTotalSpend(gearId));
    }

    public int GetTotalEarn(GearID gearId) => totalEarn.GetValueOrDefault($"{gearId:D}");

    public int GetTotalSpend(GearID gearId) => totalSpend.GetValueOrDefault($"{gearId:D}");

    protected override string GetDataKey() => UserData.DATA_KEY_GEARS;

    private static TrackedItem Tracked(GearID id) => new("gear", id.ToString(), (int)id);
}
