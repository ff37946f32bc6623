namespace Veldrun.Game.BattleModel;

/// <summary>What the snapshots of heroes and turrets share. Battles read snapshots, never the saved records.</summary>
public abstract class BattleAllyData
{
    public Quality quality;
    public int level;

    /// <summary>The gemstone in each socket.</summary>
    public Dictionary<int, int> gemstones = [];

    public List<GearID> gears = [];

    /// <summary>Takes sockets and gears in their saved form, leaving out what cannot be read.</summary>
    protected void ReadEquipment(Dictionary<string, int>? savedGemstones, List<string>? savedGears)
    {
        foreach (var (key, gemstone) in savedGemstones ?? [])
        {
            if (key.ToDictionaryIntValue() is >= 0 and var socket) gemstones[socket] = gemstone;
        }

        gears = GearUtils.ReadSavedGears(savedGears ?? []);
    }

    /// <summary>What the passive skills that the unit has learnt give in the battle of <paramref name="fold"/>.</summary>
    protected void AddPassives(List<StatsModifier> modifiers, BaseUnitData? unit, StatsFold fold)
    {
        var skills = unit == null ? [] : unit.SkillsOf(fold);
        for (int slot = 0; slot < skills.Length; slot++)
        {
            int skillLevel = fold.SkillLevel(slot, level, quality);
            if (skillLevel > 0 && !skills[slot].isActiveSkill) skills[slot].AddModifiersWhenActive(modifiers, skillLevel);
        }
    }

    /// <summary>What the gemstones, the gears and their sets give in the battle of <paramref name="fold"/>.</summary>
    protected void AddEquipment(List<StatsModifier> modifiers, StatsFold fold)
    {
        var catalogue = GameData.staticData;
        foreach (int id in gemstones.Values) modifiers.AddRange(catalogue.gemstones.GetData(id)?.GetModifiers(fold) ?? []);
        // A bot's list keeps its empty slots.
        foreach (var id in gears)
        {
            if (id != GearID.NONE) catalogue.gears.GetGearData(id)?.AddModifiers(modifiers, fold);
        }
        GearUtils.AddModifierSetBonus(modifiers, gears, fold);
    }
}
