namespace Veldrun.Game.Battle;

/// <summary>Kratos's focus: attack speed that stacks while he keeps hitting the same enemy, and attack at the cap.</summary>
public sealed class SK_Kratos_Passive_2 : BaseSkillDataRT
{
    /// <summary>From this level a change of target halves the stacks instead of losing them.</summary>
    public const int KEEPS_HALF_FROM_LEVEL = 3;

    public int maxStack;
    public float buffSpeedPerStack;
    public float[] buffAttackWhenMaxStack = [];

    public override string GetDescription(int skillLevel) => skillLevel switch
    {
        1 => Describe(skillLevel, Rate(buffSpeedPerStack), maxStack),
        2 => Describe(skillLevel, Rate(buffAttackWhenMaxStack.AtLevel(2))),
        3 => Describe(skillLevel, Rate(buffAttackWhenMaxStack.AtLevel(3))),
        _ => "",
    };

    public List<StatsModifier> GetFocusBuffs(int skillLevel, int stacks)
    {
        if (skillLevel <= 0 || stacks <= 0) return [];
        int n = Math.Min(stacks, maxStack);
        List<StatsModifier> buffs = [new(StatsModifierType.ATTACK_SPEED, buffSpeedPerStack * n)];
        if (n == maxStack && buffAttackWhenMaxStack.AtLevel(skillLevel) > 0)
            buffs.Add(new(StatsModifierType.ATTACK_PERCENT, buffAttackWhenMaxStack.AtLevel(skillLevel)));
        return buffs;
    }
}
