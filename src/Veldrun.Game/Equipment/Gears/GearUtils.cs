namespace Veldrun.Game.Equipment;

/// <summary>The arithmetic of gear ids and the rules of set bonuses.</summary>
public static class GearUtils
{
    public static GearSetID SetOf(GearID gear) => (GearSetID)((int)gear / 10);

    public static GearSlotType SlotOf(GearID gear) => (GearSlotType)((int)gear % 10);

    public static GearID GearOf(GearSetID set, GearSlotType slot) => (GearID)((int)set * 10 + (int)slot);

    /// <summary>A set's place within its tier, from 1.</summary>
    public static int GradeOf(GearSetID set) => (int)set % 10 + 1;

    /// <summary>The gears of a list of saved keys, without those that hold no id.</summary>
    public static List<GearID> ReadSavedGears(IEnumerable<string> keys) =>
        [.. keys.Select(key => (GearID)key.ToDictionaryIntValue()).Where(gear => gear > GearID.NONE)];

    public static int GetNumberGearSameSet(IEnumerable<GearID>? gears, GearSetID setID) =>
        GetSetBonuses(gears ?? []).GetValueOrDefault(setID);

    /// <summary>The pieces worn of each set, sets in the order of their first piece.</summary>
    public static Dictionary<GearSetID, int> GetSetBonuses(IEnumerable<GearID> gears) =>
        new(gears.Where(gear => gear != GearID.NONE && GameData.staticData.gears.GetGearData(gear) != null).CountBy(SetOf));

    /// <summary>For each set, one bonus of its ladder for every piece worn beyond the first.</summary>
    public static List<StatsModifier> GetModifierSetBonus(IEnumerable<GearID> gears, StatsFold fold)
    {
        var modifiers = new List<StatsModifier>();
        foreach (var (id, pieces) in GetSetBonuses(gears))
        {
            if (GameData.staticData.gears.GetSetData(id) is { } set)
                modifiers.AddRange(fold.Pick(set.campaignSetBonus, set.setBonus).Take(pieces - 1));
        }
        return modifiers;
    }

    public static string GetGearSlotName(GearSlotType type) => type switch
    {
        GearSlotType.WEAPON => Loc.Get("Weapon"),
        GearSlotType.HEAD => Loc.Get("Helm"),
        GearSlotType.ARMOR => Loc.Get("Armor"),
        GearSlotType.BOOTS => Loc.Get("Boots"),
        _ => "",
    };

    /// <summary>A plain gear that stands for its slot.</summary>
    public static Sprite GetGearSlotIcon(GearSlotType type) => $"icons/gear/{GearOf(GearSetID.RARE_1, type):D}";
}
