namespace Veldrun.Game.BattleModel;

/// <summary>
/// One battle's half of the stat fold. Every source of a unit's numbers (its skills, gemstones, gears and their sets, outfits,
/// artifacts and talents) keeps a half for each battle and asks the fold which to read; the walks over a unit's sources are
/// shared. A caller names the battle by the fold it hands over, and a typed fold gives that battle's own stats.
/// </summary>
public abstract class StatsFold
{
    public static RealTimeFold RealTime { get; } = new();
    public static TurnBasedFold TurnBased { get; } = new();

    /// <summary>Of the two halves that a source keeps, the one that this battle reads.</summary>
    public abstract T Pick<T>(T realTime, T turnBased);

    /// <summary>How many levels a skill has in this battle: a turn-based skill has one, which the hero's stars open.</summary>
    public int SkillLevels => Pick(SkillUtils.MAX_SKILL_LEVEL, 1);

    /// <summary>The level of the skill in <paramref name="slot"/>; 0 while it is locked.</summary>
    public int SkillLevel(int slot, int unitLevel, Quality quality) =>
        Pick(SkillUtils.GetSkillLevel(slot, unitLevel, quality), SkillUtils.GetSkillLevelTB(slot, quality));

    /// <summary>The stars that open the skill in <paramref name="slot"/>.</summary>
    public Quality QualityUnlock(int slot) => Pick(SkillUtils.GetQualityUnlock(slot), SkillUtils.GetQualityUnlockTB(slot));

    /// <summary>For a screen that shows either battle: a unit's numbers with <paramref name="modifiers"/> folded in.</summary>
    public abstract IBattleStats Build(AllyData? unit, Quality quality, int level, IReadOnlyList<StatsModifier>? modifiers);
}

/// <summary>A fold that fills the stats of its own battle.</summary>
public abstract class StatsFold<TStats> : StatsFold where TStats : class, IBattleStats, new()
{
    /// <summary>A unit's numbers with <paramref name="modifiers"/> folded in; zeros for a unit that the catalogue lacks.</summary>
    public TStats BuildStats(AllyData? unit, Quality quality, int level, IReadOnlyList<StatsModifier>? modifiers) =>
        unit == null ? new TStats() : Apply(BaseOf(unit, quality, level), modifiers);

    /// <summary>
    /// As <see cref="BuildStats"/>, but into <paramref name="into"/>, from the unit's numbers before any modifier, which
    /// <paramref name="unmodified"/> keeps while its definition, quality and level stay: a unit reloaded at every buff makes no garbage.
    /// </summary>
    public TStats RebuildStats(AllyData? unit, Quality quality, int level, IReadOnlyList<StatsModifier>? modifiers, TStats into,
        ref (AllyData? Unit, Quality Quality, int Level, TStats? Stats) unmodified)
    {
        if (unit == null) return new TStats();
        if (unmodified.Stats == null || unmodified.Unit != unit || unmodified.Quality != quality || unmodified.Level != level)
            unmodified = (unit, quality, level, BaseOf(unit, quality, level));
        return Apply(unmodified.Stats, modifiers, into);
    }

    public sealed override IBattleStats Build(AllyData? unit, Quality quality, int level,
        IReadOnlyList<StatsModifier>? modifiers) => BuildStats(unit, quality, level, modifiers);

    /// <summary>Stats with the modifiers folded in and the limits applied; the base record is left as it is.</summary>
    /// <param name="into">Stats to overwrite, in place of new ones.</param>
    public TStats Apply(TStats baseStats, IReadOnlyList<StatsModifier>? modifiers, TStats? into = null)
    {
        var sum = new ModifierSums(stackalloc float[ModifierSums.SIZE], modifiers ?? []);
        var stats = into ?? new TStats();
        Fold(baseStats, sum, stats);
        return stats;
    }

    /// <summary>A unit's numbers in this battle before any modifier.</summary>
    protected abstract TStats BaseOf(AllyData unit, Quality quality, int level);

    private protected abstract void Fold(TStats from, in ModifierSums sum, TStats to);
}

/// <summary>The numbers of a unit in one battle.</summary>
public interface IBattleStats
{
    /// <summary>The one number by which screens compare units in this battle.</summary>
    float GetCombatPower();
}
