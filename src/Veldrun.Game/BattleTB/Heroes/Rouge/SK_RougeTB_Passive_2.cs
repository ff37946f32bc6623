namespace Veldrun.Game.BattleTB;

/// <summary>Carmine's normal arrows pick off the enemy with the fewest hit points.</summary>
public sealed class SK_RougeTB_Passive_2 : BaseSkillDataTB
{
    public float[] damageMultiply = [];

    public override string GetDescription(int skillLevel) =>
        skillLevel < 1 ? "" : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)));
}
