namespace Veldrun.Game.Battle;

/// <summary>The shock with which the storm knight's critical hits take a share of ordinary enemies' health.</summary>
public sealed class SK_Raiden_Passive_2 : BaseSkillDataRT
{
    public float[] radius = [];
    public float[] percentHealthAsDamage = [];

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, Rate(percentHealthAsDamage.AtLevel(skillLevel)), radius.AtLevel(skillLevel));
}
