namespace Veldrun.Game.Equipment;

/// <summary>The definition of one gear.</summary>
public sealed class GearData
{
    public GearID id;
    [Localized] public string gearName = "";
    public Sprite? icon;

    /// <summary>What it gives in turn-based battles.</summary>
    public List<StatsModifier> modifiers = [];

    /// <summary>What it gives in real-time battles.</summary>
    public List<StatsModifier> campaignModifiers = [];

    public GearSetID setID => GearUtils.SetOf(id);

    public GearSetData setData => field ??= GameData.staticData.gears.GetSetData(setID)!;

    public GearSlotType slotType => GearUtils.SlotOf(id);

    public int stars => GearUtils.GradeOf(setID);

    /// <summary>The gear that this one is forged from; NONE when it cannot be forged.</summary>
    public GearID materialGearID =>
        setData.materialSetType == GearSetID.NONE ? GearID.NONE : GearUtils.GearOf(setData.materialSetType, slotType);

    public string GetName() => $"{Loc.Get(gearName)} {Numerals.Roman(stars)}";

    public List<StatsModifier> GetModifiers(StatsFold fold)
    {
        var list = new List<StatsModifier>();
        AddModifiers(list, fold);
        return list;
    }

    /// <summary><see cref="GetModifiers"/> added to a list.</summary>
    public void AddModifiers(List<StatsModifier> list, StatsFold fold)
    {
        foreach (var modifier in fold.Pick(campaignModifiers, modifiers))
        {
            if (modifier.type != StatsModifierType.NONE) list.Add(modifier);
        }
    }

    /// <summary>Its real-time bonuses on one line.</summary>
    public string GetSummary() => string.Join("  ", GetModifiers(StatsFold.RealTime).Select(StatsUtils.DescribeBonus));
}
