namespace Veldrun.Game.Battle;

/// <summary>More thorns in each of Brun's volleys, each worth a share of a shot.</summary>
public sealed class PS_BrunMultishot : BaseSkillDataRT
{
    public int[] numberBulletIncrease = [];
    public float[] damageMultiply = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel,
        numberBulletIncrease.AtLevel(skillLevel) + 1, Rate(Fan.ShareOfEach(numberBulletIncrease.AtLevel(skillLevel) + 1)
            * damageMultiply.AtLevel(skillLevel)));

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
        [new(StatsModifierType.INCREASE_BULLET, numberBulletIncrease.AtLevel(skillLevel))];
}
