namespace Veldrun.Game.BattleTB;

/// <summary>Noir's shadow strike: one blow at the weakest enemy, a share of whose damage heals him.</summary>
public sealed class SK_NoirTB_Active : UltimateSkillDataTB
{
    /// <summary>Candidates taken; only the first is struck.</summary>
    public int targets = 1;

    public float[] damageMultiply = [];
    public float[] hpRestoreByAttack = [];

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(hpRestoreByAttack.AtLevel(skillLevel)));
}
