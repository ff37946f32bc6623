namespace Veldrun.Game.BattleTB;

/// <summary>Every death on the field but his own raises Motley's crit rate for the rest of the battle.</summary>
public sealed class SK_JokerPassiveTB_3 : BaseSkillDataTB
{
    public float[] critIncrease = [];

    public override string GetDescription(int skillLevel) =>
        skillLevel < 1 ? "" : Describe(skillLevel, Rate(critIncrease.AtLevel(skillLevel)));
}
