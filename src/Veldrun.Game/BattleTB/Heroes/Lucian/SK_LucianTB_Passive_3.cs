namespace Veldrun.Game.BattleTB;

/// <summary>Each time Lucian's damage reaches an enemy's health his crits hit harder, for the battle, up to a number of stacks.</summary>
public sealed class SK_LucianTB_Passive_3 : BaseSkillDataTB
{
    /// <summary>Rounds that a stack lasts: the whole battle.</summary>
    public const int DURATION = 99;

    public int maxStacks = 20;
    public float critDamagePerStack = 0.05f;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(critDamagePerStack), maxStacks);

    /// <summary>One stack's worth, whatever the count; none for a count of zero.</summary>
    public List<StatsAdjustmentDataTB> GetAttackBuffs(BaseUnitTB unit, int stacks) => stacks <= 0
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.CRIT_DAMAGE_TB, critDamagePerStack), DURATION, 1, 0, maxStacks)];
}
