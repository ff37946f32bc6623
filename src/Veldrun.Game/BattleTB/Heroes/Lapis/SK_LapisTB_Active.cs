namespace Veldrun.Game.BattleTB;

/// <summary>Lapis's ward: shields on the weakest of her team, and blows on random enemies.</summary>
public sealed class SK_LapisTB_Active : UltimateSkillDataTB
{
    public int[] numberTarget = [];
    public float[] damageMultiply = [];
    public int numberAllyBuffShield;
    public float valueShieldByMaxHp;
    public int durationShield;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), numberTarget.AtLevel(skillLevel), numberAllyBuffShield,
            durationShield, Rate(valueShieldByMaxHp));
}
