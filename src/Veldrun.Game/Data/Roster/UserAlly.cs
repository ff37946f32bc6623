namespace Veldrun.Game.Data;

/// <summary>
/// What an owned hero and an owned turret share: level, quality, gemstones and gears. Only the caps are enforced here; the
/// upgrade screens take the payment.
/// </summary>
public abstract class UserAlly
{
    public const int SOCKET_COUNT = 3;

    public int id;
    public int quality;
    public int level;

    /// <summary>The gemstone in each socket. It stays in the item stock while it is socketed.</summary>
    public Dictionary<string, int> addedGemstones = [];

    /// <summary>The gears worn, as saved keys. They have left the stock of spare gears.</summary>
    public List<string> gears = [];

    public UnitQualityData qualityData => GameData.staticData.units.GetQualityData((Quality)quality)!;

    public bool IsMaxQuality => quality >= (int)Quality.IMMORTAL_VI;

    public abstract AllyLevelUpCostData LevelUpCosts { get; }

    protected abstract BaseUserData Section { get; }

    protected abstract string AnalyticsType { get; }

    private static UserGearData SpareGears => GameData.userData.gears;

    public int GetMaxLevelUpgrade() => Math.Min(qualityData.maxLevelUpgrade, StaticValue.MAX_LEVEL_UPGRADE_TEAM);

    /// <summary>Brings a quality or a level that no rule makes, as an edited save's, back within the caps, and says so.</summary>
    public void BoundGrowth()
    {
        int bounded = AllyData.QualityIndex((Quality)quality);
        int cap = Math.Min(GameData.staticData.units.GetQualityData((Quality)bounded)!.maxLevelUpgrade,
            StaticValue.MAX_LEVEL_UPGRADE_TEAM);
        if (bounded == quality && level >= 1 && level <= cap) return;
        DebugCustom.LogWarning($"{AnalyticsType} {id} had quality {quality} and level {level}");
        (quality, level) = (bounded, Math.Clamp(level, 1, cap));
        Section.isDataChanged = true;
    }

    /// <summary>Does nothing when the cap would be passed.</summary>
    public void LevelUp(int levelUpgraded)
    {
        if (levelUpgraded < 1 || levelUpgraded > GetMaxLevelUpgrade() - level) return;
        level += levelUpgraded;
        Section.isDataChanged = true;
        FirebaseAnalyticsHelper.LogEvent("upgrade_level", ("type", AnalyticsType), ("type_id", id), ("level", level));
    }

    public void Evolve()
    {
        if (IsMaxQuality) return;
        quality++;
        Section.isDataChanged = true;
        FirebaseAnalyticsHelper.LogEvent("upgrade_evolve", ("type", AnalyticsType), ("type_id", id), ("level", quality));
    }

    public void ResetLevel()
    {
        if (level < 2) return;
        level = 1;
        Section.isDataChanged = true;
    }

    public int GetTotalGoldUsed() => LevelUpCosts.GetTotalGold(level);

    public int GetTotalTokenUsed() => LevelUpCosts.GetTotalTokens(level);

    /// <summary>Fills the first free socket and gives its index, or -1 when there is none.</summary>
    public int AddGemstone(GemstoneID gemstoneID)
    {
        if (gemstoneID == GemstoneID.NONE || addedGemstones.Count >= SOCKET_COUNT) return -1;
        int socket = 0;
        while (!addedGemstones.TryAdd(socket.ToDictionaryKey(), (int)gemstoneID)) socket++;
        Section.isDataChanged = true;
        return socket;
    }

    /// <summary>NONE when the socket is empty.</summary>
    public GemstoneID GetGemstone(int slotIndex) => (GemstoneID)addedGemstones.GetValueOrDefault(slotIndex.ToDictionaryKey());

    public void RemoveGemstone(int slotIndex)
    {
        if (addedGemstones.Remove(slotIndex.ToDictionaryKey())) Section.isDataChanged = true;
    }

    public List<GearID> GetEquippedGears() => GearUtils.ReadSavedGears(gears);

    /// <summary>NONE when the slot is empty.</summary>
    public GearID GetEquippedGearBySlot(GearSlotType slotType) =>
        GetEquippedGears().Find(gear => GameData.staticData.gears.GetGearData(gear)?.slotType == slotType);

    public bool IsNotifyStrongerGear(GearSlotType slotType) =>
        GetEquippedGearBySlot(slotType) < SpareGears.GetStrongestAvailableGear(slotType);

    /// <summary>Takes a spare gear and puts it on; the one worn in its slot goes back to the stock.</summary>
    public void EquipGear(GearID gearId)
    {
        if (GameData.staticData.gears.GetGearData(gearId) is not { } gear ||
            SpareGears.GetQuantityAvailableEquip(gearId) < 1) return;
        UnequipGear(GetEquippedGearBySlot(gear.slotType));
        gears.Add(((int)gearId).ToDictionaryKey());
        SpareGears.ConsumeGear(gearId, 1);
        Section.isDataChanged = true;
    }

    public void UnequipGear(GearID gearId)
    {
        if (!gears.Remove(((int)gearId).ToDictionaryKey())) return;
        SpareGears.ReceiveGear(gearId, 1);
        Section.isDataChanged = true;
    }

    public void UnequipAllGears()
    {
        GetEquippedGears().ForEach(UnequipGear);
        gears.Clear();
        Section.isDataChanged = true;
    }

    /// <summary>Puts on every spare gear that is stronger than the one worn, and tells whether there was any.</summary>
    public bool AutoEquipGears()
    {
        ValidateGears();
        var slots = Array.FindAll(Enum.GetValues<GearSlotType>(), IsNotifyStrongerGear);
        foreach (var slot in slots) EquipGear(SpareGears.GetStrongestAvailableGear(slot));
        return slots.Length > 0;
    }

    /// <summary>Drops gears that have no definition, and all but the last of each slot.</summary>
    public void ValidateGears()
    {
        var filled = new HashSet<GearSlotType>();
        for (int i = gears.Count - 1; i >= 0; i--)
        {
            var gear = GameData.staticData.gears.Lookup(gears[i].ToDictionaryIntValue());
            if (gear != null && filled.Add(gear.slotType)) continue;
            if (gear != null) DebugCustom.LogWarning($"Duplicate slot gear={gear.slotType}");
            gears.RemoveAt(i);
        }
    }

    /// <summary>Fills the free sockets with the unused gemstones that each give the most power, and lists them.</summary>
    /// <param name="definition">The unit as the catalogue has it, whose bare numbers each gemstone is weighed on.</param>
    protected List<GemstoneID> SocketBestGemstones(StatsFold fold, AllyData? definition)
    {
        var items = GameData.userData.items;
        List<GemstoneID> best = [.. items.gemstones.Keys
            .Select(key => GameData.staticData.gemstones.GetData(key.ToDictionaryIntValue()))
            .OfType<GemstoneData>()
            .Where(gemstone => gemstone.unitLevelRequire <= level)
            .Select(gemstone => (gemstone.id, power: fold.Build(definition, (Quality)quality, level, gemstone.GetModifiers(fold))
                .GetCombatPower()))
            .Where(candidate => candidate.power > 0)
            .OrderByDescending(candidate => candidate.power)
            .SelectMany(candidate => Enumerable.Repeat(candidate.id, items.GetQuantityUnusedGemstone(candidate.id)))
            .Take(SOCKET_COUNT - addedGemstones.Count)];
        foreach (var gemstone in best) AddGemstone(gemstone);
        return best;
    }
}
