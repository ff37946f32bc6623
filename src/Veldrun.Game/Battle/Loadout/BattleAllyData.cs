namespace Veldrun.Game.Battle;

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

    protected void AddPassives(List<StatsModifier> modifiers, BaseUnitData? unit, bool isTurnBased)
    {
        var skills = (isTurnBased ? unit?.turnBasedSkills : (BaseSkillData[]?)unit?.skills) ?? [];
        for (int slot = 0; slot < skills.Length; slot++)
        {
            int skillLevel =
                isTurnBased ? SkillUtils.GetSkillLevelTB(slot, quality) : SkillUtils.GetSkillLevel(slot, level, quality);
            if (skillLevel > 0 && !skills[slot].isActiveSkill) modifiers.AddRange(skills[slot].GetModifierWhenActive(skillLevel));
        }
    }

    protected void AddEquipment(List<StatsModifier> modifiers, bool isTurnBased)
    {
        var catalogue = GameData.staticData;
        foreach (int id in gemstones.Values) modifiers.AddRange(catalogue.gemstones.GetData(id)?.GetModifiers(isTurnBased) ?? []);
        // A bot's list keeps its empty slots.
        foreach (var id in gears.Where(id => id != GearID.NONE))
            modifiers.AddRange(catalogue.gears.GetGearData(id)?.GetModifiers(isTurnBased) ?? []);
        modifiers.AddRange(GearUtils.GetModifierSetBonus(gears, isTurnBased));
    }
}
