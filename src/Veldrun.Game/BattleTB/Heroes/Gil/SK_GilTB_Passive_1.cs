namespace Veldrun.Game.BattleTB;

/// <summary>Gil's stance: crit rate in the front line, health in the back line. His own stat rebuild reads it.</summary>
public sealed class SK_GilTB_Passive_1 : BaseSkillDataTB
{
    public float[] critIncrease = [];
    public float[] hpIncrease = [];

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(critIncrease.AtLevel(skillLevel)), Rate(hpIncrease.AtLevel(skillLevel)));
}
