namespace Veldrun.Game.Equipment;

/// <summary>The arithmetic of gear ids and the rules of set bonuses.</summary>
public static class GearUtils
{
    private const int MOST_GEARS_COUNTED_IN_PLACE = 16;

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
        AddModifierSetBonus(modifiers, [.. gears], fold);
        return modifiers;
    }

    /// <summary>
    /// <see cref="GetModifierSetBonus"/> added to a list, without the garbage: a unit's numbers are folded for every card and
    /// every step of a bot's search.
    /// </summary>
    public static void AddModifierSetBonus(List<StatsModifier> modifiers, List<GearID> gears, StatsFold fold)
    {
        // A unit wears a handful of gears, so the sets are counted in place, in the order of their first piece.
        Span<(GearSetID Set, int Pieces)> sets =
            gears.Count <= MOST_GEARS_COUNTED_IN_PLACE ? stackalloc (GearSetID, int)[gears.Count] : new (GearSetID, int)[gears.Count];
        int count = 0;
        foreach (var gear in gears)
        {
            if (gear == GearID.NONE || GameData.staticData.gears.GetGearData(gear) == null) continue;
            var set = SetOf(gear);
            int at = 0;
            while (at < count && sets[at].Set != set) at++;
            if (at == count) sets[count++] = (set, 0);
            sets[at].Pieces++;
        }
        foreach (var (set, pieces) in sets[..count]) AddSetBonus(modifiers, set, pieces, fold);
    }

    private static void AddSetBonus(List<StatsModifier> modifiers, GearSetID id, int pieces, StatsFold fold)
    {
        if (GameData.staticData.gears.GetSetData(id) is not { } set) return;
        var ladder = fold.Pick(set.campaignSetBonus, set.setBonus);
        for (int i = 0; i < pieces - 1 && i < ladder.Count; i++) modifiers.Add(ladder[i]);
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
