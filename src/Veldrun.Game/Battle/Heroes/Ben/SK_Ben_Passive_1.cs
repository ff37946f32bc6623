namespace Veldrun.Game.Battle;

/// <summary>Ben's multishot: more shots to a throw, each with a chance to pierce.</summary>
public sealed class SK_Ben_Passive_1 : BaseSkillDataRT
{
    public int[] numberBulletIncrease = [];
    public float[] piercingRate = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel,
        numberBulletIncrease.AtLevel(skillLevel) + 1, Rate(piercingRate.AtLevel(skillLevel)),
        Rate(HeroBen.MultishotDamage(numberBulletIncrease.AtLevel(skillLevel) + 1)));
}
