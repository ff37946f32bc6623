namespace Veldrun.Game.BattleTB;

/// <summary>Each normal attack gives Kenji a ninja soul, and each enemy he kills heals him.</summary>
public sealed class SK_KenjiTB_Passive_3 : NinjaSoulSkillTB
{
    public float[] maxHpRestore = [];

    public SK_KenjiTB_Passive_3() => durationNinjaSoul = 2;

    public override string GetDescription(int skillLevel) =>
        skillLevel < 1 ? "" : Describe(skillLevel, durationNinjaSoul, Rate(maxHpRestore.AtLevel(skillLevel)));
}
