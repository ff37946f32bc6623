namespace Veldrun.Game.Data;

/// <summary>What the definition of every unit holds: its level-1 stats and its skills, by slot.</summary>
public abstract class BaseUnitData
{
    public BaseStats baseStats = new();
    public BaseSkillDataRT[] skills = [];
    public BaseSkillDataTB[] turnBasedSkills = [];

    /// <summary>Its skills in the battle of <paramref name="fold"/>, by slot.</summary>
    public BaseSkillData[] SkillsOf(StatsFold fold) => fold.Pick<BaseSkillData[]>(skills, turnBasedSkills);

    /// <summary>The defence of enemies and of the castle, <paramref name="steps"/> levels above the first.</summary>
    protected float DefenseAfter(float steps, float growth) =>
        baseStats.defense + growth * steps + 0.2f * steps + MathF.Pow(steps, 1.3f);

    protected Stats LevelOneStats()
    {
        var stats = new Stats();
        stats.LoadBaseStats(baseStats);
        return stats;
    }
}
