namespace Veldrun.Game.Battle;

/// <summary>The time stop, and the rings that fly while it lasts.</summary>
public sealed class AS_TimeStop : BaseActiveSkillData
{
    public float[] duration = [];
    public float intervalDealDamage = 0.4f;
    public int[] numberMagicCircles = [];

    /// <summary>A multiple of the hero's attack, not of her damage a second.</summary>
    public float damageMultiplyPerCircle = 2;

    public override string GetDescription(int skillLevel) => Describe(skillLevel,
        duration.AtLevel(skillLevel), numberMagicCircles.AtLevel(skillLevel), intervalDealDamage, Rate(damageMultiplyPerCircle));
}
