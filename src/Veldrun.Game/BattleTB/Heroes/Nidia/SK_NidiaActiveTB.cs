namespace Veldrun.Game.BattleTB;

/// <summary>Nidia's volley at the enemy front line, harder on strength heroes.</summary>
public sealed class SK_NidiaActiveTB : UltimateSkillDataTB
{
    /// <summary>How many random enemies she shoots once the front line has fallen.</summary>
    public int targets = 2;
    public float[] damageMultiply = [];
    public float[] damageExtraToStrength = [];

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(damageExtraToStrength.AtLevel(skillLevel)));
}
