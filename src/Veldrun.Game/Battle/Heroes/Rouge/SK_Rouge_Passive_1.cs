namespace Veldrun.Game.Battle;

/// <summary>Rouge's volley of three arrows, which all pierce or none.</summary>
public sealed class SK_Rouge_Passive_1 : BaseSkillDataRT
{
    public int numberArrow = 3;
    public float[] ratePierce = [];

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, numberArrow, Rate(ratePierce.AtLevel(skillLevel)));
}
