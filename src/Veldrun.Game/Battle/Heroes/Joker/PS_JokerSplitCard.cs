namespace Veldrun.Game.Battle;

/// <summary>Every so many attacks, Motley's cards hit harder and burst into three on impact.</summary>
public sealed class PS_JokerSplitCard : BaseSkillDataRT
{
    public int[] numberShots = [];
    public float[] damageMultiply = [];

    /// <summary>A burst card's damage, as a share of its parent's.</summary>
    public float splitDamageMultiply = 0.4f;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, numberShots.AtLevel(skillLevel),
        Rate(damageMultiply.AtLevel(skillLevel)), Rate(splitDamageMultiply));
}
