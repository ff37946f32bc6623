namespace Veldrun.Game.BattleTB;

/// <summary>Lily's hail: ice balls on random enemies, then a heal at once for her allies and a heal over time for her whole team.</summary>
public sealed class SK_LilyActiveTB : UltimateSkillDataTB
{
    public int[] targets = [];
    public float[] damageMultiply = [];
    public float[] percentAttackForHeal = [];
    public float[] percentAttackForHealOverTime = [];
    public int healDuration = 3;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), targets.AtLevel(skillLevel),
            Rate(percentAttackForHeal.AtLevel(skillLevel)), Rate(percentAttackForHealOverTime.AtLevel(skillLevel)), healDuration);
}
