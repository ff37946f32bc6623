namespace Veldrun.Game.Battle;

/// <summary>A passive that lowers one stat of a victim for a while, in stacks. The hero says which hits inflict it.</summary>
public abstract class StackingDebuffPassive(StatsModifierType stat) : BaseSkillDataRT
{
    public float duration;
    public int maxStacks;

    protected abstract float[] Decrease { get; }

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, Rate(Decrease.AtLevel(skillLevel)), duration, maxStacks);

    protected override List<StatsAdjustmentData> CreateDebuffs(int skillLevel, BaseUnit unit) =>
        [new(unit, new StatsModifier(stat, -Decrease.AtLevel(skillLevel)), duration, maxStacks: maxStacks)];
}
