namespace Veldrun.Game.BattleTB;

/// <summary>Each blow Kenji blocks gives him a ninja soul.</summary>
public sealed class SK_KenjiTB_Passive_2 : NinjaSoulSkillTB
{
    public SK_KenjiTB_Passive_2() => durationNinjaSoul = 4;

    public override string GetDescription(int skillLevel) => skillLevel < 1 ? "" : Describe(skillLevel, durationNinjaSoul);
}
