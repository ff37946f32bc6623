namespace Veldrun.Game.Upgrade;

/// <summary>A skill as far as one unit has learnt it. Level 0 is locked.</summary>
public sealed record SkillSlot(BaseSkillData Skill, int Index, int Level, int UnitLevel, Quality Quality, bool IsTurnBased)
{
    public static SkillSlot? Of(AllyGrowth unit, int index, bool isTurnBased)
    {
        BaseSkillData[] skills = isTurnBased ? unit.Definition.turnBasedSkills : unit.Definition.skills;
        if (skills.ElementAtOrDefault(index) is not { } skill) return null;
        int level = isTurnBased
            ? SkillUtils.GetSkillLevelTB(index, unit.Quality)
            : SkillUtils.GetSkillLevel(index, unit.Level, unit.Quality);
        return new SkillSlot(skill, index, level, unit.Level, unit.Quality, isTurnBased);
    }

    /// <summary>What it does at every level, and what opens the levels still locked.</summary>
    public string Describe()
    {
        string kind = Skill.isActiveSkill ? Loc.Get("Active Skill") : Loc.Get("Passive Skill");
        return $"<color=cyan>{kind}</color>\n" + (IsTurnBased
            ? DescribeTurnBased()
            : string.Join("\n\n", DescribeFirstLevel(), DescribeLaterLevel(2), DescribeLaterLevel(3)));
    }

    /// <summary>A turn-based skill has one level, which the hero's stars open.</summary>
    private string DescribeTurnBased() => Level >= 1
        ? Skill.GetDescription(Level)
        : $"<color=grey>{Skill.GetDescription(1)}</color>"
            + Loc.Format(" <color=red>(Unlock at {0} stars)</color>", (int)SkillUtils.GetQualityUnlockTB(Index) + 1);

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
        var quality = SkillUtils.GetQualityUnlock(Index);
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
