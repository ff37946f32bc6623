namespace Veldrun.Game.Upgrade;

/// <summary>A skill as far as one unit has learnt it. Level 0 is locked.</summary>
public sealed record SkillSlot(BaseSkillData Skill, int Index, int Level, int UnitLevel, Quality Quality, StatsFold Battle)
{
    /// <summary>The skill in a slot in the battle of <paramref name="fold"/>; null for a slot that has none.</summary>
    public static SkillSlot? Of(AllyGrowth unit, int index, StatsFold fold)
    {
        if (unit.Definition.SkillsOf(fold).ElementAtOrDefault(index) is not { } skill) return null;
        return new SkillSlot(skill, index, fold.SkillLevel(index, unit.Level, unit.Quality), unit.Level, unit.Quality, fold);
    }

    /// <summary>A skill of a single level shows no level.</summary>
    public bool HasLevels => Battle.SkillLevels > 1;

    /// <summary>What it does at every level, and what opens the levels still locked.</summary>
    public string Describe()
    {
        string kind = Skill.isActiveSkill ? Loc.Get("Active Skill") : Loc.Get("Passive Skill");
        return $"<color=cyan>{kind}</color>\n" + (!HasLevels
            ? DescribeOnlyLevel()
            : string.Join("\n\n", DescribeFirstLevel(), DescribeLaterLevel(2), DescribeLaterLevel(3)));
    }

    /// <summary>A skill of one level, which the unit's stars open.</summary>
    private string DescribeOnlyLevel() => Level >= 1
        ? Skill.GetDescription(Level)
        : $"<color=grey>{Skill.GetDescription(1)}</color>"
            + Loc.Format(" <color=red>(Unlock at {0} stars)</color>", (int)Battle.QualityUnlock(Index) + 1);

    private string DescribeFirstLevel()
    {
        string text = $"<color={(Level >= 1 ? "white" : "grey")}>{Skill.GetDescription(1)}</color>";
        if (Level < 1) text += DescribeLock();
        if (Skill is BaseActiveSkillData active)
            text += Loc.Format("\n<color=cyan>MP Consume: {0}</color>", active.GetMpConsume(UnitLevel, Level));
        return text;
    }

    /// <summary>A skill needs both stars and a level; the level is named once the unit has the stars.</summary>
    private string DescribeLock()
    {
        var quality = Battle.QualityUnlock(Index);
        return Quality < quality
            ? Loc.Format(" <color=red>(Unlock at {0} stars)</color>", (int)quality + 1)
            : DescribeLevelLock(1);
    }

    private string DescribeLevelLock(int level) =>
        Loc.Format(" <color=red>(Unlock at lv.{0})</color>", SkillUtils.GetLevelUnlock(Index, level));

    private string DescribeLaterLevel(int level) => level <= Level
        ? $"<color=yellow>Lv.{level}: {Skill.GetDescription(level)}</color>"
        : $"<color=grey>Lv.{level}: {Skill.GetDescription(level)}</color>" + DescribeLevelLock(level);
}
