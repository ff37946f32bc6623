/*
 * Looks up talents by id in the static catalogue and collects the modifiers of one category at the
 * given levels. Saved string keys are first converted to numbers, after which both forms share the
 * same path through Modifiers.
 */
namespace Veldrun.Game.Data;

/// <summary>Turns talent levels, keyed by id or in their saved form, into bonuses.</summary>
public static class TalentUtils
{
    public static Dictionary<int, int> ConvertTalentData(Dictionary<string, int> talents)
    {
        var byId = new Dictionary<int, int>();
        // Should two keys turn into the same number, the later one wins instead of throwing.
        foreach (var (key, level) in talents) byId[key.ToDictionaryIntValue()] = level;
        return byId;
    }

    public static List<StatsModifier> GetModifierForAlly(Dictionary<int, int> talents) => Modifiers(talents, TalentCategory.ALLY);

    public static List<StatsModifier> GetModifierForAlly(Dictionary<string, int> talents) =>
        GetModifierForAlly(ConvertTalentData(talents));

    public static List<StatsModifier> GetModifierForCastle(Dictionary<int, int> talents) =>
        Modifiers(talents, TalentCategory.CASTLE);

    /// <summary>The fraction that the player's talents add to idle gold and tokens.</summary>
    public static float GetIdleRewardBonus()
    {
        int level = GameData.userData.abilites.GetTalentLevel(TalentID.INCREASE_IDLE_REWARDS);
        // A level of 0 and a missing catalogue entry both give 0.
        return GameData.staticData.talents.GetData(TalentID.INCREASE_IDLE_REWARDS)?.GetValueBonus(level, StatsFold.RealTime) ?? 0;
    }

    private static List<StatsModifier> Modifiers(Dictionary<int, int> talents, TalentCategory category)
    {
        var modifiers = new List<StatsModifier>();
        foreach (var (id, level) in talents)
        {
            var talent = GameData.staticData.talents.GetData(id);
            // With no talent for the id, the comparison is false and the id is skipped.
            if (talent?.category == category) modifiers.AddRange(talent.GetModifiers(level));
        }
        return modifiers;
    }
}
