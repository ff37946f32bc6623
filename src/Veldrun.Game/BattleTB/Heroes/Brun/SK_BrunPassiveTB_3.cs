namespace Veldrun.Game.BattleTB;

/// <summary>Each blow of an attack or an ultimate that Brun takes heals her by a share of her attack.</summary>
public sealed class SK_BrunPassiveTB_3 : BaseSkillDataTB
{
    public float[] hpRestoreByAttackPercent = [];

    public override string GetDescription(int skillLevel) =>
        skillLevel < 1 ? "" : Describe(skillLevel, Rate(hpRestoreByAttackPercent.AtLevel(skillLevel)));
}
