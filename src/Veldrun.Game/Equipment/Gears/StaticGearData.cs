namespace Veldrun.Game.Equipment;

/// <summary>The definitions of all gears and gear sets.</summary>
public sealed class StaticGearData(IEnumerable<GearData> gears, IEnumerable<GearSetData> gearSets)
{
    public const string PATH_GEARS_DATA = "Scriptable Objects/Gears/Inventory";
    public const string PATH_GEARS_SET_DATA = "Scriptable Objects/Gears/Sets";

    private readonly Dictionary<GearID, GearData> byId = gears.ToDictionary(gear => gear.id);

    public IReadOnlyList<GearData> inventory { get; } = [.. gears];

    /// <summary>By rising id.</summary>
    public IReadOnlyList<GearSetData> sets { get; } = [.. gearSets.OrderBy(set => set.id)];

    public static StaticGearData Load() =>
        new(Resources.LoadAll<GearData>(PATH_GEARS_DATA), Resources.LoadAll<GearSetData>(PATH_GEARS_SET_DATA));

    public GearData? GetGearData(GearID id)
    {
        if (!byId.TryGetValue(id, out var gear)) DebugCustom.LogError($"Gear data null={id}");
        return gear;
    }

    /// <summary>Asks quietly, for what may name a gear that the game no longer has, as an old save or another player.</summary>
    public GearData? Lookup(int id) => byId.GetValueOrDefault((GearID)id);

    public GearData? GetGearData(int id) => GetGearData((GearID)id);

    public GearSetData? GetSetData(GearSetID id) => sets.FirstOrDefault(set => set.id == id).OrLog($"Gear set data null={id}");

    public List<GearData> GetListGearBySet(GearSetID setID) => [.. inventory.Where(gear => gear.setID == setID)];

    public GearData? GetRandomGearBySet(GearSetID setID)
    {
        if (GetListGearBySet(setID) is { Count: > 0 } pool) return Rand.Rules.Pick(pool);
        DebugCustom.LogError($"NoPoolGears={setID}");
        return null;
    }
}
