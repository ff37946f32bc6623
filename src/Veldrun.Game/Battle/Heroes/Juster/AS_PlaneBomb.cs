namespace Veldrun.Game.Battle;

/// <summary>Juster's bombing run.</summary>
public sealed class AS_PlaneBomb : BaseActiveSkillData
{
    /// <summary>How many seconds of the hero's damage each blast deals.</summary>
    public float damageMultiplyPerBomb;
    public int[] numberBombs = [];
    public float[] radius = [];

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, numberBombs.AtLevel(skillLevel), Rate(damageMultiplyPerBomb), radius.AtLevel(skillLevel));
}
