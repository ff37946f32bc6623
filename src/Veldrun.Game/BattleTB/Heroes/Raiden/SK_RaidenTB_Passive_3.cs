namespace Veldrun.Game.BattleTB;

/// <summary>Raiden heals a share of his health at each round's end.</summary>
public sealed class SK_RaidenTB_Passive_3 : BaseSkillDataTB
{
    public float[] healByMaxHpPercent = [];

    public override string GetDescription(int skillLevel) =>
        skillLevel < 1 ? "" : Describe(skillLevel, Rate(healByMaxHpPercent.AtLevel(skillLevel)));
}
