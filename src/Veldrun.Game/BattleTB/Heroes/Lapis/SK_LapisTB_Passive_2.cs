namespace Veldrun.Game.BattleTB;

/// <summary>An ally of Lapis who casts an ultimate gets a shield sized by her health.</summary>
public sealed class SK_LapisTB_Passive_2 : BaseSkillDataTB
{
    public float[] valueShieldByMaxHp = [];
    public int durationShield;

    public override string GetDescription(int skillLevel) =>
        skillLevel < 1 ? "" : Describe(skillLevel, Rate(valueShieldByMaxHp.AtLevel(skillLevel)), durationShield);
}
