namespace Veldrun.Game.Battle;

/// <summary>The split arrows that burst from the enemies whom Rouge's centre arrow reaches.</summary>
public sealed class SK_Rouge_Passive_2 : BaseSkillDataRT
{
    public float[] rate = [];
    public int[] arrows = [];

    /// <summary>Of the arrow that it split from.</summary>
    public float damageMultiply;

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, Rate(rate.AtLevel(skillLevel)), arrows.AtLevel(skillLevel), Rate(damageMultiply));
}
