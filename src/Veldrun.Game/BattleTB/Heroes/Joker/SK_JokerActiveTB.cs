namespace Veldrun.Game.BattleTB;

/// <summary>Motley's card throw at the weakest enemies; a critical card drains its victim's energy.</summary>
public sealed class SK_JokerActiveTB : UltimateSkillDataTB
{
    public int[] targets = [];
    public float[] damageMultiply = [];
    public int energyRemove = 50;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), targets.AtLevel(skillLevel), energyRemove);
}
