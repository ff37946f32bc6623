namespace Veldrun.Game.Equipment;

/// <summary>A set of four gears: what forging and selling them is worth, and the bonuses for wearing them together.</summary>
public sealed class GearSetData
{
    public GearSetID id;
    [Localized] public string setName = "";

    /// <summary>The set that this one is forged from; NONE when it cannot be forged.</summary>
    public GearSetID materialSetType;

    public int goldForge;
    public int goldSell;
    public int maxStars;
    public Sprite? bgImage;

    /// <summary>The turn-based bonuses for two, three and four pieces.</summary>
    public List<StatsModifier> setBonus = [];

    /// <summary>The real-time bonuses for two, three and four pieces.</summary>
    public List<StatsModifier> campaignSetBonus = [];

    public string GetSetName() => $"{Loc.Format("{0} Set Bonus", Loc.Get(setName))} - {Numerals.Roman(GearUtils.GradeOf(id))}";

    public List<GearID> GetListGearInSet() => [.. Enum.GetValues<GearSlotType>().Select(slot => GearUtils.GearOf(id, slot))];
}
